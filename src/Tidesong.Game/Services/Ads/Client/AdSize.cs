/*
 * Banner sizes the client takes; ToAdSize falls back to Banner.
 */
namespace Tidesong.Game.Services.Ads.Client;

public enum AdSize
{
    Banner,
    MediumRectangle,
    IABBanner,
    Leaderboard,
    SmartBanner,
}
