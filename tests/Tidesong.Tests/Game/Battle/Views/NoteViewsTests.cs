/*
 * Drives the note views directly, without waiting for a battle to reach them. Most tests build an
 * effect manager over a small chart with Views, then call it in the order of play: display a node,
 * press, hold or release it, and make it disappear, with Reset between passes. The views borrow
 * their parts from the pools of the running BattleGame, so that game has to exist first. Other
 * tests use the battle's own manager or pools, or let a robot play. Results are read from the
 * scene: which parts are active, where they stand and how opaque they are.
 */
using System.Numerics;
using Tidesong.Engine.Graphics;
using Tidesong.Engine.Platform;
using Tidesong.Engine.Scenes;
using Tidesong.Engine.UI;
using Tidesong.Game.Battle.Chart;
using Tidesong.Game.Battle.Run;
using Tidesong.Game.Battle.Views;
using Tidesong.Game.Core.Anim;
using Tidesong.Game.Core.UI;
using Tidesong.Game.Core.Util;
using Tidesong.Harness;
using static Tidesong.Tests.Game.Battle.Run.TestChart;

namespace Tidesong.Tests.Game.Battle.Views;

/// <summary>
/// The note views on a battle's canvas, with the battle's own pools of the default skin: what a view borrows and gives
/// back, where it stands, and what each kind of tile shows as it is pressed, missed or played again.
/// </summary>
public sealed class NoteViewsTests
{
    private static readonly TouchJudgeResult Perfect = new(TouchJudgeType.Right, TouchJudgeQuality.Perfect, 1, 1);

    /// <summary>
    /// The position is a chart row, not a distance from the tile, and block picks the tile within a
    /// node of several.
    /// </summary>
    private static BattleEffectInputData At(float beatDiv, int block = 0) => new(beatDiv, block, Perfect);

    /// <summary>
    /// Each array of nodes becomes one phase, at 60 beats a minute and one beat a row, so a row
    /// lasts a second.
    /// </summary>
    private static (BattleEffectManager Views, VQBattleData Chart) Views(BattleGame game, params VQPlayNodeData[][] phases)
    {
        var chart = new VQBattleData
        {
            phases = [.. phases.Select((nodes, index) => new VQScorePhaseData { index = index, bpm = 60, baseBeat = 1, nodes = [.. nodes] })],
        };
        foreach (VQScorePhaseData phase in chart.phases)
        {
            // Nodes made in place do not know their phase, so the link is set here before the
            // views are built from the chart.
            phase.nodes.ForEach(node => node.phaseData = phase);
        }

        var views = new BattleEffectManager();
        views.Init(chart);
        return (views, chart);
    }

    /// <summary>
    /// Turns a number of rows into display units with the same conversions as the running battle,
    /// so expected sizes follow its scroll scale.
    /// </summary>
    private static float Rows(BattleGame game, float rows) =>
        DisplayTranslateCalc.Instance.ConvertToDisplayHeight(game.Run.ConvertToNormalizeHeight(rows));

    /// <summary>
    /// A part the view never borrowed is null and counts as not shown. Callers that expect it
    /// hidden should be sure it exists, or they prove nothing.
    /// </summary>
    private static bool Shown(SceneObject? part) => part is { IsActiveInScene: true };

    /// <summary>
    /// Collects the visible graphics of all views in a fixed order, so two calls can be compared to
    /// show that nothing changed in between.
    /// </summary>
    private static List<Graphic> ShownParts(BattleEffectManager views) =>
        [.. views.nodeEffectList.SelectMany(view => view!.GoRoot.GetAllInChildren<Graphic>()).Where(part => part.Owner.IsActiveInScene)];

