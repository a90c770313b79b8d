/*
 * Keeps one ad manager alive for the whole game and holds the app id, the consent flag and the
 * platform helpers that the ad formats share. Initialize passes the consent on, then adds the
 * component to a named scene object and starts the ad client. OnCreate claims the single instance,
 * and OnFirstFrame creates the rewarded video and registers for network messages. Those messages
 * come back through OnBridgeMessage and load again whatever format is in use but has nothing
 * loaded.
 */
using Tidesong.Engine;
using Tidesong.Engine.Platform;
using Tidesong.Engine.Scenes;
using Tidesong.Game.Core.Util;
using Tidesong.Game.Services.Ads.Client;

namespace Tidesong.Game.Services.Ads;

/// <summary>
/// The bridge between the game and the ad network: it decides when a load is really sent, retries failed loads,
/// settles the race between a rewarded video's reward and its close, moves every event of the ad client onto the main
/// thread and raises it again for the game, and writes an ad-event row for each step.
/// </summary>
public sealed partial class KVRAdmobManager : Component, IBridgeReceiver
{
    public const string sdkVersion = "1.3.5";
    public const string ObjectName = "AdmobUtil";

    private const string SystemPropertyClass = "com.tarvix.base.util.SystemProperty";
    private const string JavaBridgeClass = "com.tarvix.CJavaBridge";
    private const string AdUtilsClass = "com.tarvix.ad.KVRAdUtils";

    private static KVRAdmobManager? instance;
    private static string admobAppid = "";
    /// <summary>
    /// Counts as agreed until Initialize or SetGDPRAgreedStaus says otherwise, and again after the
    /// world is disposed.
    /// </summary>
    private static bool isAgreeGDPR = true;

    private IRewardedVideoAd? rewardBasedVideo;
    private BridgeObject? systemPropertyUtils;
    private string mTestDevice = "";

    /// <summary>
    /// Static fields outlive a world, so they are reset with it; a stale instance would make the
    /// next Initialize return before it adds a component.
    /// </summary>
    static KVRAdmobManager() => World.ClearOnDispose(() =>
    {
        (instance, admobAppid, isAgreeGDPR, s_tarvixadsTableName) = (null, "", true, null);
        ForgetConsentClasses();
    });

    public static KVRAdmobManager? Instance => instance;

    private static IAdClient Client => AdNetwork.Client ?? throw new InvalidOperationException("This build has no ad client.");

    private static BridgeObject Activity => Bridge.Current.Activity;

    public static void Initialize(string? appid, bool isAgreedGDPRPolicy)
    {
        // Consent goes out before the app id is checked and before the client starts, so it is
        // passed on even when no ads follow, and a repeated call still updates it.
        PassConsentToNetworks(isAgreedGDPRPolicy);
        SetGDPRAgreedStaus(isAgreedGDPRPolicy);
        if (string.IsNullOrEmpty(appid))
        {
            Log.Error("KVRAdmobManager: the app id is empty, no ads");
            return;
        }

        // A later call changes the consent only; its app id is ignored.
        if (instance is not null)
        {
            return;
        }

        SceneObject holder = World.Current.Scene.Find(ObjectName) ?? new SceneObject(ObjectName);
        holder.Add<KVRAdmobManager>();
        admobAppid = appid;
        Client.Initialize(appid);
    }

    public static void SetGDPRAgreedStaus(bool isAgreed)
    {
        isAgreeGDPR = isAgreed;
        Bridge.Current.Class(JavaBridgeClass).Call("setAdmobConsentStatus", isAgreed);
    }

    public static bool GetGDPRAgreedStaus() => isAgreeGDPR;

    /// <summary>
    /// False until OnCreate has fetched the helper class.
    /// </summary>
    public bool isOpenAdTest() => systemPropertyUtils?.Call<bool>("isOpenAdTest", Activity) ?? false;

    public void ShowMediationTestSuite(string appid) => Client.OpenMediationTestSuite(appid);

    /// <summary>The message that the phone's side sends when the network becomes available.</summary>
    public void onNetWorkAviable(string networkType)
    {
        Log.Info("KVRAdmobManager: network available, " + networkType);
        // A format that was never requested has no ad object and is skipped, so regained network
        // does not start formats the game has not used.
        if (admobInterstitialAd is not null && !admobInterstitialAd.IsLoaded())
        {
            RequestInterstitialAd(ISAdUnitId, false);
        }

        if (rewardBasedVideo is not null && !rewardBasedVideo.IsLoaded())
        {
            RequestRewardedVideoAd(RVAdUnitId, false);
        }

        if (bannerView is not null && !isBannerAdLoaded)
        {
            RequestBanner(BannerAdUnitId, BannerViewSize.Normal, BannerViewPostion.Bottom);
        }
    }

    void IBridgeReceiver.OnBridgeMessage(string method, string text)
    {
        if (method == nameof(onNetWorkAviable))
        {
            onNetWorkAviable(text);
        }
    }

    protected override void OnCreate()
    {
        KVRMainThreadDispatcher.Initialize();
        // A second copy leaves here without becoming the instance, and the same comparison in
        // OnFirstFrame keeps it from registering twice.
        if (instance is not null)
        {
            return;
        }

        instance = this;
        // The phone's side is given this same name in OnFirstFrame as the receiver of its
        // messages, so the two must match.
        Owner.Name = ObjectName;
        Owner.KeepAcrossLoads();
        systemPropertyUtils = Bridge.Current.Class(SystemPropertyClass);
        mTestDevice = systemPropertyUtils.Call<string>("getTestDevice", Activity) ?? "";
    }

    protected override void OnFirstFrame()
    {
        if (instance != this)
        {
            return;
        }

        if (admobAppid.Length == 0)
        {
            Log.Warning("KVRAdmobManager: started without an app id");
        }

        CreateRewardedVideo();
        Client.MediationTestSuiteDismissed += (_, _) => Log.Info("KVRAdmobManager: mediation test suite dismissed");
        Bridge.Current.Class(AdUtilsClass).Call("registeredNetWorkChangeReceiver", Activity, ObjectName);
    }

    private AdRequest BuildRequest()
    {
        // Consent is read for each request, so a change applies from the next load on; a refusal
        // adds npa=1, which asks for non-personalised ads.
        Dictionary<string, string> extras = isAgreeGDPR ? [] : new() { ["npa"] = "1" };
        return new AdRequest(extras, [mTestDevice]);
    }

    /// <summary>
    /// Whole-second resolution: the time stamp is asked for in seconds, not milliseconds.
    /// </summary>
    private static long Now() => VQUtil.GetTimeStamp(inSec: true);
}
