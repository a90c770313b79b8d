/*
 * Checks that a generated chart survives the game's own chart reader and can replace a level's
 * chart in a battle.
 */
using Tidesong.Game.Battle.Chart;
using Tidesong.Harness;
using Tidesong.Tools.Bench;

namespace Tidesong.Tests.Tools.Bench;

public sealed class SyntheticChartTests
{
    [Theory]
    [InlineData(7)]
    [InlineData(2000)]
    public void The_game_reads_a_chart_of_the_length_asked_for_made_of_single_taps_one_row_apart(int nodes)
    {
        using var game = new TestGame();
        VQBattleData chart = new BattleVQ3JsonConfigLoader("bench", randomTrack: false).ReadChart(SyntheticChart.Text(nodes));

        VQPlayNodeData[] read = [.. chart.phases.SelectMany(phase => phase.nodes)];
        Assert.Equal(nodes, read.Length);
        Assert.All(read, node => Assert.Equal(PlayNodeType.Single, node.type));
        // Zip pairs each node with its successor. Starts are floats, so the gap of one row is
        // allowed to be off by 0.001.
        Assert.All(read.Zip(read.Skip(1)), pair => Assert.InRange(pair.Second.blocks[0].start - pair.First.blocks[0].start, 0.999f, 1.001f));
    }

    [Fact]
    public void A_battle_plays_the_chart_in_place_of_its_level_s_own()
    {
        // The replacement is passed as the before hook, so it is in place when the battle loads
        // level 2.
        using var game = new BattleGame(2, auto: true, before: SyntheticChart.InPlaceOf(2, SyntheticChart.Text(30)));

        // The battle puts its start tile before the chart's own nodes.
        Assert.Equal(1 + 30, game.Run.nodeList.Count);
    }
}
