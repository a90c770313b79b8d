/*
 * Adds destroying, which the bridge does after an interstitial has closed.
 */
namespace Tidesong.Game.Services.Ads.Client;

public interface IInterstitialAd : IAdUnit
{
    void Destroy();
}
