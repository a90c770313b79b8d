/*
 * Feeds hand-made touches, given as a position across the playfield, a row and a finger id,
 * straight into node objects and checks their answers, without stepping any frames. Nodes under
 * test are built from chart descriptions rather than taken from the running battle. What they read
 * from the battle, such as the tempo behind the late tolerance or the remedy count, comes from the
 * shared game, so tests that depend on it call Play first to start a chart at a known tempo.
 */
using Tidesong.Game.Battle.Chart;
using Tidesong.Game.Battle.Run;
using Tidesong.Game.Battle.Run.Nodes;
using Tidesong.Harness;
using static Tidesong.Tests.Game.Battle.Run.TestChart;

namespace Tidesong.Tests.Game.Battle.Run.Nodes;

/// <summary>What each kind of node answers to a finger, and when it is missed or done.</summary>
public sealed class NodeKindsTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so a tempo or remedy count set
    /// through this game starts afresh in the next one.
    /// </summary>
    private readonly BattleGame game = new(level: 2);

    public void Dispose() => game.Dispose();

    /// <summary>
    /// A beat is one row, so an eighth of a second is bpm / 480 rows. At 240 that gives 0.5 as it
    /// is; at 120 the 0.25 is raised to 0.375, and at 600 the 1.25 is cut to 1.125.
    /// </summary>
    [Theory]
    [InlineData(120, 0.375f)]
    [InlineData(240, 0.5f)]
    [InlineData(600, 1.125f)]
    public void The_late_tolerance_is_an_eighth_of_a_second_in_rows_within_three_eighths_and_nine_eighths(int bpm, float rows)
    {
        Play(game, bpm, 0, Node(PlayNodeType.Single, Tile(0, 10)));

        Assert.Equal(rows, BattleNodeBase.LateTolerance, 4);
    }

    /// <summary>
    /// Four lanes split the width into quarters, and a boundary belongs to the lane on its right,
    /// so 0.25 is lane 1. Position 1 would come out as lane 4 and is held to 3, as -0.1 is held to
    /// 0.
    /// </summary>
    [Theory]
    [InlineData(0f, 0)]
    [InlineData(0.25f, 1)]
    [InlineData(0.99f, 3)]
    [InlineData(1f, 3)]
    [InlineData(-0.1f, 0)]
    public void A_position_falls_in_the_lane_under_it_and_the_edges_stay_on_the_playfield(float x, int lane) =>
        Assert.Equal(lane, BattleNodeBase.GetTrackId(x));

    [Fact]
    public void A_single_tile_is_wrong_on_another_lane_and_stays_to_be_played_and_once_played_answers_nothing()
    {
        var single = new BattleSingleNode(1, Node(PlayNodeType.Single, Tile(2, 10)));

        Assert.False(single.OnPressDown(new BattleTouchData(0.1f, 10.5f, 1))!.isRight);
        // A touch with onlyCheck gets the real answer but leaves the tile unplayed, which is why
        // the node is still incomplete and the same touch succeeds again below.
        Assert.True(single.OnPressDown(new BattleTouchData(0.6f, 10.5f, 1, onlyCheck: true))!.isRight);
        Assert.False(single.CheckComplete());
        Assert.True(single.OnPressDown(new BattleTouchData(0.6f, 10.5f, 1))!.isRight);
        Assert.Null(single.OnPressDown(new BattleTouchData(0.6f, 10.5f, 2)));
        Assert.True(single.CheckComplete());
    }

    /// <summary>
    /// The limit is start 10, plus one row, plus the 0.375 tolerance at 120 bpm: 11.375. It is
    /// exclusive, so a finger exactly on it is refused, and the number is exact in a float, so
    /// rounding does not blur the case.
    /// </summary>
    [Theory]
    [InlineData(-0.01f, true)]
    [InlineData(0f, false)]
    public void A_long_tile_takes_a_finger_until_a_row_and_the_late_tolerance_after_its_start(float beyondLimit, bool taken)
    {
        Play(game, 120, 0, Node(PlayNodeType.Long, Tile(0, 10, 3)));
        var hold = new BattleLongNode(1, Node(PlayNodeType.Long, Tile(0, 10, 3)));

        BattleTouchResult? result = hold.OnPressDown(new BattleTouchData(0.1f, 11.375f + beyondLimit, 1));

        Assert.Equal(taken, result is { isRight: true });
        Assert.Equal(taken, hold.pressDown);
    }

    /// <summary>
    /// The tile runs from row 10 to 12. In the rows, a remedy finger of -1 means that none is
    /// expected, which shows as an autoTouchId of 0.
    /// </summary>
    [Theory]
    [InlineData(0, 11.5f, true, -1, 0.5f)]
    [InlineData(1, 11.5f, false, 1000, 0.5f)]
    [InlineData(0, 12.5f, true, -1, 0.5f)]
    public void A_long_tile_let_go_early_completes_partly_unless_a_remedy_carries_it_on(
        int remedies, float heldTo, bool released, int remedyFinger, float degree)
    {
        Play(game, 120, 0, Node(PlayNodeType.Long, Tile(0, 10, 2)));
        game.Battle.PlayerAttribute.RemedyLongCount = new BattlePlayerAttribute.Item(remedies);
        var hold = new BattleLongNode(1, Node(PlayNodeType.Long, Tile(0, 10, 2)));
        hold.OnPressDown(new BattleTouchData(0.1f, 10.1f, 1));
        // The last hold report is capped at row 11, so the degree is (11 - 10) / 2 = 0.5 even when
        // the finger lifts at 12.5: the lift itself adds nothing.
        hold.OnPress(new BattleTouchData(0.1f, Math.Min(heldTo, 11), 1));

        BattleTouchResult up = hold.OnPressUp(new BattleTouchData(0.1f, heldTo, 1))!;

        Assert.True(up.isRight);
        // With one remedy the count drops to 0, the hold stays unreleased and finger 1000 takes
        // over; without one, the release stands and completes the node.
        Assert.Equal((released, remedyFinger < 0 ? 0 : remedyFinger, 0f), (hold.pressUp, up.autoTouchId, game.Battle.PlayerAttribute.RemedyLongCount.Value));
        Assert.Equal(degree, hold.GetDegreeOfComplete(), 3);
        Assert.Equal(released, hold.CheckComplete());
    }

    [Fact]
    public void A_long_tile_held_to_half_a_row_before_its_end_is_done_while_the_finger_is_down()
    {
        Play(game, 120, 0, Node(PlayNodeType.Long, Tile(0, 10, 3)));
        var hold = new BattleLongNode(1, Node(PlayNodeType.Long, Tile(0, 10, 3)));
        hold.OnPressDown(new BattleTouchData(0.1f, 10.1f, 1));

        // The tile ends at row 13, so 12.5 is the first row that counts as done and 12.4 falls
        // just short.
        hold.OnPress(new BattleTouchData(0.1f, 12.4f, 1));
        Assert.False(hold.CheckComplete());
        hold.OnPress(new BattleTouchData(0.1f, 12.5f, 1));
        Assert.True(hold.CheckComplete());
        Assert.False(hold.pressUp);
    }

    [Fact]
    public void A_pair_takes_each_lane_once_is_wrong_beside_them_and_is_missed_only_for_its_unplayed_tiles()
    {
        var pair = new BattleDoubleNode(1, Node(PlayNodeType.Double, Tile(1, 10), Tile(3, 10)));

        // Position 0.1 is lane 0, where the pair has no tile: the answer is wrong with index -1,
        // not null. Null is kept for a lane already played.
        Assert.Equal((false, -1), Answer(pair.OnPressDown(new BattleTouchData(0.1f, 10.5f, 1))));
        Assert.Equal((true, 1), Answer(pair.OnPressDown(new BattleTouchData(0.9f, 10.5f, 1))));
        Assert.Null(pair.OnPressDown(new BattleTouchData(0.9f, 10.5f, 2)));
        Assert.False(pair.CheckMiss(10.9f).isMiss);
        // Tiles are missed one full row after their start, and the list holds their indexes in the
        // node: lane 3 was played, so just index 0 is left.
        Assert.Equal([0], pair.CheckMiss(11).missBlockIndexList!);

        pair.OnPressDown(new BattleTouchData(0.3f, 10.5f, 3));
        BattleMissResult done = pair.CheckMiss(11);
        Assert.Equal((false, 0), (done.isMiss, done.missBlockIndexList!.Count));
    }

    [Fact]
    public void An_accompanied_hold_on_its_main_lane_never_tries_its_added_tiles_even_on_that_lane()
    {
        Play(game, 120, 0, Node(PlayNodeType.Single, Tile(0, 10)));
        var node = new BattleAccompanyNode(1, Node(PlayNodeType.Accompany, Tile(0, 10, 4), Tile(0, 11), Tile(2, 12)));

        // Half a row before the added tile on the same lane, where that tile would take it.
        Assert.Equal((true, 0), Answer(node.OnPressDown(new BattleTouchData(0.1f, 10.5f, 1))));
        Assert.Equal([false, false], node.additionalPress);

        // The hit index counts the main tile as 0, while additionalPress starts at the first added
        // tile, so hit index 2 sets entry 1.
        Assert.Equal((true, 2), Answer(node.OnPressDown(new BattleTouchData(0.6f, 12.5f, 2))));
        Assert.Equal([false, true], node.additionalPress);
        // With the main tile held and the tile at row 12 played, the one still waiting at row 11
        // sets the start shown, and it is missed at row 12.
        Assert.Equal(11, node.GetShowStart());
        Assert.Equal([1], node.CheckMiss(12).missBlockIndexList!);
    }

    private static (bool, int) Answer(BattleTouchResult? result) => (result!.isRight, result.hitBlockIndex);
}
