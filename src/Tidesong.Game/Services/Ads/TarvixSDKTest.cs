/*
 * Passes commands from the test screen to the current KVRAdmobManager and passes results back by
 * name through Tell. Initialize stores the ids and adds the component; OpenAdmobTestUI then
 * subscribes to the ad events, hands over the ids and starts the screen. From there each command
 * arrives in OnBridgeMessage. Some are answered at once, while the outcome of a load or the
 * closing of an ad is reported later by the event handlers.
 */
using Tidesong.Engine;
using Tidesong.Engine.Platform;
using Tidesong.Engine.Scenes;
using Tidesong.Game.Services.Sdk;

namespace Tidesong.Game.Services.Ads;

/// <summary>
/// A harness for trying the ad bridge by hand: it opens the ad test screen of the phone's side, which then drives the
/// bridge with messages, and tells that screen what the bridge reports. Nothing in the game starts it.
/// </summary>
public sealed class TarvixSDKTest : Component, IBridgeReceiver
{
    public const string ObjectName = "TarvixSDKTest";

    private static TarvixSDKTest? instance;
    private static string s_admobAppId = "";
    private static string s_interstitialAdUnitId = "";
    private static string s_rewardedVideoAdUnitId = "";
    private static string s_bannerAdUnitId = "";
    private static string s_nativeAdUnitId = "";

    private BridgeObject? tarvixAdTestView;
    /// <summary>
    /// Belongs to this component and guards against double subscription, which would report each
    /// event to the screen twice.
    /// </summary>
    private bool isRegistered;

    static TarvixSDKTest() => World.ClearOnDispose(() => instance = null);

    public static TarvixSDKTest? Instance => instance;

    private static BridgeObject TestScreen => Bridge.Current.Class(SdkClasses.AdTestView);

    /// <summary>
    /// Looked up at each use instead of being stored, because the manager may only come into being
    /// with the InitAdmobSDK command.
    /// </summary>
    private static KVRAdmobManager? AdBridge => KVRAdmobManager.Instance;

    public static void Initialize(string admobAppId, string interstitialAdUnitId, string rewardedVideoAdUnitId, string bannerAdUnitId, string nativeAdUnitId)
    {
        (s_admobAppId, s_interstitialAdUnitId, s_rewardedVideoAdUnitId, s_bannerAdUnitId, s_nativeAdUnitId) =
            (admobAppId, interstitialAdUnitId, rewardedVideoAdUnitId, bannerAdUnitId, nativeAdUnitId);
        // Reuses an object of this name if the scene has one, since messages are addressed to the
        // name.
        SceneObject holder = World.Current.Scene.Find(ObjectName) ?? new SceneObject(ObjectName);
        holder.Add<TarvixSDKTest>();
    }

    public void OpenAdmobTestUI()
    {
        RegisterAdEvents();
        // The ids are set before the screen is started, so that they are in place when it opens.
        TestScreen.Call("setAdTestId", s_admobAppId, s_interstitialAdUnitId, s_rewardedVideoAdUnitId, s_nativeAdUnitId);
        TestScreen.Call("startTarvixAdTestActivity", Bridge.Current.Activity, ObjectName);
    }

    public void RegisterAdEvents()
    {
        // Without a manager this returns with the flag still false, so a later call can subscribe
        // once there is one.
        if (isRegistered || AdBridge is not { } bridge)
        {
            return;
        }

        isRegistered = true;
        bridge.KVRAdmobInterstitialOnAdLoaded += (_, _) => Tell("onInterstitialAdLoaded");
        bridge.KVRAdmobInterstitialOnAdFailedToLoad += (_, _) => Tell("onInterstitialAdFailedToLoad");
        // The ready state is sent ahead of the close, so the screen already knows whether another
        // ad is waiting when it handles the close. The rewarded video below keeps the same order.
        bridge.KVRAdmobInterstitialOnAdClosed += (_, _) =>
        {
            Tell("IsInterstitialReady", bridge.IsInterstitialReady());
            Tell("onInterstitialClose");
        };
        bridge.KVRAdmobRewardVideoOnAdLoaded += (_, _) => Tell("onVideoAdLoaded");
        // Carries the ready state along with the failure, unlike the interstitial's failure, which
        // is sent alone.
        bridge.KVRAdmobRewardVideoOnAdFailedToLoad += (_, _) => Tell("onRewardedVideoAdFailedToLoad", bridge.IsRewardedVideoReady());
        bridge.KVRAdmobRewardVideoOnAdClosed += (_, _) =>
        {
            Tell("IsRewardedVideoReady", bridge.IsRewardedVideoReady());
            Tell("onRewardedVideoClose");
        };
        // The remaining events are only logged; the screen is not told of them.
        bridge.KVRAdmobInterstitialOnAdOpening += (_, _) => Log.Info("TarvixSDKTest: interstitial opening");
        bridge.KVRAdmobInterstitialOnAdLeavingApplication += (_, _) => Log.Info("TarvixSDKTest: interstitial left the app");
        bridge.KVRAdmobRewardVideoOnAdOpening += (_, _) => Log.Info("TarvixSDKTest: video opening");
        bridge.KVRAdmobRewardVideoOnAdStarted += (_, _) => Log.Info("TarvixSDKTest: video started");
        bridge.KVRAdmobRewardVideoOnAdRewarded += (_, reward) => Log.Info($"TarvixSDKTest: rewarded {reward.Amount} {reward.Type}");
        bridge.KVRAdmobRewardVideoOnAdLeavingApplication += (_, _) => Log.Info("TarvixSDKTest: video left the app");
        bridge.KVRAdmobBannerOnAdLoaded += (_, _) => Log.Info("TarvixSDKTest: banner loaded");
        bridge.KVRAdmobBannerOnAdFailedToLoad += (_, _) => Log.Info("TarvixSDKTest: banner failed");
        bridge.KVRAdmobBannerOnAdOpening += (_, _) => Log.Info("TarvixSDKTest: banner opening");
        bridge.KVRAdmobBannerOnAdClosed += (_, _) => Log.Info("TarvixSDKTest: banner closed");
        bridge.KVRAdmobBannerOnAdLeavingApplication += (_, _) => Log.Info("TarvixSDKTest: banner left the app");
    }

