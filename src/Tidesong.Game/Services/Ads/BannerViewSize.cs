/*
 * Banner shapes a caller may request; ToAdSize turns them into the client's.
 */
namespace Tidesong.Game.Services.Ads;

public enum BannerViewSize
{
    Normal = 0,
    MediumRectangle = 1,
    IABBanner = 2,
    Leaderboard = 3,
    SmartBanner = 4,
}
