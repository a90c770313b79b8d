using Tidesong.Game.Core.App;
using Tidesong.Game.Progression;
using Tidesong.Game.Progression.Home;
using Tidesong.Harness;

namespace Tidesong.Tests.Game.Progression.Home;

/// <summary>
/// The real game brought home for a player who has won the levels before <c>level</c> and now stands at it;
/// <c>before</c> changes the player's record before the home scene loads.
/// </summary>
public static class HomeGame
{
    public static TestGame AtLevel(int level, int maxStage = 0, Action<PlayerDataMgr>? before = null)
    {
        var game = new TestGame();
        game.Step();
        PlayerDataMgr player = game.Player;
        for (int won = 1; won < Math.Max(level, maxStage); won++)
        {
            player.EnterStage(won);
            player.FinishStage(true, 100);
        }

        player.EnterStage(level);
        player.NewGuideID = 0;
        before?.Invoke(player);
        game.UI.Close(GameMain.StartWindow);
        game.GoHome(isFirstLogin: false);
        game.RunUntilOpen("MainUI");

        // Nothing can be touched until the scene has faded in.
        game.Run(2.6f);
        return game;
    }

    public static CircleManager Wheel(this TestGame game) => game.World.Scene.Find<CircleManager>()!;
}