    /// <summary>
    /// Ids run on over phases while names restart: the first node of phase 1 has id 2 and the name
    /// Single_1_0.
    /// </summary>
    [Fact]
    public void Views_are_numbered_across_phases_and_ids_outside_them_change_nothing()
    {
        using var game = new BattleGame(level: 2);
        (BattleEffectManager views, _) = Views(game,
            [Node(PlayNodeType.Single, Tile(0, 0)), Node(PlayNodeType.Long, Tile(1, 1, 2))],
            [Node(PlayNodeType.Single, Tile(3, 3))]);

        Assert.Equal(["Single_0_0", "Long_0_1", "Single_1_0"], views.nodeEffectList.Select(view => view!.GoRoot.Name));
        var roots = views.nodeEffectList.Select(view => (Widget)view!.GoRoot).ToArray();
        // Before a node is displayed its root waits at height 1.
        float parked = DisplayTranslateCalc.Instance.ConvertToDisplayY(1);
        Assert.All(roots, root => Assert.Equal(new Vector2(0, parked), root.AnchoredPosition));
        Assert.Equal(Rows(game, 2), roots[1].SizeDelta.Y, 3);
        // Lanes are 180 units wide, so lane 3 begins at 540.
        Assert.Equal(540, ((Widget)roots[2].Find("Block")!).AnchoredPosition.X);

        // The two ids out of range come before the valid one, which shows that they are skipped
        // and do not end the loop over the moves.
        views.SetMove([new BattleNodeMoveData(-1, 0.1f), new BattleNodeMoveData(3, 0.1f), new BattleNodeMoveData(2, 0.25f)]);
        views.SetNodeDisplay(-1);
        views.SetNodeDisappear(3);
        views.SetPressDownEffect(3, At(0));
        views.OpenStartEffect(-5);

        Assert.Equal(new Vector2(0, DisplayTranslateCalc.Instance.ConvertToDisplayY(0.25f)), roots[2].AnchoredPosition);
        Assert.Equal(parked, roots[0].AnchoredPosition.Y);
        Assert.Equal(parked, roots[1].AnchoredPosition.Y);
    }

    /// <summary>
    /// Guards against leaks and needless growth in the pools: whatever a node borrows must be back
    /// when it leaves, and the second pass must find enough spare parts left by the first.
    /// </summary>
    [Fact]
    public void Parts_go_back_to_their_pools_and_a_second_pass_makes_no_more_of_them()
    {
        using var game = new BattleGame(level: 2);
        VQPlayNodeData[] nodes =
        [
            .. Enumerable.Range(0, 20).Select(i => Node(PlayNodeType.Single, Tile(i % 4, i))),
            Node(PlayNodeType.Long, Tile(0, 21, 3, Sound("c", 0), Sound("d", 1), Sound("e", 2))),
            Node(PlayNodeType.Double, Tile(1, 25), Tile(3, 25)),
            Node(PlayNodeType.Accompany, Tile(2, 27, 3), Tile(0, 28, 2), Tile(1, 29, 1)),
        ];
        (BattleEffectManager views, _) = Views(game, nodes);
        BattleResManager[] pools = [game.Battle.NodeBGManager, game.Battle.NodeEffectManager];
        // Taken after the views are built but before a node is displayed, so it counts the parts
        // in use when the playfield is empty.
        int handedOut = pools.Sum(pool => pool.spawnPool.Count);

        // Counts the instances made for each prefab, which grows when a pool runs out and has to
        // create another.
        int[] Made() => [.. pools.SelectMany(pool => pool.spawnPool.prefabPools.Values).Select(prefab => prefab.totalCount)];
        int[] afterFirst = [];
        for (int pass = 0; pass < 2; pass++)
        {
            // Four nodes on the playfield at a time, as they come and go.
            for (int id = 0; id < nodes.Length + 4; id++)
            {
                views.SetNodeDisplay(id);
                // The index is clamped because ids past the last node have no start of their own.
                views.SetPressDownEffect(id, At(nodes[Math.Min(id, nodes.Length - 1)].Start));
                views.SetNodeDisappear(id - 4);
            }

            // These nodes have already disappeared in the loop above. Asking again must not hand
            // their parts back a second time, which would upset the count below.
            for (int id = nodes.Length - 4; id < nodes.Length; id++)
            {
                views.SetNodeDisappear(id);
            }

            Assert.Equal(handedOut, pools.Sum(pool => pool.spawnPool.Count));
            afterFirst = pass == 0 ? Made() : afterFirst;
            // The views are returned to their starting state so that the second pass can press the
            // same nodes again.
            views.Reset(removeFirst: false);
        }

        Assert.Equal(afterFirst, Made());
    }

