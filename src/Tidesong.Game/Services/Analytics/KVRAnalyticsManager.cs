using Tidesong.Engine;
using Tidesong.Engine.Platform;

namespace Tidesong.Game.Services.Analytics;

/// <summary>
/// Drives whichever of the two analytics clients the build links: the attribution client and the statistics client,
/// each found by class name at start-up and each optional.
/// </summary>
public static class KVRAnalyticsManager
{
    public const string sdkVersion = "1.1.3";

    public const string AttributionClass = "AppsFlyerSDK.AppsFlyer";
    public static readonly string[] StatsModules = ["Umeng.GA", "Umeng.Analytics", "Umeng.Common"];

    private const string StatsChannel = "umeng";

    private static IAttributionClient? appsFlyer;
    private static IStatsClient? umeng;

    static KVRAnalyticsManager() => World.ClearOnDispose(() => (appsFlyer, umeng) = (null, null));

    public static bool isAppsFlyerEnable => appsFlyer is not null;

    public static bool isUmengEnable => umeng is not null;

    public static void checkSDKEnv()
    {
        appsFlyer ??= AnalyticsClients.Find<IAttributionClient>(AttributionClass);
        if (umeng is null && StatsModules.Select(AnalyticsClients.Find<IStatsClient>).ToArray() is [{ } first, { }, { }])
        {
            umeng = first;
        }
    }

    public static void setDebug(bool isEnabled)
    {
        FindClientsIfNone();
        appsFlyer?.SetIsDebug(isEnabled);
        umeng?.SetLogEnabled(isEnabled);
    }

    public static void Initialize()
    {
        FindClientsIfNone();
        KVRAnalyticsDataClass keys = KVRAnalyticsDataTool.readDataClass(0);
        if (keys.af_appid.Length > 0 && keys.af_devenv.Length > 0)
        {
            appsFlyer?.SetCollectIMEI(false);
            appsFlyer?.SetCollectAndroidID(false);
            appsFlyer?.SetAppsFlyerKey(keys.af_devenv);
            appsFlyer?.Init(keys.af_devenv);
            appsFlyer?.SetAppID(keys.af_appid);
        }
        else
        {
            Log.Error("KVRAnalyticsManager: the attribution keys are not configured");
        }

        if (keys.um_appid.Length == 0)
        {
            Log.Error("KVRAnalyticsManager: the statistics key is not configured");
            return;
        }

        umeng?.Init(keys.um_appid, StatsChannel, 0, null);
    }

    /// <summary>The attribution client tracks app launches by itself on this platform.</summary>
    public static void track() => umeng?.Start();

    public static void trackEvent(string eventId, IReadOnlyDictionary<string, string> eventInfo)
    {
        appsFlyer?.TrackRichEvent(eventId, eventInfo);
        umeng?.Event(eventId, eventInfo);
    }

    public static void stopTrack() => appsFlyer?.StopTracking(true);

    private static void FindClientsIfNone()
    {
        if (!isAppsFlyerEnable && !isUmengEnable)
        {
            checkSDKEnv();
        }
    }
}
