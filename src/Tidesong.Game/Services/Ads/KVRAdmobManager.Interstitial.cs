/*
 * Keeps an interstitial loading or ready and reports its steps. RequestInterstitialAd creates an
 * ad and starts its load unless one is ready or on its way; ShowInterstitialAd shows a ready ad,
 * or asks for a load and returns false. The client's events reach the Handle methods through the
 * relays: a failure is retried at once a few times, and a close destroys the ad and requests the
 * next. Retries and follow-up requests reuse ISAdUnitId, so a request or ResetInterstitialAdUnitId
 * has to set it first.
 */
using Tidesong.Engine.Platform;
using Tidesong.Game.Services.Ads.Client;

namespace Tidesong.Game.Services.Ads;

public sealed partial class KVRAdmobManager
{
    private IInterstitialAd? admobInterstitialAd;
    private int ISRetryCount;
    private string ISAdUnitId = "";
    private bool isInterstitialAdLoading;
    private long requestISTime;
    private long lastCallRequestISTime;
    private long lastCallShowISTime;
    private long interstitialScene1;
    private int interstitialCid;
    private int interstitialCompletion;
    private int interstitialRetry_show;

    public bool IsInterstitialReady() => admobInterstitialAd?.IsLoaded() ?? false;

    public bool IsInterstitialAdLoading() => isInterstitialAdLoading;

    public void ResetInterstitialAdUnitId(string id) => ISAdUnitId = id;

    public void RequestInterstitialAd(string? adUnitId, bool isRetry)
    {
        ReportAdmobAd("", SceneInterstitial, ActionRequestCalled);
        lastCallRequestISTime = Now();
        // Counted before the guards, so a refused call counts too: a plain request made during a
        // load sets the count back to 0, and a failure of that load then starts a new series of
        // retries.
        ISRetryCount = isRetry ? ISRetryCount + 1 : 0;
        if (string.IsNullOrEmpty(adUnitId))
        {
            Log.Error("KVRAdmobManager: no interstitial unit id");
            return;
        }

        if (IsInterstitialReady())
        {
            ReportAdmobAd("", SceneInterstitial, ActionAlreadyLoaded);
            return;
        }

        if (isInterstitialAdLoading)
        {
            ReportAdmobAd("", SceneInterstitial, ActionAlreadyLoading);
            return;
        }

        ISAdUnitId = adUnitId;
        // An interstitial object serves one load here, so the relays are subscribed to a new one
        // each time.
        admobInterstitialAd = Client.CreateInterstitial(adUnitId);
        admobInterstitialAd.OnAdLoaded += OnDeleteInterstitialOnAdLoaded;
        admobInterstitialAd.OnAdFailedToLoad += OnDeleteInterstitialOnAdFailedToLoad;
        admobInterstitialAd.OnAdOpening += OnDeleteInterstitialOnAdOpened;
        admobInterstitialAd.OnAdClosed += OnDeleteInterstitialOnAdClosed;
        admobInterstitialAd.OnAdLeavingApplication += OnDeleteInterstitialOnAdLeavingApplication;
        admobInterstitialAd.LoadAd(BuildRequest());
        requestISTime = Now();
        isInterstitialAdLoading = true;
        ReportAdmobAd("", SceneInterstitial, ActionLoadSent);
    }

    public bool ShowInterstitialAd(long scene1, int cid, int completion, int retry_show)
    {
        (interstitialScene1, interstitialCid, interstitialCompletion, interstitialRetry_show) = (scene1, cid, completion, retry_show);
        InterstitialRow(ActionShowCalled, withAdapter: false);
        lastCallShowISTime = Now();
        if (IsInterstitialReady())
        {
            admobInterstitialAd!.Show();
            return true;
        }

        InterstitialRow(ActionShowFoundNothing, withAdapter: false, failure: isInterstitialAdLoading ? 1 : 2);
        // A plain request, so the retry count starts again at 0; the caller has to call show again
        // once the ad has loaded.
        RequestInterstitialAd(ISAdUnitId, false);
        return false;
    }

    private void HandleOnAdLoaded(EventArgs args)
    {
        KVRAdmobInterstitialOnAdLoaded?.Invoke(this, args);
        isInterstitialAdLoading = false;
        InterstitialRow(ActionLoaded, withAdapter: true, withContext: false);
    }

    // The retry goes out before this failure's row, so the row may already describe the new load.
    private void HandleOnAdFailedToLoad(AdFailedToLoadEventArgs args)
    {
        KVRAdmobInterstitialOnAdFailedToLoad?.Invoke(this, args);
        // Cleared before the retry, which would otherwise be refused as already loading.
        isInterstitialAdLoading = false;
        Log.Warning("KVRAdmobManager: interstitial failed to load, " + args.Message);
        // The first load has count 0 and each retry adds 1, so failures at 0, 1 and 2 are retried
        // and one at 3 is not: four loads in all if no other request comes between.
        if (ISRetryCount <= MostRetries)
        {
            RequestInterstitialAd(ISAdUnitId, true);
        }

        InterstitialRow(ActionLoadFailed, withAdapter: true, withContext: false, failure: ReachabilityCode());
    }

    private void HandleOnAdOpened(EventArgs args)
    {
        KVRAdmobInterstitialOnAdOpening?.Invoke(this, args);
        InterstitialRow(ActionOpened, withAdapter: true);
    }

    private void HandleOnAdClosed(EventArgs args)
    {
        // The row needs the adapter name, so it is written before the ad is set to null below.
        InterstitialRow(ActionClosed, withAdapter: true);
        KVRAdmobInterstitialOnAdClosed?.Invoke(this, args);
        admobInterstitialAd?.Destroy();
        // With the field null IsInterstitialReady is false, so the request below is not refused on
        // account of the ad just closed.
        admobInterstitialAd = null;
        RequestInterstitialAd(ISAdUnitId, false);
    }

    private void HandleOnAdLeavingApplication(EventArgs args)
    {
        KVRAdmobInterstitialOnAdLeavingApplication?.Invoke(this, args);
        InterstitialRow(ActionLeftApplication, withAdapter: true);
    }

    private void InterstitialRow(int action, bool withAdapter, bool withContext = true, int failure = 0) =>
        ReportAdmobAd(
            withAdapter ? admobInterstitialAd?.MediationAdapterClassName() ?? "" : "",
            SceneInterstitial,
            action,
            failure,
            withContext ? new AdShowContext(interstitialScene1, interstitialCid, interstitialCompletion, interstitialRetry_show) : default);
}