    [Fact]
    public void A_skin_without_a_part_plays_on_without_it()
    {
        // The default skin's hit effects and held tile are missing: they are no templates.
        using var game = new BattleGame(level: 2, before: test =>
        {
            test.World.Resources.Add("Battle/NodeEffect/Shell/SingleEffect", "nothing");
            test.World.Resources.Add("Battle/NodeEffect/Shell/LongEffect", "nothing");
            test.World.Resources.Add("Battle/NodeBG/Shell/LongBG", "nothing");
        });
        (BattleEffectManager views, _) = Views(game,
            [Node(PlayNodeType.Single, Tile(0, 0)), Node(PlayNodeType.Long, Tile(1, 1, 3, Sound("c", 0), Sound("d", 1)))]);
        var single = (BattleSingleEffect)views.nodeEffectList[0]!;
        var held = (BattleLongEffect)views.nodeEffectList[1]!;

        // Both views go through their whole life, including hold and release calls on the single
        // tile, and none of it may throw when a part is null.
        for (int id = 0; id < 2; id++)
        {
            views.SetNodeDisplay(id);
            views.SetPressDownEffect(id, At(id));
            views.SetPressEffect(id, At(id + 1));
            views.SetPressUpEffect(id, At(id + 1));
            views.SetNodeDisappear(id);
        }

        Assert.Null(single.effectRoot);
        Assert.Null(held.bgRoot);
        Assert.Null(held.effectRoot);

        // And the whole battle is played through with the parts missing.
        new RobotPlayer(game, RobotPlayer.Hands.Fingers).Clear();
        Assert.Equal(BattleState.End, game.State);
    }

    /// <summary>
    /// A burst has to stay at the place of the hit, so it must not follow its node's root as the
    /// chart scrolls.
    /// </summary>
    [Fact]
    public void A_single_tile_bursts_where_it_was_hit_and_a_double_bursts_only_the_tile_that_was_hit()
    {
        using var game = new BattleGame(level: 2);
        Prefs.SetInt("DBHelp", 1);
        // The battle was set up before the help was switched on, so its link pool is told to load
        // a skin now. Otherwise there would be no link for the double to borrow.
        game.Battle.NodeDoubleLinkManager.SetSkin("Shell");
        (BattleEffectManager views, _) = Views(game,
            [Node(PlayNodeType.Single, Tile(2, 0)), Node(PlayNodeType.Double, Tile(0, 1), Tile(3, 1))]);
        var single = (BattleSingleEffect)views.nodeEffectList[0]!;
        var pair = (BattleDoubleEffect)views.nodeEffectList[1]!;
        views.SetNodeDisplay(0);
        views.SetNodeDisplay(1);
        Assert.True(Shown(single.bgRoot));
        Assert.False(Shown(single.pressPerfect) || Shown(single.pressNormal));

        views.SetMove([new BattleNodeMoveData(0, 0.5f)]);
        // The place on screen is kept now, because the tile is hidden by the press and moves on
        // afterwards.
        Rect tile = ((Widget)single.bgRoot!).ScreenRect;

        views.SetPressDownEffect(0, At(0.1f));
        Assert.False(Shown(single.bgRoot));
        Assert.True(Shown(single.pressPerfect));
        Assert.False(Shown(single.pressNormal));

        // The burst stays where the tile was hit while the hidden tile scrolls on down.
        views.SetMove([new BattleNodeMoveData(0, 0.2f)]);
        Rect burst = ((Widget)single.effectRoot!).ScreenRect;
        Assert.True(Vector2.Distance(tile.Min, burst.Min) < 0.01f && Vector2.Distance(tile.Size, burst.Size) < 0.01f, $"the burst covers {burst}, the tile was hit at {tile}");
        // Shows that the node really scrolled, by more than 100 units. Without this the burst
        // could match simply because nothing had moved.
        Assert.True(((Widget)single.block!).ScreenRect.Min.Y < tile.Min.Y - 100);

        // Lanes 0 and 3: the link runs from centre to centre, 540 units, at full height.
        var link = (Widget)pair.line!.Find("Line")!;
        // The size is relative to the parent: four lanes of 180 make 720, and taking off half a
        // lane at either end leaves 540.
        Assert.Equal(-180, link.SizeDelta.X);
        Assert.Equal(1, link.Find("ScaleY")!.LocalScale.Y, 3);
        // Hitting the second tile hides the shared link and that tile, while the first stays up to
        // be pressed.
        views.SetPressDownEffect(1, At(1, block: 1));
        Assert.False(Shown(pair.line));
        Assert.True(Shown(pair.blockEffects[0].bgRoot));
        Assert.False(Shown(pair.blockEffects[1].bgRoot));
        Assert.True(pair.pressRecord[1]);
    }

