/*
 * Checks that a node takes its Start and End from its tiles, and that reading either without tiles
 * throws instead of giving a default.
 */
using Tidesong.Game.Battle.Chart;

namespace Tidesong.Tests.Game.Battle.Chart;

public sealed class VQPlayNodeDataTests
{
    [Fact]
    public void A_node_ends_where_its_longest_reaching_tile_ends_not_its_last()
    {
        // The tiles end at 3, 5.5 and 4, so End must come from the middle one.
        var node = new VQPlayNodeData { blocks = [new() { start = 2, length = 1 }, new() { start = 2.5f, length = 3 }, new() { start = 3, length = 1 }] };

        Assert.Equal((2f, 5.5f), (node.Start, node.End));
    }

    [Fact]
    public void A_node_without_tiles_has_no_start_or_end()
    {
        var node = new VQPlayNodeData();

        Assert.Equal("块数组为空", Assert.Throws<InvalidOperationException>(() => node.Start).Message);
        Assert.Equal("块数组为空", Assert.Throws<InvalidOperationException>(() => node.End).Message);
    }
}
