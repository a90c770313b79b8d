/*
 * Loads, shows and hides the game's one banner and writes report rows about it. RequestBanner
 * destroys the old banner, builds a new one and starts its load; the client's events come back
 * through the relays to the Handle methods, which keep isBannerAdLoaded and isBannerAdLoading in
 * step with the load. ShowBannerView shows the banner only when it has loaded, and a miss starts
 * no load, so the caller has to request one. The values of the last show call are kept for the
 * rows that later events write.
 */
using Tidesong.Engine.Platform;
using Tidesong.Game.Services.Ads.Client;

namespace Tidesong.Game.Services.Ads;

public sealed partial class KVRAdmobManager
{
    private IBannerAd? bannerView;
    private string BannerAdUnitId = "";
    /// <summary>
    /// Set by the load events rather than asked of the ad, and left alone by hide and close, so a
    /// hidden banner still counts as ready.
    /// </summary>
    private bool isBannerAdLoaded;
    private bool isBannerAdLoading;
    private long requestBannerTime;
    private long lastCallRequestBannerTime;
    private long lastCallShowBannerTime;
    private long bannerScene1;
    private int bannerCid;
    private int bannerCompletion;
    private int bannerRetry_show;

    public bool IsBannerReady() => bannerView is not null && isBannerAdLoaded;

    public void ResetBannerAdUnitId(string id) => BannerAdUnitId = id;

    /// <summary>A loaded banner is replaced, not kept.</summary>
    public void RequestBanner(string? adUnitId, BannerViewSize size, BannerViewPostion postion)
    {
        BannerAdUnitId = adUnitId ?? "";
        ReportAdmobAd("", SceneBanner, ActionRequestCalled);
        // Renewed after the row above, which reports the seconds since the previous request.
        lastCallRequestBannerTime = Now();
        if (string.IsNullOrEmpty(adUnitId))
        {
            Log.Error("KVRAdmobManager: no banner unit id");
            return;
        }

        if (isBannerAdLoading)
        {
            ReportAdmobAd("", SceneBanner, ActionAlreadyLoading);
            return;
        }

        // Destroyed before the field is overwritten, as no other field keeps the old banner.
        bannerView?.Destroy();
        bannerView = Client.CreateBanner(adUnitId, ToAdSize(size), (int)postion);
        bannerView.OnAdLoaded += OnDeleteHandleOnBannerAdLoaded;
        bannerView.OnAdFailedToLoad += OnDeleteHandleOnBannerAdFailedToLoad;
        bannerView.OnAdOpening += OnDeleteHandleOnBannerAdOpened;
        bannerView.OnAdClosed += OnDeleteHandleOnBannerAdClosed;
        bannerView.OnAdLeavingApplication += OnDeletHandleOnBannerAdLeavingApplication;
        bannerView.LoadAd(BuildRequest());
        requestBannerTime = Now();
        isBannerAdLoaded = false;
        isBannerAdLoading = true;
        ReportAdmobAd("", SceneBanner, ActionLoadSent);
    }

    public void ShowBannerView(long scene1, int cid, int completion, int retry_show)
    {
        (bannerScene1, bannerCid, bannerCompletion, bannerRetry_show) = (scene1, cid, completion, retry_show);
        BannerRow(ActionShowCalled, withAdapter: false);
        lastCallShowBannerTime = Now();
        if (IsBannerReady())
        {
            bannerView!.Show();
            return;
        }

        // Failure 1 says a load is still running, 2 that none is.
        BannerRow(ActionShowFoundNothing, withAdapter: false, failure: isBannerAdLoading ? 1 : 2);
    }

    public void HiddenBannerView() => bannerView?.Hide();

    private static AdSize ToAdSize(BannerViewSize size) => size switch
    {
        BannerViewSize.MediumRectangle => AdSize.MediumRectangle,
        BannerViewSize.IABBanner => AdSize.IABBanner,
        BannerViewSize.Leaderboard => AdSize.Leaderboard,
        BannerViewSize.SmartBanner => AdSize.SmartBanner,
        _ => AdSize.Banner,
    };

    /// <summary>
    /// Writes two rows for one event: the loaded row has zeros for the show context, the opened row
    /// has the last show call's values, or zeros before the first such call.
    /// </summary>
    private void HandleOnBannerAdLoaded(EventArgs args)
    {
        KVRAdmobBannerOnAdLoaded?.Invoke(this, args);
        isBannerAdLoaded = true;
        isBannerAdLoading = false;
        BannerRow(ActionLoaded, withAdapter: true, withContext: false);
        BannerRow(ActionOpened, withAdapter: true);
    }

    private void HandleOnBannerAdFailedToLoad(AdFailedToLoadEventArgs args)
    {
        KVRAdmobBannerOnAdFailedToLoad?.Invoke(this, args);
        isBannerAdLoaded = false;
        isBannerAdLoading = false;
        BannerRow(ActionLoadFailed, withAdapter: true, withContext: false, failure: ReachabilityCode());
    }

    private void HandleOnBannerAdOpened(EventArgs args)
    {
        KVRAdmobBannerOnAdOpening?.Invoke(this, args);
        BannerRow(ActionOpened, withAdapter: true);
    }

    private void HandleOnBannerAdClosed(EventArgs args)
    {
        KVRAdmobBannerOnAdClosed?.Invoke(this, args);
        BannerRow(ActionClosed, withAdapter: true);
    }

    private void HandleOnBannerAdLeavingApplication(EventArgs args)
    {
        KVRAdmobBannerOnAdLeavingApplication?.Invoke(this, args);
        BannerRow(ActionLeftApplication, withAdapter: true);
    }

    /// <summary>
    /// The adapter name is read when the row is made, from the banner the field holds at that
    /// moment; without it the row has an empty name and ad source 0.
    /// </summary>
    private void BannerRow(int action, bool withAdapter, bool withContext = true, int failure = 0) =>
        ReportAdmobAd(
            withAdapter ? bannerView?.MediationAdapterClassName() ?? "" : "",
            SceneBanner,
            action,
            failure,
            withContext ? new AdShowContext(bannerScene1, bannerCid, bannerCompletion, bannerRetry_show) : default);
}