    [Fact]
    public void A_held_tile_fills_with_the_finger_passes_its_dots_and_finishes_within_half_a_row_of_its_end()
    {
        using var game = new BattleGame(level: 2);
        // Sounds at 0, 1, 1 and 2 rows: the repeated one gets no dot.
        VQPlayNodeData node = Node(PlayNodeType.Long, Tile(1, 10, 4, Sound("c", 0), Sound("d", 1), Sound("e", 1), Sound("f", 2)));
        (BattleEffectManager views, _) = Views(game, [node]);
        var held = (BattleLongEffect)views.nodeEffectList[0]!;
        views.SetNodeDisplay(0);
        // The dots keep the index of their sound, so the repeated one leaves a gap at index 2 and
        // the last dot is at 3.
        Assert.Equal(3, held.bgDot.Count(dot => dot is not null));
        Assert.Null(held.bgDot[2]);
        Assert.False(Shown(held.pressEffect));

        // Pressed 0.2 rows late: every dot moves up with it.
        views.SetPressDownEffect(0, At(10.2f));
        Assert.True(Shown(held.pressEffect));
        // The dot for the sound at row 1 now stands at 1.2, as the press came 0.2 rows late.
        Assert.Equal(Rows(game, 1.2f), ((Widget)held.bgDot[1]!).AnchoredPosition.Y, 3);
        Assert.Equal(Rows(game, 0.2f), ((Widget)held.bgHead!).AnchoredPosition.Y, 3);

        // At 1.5 rows into the tile the finger has passed the dots at 0.2 and 1.2, but not the one
        // at 2.2.
        views.SetPressEffect(0, At(11.5f));
        Assert.False(Shown(held.bgDot[0]) || Shown(held.bgDot[1]));
        Assert.True(Shown(held.bgDot[3]));
        Assert.Equal(Rows(game, 1.5f), ((Widget)held.bgHead!).AnchoredPosition.Y, 3);
        // The body shrinks from both sides: half a row is kept free at the end and 1.5 rows are
        // already filled, so 2 of the 4 rows remain.
        Assert.Equal(-Rows(game, 0.5f) - Rows(game, 1.5f), ((Widget)held.bgBody!).SizeDelta.Y, 3);

        // The tile ends at row 14, so 13.5 is half a row short of it and already finishes the
        // hold.
        views.SetPressEffect(0, At(13.5f));
        Assert.True(held.isFinish);
        Assert.False(Shown(held.bgRoot));
        Assert.True(Shown(held.pressOver));
        Assert.False(Shown(held.bgDot[3]));

        // The release after the end fades nothing.
        views.SetPressUpEffect(0, At(13.6f));
        // A finished hold must not start the fade that marks an early release, even though the
        // finger lifts before row 14.
        Assert.Null(held.blockFadeOutAnims);
    }

    /// <summary>
    /// Covers the two ways a faded view is used again: reset while still displayed, and reset after
    /// its parts went back to the pool.
    /// </summary>
    [Fact]
    public void A_held_tile_let_go_early_fades_and_is_whole_again_on_the_next_pass()
    {
        using var game = new BattleGame(level: 2);
        (BattleEffectManager views, _) = Views(game, [Node(PlayNodeType.Long, Tile(0, 0, 3))]);
        var held = (BattleLongEffect)views.nodeEffectList[0]!;
        views.SetNodeDisplay(0);
        views.SetPressDownEffect(0, At(0));
        views.SetPressEffect(0, At(1));
        views.SetPressUpEffect(0, At(1));
        // The fade runs over several frames, so time has to pass before its final opacity can be
        // read.
        game.Step(12);

        List<Image> images = held.block!.GetAllInChildren<Image>();
        Assert.NotEmpty(images);
        Assert.All(images, image => Assert.Equal(BattleLongEffect.FadedAlpha, image.Alpha, 3));

        // Still on the playfield when the chart starts over.
        views.Reset(removeFirst: false);
        // The same image objects are checked as before the reset, so this proves they were
        // restored and not swapped for others.
        Assert.All(images, image => Assert.Equal(1, image.Alpha, 3));
        Assert.False(held.isFinish);
        Assert.Equal(-1, held.progress);

        // Faded again, then gone and back.
        views.SetPressDownEffect(0, At(0));
        // A forced release fades the tile as well, and the parts then return to the pool in that
        // state. The next display must not show them faded.
        views.SetForceUpEffect(0);
        game.Step(12);
        views.SetNodeDisappear(0);
        views.Reset(removeFirst: false);
        views.SetNodeDisplay(0);
        // Inactive images are included, since a hidden part that stayed faded would show up later
        // when the tile is pressed.
        Assert.DoesNotContain(held.block!.GetAllInChildren<Image>(includeInactive: true), image => image.Alpha < 0.5f);
    }

