using System.Numerics;
using Tidesong.Game.Battle.Chart;
using Tidesong.Game.Battle.Run;
using Tidesong.Game.Core.App;
using Tidesong.Game.Progression;
using Tidesong.Game.Progression.Economy;
using Tidesong.Game.Progression.Home;
using Tidesong.Harness;

namespace Tidesong.Tests.Game.Screens.Home;

/// <summary>
/// A new player's voyage by taps and clicks: the start, the first-game talk, into level 1, a win, on to level 2, a
/// loss, losses until the power is gone, power bought again, and the game closed and opened to find it all kept.
/// The battles end as the battle hands over to the settlement: with the level, score and progress it leaves behind.
/// </summary>
public sealed class NewPlayerStoryTests
{
    /// <summary>Open water between the title and the bar of functions, where a tap reaches the wheel.</summary>
    private static readonly Vector2 Sea = new(360, 560);

    [Fact]
    public void A_new_player_sails_wins_loses_runs_out_of_power_buys_more_and_finds_it_all_after_a_restart()
    {
        using var game = new TestGame();
        game.RunUntilOpen("MainUI", limitSeconds: 10);
        CircleManager wheel = game.World.Scene.Find<CircleManager>()!;
        game.RunUntil(() => !wheel.isShowPass, limitSeconds: 20);
        Assert.Equal(1, wheel.curLevel);

        ReadTheTalk(game);
        BattleScene first = TapTheSeaIntoALevel(game);
        Assert.Equal(1, first.LevelId);

        Settle(game, level: 1, won: true);
        Assert.Equal(2, game.Player.GetMaxStageID());
        Assert.True(game.Player.Gold > 100, "the win pays its gold once the coins have landed");
        game.Click("NextBtn");
        game.RunUntil(() => game.Scenes.curScene is BattleScene { LevelId: 2 }, limitSeconds: 5);

        int power = game.Player.Power;
        Settle(game, level: 2, won: false);
        Assert.Equal(power - 1, game.Player.Power);
        game.Click("HomeBtn");
        game.RunUntilScene<CityScene>();

        while (game.Player.Power > 0)
        {
            Settle(game, level: 2, won: false);
            game.Click("HomeBtn");
            game.RunUntilScene<CityScene>();
        }

        game.RunUntilOpen("MainUI");
        game.Run(3);
        game.Tap(Sea);
        game.RunUntilOpen("BuyPowerUI", limitSeconds: 2);
        Assert.True(game.IsOpen("MessageTipsUI"), "the toast says why");
        Assert.IsType<CityScene>(game.Scenes.curScene);

        int diamonds = game.Player.Diamond;
        game.Click("BuyBtn");
        game.Step(2);
        Assert.Equal(game.Player.GetMaxCurrency(CurrencyType.POWER), game.Player.Power);
        Assert.Equal(diamonds - 5 * game.Tables.ValueTable.buy_power_cost, game.Player.Diamond);
        Assert.False(game.IsOpen("BuyPowerUI"));

        (int maxStage, BigInteger gold, int keptPower, int keptDiamonds) = (game.Player.GetMaxStageID(), game.Player.Gold, game.Player.Power, game.Player.Diamond);
        game.Step();
        game.Restart();
        game.RunUntilOpen("MainUI", limitSeconds: 10);
        Assert.Equal((maxStage, gold, keptPower, keptDiamonds), (game.Player.GetMaxStageID(), game.Player.Gold, game.Player.Power, game.Player.Diamond));
        Assert.True(game.Player.IsFinishStage(1));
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

    // The tap starts the camera's flight to the boat; the home window then enters the level.
    private static BattleScene TapTheSeaIntoALevel(TestGame game)
    {
        game.Tap(Sea);
        game.RunUntil(() => game.Scenes.curScene is BattleScene, limitSeconds: 6);
        var battle = (BattleScene)game.Scenes.curScene!;
        game.Run(2);
        return battle;
    }

    private static void Settle(TestGame game, int level, bool won)
    {
        game.Player.EnterStage(level);
        game.Scenes.CreateBattleSettlement(won);

        // The window opens as the settlement's fade-in ends, and reads what the battle left with the preloader.
        game.RunUntilScene<BattleSettlementScene>();
        BattlePreloader preloader = BattlePreloader.Instance;
        preloader.levelId = level;
        preloader.ScoreCollector = new BattleScoreCollector(criticalProb: 0, breakBoundary: 3, baseScore: 10) { Score = 1200 };
        preloader.CompleteChecker = new BattleCompleteChecker(preloader.ScoreCollector);
        game.RunUntilOpen("SettlementUI_A", limitSeconds: 5);
        game.RunUntil(() => !game.IsShown("InputMask") && !game.IsOpen("RewardCurrencyUI"), limitSeconds: 10);
    }
}
