/*
 * Registers an answer on the bridge for the SDK classes the game calls, so that a call made on a
 * desktop gets a plain result. Answer is the entry point and goes class by class. Methods that
 * need no result get an empty handler through Accept, those with a fixed result go through Give,
 * and the rest have handlers that read settings, the device or the presenter when they are called.
 * Two features keep working afterwards: the network watcher, which sends word back to the game,
 * and the ad test screen, which opens on request and is then told of ad events.
 */
using System.Globalization;
using Tidesong.Engine.Platform;
using Tidesong.Engine.Scenes;
using Tidesong.Game.Services.Sdk;

namespace Tidesong.Game.Services.Local;

/// <summary>
/// What answers the SDK's calls on a desktop. It keeps report rows in reports.log, reads configuration values from
/// services.json, opens no connection and identifies no one: the device id is the same everywhere.
/// </summary>
public static class LocalPhoneSide
{
    public const string DeviceId = "tidesong-desktop";

    // The network-state code of the rows: 1 with a network, 0 without.
    private const int Connected = 1;
    private const int Offline = 0;

    /// <summary>
    /// Only registers handlers; the settings and logs are captured by them and used at each later
    /// call, so both must stay usable as long as the bridge does.
    /// </summary>
    public static void Answer(Bridge bridge, ServicesFile settings, LogFiles logs)
    {
        AnswerPromotion(bridge.Class(SdkClasses.Promotion));
        Accept(bridge.Class(SdkClasses.ReportService), "onResume", "onPause", "onGameExit");
        // A reportData row is its first two arguments with a tab between them; a reportEvent row
        // starts with the word event in place of the first.
        bridge.Class(SdkClasses.Report)
            .On("reportData", arguments => logs.Reports.WriteLine($"{arguments[0]}\t{arguments[1]}"))
            .On("reportEvent", arguments => logs.Reports.WriteLine($"event\t{arguments[0]}"));
        // The constructor's answer is a new object, so the instance methods are registered on what
        // DeviceQueries returns and not on the class.
        bridge.Class(SdkClasses.NativeUtil).Answer(BridgeObject.Constructor, _ => DeviceQueries());
        bridge.Class(SdkClasses.SystemProperty).Answer("getTestDevice", _ => "").Answer("isOpenAdTest", _ => false);
        Accept(bridge.Class(SdkClasses.JavaBridge), "setAdmobConsentStatus");
        // The second argument is the name of the object to notify; it becomes the watcher's
        // target.
        bridge.Class(SdkClasses.AdUtils).On("registeredNetWorkChangeReceiver", arguments => WatchNetwork((string)arguments[1]!));
        // The key is the second argument in both calls. An absent key gives an empty string from
        // getStringObject, so only isContainedKey tells it from a key that is present but empty.
        bridge.Class(SdkClasses.MainConfig)
            .Answer("getStringObject", arguments => settings.Config.GetValueOrDefault((string)arguments[1]!, ""))
            .Answer("isContainedKey", arguments => settings.Config.ContainsKey((string)arguments[1]!));
        AnswerCloudConfig(bridge.Class(SdkClasses.CloudConfig));
        AnswerAdTestScreen(bridge.Class(SdkClasses.AdTestView));
    }

    private static void AnswerPromotion(BridgeObject promotion)
    {
        Accept(promotion, "initPromotionSdk", "setGameInit", "unInitPromotionSdk", "pullCloudConfigData", "showSmallVideo",
            "hideSmallVideo", "showOpenScreen", "showInsertScreen", "clickResultCard", "clickSettingCard", "clickFamilyGameCard",
            "startWebView", "setNotify", "cancelNotify", "showGifIcon", "hideGifIcon");
        // False to every question of whether something can be shown keeps the promotion features
        // off, and the two show calls for rewarded videos report false as well.
        Give(promotion, false, "canShowSmallVideo", "canShowOpenScreen", "canShowInsertScreen", "canShowResultCard",
            "canShowSettingCardRedDot", "canShowSettingCard", "canShowFamilyGamesRedDot", "canShowFamilyGamesCard",
            "isInnerPushAppInstalled", "canShowRewardedVideo", "showRewardedVideo", "canShowHitTopRewardedVideo",
            "showHitTopRewardedVideo");
        Give(promotion, "", "getResultCardData", "getSettingCardData", "getFamilyGamesData");
        promotion.Answer("getUniquePsuedoID", _ => DeviceId);
    }

