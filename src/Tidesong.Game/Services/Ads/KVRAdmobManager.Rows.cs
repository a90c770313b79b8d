/*
 * Turns the steps of an ad into rows and hands them to the platform's report class. The row
 * helpers of the ad kinds call the private ReportAdmobAd, which fills in fixed values; the public
 * one adds the ad source, and ReportAdmobAdData works out the elapsed seconds and the loading
 * state and builds the row. ReportTallixDictionaryData makes it text and ReportData sends it
 * through the bridge. Times and loading flags come from fields that the request, show and load
 * handlers change, so a row depends on the moment it is written.
 */
using Tidesong.Engine.Platform;
using Tidesong.Game.Services.Reports;

namespace Tidesong.Game.Services.Ads;

// The ad-event rows: one row of 17 columns for every step of every kind of ad.
public sealed partial class KVRAdmobManager
{
    public const string DefaultAdsTableName = "tarvixsdk_ads";

    private const string ReportClass = "com.tarvix.internalpush.KVRReportUtils";

    /// <summary>
    /// These go into the scene column and also select the fields in IsLoading and ElapsedSeconds; a
    /// new kind of ad needs a case in both.
    /// </summary>
    private const int SceneInterstitial = 1;
    private const int SceneRewardedVideo = 5;
    private const int SceneBanner = 6;

    private const int ActionOpened = 1;
    private const int ActionLeftApplication = 2;
    private const int ActionStarted = 3;
    private const int ActionRewarded = 4;
    private const int ActionButtonUnavailable = 6;
    private const int ActionClosed = 7;
    private const int ActionLoadSent = 8;
    private const int ActionShowFoundNothing = 10;
    private const int ActionButtonAvailable = 11;
    private const int ActionRequestCalled = 101;
    private const int ActionShowCalled = 102;
    private const int ActionLoaded = 103;
    private const int ActionLoadFailed = 104;
    private const int ActionAlreadyLoaded = 105;
    private const int ActionAlreadyLoading = 106;

    /// <summary>
    /// Adapters of one network can share a number, such as 4 for both IronSource classes. Keys
    /// match exactly, case included, and a name not listed gives 0.
    /// </summary>
    private static readonly Dictionary<string, int> AdSources = new()
    {
        ["com.google.ads.mediation.admob.AdMobAdapter"] = 1,
        ["com.tarvix.ad.Interstitial.AdxAds"] = 2,
        ["com.tarvix.ad.mediation.VideoAdsAdapter"] = 3,
        ["com.google.ads.mediation.ironsource.IronSourceAdapter"] = 4,
        ["com.google.ads.mediation.ironsource.IronSourceRewardedAdapter"] = 4,
        ["com.vungle.mediation.VungleAdapter"] = 5,
        ["com.applovin.mediation.ApplovinAdapter"] = 6,
        ["com.google.ads.mediation.facebook.FacebookAdapter"] = 7,
        ["com.mopub.mobileads.dfp.adapters.MoPubAdapter"] = 8,
        ["com.google.ads.mediation.chartboost.ChartboostAdapter"] = 9,
        ["WMRewardVideoCustomEvent"] = 10,
        ["WMInterstitialCustomEvent"] = 10,
        ["com.jirbo.adcolony.AdColonyAdapter"] = 11,
        ["com.google.ads.mediation.tapjoy.TapjoyAdapter"] = 12,
        ["com.tarvix.ad.mintegral.MintegralInterstitialVideoAdapter"] = 14,
        ["com.tarvix.ad.mintegral.MintegralRewardVideoAdapter"] = 14,
        ["com.aiming.mdt.sdk.ad.interstitialAd.adapter.AdmobInterstitialAdapter"] = 15,
        ["com.aiming.mdt.sdk.ad.videoad.adapter.AdmobVideoAdapter"] = 15,
    };

    private static string? s_tarvixadsTableName;

    private BridgeObject? reportUtils;

    public static void SetTarvixAdsTableName(string? tableName) => s_tarvixadsTableName = tableName;

    /// <summary>
    /// Leaves the stored time of the last show call alone, so the next show row still counts from
    /// the last real show.
    /// </summary>
    public void ReportAdShowChance(int scene, long scene1, int cid, int completion, int retry_show) =>
        ReportAdmobAd("", scene, ActionShowCalled, 1, 0, 0, scene1, cid, completion, retry_show);

    public void ReportRewardVideoBtnAvailable(bool available) =>
        ReportAdmobAd("", SceneRewardedVideo, available ? ActionButtonAvailable : ActionButtonUnavailable);

