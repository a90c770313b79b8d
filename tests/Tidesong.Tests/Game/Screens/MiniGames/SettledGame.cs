using Tidesong.Engine.Platform;
using Tidesong.Game.Battle.Chart;
using Tidesong.Game.Battle.Run;
using Tidesong.Game.Core.App;
using Tidesong.Game.Services.Local;
using Tidesong.Harness;

namespace Tidesong.Tests.Game.Screens.MiniGames;

/// <summary>The real game in the settlement of level 8, its battle held by the preloader, short of or past its goal.</summary>
public sealed class SettledGame : IDisposable
{
    public const int Level = 8;

    public SettledGame(bool won, int failures = 0)
    {
        Game.Step();
        for (int level = 1; level < Level; level++)
        {
            Game.Player.EnterStage(level);
            Game.Player.FinishStage(true, 1000);
        }

        Game.Player.EnterStage(Level);
        for (int i = 0; i < failures; i++)
        {
            Game.Player.FinishStage(false, 10);
        }

        Game.UI.Close("LoginUI");
        BattlePreloader preloader = BattlePreloader.Instance;
        preloader.levelId = Level;
        var score = new BattleScoreCollector(preloader.criticalProb, preloader.breakComboBoundary, preloader.baseScore) { Score = 26880 };
        (preloader.ScoreCollector, preloader.CompleteChecker) = (score, new BattleCompleteChecker(score) { goalValue = won ? 24000 : 40000, goalText = "40000" });
        Game.Scenes.CreateBattleSettlement(won);
        Game.RunUntilOpen("SettlementUI_A");
        Game.UI.Close("SettlementUI_A");
        Game.Step(2);
        Log.Enabled = true;
    }

    public TestGame Game { get; } = new();

    /// <summary>Steps until the local ad client has a video loaded.</summary>
    public void WaitForVideo() => Game.RunUntil(() => Flushed() && Tidesong.Game.Services.Ads.AdsMgr.singleton.checkRewardedVideoAdIsReady(), 10, "a loaded video");

    /// <summary>Steps, letting the ad client's events through, until the condition holds.</summary>
    public void RunWithAds(Func<bool> condition, float limitSeconds = 30) => Game.RunUntil(() => Flushed() && condition(), limitSeconds);

    public void Dispose() => Game.Dispose();

    private static bool Flushed()
    {
        LocalServices.Ads?.Flush();
        return true;
    }
}
