using System.Globalization;
using Tidesong.Game.Battle.Chart;
using Tidesong.Game.Core.App;

namespace Tidesong.Game.Services.Analytics;

/// <summary>The game's two analytics events: one per finished play and one per rewarded video asked for.</summary>
public sealed class StatsMgr : Singleton<StatsMgr>
{
    public void Init()
    {
        KVRAnalyticsManager.setDebug(false);
        KVRAnalyticsManager.Initialize();
        KVRAnalyticsManager.track();
    }

    /// <param name="reliveCount">The revives used in the battle.</param>
    public void Report_EventRound(byte reliveCount)
    {
        BattlePreloader preloader = BattlePreloader.Instance;
        bool won = preloader.CompleteChecker?.GetBattleResult() ?? false;
        KVRAnalyticsManager.trackEvent("game_play", new Dictionary<string, string>
        {
            ["level"] = preloader.levelId.ToString(CultureInfo.InvariantCulture),
            ["level_name"] = preloader.musicName,
            ["pass"] = won ? "1" : "2",
            ["revive_times"] = reliveCount.ToString(CultureInfo.InvariantCulture),
        });
    }

    /// <param name="scene">The placement, one of <see cref="Ads.AdsSceneIds"/>.</param>
    public void Report_EventAdsVideo(int scene) =>
        KVRAnalyticsManager.trackEvent("video_play", new Dictionary<string, string>
        {
            ["scene"] = scene.ToString(CultureInfo.InvariantCulture),
        });
}
