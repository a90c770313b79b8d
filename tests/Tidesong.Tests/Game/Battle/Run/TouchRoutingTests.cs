/*
 * Checks how a touch on the playfield finds its node. Most tests lay out a small chart with Play,
 * send fingers through the run controller's TouchCalc, and read the commands it queued as text
 * such as "right 0,wrong 1". No frame is stepped in between, so the queue still holds the outcomes
 * in the order they were decided. The key test goes through the input of the world and a full
 * frame instead, and looks at the battle's state.
 */
using Tidesong.Engine.Input;
using Tidesong.Game.Battle.Chart;
using Tidesong.Game.Battle.Run;
using Tidesong.Game.Battle.Run.Commands;
using Tidesong.Game.Battle.Run.Nodes;
using Tidesong.Harness;
using static Tidesong.Tests.Game.Battle.Run.TestChart;

namespace Tidesong.Tests.Game.Battle.Run;

/// <summary>Which node a new finger belongs to, and whether it is right, wrong or nothing at all.</summary>
public sealed class TouchRoutingTests : IDisposable
{
    private readonly BattleGame game = new(level: 2);

    public void Dispose() => game.Dispose();

    // One tile on lane 0 from row 10 to 11, at 120 beats a minute: the late tolerance is 0.375 rows.
    [Theory]
    [InlineData(0, 10.5f, "right 0")]
    [InlineData(1, 10.5f, "wrong 0")]
    [InlineData(1, 9.75f, "")]
    [InlineData(0, 9.75f, "right 0")]
    [InlineData(0, 11.3f, "right 0")]
    [InlineData(1, 11.3f, "wrong 0")]
    [InlineData(0, 11.5f, "")]
    [InlineData(0, 9.4f, "")]
    public void A_finger_is_tried_from_half_a_row_below_a_tile_to_the_late_tolerance_after_it_and_is_never_wrong_below_it(
        int lane, float row, string outcome)
    {
        // The tile is tried from row 9.5 up to 11.375. Row 9.75 on the wrong lane therefore gives
        // no outcome, while 11.3 on that lane is an error.
        BattleRunController run = Play(game, 120, 8, Node(PlayNodeType.Single, Tile(0, 10)));

        Touch(run, lane, row, finger: 1);

        Assert.Equal(outcome, Outcomes());
    }

    [Fact]
    public void A_second_finger_on_a_hold_that_takes_one_moves_on_to_the_next_node()
    {
        BattleRunController run = Play(game, 120, 9,
            Node(PlayNodeType.Long, Tile(0, 10, 3)),
            Node(PlayNodeType.Single, Tile(1, 11)));

        Touch(run, 0, 10.2f, finger: 1);
        // Row 11.5 lies inside the hold as well, which runs from 10 to 13. If the occupied hold
        // were still tried, lane 1 would be wrong for it and the outcome would be an error on node
        // 0.
        Touch(run, 1, 11.5f, finger: 2);

        Assert.Equal("right 0,right 1", Outcomes());
        // The second finger must not be counted on the hold it passed over.
        Assert.Equal(1, run.GetNodeOccupyTouchCount(0));
    }

    [Fact]
    public void A_node_done_before_the_head_is_passed_over_by_later_fingers_and_the_head_jumps_it()
    {
        BattleRunController run = Play(game, 120, 9,
            Node(PlayNodeType.Long, Tile(0, 10, 3)),
            Node(PlayNodeType.Single, Tile(1, 11)),
            Node(PlayNodeType.Single, Tile(2, 12)));
        Touch(run, 0, 10.2f, finger: 1);
        Touch(run, 1, 11.5f, finger: 2);
        // Node 1 is finished, but the head waits on the hold that is still pressed.
        Assert.Equal(0, run.headIndex);

        // Row 12.2 is within the reach of all three nodes: the hold is occupied and node 1 is
        // done, so the finger falls to node 2.
        Touch(run, 2, 12.2f, finger: 3);
        // Lifting the first finger completes the hold. The head then moves from 0 straight to 3,
        // one past the last node.
        run.TouchCalc(TouchType.Up, 0.1f, 0, 1);

        Assert.Equal("right 0,right 1,right 2,right 0", Outcomes());
        Assert.Equal(3, run.headIndex);
    }

    // The second tile starts a row after the first ends and two lanes further left: out of reach of a finger on the first.
    [Theory]
    [InlineData(Key.J, Key.D, BattleState.Prepare, true)]
    [InlineData(Key.D, Key.J, BattleState.Error, false)]
    public void Lane_keys_pressed_in_one_frame_go_down_in_the_order_pressed_each_on_the_tile_it_comes_to_after_the_ones_before(
        Key first, Key second, BattleState state, bool bothPlayed)
    {
        // J plays lane 2 and D lane 0. Pressed the other way round, D meets the lane 2 tile first
        // and is wrong.
        BattleRunController run = Play(game, 120, 9, Node(PlayNodeType.Single, Tile(2, 10)), Node(PlayNodeType.Single, Tile(0, 12)));
        // With no lives left, a wrong key puts the battle into its error state.
        game.Lives = 0;

        game.World.Input.KeyDown(first);
        game.World.Input.KeyDown(second);
        // Both keys are handled in this one frame, so the order of the two KeyDown calls is what
        // decides the outcome.
        game.Step();

        Assert.Equal(state, game.State);
        Assert.Equal(bothPlayed, BattleNodeTiles.IsPlayed(run.nodeList[1], 0));
    }

    [Fact]
    public void The_progress_is_the_head_line_over_the_end_of_the_last_node_and_passes_one_at_the_end()
    {
        // The last tile starts at 9 and is one row long, so the end is row 10. A head line before
        // row 0 gives a progress of 0 and not a negative one, and row 10.5 gives more than 1.
        BattleRunController run = Play(game, 120, -4, Node(PlayNodeType.Single, Tile(0, 0)), Node(PlayNodeType.Single, Tile(0, 9)));

        Assert.Equal(0, run.Progress);
        run.headLineBeatDiv = 5;
        Assert.Equal(0.5f, run.Progress);
        run.headLineBeatDiv = 10.5f;
        Assert.True(run.Progress > 1);
    }

    /// <summary>
    /// The playfield is four lanes of a quarter each, and the added eighth puts the finger in the
    /// middle of its lane: lane 1 is touched at 0.375.
    /// </summary>
    private void Touch(BattleRunController run, int lane, float row, int finger) =>
        run.TouchCalc(TouchType.Down, lane * 0.25f + 0.125f, run.ConvertToNormalizeY(row), finger);

    /// <summary>
    /// Other kinds of command become null and are dropped by OfType, so they do not disturb the
    /// expected text. Play empties the queue beforehand.
    /// </summary>
    private string Outcomes() => string.Join(",", game.Battle.CMDManager.cmdList.Select(cmd => cmd switch
    {
        BattleTouchRightCmd right => $"right {right.args.nodeId}",
        BattleTouchErrorCmd wrong => $"wrong {wrong.args.nodeId}",
        _ => null,
    }).OfType<string>());
}
