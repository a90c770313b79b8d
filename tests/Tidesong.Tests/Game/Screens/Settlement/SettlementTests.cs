/*
 * Tests the settlement after a battle: the gold it pays, the power a loss costs and where its
 * buttons lead. The two pay rules are called as static functions. The other tests start from
 * HomeGame.AtLevel and use Open, which enters the level, creates the settlement scene and fills
 * the shared BattlePreloader with a score before the window appears. By default Open also waits
 * until the buttons can be used, and then the tests click and look at the scene, windows or report
 * that follows.
 */
using System.Numerics;
using Tidesong.Engine.UI;
using Tidesong.Game.Battle.Chart;
using Tidesong.Game.Battle.Run;
using Tidesong.Game.Core.App;
using Tidesong.Game.Progression.Economy;
using Tidesong.Game.Screens.Rewards;
using Tidesong.Game.Screens.Settlement;
using Tidesong.Game.Services.Local;
using Tidesong.Harness;
using Tidesong.Tests.Game.Progression.Home;

namespace Tidesong.Tests.Game.Screens.Settlement;

public sealed class SettlementTests
{
    /// <summary>
    /// With level 9 the newest, a replay of level 5 pays as level 8. Level 1 and the newest level
    /// keep their own coins.
    /// </summary>
    [Theory]
    [InlineData(5, 9, 8)]
    [InlineData(1, 9, 1)]
    [InlineData(9, 9, 9)]
    [InlineData(1, 1, 1)]
    public void A_replay_of_an_older_level_pays_the_coins_of_the_level_below_the_newest(int played, int maxStage, int paid) =>
        Assert.Equal(paid, SettlementUI.RewardLevel(played, maxStage));

    /// <summary>
    /// For 0.75 and 55 coins the product is 41.25, paid as 41. Zero progress or zero coins would
    /// give 0, which is raised to 1.
    /// </summary>
    [Theory]
    [InlineData(0f, 50, 1)]
    [InlineData(0.5f, 0, 1)]
    [InlineData(0.75f, 55, 41)]
    [InlineData(1f, 60, 60)]
    public void The_gold_is_progress_times_the_level_coins_with_the_fraction_dropped_and_at_least_one(float progress, int coins, int gold) =>
        Assert.Equal(new BigInteger(gold), SettlementUI.RewardFor(progress, coins));

    [Fact]
    public void A_lost_play_costs_one_power_that_the_bar_shows_only_when_the_animation_spends_it()
    {
        using TestGame game = HomeGame.AtLevel(3);
        int power = game.Player.Power;

        // Settling is skipped here, because waiting for the buttons would let the animation spend
        // the power before the old number could be read.
        Open(game, level: 3, won: false, settle: false);
        Text shown = game.UI.FindUIObject<ResourceUI>()!.m_PowerTxt!;
        // The player's power is already one lower while the bar still shows the old number, so the
        // two differ until the animation catches up.
        Assert.Equal(power - 1, game.Player.Power);
        Assert.Equal(power.ToString(), shown.Value);

        Text clock = game.UI.FindUIObject<ResourceUI>()!.m_PowerClockTxt!;
        Assert.Equal("FULL", clock.Value);
        game.RunUntil(() => shown.Value != power.ToString(), limitSeconds: 3);
        Assert.Equal((power - 1).ToString(), shown.Value);
        Assert.Matches(@"^\d\d:\d\d$", clock.Value);
        game.Run(2);
        Assert.False(game.IsShown("NextBtn"));
    }

    [Fact]
    public void Next_after_the_last_level_goes_home()
    {
        using TestGame game = HomeGame.AtLevel(48);
        Open(game, level: 48, won: true);

        game.Click("NextBtn");
        game.Run(1);

        Assert.IsType<CityScene>(game.Scenes.curScene);
    }

    [Theory]
    [InlineData("NextBtn")]
    [InlineData("ReplayBtn")]
    public void Without_power_next_and_replay_say_so_open_the_power_window_and_keep_the_screen(string button)
    {
        using TestGame game = HomeGame.AtLevel(3, maxStage: 5);
        Open(game, level: 3, won: true);
        // Power is drained only after the settlement is ready, so the refusal comes from the
        // button and not from entering the level.
        game.Player.CostCurrency(CurrencyType.POWER, game.Player.Power, broadcast: true);

        game.Click(button);
        game.Run(1);

        Assert.True(game.IsOpen("BuyPowerUI"));
        Assert.True(game.IsOpen("MessageTipsUI"));
        Assert.IsType<BattleSettlementScene>(game.Scenes.curScene);
        // A mask left up would block the buttons on a screen the player is meant to keep.
        Assert.False(game.IsShown("InputMask"));
    }

    [Fact]
    public void A_double_click_on_next_starts_one_battle()
    {
        using TestGame game = HomeGame.AtLevel(3, maxStage: 5);
        Open(game, level: 3, won: true);
        List<SceneBase> battles = [];
        var next = game.FindWidget("NextBtn");

        game.Tap(next.ScreenRect.Center);
        game.Tap(next.ScreenRect.Center);
        for (int frame = 0; frame < 60; frame++)
        {
            game.Step();
            // The scene is looked at every frame, since a second battle would replace the first
            // and a single look at the end would miss it.
            if (game.Scenes.curScene is BattleScene battle && !battles.Contains(battle))
            {
                battles.Add(battle);
            }
        }

        Assert.Single(battles);
        Assert.Equal(4, ((BattleScene)battles[0]).LevelId);
    }

    /// <summary>
    /// The expected pass is 1 for a win and 2 for a loss. There is no row for Next after a loss, as
    /// that button is not shown then.
    /// </summary>
    [Theory]
    [InlineData(true, "HomeBtn", 10, 1)]
    [InlineData(true, "NextBtn", 8, 1)]
    [InlineData(true, "ReplayBtn", 7, 1)]
    [InlineData(false, "HomeBtn", 10, 2)]
    [InlineData(false, "ReplayBtn", 7, 2)]
    public void Each_way_on_reports_whether_the_level_was_won(bool won, string button, int action, int pass)
    {
        using TestGame game = HomeGame.AtLevel(3, maxStage: 5);
        Open(game, level: 3, won);

        game.Click(button);

        // The last matching row is taken, so that older reports in the same file do not count. The
        // ampersands around the number stop one action from matching the start of a longer one.
        string row = File.ReadLines(Path.Combine(game.DataFolder, LogFiles.ReportsName))
            .Last(line => line.StartsWith("corvane_games_newbillingpage\t") && line.Contains($"&action={action}&"));
        Assert.Contains($"&pass={pass}&", row);
    }

    private static void Open(TestGame game, int level, bool won, bool settle = true)
    {
        game.Player.EnterStage(level);
        game.Scenes.CreateBattleSettlement(won);
        game.RunUntilScene<BattleSettlementScene>();
        BattlePreloader preloader = BattlePreloader.Instance;
        // The preloader has to be filled after the scene arrives and before the window opens, as
        // no real battle has left a score in it.
        preloader.levelId = level;
        preloader.ScoreCollector = new BattleScoreCollector(criticalProb: 0, breakBoundary: 3, baseScore: 10) { Score = 5000 };
        preloader.CompleteChecker = new BattleCompleteChecker(preloader.ScoreCollector);
        game.RunUntilOpen("SettlementUI_A", limitSeconds: 5);
        if (!settle)
        {
            return;
        }

        // The buttons are usable only when the input mask is gone and the gold pop-up has closed.
        game.RunUntil(() => !game.IsShown("InputMask") && !game.IsOpen("RewardCurrencyUI"), limitSeconds: 10);
    }
}
