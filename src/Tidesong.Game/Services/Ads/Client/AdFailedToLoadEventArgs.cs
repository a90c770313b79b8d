/*
 * Carries the failure text that the interstitial and rewarded-video handlers log.
 */
namespace Tidesong.Game.Services.Ads.Client;

public sealed class AdFailedToLoadEventArgs(string message) : EventArgs
{
    public string Message { get; } = message;
}
