/*
 * Exercises the preloader that holds a level's chart and score collector, using the shared
 * instance inside a test game. Load asks for a level and steps one frame, because a chart is read
 * on the frame after the request; a test that looks at the state in between calls the preloader
 * directly. The tests then compare object identity, to tell a reload from a kept level, and check
 * the load state with the current and last level ids.
 */
using Tidesong.Engine.Resources;
using Tidesong.Game.Battle.Chart;
using Tidesong.Game.Core.App;
using Tidesong.Game.Progression;
using Tidesong.Game.Progression.Economy;
using Tidesong.Harness;

namespace Tidesong.Tests.Game.Battle.Chart;

/// <summary>The level held for a battle and for what reads it after the battle.</summary>
public sealed class BattlePreloaderTests : IDisposable
{
    private readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    private static BattlePreloader Preloader => BattlePreloader.Instance;

    [Fact]
    public void Asking_again_for_the_held_level_keeps_its_chart_and_score_unless_the_lanes_change()
    {
        Load(3, random: false);
        VQBattleData chart = Preloader.battleData!;
        var score = Preloader.ScoreCollector;

        // Only the robot flag differs here, and that does not cause a reload; the change of the
        // random flag further down does.
        Load(3, random: false, robot: true);
        Assert.Same(chart, Preloader.battleData);
        Assert.Same(score, Preloader.ScoreCollector);
        Assert.Equal(3, Preloader.lastLevelId);

        Load(3, random: true);
        Assert.NotSame(chart, Preloader.battleData);
        Assert.Equal(PreloadState.Loaded, Preloader.loadState);
    }

    [Fact]
    public void Switching_the_lanes_of_the_held_level_reloads_it_and_keeps_it_as_the_last_level()
    {
        Load(3, random: false);
        VQBattleData chart = Preloader.battleData!;

        Preloader.T_ChangeRandom(true);
        game.Step();

        Assert.NotSame(chart, Preloader.battleData);
        Assert.Equal((PreloadState.Loaded, 3, 3, true), (Preloader.loadState, Preloader.levelId, Preloader.lastLevelId, Preloader.random));
    }

    [Fact]
    public void A_level_without_a_row_fails_at_once_and_holds_no_level()
    {
        Load(3, random: false);

        // No step follows: a missing row is noticed inside the call itself, unlike a broken chart.
        // The current id drops to 0 and the chart is released, but the last level id stays 3.
        Preloader.LoadLevel(987654, false, false);

        Assert.Equal((PreloadState.Error, 0, 3), (Preloader.loadState, Preloader.levelId, Preloader.lastLevelId));
        Assert.Null(Preloader.battleData);
    }

    [Fact]
    public void The_capacity_counts_a_tile_once_and_again_for_each_further_whole_row()
    {
        Load(3, random: false);
        // The text is registered under the loader's own folder, so that T_ChangeJson can find it
        // by file name. At 480 ticks to a row the four tiles last 1, 2, 3 and 0.5 rows, and they
        // do not overlap.
        game.World.Resources.Add(BattleVQ3JsonConfigLoader.Folder + "capacity.json", new TextResource(ChartText.Chart(ChartText.Lanes(
            "[0.480]<(c4)0.480>", "[960.960]<(d4)0.480>", "[2880.1440]<(e4)0.480>", "[5760.240]<(f4)0.240>"))));

        Preloader.T_ChangeJson("capacity.json");
        game.Step();

        float[] lengths = [.. Preloader.battleData!.phases[0].nodes.SelectMany(node => node.blocks).Select(tile => tile.length)];
        Assert.Equal([1f, 2f, 3f, 0.5f], lengths);
        // A tile gives 10, plus 10 for each whole row beyond the first: three rows give 30, while
        // half a row still gives the basic 10.
        Assert.Equal(10 + 20 + 30 + 10, Preloader.ScoreCollector!.ScoreCapacity);
    }

    [Fact]
    public void A_chart_that_does_not_parse_fails_on_the_next_frame()
    {
        Load(3, random: false);
        game.World.Resources.Add(BattleVQ3JsonConfigLoader.Folder + "broken.json", new TextResource("{ not a chart"));

        Preloader.T_ChangeJson("broken.json");
        // The request only marks the state as loading; the text is parsed during the step, and the
        // error shows after it.
        Assert.Equal(PreloadState.Loading, Preloader.loadState);
        game.Step();

        Assert.Equal(PreloadState.Error, Preloader.loadState);
    }

    [Fact]
    public void A_level_that_cannot_load_goes_home_with_the_power_unchanged()
    {
        // Above the cap, so that no regeneration hides a change.
        PlayerDataMgr player = PlayerDataMgr.singleton;
        int power = player.GetMaxCurrency(CurrencyType.POWER) + 3;
        player.SetCurrency(CurrencyType.POWER, power, broadcast: false);

        game.Scenes.CreateBattle(987654);
        game.RunUntilScene<CityScene>();

        // The final amount is compared, so the test holds whether the power is never taken or is
        // given back.
        Assert.Equal(power, player.Power);
        Assert.Equal(PreloadState.Error, Preloader.loadState);
    }

    private void Load(int level, bool random, bool robot = false)
    {
        // The step lets a requested chart be read before the caller looks at it.
        Preloader.LoadLevel(level, random, robot);
        game.Step();
    }
}
