/*
 * Lets the rest of the game follow interstitials, rewarded videos and banners without holding the
 * ad client's objects. A client event passes through its relay to a handler, which raises the
 * event here with the bridge as sender. Subscribers run inside that handler, often before it
 * updates its flags, so IsInterstitialAdLoading and the like may still give the earlier answer.
 */
using Tidesong.Game.Services.Ads.Client;

namespace Tidesong.Game.Services.Ads;

// The bridge's own events, raised on the main thread. Field-like events swap their handler list with a
// compare-and-swap loop, so subscribing is safe from any thread.
public sealed partial class KVRAdmobManager
{
    public event EventHandler? KVRAdmobInterstitialOnAdLoaded;

    public event EventHandler<AdFailedToLoadEventArgs>? KVRAdmobInterstitialOnAdFailedToLoad;

    public event EventHandler? KVRAdmobInterstitialOnAdOpening;

    public event EventHandler? KVRAdmobInterstitialOnAdClosed;

    public event EventHandler? KVRAdmobInterstitialOnAdLeavingApplication;

    public event EventHandler? KVRAdmobRewardVideoOnAdLoaded;

    public event EventHandler<AdFailedToLoadEventArgs>? KVRAdmobRewardVideoOnAdFailedToLoad;

    public event EventHandler? KVRAdmobRewardVideoOnAdOpening;

    public event EventHandler? KVRAdmobRewardVideoOnAdStarted;

    /// <summary>
    /// Raised RewardAfterCloseGrace after the client's close when no reward came first, so a late
    /// reward is still heard before it.
    /// </summary>
    public event EventHandler? KVRAdmobRewardVideoOnAdClosed;

    public event EventHandler<Reward>? KVRAdmobRewardVideoOnAdRewarded;

    public event EventHandler? KVRAdmobRewardVideoOnAdLeavingApplication;

    public event EventHandler? KVRAdmobBannerOnAdLoaded;

    public event EventHandler<AdFailedToLoadEventArgs>? KVRAdmobBannerOnAdFailedToLoad;

    public event EventHandler? KVRAdmobBannerOnAdOpening;

    public event EventHandler? KVRAdmobBannerOnAdClosed;

    public event EventHandler? KVRAdmobBannerOnAdLeavingApplication;
}
