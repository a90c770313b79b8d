using System.Numerics;
using Tidesong.Engine.Graphics;
using Tidesong.Game.Battle.Chart;
using Tidesong.Game.Battle.Run;
using Tidesong.Game.Core.App;
using Tidesong.Game.Progression;
using Tidesong.Game.Progression.Economy;
using Tidesong.Game.Progression.Home;
using Tidesong.Harness;

namespace Tidesong.Tests.Game.Screens.Home;

/// <summary>
/// A new player's voyage by taps and clicks: the start, the first-game talk, into level 1 and a win, on to level 2
/// and a loss, replays lost until the power is gone, power bought again, and the game closed and opened to find it
/// all kept. The first battle is played to its end by a robot that sees only the screen; the others are lost by letting
/// the first tile go by, given up once by the relive window's button and after that by letting its countdown run out.
/// </summary>
public sealed class NewPlayerStoryTests
{
    [Fact]
    public void A_new_player_sails_wins_loses_runs_out_of_power_buys_more_and_finds_it_all_after_a_restart()
    {
        using var game = new TestGame();
        game.RunUntilOpen("MainUI", limitSeconds: 10);
        CircleManager wheel = game.World.Scene.Find<CircleManager>()!;
        game.RunUntil(() => !wheel.isShowPass, limitSeconds: 20);
        Assert.Equal(1, wheel.curLevel);
        ReadTheTalk(game);

        game.Tap(TestGame.Sea);
        WinTheBattle(game);
        Assert.Equal(1, BattlePreloader.Instance.levelId);
        WaitForTheReward(game);
        Assert.Equal(2, game.Player.GetMaxStageID());
        Assert.True(game.Player.Gold > 100, "the win pays its gold once the coins have landed");

        int power = game.Player.Power;
        game.Click("NextBtn");
        LoseTheBattle(game, level: 2, byButton: true);
        Assert.Equal(power - 1, game.Player.Power);

        while (game.Player.Power > 0)
        {
            game.Click("ReplayBtn");
            LoseTheBattle(game, level: 2, byButton: false);
        }

        game.Click("ReplayBtn");
        game.RunUntilOpen("BuyPowerUI", limitSeconds: 2);
        Assert.True(game.IsOpen("MessageTipsUI"), "the toast says why");
        Assert.IsType<BattleSettlementScene>(game.Scenes.curScene);

        int diamonds = game.Player.Diamond;
        game.Click("BuyBtn");
        game.Step(2);
        Assert.Equal(game.Player.GetMaxCurrency(CurrencyType.POWER), game.Player.Power);
        Assert.Equal(diamonds - 5 * game.Tables.ValueTable.buy_power_cost, game.Player.Diamond);
        Assert.False(game.IsOpen("BuyPowerUI"));
        game.Click("HomeBtn");
        game.RunUntilScene<CityScene>();

        (int maxStage, BigInteger gold, int keptPower, int keptDiamonds) = (game.Player.GetMaxStageID(), game.Player.Gold, game.Player.Power, game.Player.Diamond);
        game.Step();
        game.Restart();
        game.RunUntilOpen("MainUI", limitSeconds: 10);
        Assert.Equal((maxStage, gold, keptPower, keptDiamonds), (game.Player.GetMaxStageID(), game.Player.Gold, game.Player.Power, game.Player.Diamond));
        Assert.True(game.Player.IsFinishStage(1));
        Assert.True(game.Player.GetEnterCount(2) > 1, "every replay of level 2 is on the record");
        Assert.False(game.IsOpen("FirstGameUI"), "the talk is for a first game only");
    }

    private static void ReadTheTalk(TestGame game)
    {
        Assert.True(game.IsOpen("FirstGameUI"));
        game.RunUntil(() => game.IsShown("Talk"), limitSeconds: 2);
        for (int page = 0; page < 3; page++)
        {
            game.Click("Talk");
        }

        game.Step();
        Assert.False(game.IsOpen("FirstGameUI"));
    }

    private static void WinTheBattle(TestGame game)
    {
        game.RunUntil(() => BattleMainController.Existing?.state == BattleState.Prepare, limitSeconds: 10);
        var battle = new BattleGame(game);
        new RobotPlayer(battle, RobotPlayer.Hands.Fingers).Clear();
        Assert.Equal(BattleState.End, battle.State);
        game.RunUntilOpen("SettlementUI_A", limitSeconds: 5);
        Assert.True(((BattleSettlementScene)game.Scenes.curScene!).IsFinish);
    }

    // The battle waits for its start tile; the next tile then goes by untouched and the run dies.
    private static void LoseTheBattle(TestGame game, int level, bool byButton)
    {
        game.RunUntil(() => BattleMainController.Existing?.state == BattleState.Prepare, limitSeconds: 10);
        Assert.Equal(level, ((BattleScene)game.Scenes.curScene!).LevelId);
        BattleScreen.Tile start = new BattleScreen(BattleMainController.Instance).Tiles.First(tile => !tile.Played);
        game.Tap(start.Middle * Screen.Size, finger: 1);
        game.RunUntilOpen("BattleReliveUI", limitSeconds: 30);
        if (byButton)
        {
            game.Click("GiveUpBtn");
        }

        game.RunUntilOpen("SettlementUI_A", limitSeconds: 15);
        Assert.False(((BattleSettlementScene)game.Scenes.curScene!).IsFinish);
        WaitForTheReward(game);
    }

    private static void WaitForTheReward(TestGame game) =>
        game.RunUntil(() => !game.IsShown("InputMask") && !game.IsOpen("RewardCurrencyUI"), limitSeconds: 10);
}