    [Fact]
    public void A_miss_blinks_its_tiles_a_forgiven_one_dims_until_the_next_pass()
    {
        using var game = new BattleGame(level: 2);
        (BattleEffectManager views, _) = Views(game,
            [Node(PlayNodeType.Accompany, Tile(0, 0, 3), Tile(1, 0.5f), Tile(2, 1)), Node(PlayNodeType.Single, Tile(3, 4))]);
        views.nodeParent = game.Battle.Owner.Find("CanvasBattle");
        views.SetNodeDisplay(0);
        views.SetNodeDisplay(1);
        var accompanied = (BattleAccompanyEffect)views.nodeEffectList[0]!;

        views.SetMissEffect(0, [0, 1, 2]);
        // The second call replaces the first. Tiles 1 and 2 take over the first two blinks, and
        // the third is kept but switched off.
        views.SetMissEffect(0, [1, 2]);
        Assert.Equal([true, true, false], views.missEffects.Select(blink => blink.Enabled));
        Assert.Equal(accompanied.blockEffects[1].GoRoot, views.missEffects[0].target);

        views.OpenMissEffect(0.2f);
        // After nine frames the blink is in its hidden phase. Tile 0 is no longer among the missed
        // ones and must stay visible.
        game.Step(9);
        Assert.False(Shown(accompanied.blockEffects[1].GoRoot));
        Assert.True(Shown(accompanied.blockEffects[0].GoRoot));
        // Closing in the middle of a blink has to bring the tile back, or it would stay hidden.
        views.CloseMissEffect();
        Assert.True(Shown(accompanied.blockEffects[1].GoRoot));

        views.SetMissFixEffect(1, [0]);
        game.Step();
        List<Image> dimmed = views.nodeEffectList[1]!.GoRoot.GetAllInChildren<Image>();
        Assert.NotEmpty(dimmed);
        Assert.All(dimmed, image => Assert.Equal(BattleEffectManager.FixedAlpha, image.Alpha, 3));
        // Dimming lasts until the reset, which gives the very same images their full opacity
        // again.
        views.Reset(removeFirst: false);
        Assert.All(dimmed, image => Assert.Equal(1, image.Alpha, 3));
    }

    [Fact]
    public void Only_the_start_tile_says_start_until_it_is_pressed_and_opening_a_start_on_another_tile_shows_nothing()
    {
        using var game = new BattleGame(level: 2);
        (BattleEffectManager views, _) = Views(game,
        [
            Node(PlayNodeType.Start, Tile(1, -3)), Node(PlayNodeType.Single, Tile(0, 0)), Node(PlayNodeType.Long, Tile(1, 1, 2)),
            Node(PlayNodeType.Double, Tile(2, 3), Tile(3, 3)), Node(PlayNodeType.Accompany, Tile(0, 4, 3), Tile(1, 5)),
        ]);
        var start = (BattleStartEffect)views.nodeEffectList[0]!;
        for (int id = 0; id < 5; id++)
        {
            views.SetNodeDisplay(id);
        }

        Assert.True(Shown(start.startTxt));
        Assert.Equal(LanguageMgr.GetText("start"), start.startTxt!.Get<Text>()!.Value);
        // The other kinds of tile do not merely hide the prompt: no child of that name exists in
        // them.
        Assert.All(views.nodeEffectList.Skip(1), view => Assert.Null(view!.GoRoot.FindAllChild(BattleStartEffect.StartTxtName)));

        // Taken as the picture to compare with after opening, and again after closing, a start on
        // the tiles that have none.
        List<Graphic> shown = ShownParts(views);
        for (int id = 1; id < 5; id++)
        {
            views.OpenStartEffect(id);
        }

        Assert.Equal(shown, ShownParts(views));
        for (int id = 1; id < 5; id++)
        {
            views.CloseStartEffect(id);
        }

        Assert.Equal(shown, ShownParts(views));
        views.SetPressDownEffect(0, At(-3));
        // The prompt goes away through this call as well as the press, in the order a start tile
        // is played.
        views.CloseStartEffect(0);
        Assert.False(Shown(start.startTxt));
    }

