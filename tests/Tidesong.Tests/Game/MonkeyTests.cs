using System.Numerics;
using Tidesong.Game.Battle.Chart;
using Tidesong.Game.Battle.Run;
using Tidesong.Game.Progression.Economy;
using Tidesong.Game.Screens.Boxes;
using Tidesong.Harness;
using Tidesong.Tests.Game.Progression.Home;

namespace Tidesong.Tests.Game;

/// <summary>A short run of the seeded monkey; the tools' <c>monkey</c> command plays the long one.</summary>
public sealed class MonkeyTests
{
    [Theory]
    [InlineData(11, false)]
    [InlineData(12, true)]
    public void A_monkey_breaks_nothing_spends_nothing_below_zero_and_always_finds_home(int seed, bool seasoned)
    {
        using TestGame game = Monkey.NewGame();
        if (seasoned)
        {
            Monkey.Season(game);
        }

        var monkey = new Monkey(game, seed) { ActsBetweenWalksHome = 100 };
        monkey.Play(12_000);

        Assert.True(monkey.WalksHome >= 3, "it walked home between its acts, not only at the end");
        Assert.True(monkey.Restarts > 0 && monkey.Battles > 0, "it restarted the game and reached a battle");
    }

    // The card game holds its box against the back key, so a walk home plays it out: it picks, takes and finishes.
    [Theory]
    [InlineData(BoxOpenState.ChooseCard)]
    [InlineData(BoxOpenState.ShowCard)]
    [InlineData(BoxOpenState.GetCard)]
    public void A_monkey_walks_home_out_of_a_card_game_with_one_card_of_the_box_taken(BoxOpenState from)
    {
        using TestGame game = HomeGame.AtLevel(12);
        game.Player.SetCurrency(CurrencyType.FREEBOX, 1, broadcast: true);
        game.Step();
        game.Click("BoxBtn");
        game.RunUntilOpen(BoxUI.Name);
        game.Run(0.5f);
        game.Click("FreeOpenBtn");
        var cards = (BoxOpenUI)game.RunUntilOpen(BoxOpenUI.Name);
        if (from >= BoxOpenState.ShowCard)
        {
            game.Run(1.2f);
            game.Click("Card0");
        }

        if (from >= BoxOpenState.GetCard)
        {
            game.Tap(new Vector2(360, 900));
        }

        Assert.Equal(from, cards.state);

        new Monkey(game, seed: 1).Play(0);

        Assert.Equal(4, LuckyBoxMgr.singleton.boxDrawedData!.drawedRewardList!.Count);
    }

    // A held tile takes a finger only near its foot, even standing still after a pause: a tap on the middle of a tall
    // one does nothing, so the walk home must tap its foot to go on.
    [Fact]
    public void A_monkey_walks_home_from_a_battle_paused_on_a_tall_held_tile()
    {
        using var battle = new BattleGame(level: 3);
        int tall = battle.Run.nodeList.FindIndex(node => node.Type == PlayNodeType.Long && node.End - node.Start >= 3);
        var robot = new RobotPlayer(battle, RobotPlayer.Hands.Fingers);
        for (int frame = 0; battle.Run.headIndex < tall && frame < 60 * 120; frame++)
        {
            robot.Step();
        }

        robot.LiftAll();
        battle.World.SetPaused(true);
        battle.Step();
        battle.World.SetPaused(false);
        battle.Step();
        Assert.Equal((BattleState.ReStart, tall), (battle.State, battle.Run.headIndex));

        new Monkey(battle.Game, seed: 1).Play(0);
    }
}
