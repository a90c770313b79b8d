/*
 * Carries the ad client's events over to the main thread, where the Handle methods update the
 * bridge's flags, write rows and raise its own events without locks. CreateRewardedVideo
 * subscribes the rewarded-video relays once, while a new interstitial or banner gets its relays
 * when it is requested. The sender is dropped on the way, so a handler works on the ad that the
 * bridge's field holds when it runs.
 */
using Tidesong.Game.Services.Ads.Client;

namespace Tidesong.Game.Services.Ads;

// The ad client raises its events on threads of its own; each relay queues its handler on the main thread, with the
// event's arguments, in the order the events came.
public sealed partial class KVRAdmobManager
{
    private void OnDeleteRewardLoaded(object? sender, EventArgs args) => OnMainThread(HandleRewardBasedVideoLoaded, args);

    private void OnDeleteRewardFailedToLoad(object? sender, AdFailedToLoadEventArgs args) => OnMainThread(HandleRewardBasedVideoFailedToLoad, args);

    private void OnDeleteRewardOpened(object? sender, EventArgs args) => OnMainThread(HandleRewardBasedVideoOpened, args);

    private void OnDeleteRewardStarted(object? sender, EventArgs args) => OnMainThread(HandleRewardBasedVideoStarted, args);

    private void OnDeleteRewardRewarded(object? sender, Reward args) => OnMainThread(HandleRewardBasedVideoRewarded, args);

    /// <summary>
    /// The order matters here: the close handler raises the close at once after a reward, but waits
    /// when the close came first.
    /// </summary>
    private void OnDeleteRewardClosed(object? sender, EventArgs args) => OnMainThread(HandleRewardBasedVideoClosed, args);

    private void OnDeletRewardLeftApplication(object? sender, EventArgs args) => OnMainThread(HandleRewardBasedVideoLeftApplication, args);

    /// <summary>
    /// The handlers named HandleOnAd, with no kind of ad in the name, are the interstitial's.
    /// </summary>
    private void OnDeleteInterstitialOnAdLoaded(object? sender, EventArgs args) => OnMainThread(HandleOnAdLoaded, args);

    private void OnDeleteInterstitialOnAdFailedToLoad(object? sender, AdFailedToLoadEventArgs args) => OnMainThread(HandleOnAdFailedToLoad, args);

    private void OnDeleteInterstitialOnAdOpened(object? sender, EventArgs args) => OnMainThread(HandleOnAdOpened, args);

    private void OnDeleteInterstitialOnAdClosed(object? sender, EventArgs args) => OnMainThread(HandleOnAdClosed, args);

    private void OnDeleteInterstitialOnAdLeavingApplication(object? sender, EventArgs args) => OnMainThread(HandleOnAdLeavingApplication, args);

    private void OnDeleteHandleOnBannerAdLoaded(object? sender, EventArgs args) => OnMainThread(HandleOnBannerAdLoaded, args);

    private void OnDeleteHandleOnBannerAdFailedToLoad(object? sender, AdFailedToLoadEventArgs args) => OnMainThread(HandleOnBannerAdFailedToLoad, args);

    private void OnDeleteHandleOnBannerAdOpened(object? sender, EventArgs args) => OnMainThread(HandleOnBannerAdOpened, args);

    private void OnDeleteHandleOnBannerAdClosed(object? sender, EventArgs args) => OnMainThread(HandleOnBannerAdClosed, args);

    private void OnDeletHandleOnBannerAdLeavingApplication(object? sender, EventArgs args) => OnMainThread(HandleOnBannerAdLeavingApplication, args);

    /// <summary>
    /// The closure holds the handler and its arguments until the main thread runs it; T keeps their
    /// type, so a handler can take a Reward without a cast.
    /// </summary>
    private static void OnMainThread<T>(Action<T> handler, T args) => KVRMainThreadDispatcher.RunOnMainThread(() => handler(args));
}