    // Without remote values of its own, every query answers the default it was given.
    private static void AnswerCloudConfig(BridgeObject cloud)
    {
        // The default is the fourth argument in all five methods and goes back as the same object,
        // so it keeps the type the caller gave it: a call with 30 there gets 30.
        foreach (string method in new[] { "getIntValue", "getLongValue", "getBooleanValue", "getDoubleValue", "getStringValue" })
        {
            cloud.Answer(method, arguments => arguments[3]);
        }

        cloud.Answer("getData", _ => "");
    }

    private static void AnswerAdTestScreen(BridgeObject screen)
    {
        // Shared by the handlers below: setAdTestId replaces it and startTarvixAdTestActivity
        // reads it, so the ids must be set before the screen is opened. Until then all four are
        // empty.
        var ids = new AdTestIds("", "", "", "");
        screen.Answer(BridgeObject.Constructor, _ => new BridgeObject(SdkClasses.AdTestView))
            .On("setAdTestId", arguments => ids = new AdTestIds((string)arguments[0]!, (string)arguments[1]!, (string)arguments[2]!, (string)arguments[3]!))
            .On("startTarvixAdTestActivity", arguments => LocalAdPresenter.Instance.ShowTestScreen((string)arguments[1]!, ids));
        foreach (string told in new[]
        {
            "onInterstitialLoading", "onVideoAdLoading", "onInterstitialAdLoaded", "onInterstitialAdFailedToLoad",
            "IsInterstitialReady", "onInterstitialClose", "onVideoAdLoaded", "onRewardedVideoAdFailedToLoad",
            "IsRewardedVideoReady", "onRewardedVideoClose",
        })
        {
            // The method's own name is passed on as the first word of the screen's line. With no
            // test screen open the call is dropped.
            screen.On(told, arguments => LocalAdPresenter.Instance.TestScreen?.Hear(told, arguments));
        }
    }

    /// <summary>
    /// Builds the object that answers questions about the device, one for each construction on the
    /// game's side.
    /// </summary>
    private static BridgeObject DeviceQueries()
    {
        Device device = Device.Current;
        // Model, system and processor count come from the device found at construction, while the
        // network state and vibration ask for the current device at each call. The processor count
        // is cast because answers travel as objects: a boxed int cannot be unboxed as a long.
        var queries = new BridgeObject(SdkClasses.NativeUtil)
            .Answer("getCurrentNetStatue", _ => Device.Current.IsInternetReachable ? Connected : Offline)
            .Answer("getAndroidId", _ => DeviceId)
            .Answer("getModel", _ => device.Model)
            .Answer("getOSVersion", _ => device.OperatingSystem)
            .Answer("getLanguage", _ => CultureInfo.CurrentUICulture.TwoLetterISOLanguageName)
            .Answer("getNumberOfCPUCores", _ => (long)device.ProcessorCount)
            .Answer("getVersionCode", _ => "1")
            .Answer("getVersionName", _ => typeof(LocalPhoneSide).Assembly.GetName().Version?.ToString(3) ?? "")
            .Answer("getChanel", _ => "desktop")
            .On("startVibrator", _ => Device.Current.Vibrate());
        Give(queries, "", "getMcc", "getCountry", "getSimCountry", "getIMEI", "getBoard", "getBranch", "getDevice",
            "getDisplay", "getProduct", "getCodeName", "getBuildID");
        // The suffix matters: these are boxed as long, whereas getABTestType below answers with an
        // int.
        Give(queries, 0L, "getTotalDiskSpace", "getFreeDiskSpace", "getMaxCpuFreq", "getMinCpuFreq", "getCurCpuFreq",
            "getFreeRamSpace", "getTotalRamSpace", "getBootUpTime");
        Give(queries, false, "openApp", "isAppExist", "isHasGooglePlayServices");
        Give(queries, 0, "getABTestType");
        Accept(queries, "doRateUsAtGP", "doRateUsAtAmazon");
        return queries;
    }

    /// <summary>
    /// The holder is kept across scene loads, so watching goes on after a scene switch. The watcher
    /// sends nothing while its target is empty, which covers the moment between adding it and
    /// naming the target.
    /// </summary>
    private static void WatchNetwork(string target)
    {
        var holder = new SceneObject("LocalNetwork");
        holder.KeepAcrossLoads();
        holder.Add<NetworkWatcher>().Target = target;
    }

    /// <summary>
    /// Registers the methods with a handler that does nothing, for calls whose result is not
    /// needed.
    /// </summary>
    private static void Accept(BridgeObject target, params string[] methods)
    {
        foreach (string method in methods)
        {
            target.On(method, _ => { });
        }
    }

    /// <summary>
    /// Every listed method returns the one object given here, whatever its arguments.
    /// </summary>
    private static void Give(BridgeObject target, object answer, params string[] methods)
    {
        foreach (string method in methods)
        {
            target.Answer(method, _ => answer);
        }
    }
}
