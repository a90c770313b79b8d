/*
 * Passes ad unit changes and the interstitial and banner calls straight to
 * KVRAdmobManager.Instance. While there is no instance each call does nothing, and since nothing
 * is returned the caller cannot tell.
 */
namespace Tidesong.Game.Services.Ads;

// Interstitial and banner doors of the facade. The game shows neither kind.
public sealed partial class AdsMgr
{
    public void ResetRVAdUnitId(string id) => KVRAdmobManager.Instance?.ResetRewardVideoAdUnitId(id);

    public void ResetISAdUnitId(string id) => KVRAdmobManager.Instance?.ResetInterstitialAdUnitId(id);

    public void ResetBannerAdUnitId(string id) => KVRAdmobManager.Instance?.ResetBannerAdUnitId(id);

    public void RequestBannerAd(string id) => KVRAdmobManager.Instance?.RequestBanner(id, BannerViewSize.Normal, BannerViewPostion.Bottom);

    public void ShowInterstitialAd() => KVRAdmobManager.Instance?.ShowInterstitialAd(1, 2, 1, 2);

    public void ShowBannerAd() => KVRAdmobManager.Instance?.ShowBannerView(3, 4, 1, 2);

    public void HiddenBannnerAd() => KVRAdmobManager.Instance?.HiddenBannerView();

    /// <summary>
    /// Empty, so pausing or resuming the app changes no ad state through this method.
    /// </summary>
    public void OnApplicationPause(bool isPaused) { }
}
