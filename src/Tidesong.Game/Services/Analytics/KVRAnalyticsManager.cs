using Tidesong.Engine;
using Tidesong.Engine.Platform;
using Tidesong.Engine.Scenes;

namespace Tidesong.Game.Services.Analytics;

/// <summary>
/// Drives whichever of the two analytics clients the build links: the attribution client and the statistics client,
/// each found by class name at start-up and each optional. Everything is class-wide; a scene may carry the component,
/// which does nothing of its own.
/// </summary>
public sealed class KVRAnalyticsManager : Component
{
    public const string sdkVersion = "1.1.3";

    public const string AttributionClass = "Analytics.Attribution";
    public static readonly string[] StatsModules = ["Analytics.Stats.Game", "Analytics.Stats", "Analytics.Stats.Common"];

    private const string StatsChannel = "umeng";

    private static IAttributionClient? attribution;
    private static IStatsClient? stats;

    static KVRAnalyticsManager() => World.ClearOnDispose(() => (attribution, stats) = (null, null));

    public static bool isAppsFlyerEnable => attribution is not null;

    public static bool isUmengEnable => stats is not null;

    public static void checkSDKEnv()
    {
        attribution ??= AnalyticsClients.Find<IAttributionClient>(AttributionClass);
        if (stats is null && StatsModules.Select(AnalyticsClients.Find<IStatsClient>).ToArray() is [{ } first, { }, { }])
        {
            stats = first;
        }
    }

    public static void setDebug(bool isEnabled)
    {
        FindClientsIfNone();
        attribution?.SetIsDebug(isEnabled);
        stats?.SetLogEnabled(isEnabled);
    }

    public static void Initialize()
    {
        FindClientsIfNone();
        KVRAnalyticsDataClass keys = KVRAnalyticsDataTool.readDataClass(0);
        if (keys.af_appid.Length > 0 && keys.af_devenv.Length > 0)
        {
            attribution?.SetCollectIMEI(false);
            attribution?.SetCollectAndroidID(false);
            attribution?.SetDevKey(keys.af_devenv);
            attribution?.Init(keys.af_devenv);
            attribution?.SetAppID(keys.af_appid);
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

        stats?.Init(keys.um_appid, StatsChannel, 0, null);
    }

    /// <summary>The attribution client tracks app launches by itself on this platform.</summary>
    public static void track() => stats?.Start();

    public static void trackEvent(string eventId, IReadOnlyDictionary<string, string> eventInfo)
    {
        attribution?.TrackRichEvent(eventId, eventInfo);
        stats?.Event(eventId, eventInfo);
    }

    public static void stopTrack() => attribution?.StopTracking(true);

    protected override void OnFrame() { }

    private static void FindClientsIfNone()
    {
        if (!isAppsFlyerEnable && !isUmengEnable)
        {
            checkSDKEnv();
        }
    }
}