    public void ReportAdmobAd(
        string? adapterName, int scene, int action, int commercial, int failure, int remove_ads, long scene1, int cid, int completion, int retry_show) =>
        ReportAdmobAdData(adapterName, scene, action, AdSourceOf(adapterName), commercial, failure, remove_ads, scene1, cid, completion, retry_show);

    public void ReportAdmobAdData(
        string? adapterName, int scene, int action, int ad_source, int commercial, int failure, int remove_ads, long scene1, int cid, int completion, int retry_show)
    {
        long now = Now();
        int reserve1 = ElapsedSeconds(scene, action, now);
        // For a show that found nothing, 1 means a load is running and 2 that none is; other
        // actions get 0.
        int reserve2 = action == ActionShowFoundNothing ? (IsLoading(scene) ? 1 : 2) : 0;
        // Cut to 32 bits, so a clock value of 2147483648 would become -2147483648. It goes in
        // twice, as a number and as text that does not vary with the device's culture.
        int stamp = unchecked((int)Now());
        ReportRow row = new ReportRow()
            .Add("uptime2", stamp)
            .Add("player_time", stamp.ToString(System.Globalization.CultureInfo.InvariantCulture))
            .Add("scene", scene)
            .Add("action", action)
            .Add("ad_source", ad_source)
            .Add("commercial", commercial)
            .Add("failure", failure)
            .Add("remove_ads", remove_ads)
            .Add("reserve1", reserve1)
            .Add("reserve2", reserve2)
            .Add("reserve3", adapterName ?? "")
            .Add("reserve4", sdkVersion)
            .Add("scene1", scene1)
            .Add("cid", cid)
            .Add("completion", completion)
            .Add("retry_show", retry_show)
            .Add("mediation_type", 1);
        ReportTallixDictionaryData(string.IsNullOrEmpty(s_tarvixadsTableName) ? DefaultAdsTableName : s_tarvixadsTableName, row);
    }

    public void ReportTallixDictionaryData(string tableName, ReportRow row) => ReportData(tableName, row.ToString());

    public void ReportData(string tableName, string data)
    {
        // Looked up at the first report and kept for later ones.
        reportUtils ??= Bridge.Current.Class(ReportClass);
        reportUtils.Call("reportData", tableName, data);
    }

    /// <summary>
    /// A null name is looked up as an empty string, since a null key would throw.
    /// </summary>
    public static int AdSourceOf(string? adapterName) => AdSources.GetValueOrDefault(adapterName ?? "");

    /// <summary>
    /// Fills commercial with 1 and remove_ads with 0; the default context gives zeros for the four
    /// show values.
    /// </summary>
    private void ReportAdmobAd(string adapterName, int scene, int action, int failure = 0, AdShowContext context = default) =>
        ReportAdmobAd(adapterName, scene, action, 1, failure, 0, context.scene1, context.cid, context.completion, context.retry_show);

    /// <summary>
    /// Read the failure column together with the action: 2 in a load-failed row is no internet,
    /// while 2 in a row for a show that found nothing is no load running.
    /// </summary>
    private static int ReachabilityCode() => Device.Current.IsInternetReachable ? 4 : 2;

    private bool IsLoading(int scene) => scene switch
    {
        SceneInterstitial => isInterstitialAdLoading,
        SceneRewardedVideo => isRewardedVideoAdLoading,
        SceneBanner => isBannerAdLoading,
        _ => false,
    };

    // Whole seconds since the previous call of the same kind, cut to 32 bits; the row is made before that time is renewed.
    private int ElapsedSeconds(int scene, int action, long now)
    {
        (long request, long show, long load) = scene switch
        {
            SceneInterstitial => (lastCallRequestISTime, lastCallShowISTime, requestISTime),
            SceneRewardedVideo => (lastCallRequestRVTime, lastCallShowRVTime, requestRVTime),
            SceneBanner => (lastCallRequestBannerTime, lastCallShowBannerTime, requestBannerTime),
            _ => (0, 0, 0),
        };
        // With the last request at 1000 and now at 1045, a request row gets 45; a load sent at
        // 1045 that ends at 1052 gets 7. A stored 0 means no earlier call and gives 0 instead of
        // the whole clock value, and a scene without a load time gives 0 for the same reason.
        long since = action switch
        {
            ActionRequestCalled => request == 0 ? 0 : now - request,
            ActionShowCalled => show == 0 ? 0 : now - show,
            ActionLoaded or ActionLoadFailed => scene is SceneInterstitial or SceneRewardedVideo or SceneBanner ? now - load : 0,
            _ => 0,
        };
        return unchecked((int)since);
    }
}