    /// <summary>A command of the test screen.</summary>
    public void OnBridgeMessage(string method, string text)
    {
        // The text is the command's argument: the app id for InitAdmobSDK and the mediation test
        // suite, and an ad unit id for the request and reset commands. A name that matches no case
        // is ignored.
        switch (method)
        {
            case "InitAdmobSDK":
                tarvixAdTestView = Bridge.Current.Create(SdkClasses.AdTestView);
                KVRAdmobManager.Initialize(text, true);
                // Subscribes here as well, because OpenAdmobTestUI may have run when there was no
                // manager to subscribe to.
                RegisterAdEvents();
                break;
            case "RequestInterstitialAd":
                AdBridge?.RequestInterstitialAd(text, false);
                // Asked after the request, because the manager decides whether a load is really
                // sent; the screen hears of loading only if one is under way. Comparing with true
                // also covers a missing manager.
                if (AdBridge?.IsInterstitialAdLoading() == true)
                {
                    Tell("onInterstitialLoading");
                }

                break;
            case "RequestRewardVideoAd":
                AdBridge?.RequestRewardedVideoAd(text, false);
                // A video that is already loaded is not reported as loading, even if the loading
                // flag is set.
                if (AdBridge is { } bridge && !bridge.IsRewardedVideoReady() && bridge.IsRewardedVideoAdLoading())
                {
                    Tell("onVideoAdLoading");
                }

                break;
            case "RequestBannerAd": AdBridge?.RequestBanner(text, BannerViewSize.Normal, BannerViewPostion.Bottom); break;
            // The show commands use fixed test arguments and ignore the text.
            case "ShowInterstitialAd": AdBridge?.ShowInterstitialAd(1, 2, 1, 2); break;
            case "ShowRewardVideoAd": AdBridge?.ShowRewardedVideoAd(2, 3, 1, 2); break;
            case "ShowBannerAd": AdBridge?.ShowBannerView(3, 4, 1, 2); break;
            case "HiddenBannnerAd": AdBridge?.HiddenBannerView(); break;
            case "ResetISAdUnitId": AdBridge?.ResetInterstitialAdUnitId(text); break;
            case "ResetRVAdUnitId": AdBridge?.ResetRewardVideoAdUnitId(text); break;
            case "ResetBannerAdUnitId": AdBridge?.ResetBannerAdUnitId(text); break;
            // Without a manager the answer is false, so the screen gets a reply either way.
            case "checkInterstitialAdIsReady": Tell("IsInterstitialReady", AdBridge?.IsInterstitialReady() ?? false); break;
            case "checkRewardedVideoAdIsReady": Tell("IsRewardedVideoReady", AdBridge?.IsRewardedVideoReady() ?? false); break;
            case "ShowMediationTestSuite": AdBridge?.ShowMediationTestSuite(text); break;
        }
    }

    protected override void OnCreate()
    {
        // Only the first copy becomes the instance, takes the name that messages are addressed to
        // and creates a test view.
        if (instance is null)
        {
            instance = this;
            Owner.Name = ObjectName;
            tarvixAdTestView = Bridge.Current.Create(SdkClasses.AdTestView);
        }

        Owner.KeepAcrossLoads();
    }

    /// <summary>
    /// Calls the screen's class rather than the view object held in tarvixAdTestView, so it works
    /// from static code; with no arguments it sends an empty array.
    /// </summary>
    private static void Tell(string what, params object?[] arguments) => TestScreen.Call(what, arguments);
}
