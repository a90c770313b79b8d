using Tidesong.Game.Battle.Run;
using Tidesong.Game.Core.App;
using Tidesong.Game.Core.UI;
using Tidesong.Game.Progression.Home;
using Tidesong.Harness;

namespace Tidesong.Tools.Campaign;

// Into a level by a tap on the sea, through it by the robot's fingers, and home from the settlement.
internal sealed partial class CampaignPlayer
{
    /// <summary>Game seconds that one play may take at most, every pass of it together.</summary>
    private const float PlayLimitSeconds = 3600;

    private Result PlayLevel(int level, int seed)
    {
        CircleManager wheel = game.World.Scene.Find<CircleManager>() ?? throw new InvalidOperationException("The home scene has no wheel.");
        game.RunUntil(() => wheel.curLevel == level, 20, $"the boat at level {level}, not at {wheel.curLevel}");
        game.Tap(Middle);
        var battle = new BattleGame(game);
        battle.RunUntil(() => battle.State == BattleState.Prepare, 60, $"the battle of level {level} to be ready");

        var robot = new RobotPlayer(battle, RobotPlayer.Hands.Fingers, seed) { TimingError = settings.TimingError };
        robot.PlayUntil(PlayLimitSeconds, BattleState.End, BattleState.Die, BattleState.Guide_GoalComplete);
        if (battle.State == BattleState.Guide_GoalComplete)
        {
            // The first level stops once at its goal to say so.
            robot.LiftAll();
            if (HasWindow("BattleCompleteGuideUI"))
            {
                Press("GuideContinueBtn");
            }
            else
            {
                battle.CloseGoalGuide();
            }

            robot.PlayUntil(PlayLimitSeconds, BattleState.End, BattleState.Die);
        }

        robot.LiftAll();
        bool won = battle.State == BattleState.End;
        var result = new Result(won, battle.Battle.loopCount + 1, battle.Preloader.ScoreCollector!.Score, battle.Preloader.CompleteChecker!.GoalValue);
        if (won && !HasWindow("BattleEndUI"))
        {
            game.Scenes.CreateBattleSettlement(true);
        }
        else if (!won && !HasWindow("BattleReliveUI"))
        {
            battle.GiveUp();
        }
        else if (!won)
        {
            // No video to see the play on: the player gives up.
            Press("GiveUpBtn", 30);
        }

        game.RunUntilOpen("SettlementUI_A", 60);
        return result;
    }

    private void GoHomeFromSettlement()
    {
        for (int tap = 0; game.Scenes.curScene is BattleSettlementScene; tap++)
        {
            if (tap > 10)
            {
                throw new TimeoutException("The settlement's way home takes no tap.");
            }

            Press("HomeBtn", 30);
            game.Run(1);
        }

        ComeHome();
    }

    private bool HasWindow(string name) => game.World.Resources.Paths.Contains(UIMgr.UIRootPath + name);
}
