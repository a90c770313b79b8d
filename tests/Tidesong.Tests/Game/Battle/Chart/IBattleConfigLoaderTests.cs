/*
 * Checks how lanes are drawn for single, double and accompaniment nodes, both on a bare loader and
 * through the VQ3 reader. The draws share two pieces of state: randomList, an order of the four
 * lanes, and lastRandomCount, how many at its front the last node holds. The next draw works
 * around those lanes, so tests either draw several times in a row or set both fields to pretend
 * that a certain node came before.
 */
using Tidesong.Game.Battle.Chart;
using Tidesong.Harness;

namespace Tidesong.Tests.Game.Battle.Chart;

public sealed class IBattleConfigLoaderTests : IDisposable
{
    private const int Draws = 200;

    private readonly TestWorld world = new();
    private readonly Lanes lanes = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void Single_tiles_in_a_row_never_share_a_lane_and_reach_every_lane()
    {
        int previous = lanes.GetRandom(1)[0];
        HashSet<int> seen = [previous];
        for (int i = 0; i < Draws; i++)
        {
            int lane = lanes.GetRandom(1)[0];
            Assert.NotEqual(previous, lane);
            seen.Add(previous = lane);
        }

        Assert.Equal([0, 1, 2, 3], seen.Order());
    }

    [Fact]
    public void A_double_after_a_double_takes_the_two_lanes_it_left_free()
    {
        for (int i = 0; i < Draws; i++)
        {
            int[] first = lanes.GetDoubleRandom()[..2];
            int[] second = lanes.GetDoubleRandom()[..2];

            Assert.Equal([0, 1, 2, 3], first.Concat(second).Order());
            // A single in between: doubles drawn back to back would just swap the same two pairs
            // for the whole loop.
            lanes.GetRandom(1);
        }
    }

    [Fact]
    public void A_double_after_a_single_on_lane_two_takes_lanes_zero_and_three_or_one_and_three()
    {
        HashSet<string> seen = [];
        for (int i = 0; i < Draws; i++)
        {
            // Lane 2 counts as just taken, leaving 0, 1 and 3; of their three pairs, 0 and 1
            // together must not be drawn.
            lanes.randomList = [2, 0, 1, 3];
            lanes.lastRandomCount = 1;
            seen.Add(string.Join(',', lanes.GetDoubleRandom()[..2].Order()));
        }

        Assert.Equal(["0,3", "1,3"], seen.Order());
    }

    [Theory]
    [InlineData(0, new[] { 3, 0, 1 })]
    [InlineData(3, new[] { 0, 3, 2 })]
    public void An_accompaniment_after_an_edge_tile_holds_the_far_edge_and_alternates_beside_it(int before, int[] expected)
    {
        lanes.randomList = [before, .. new[] { 0, 1, 2, 3 }.Where(lane => lane != before)];
        lanes.lastRandomCount = 1;

        int[] pattern = lanes.GetAccompanyRandom();

        // Index 0 is the held tile's lane, index 2 that of the first tap beside it and index 1
        // that of the second: after lane 0 they read 3, 0, 1.
        Assert.Equal(expected, new[] { pattern[0], pattern[2], pattern[1] });
        Assert.Equal(1, lanes.lastRandomCount);
    }

    [Fact]
    public void The_reader_moves_an_accompaniment_after_a_tile_on_lane_zero_to_the_far_edge()
    {
        // As if a tile on lane 0 had just been placed.
        var reader = new BattleVQ3JsonConfigLoader("test", randomTrack: true) { randomList = [0, 1, 2, 3], lastRandomCount = 1 };
        string chart = ChartText.Chart(ChartText.Lanes(
            "",
            "[0.1920]<(e4)0.480>",
            "[480.480]<(g4)0.480>;[1440.480]<(g4)0.480>",
            "[960.480]<(b4)0.480>"));

        VQPlayNodeData node = Assert.Single(reader.ReadChart(chart).phases[0].nodes);
        Assert.Equal(PlayNodeType.Accompany, node.type);
        Assert.Equal([3, 0, 1, 0], node.blocks.Select(tile => tile.trackId));
    }

    [Fact]
    public void Asking_for_more_lanes_than_the_last_node_left_is_refused()
    {
        // A double holds two lanes, so two are free and three are one too many; with three held,
        // one is left, too few for a double.
        lanes.GetDoubleRandom();
        Assert.Equal("占位冲突！", Assert.Throws<InvalidOperationException>(() => lanes.GetRandom(3)).Message);

        lanes.lastRandomCount = 3;
        Assert.Equal("双黑占位冲突：3", Assert.Throws<InvalidOperationException>(() => lanes.GetDoubleRandom()).Message);
    }

    private sealed class Lanes : IBattleConfigLoader
    {
        public override void Load() { }

        public override VQBattleData? GetBattleData() => null;
    }
}