    [Fact]
    public void After_a_pause_play_resumes_at_the_tap_on_the_head_tile_which_shows_no_prompt()
    {
        using var game = new BattleGame(level: 2);
        var robot = new RobotPlayer(game, RobotPlayer.Hands.Fingers);
        // The limit of 3600 frames ends the loop if the robot gets stuck, so a broken run fails
        // the test and does not hang it.
        for (int frame = 0; game.Run.headIndex < 5 && frame < 60 * 60; frame++)
        {
            robot.Step();
        }

        // No finger is left down over the pause, so the battle can resume only from a new tap.
        robot.LiftAll();
        game.World.SetPaused(true);
        game.Step();
        game.World.SetPaused(false);
        game.Step();
        Assert.Equal(BattleState.ReStart, game.State);
        // The head tile is flagged as the start to tap, yet the canvas must hold no start text for
        // it.
        Assert.True(game.Run.nodeList[game.Run.headIndex].StartFlag);
        SceneObject canvas = game.Battle.Owner.Find(BattleEffectManager.CanvasName)!;
        Assert.DoesNotContain(canvas.GetAllInChildren<Text>(), text => text.Owner.Name == BattleStartEffect.StartTxtName);

        // Playing on for a short while lets the robot tap the head tile, which takes the battle
        // from ReStart back to Run.
        robot.PlayUntil(5, BattleState.Run);
        Assert.Equal(BattleState.Run, game.State);
    }

    [Fact]
    public void A_wrong_tap_is_marked_where_the_finger_went_down_and_shown_only_in_the_error()
    {
        using var game = new BattleGame(level: 2);
        BattleEffectManager views = game.Battle.EffectManager;
        // The mark has to be placed before it can be opened, so the order of the next two calls
        // matters.
        Assert.Throws<InvalidOperationException>(() => views.OpenErrorEffect(0.1f));

        views.SetErrorEffectTrans(1, new Vector2(0.625f, 0.25f));
        var mark = (Widget)views.errorEffect!;
        // The finger's place is given as fractions of the playfield: 0.625 of 720 units is 450.
        Assert.Equal(new Vector2(450, DisplayTranslateCalc.Instance.ConvertToDisplayY(0.25f)), mark.AnchoredPosition);
        Assert.Equal(0, mark.SiblingIndex);
        // Placing the mark leaves it hidden until the error is opened.
        Assert.False(Shown(mark));
        views.OpenErrorEffect(0.1f);
        Assert.True(Shown(mark.Find("Error")));
        views.CloseErrorEffect();
        Assert.False(Shown(mark));
    }

    /// <summary>
    /// Loading a second skin must not replace templates whose copies are already in the pool.
    /// </summary>
    [Fact]
    public void The_pools_keep_the_first_skin_load_unknown_parts_on_demand_and_leave_the_link_alone_without_help()
    {
        using var game = new BattleGame(level: 2);
        // The help for doubles is off here, so the link pool has loaded nothing.
        Assert.Equal(0, game.Battle.NodeDoubleLinkManager.Loaded);
        BattleResManager bg = game.Battle.NodeBGManager;
        Assert.Equal(3, bg.Loaded);
        Assert.Equal(15, bg.spawnPool.prefabPools["SingleBG"].totalCount);

        Template shell = bg.spawnPool.prefabs["SingleBG"];
        bg.SetSkin("Coral");
        // The template loaded with the first skin is still the same object after the change.
        Assert.Same(shell, bg.spawnPool.prefabs["SingleBG"]);

        game.World.Resources.AddTemplate("Battle/NodeBG/Coral/Extra", () => new Widget("Extra"));
        // Extra exists only under the second skin, so a part that was not loaded before is looked
        // up there when first asked for.
        Assert.NotNull(bg.InstatiateRes("Extra"));
        Assert.Equal(1, bg.spawnPool.prefabPools["Extra"].totalCount);
        // A part that cannot be found gives null and no exception, and the views have to cope with
        // that.
        Assert.Null(bg.InstatiateRes("Missing"));
    }
}
