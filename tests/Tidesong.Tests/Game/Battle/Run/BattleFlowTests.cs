/*
 * Plays battles and checks how their state moves: Prepare, Start and Run, then Miss or Error into
 * Die, ReStart after a revive or a pause, EndToStart when a pass ends short of the goal, and
 * Finish into End. Tests reach a state by taps, keys or a RobotPlayer, then act and check state,
 * lives, combo or headLineBeatDiv, the chart's position. TapAt takes screen fractions and has been
 * handled when it returns; World.Input takes touches in pixels and they are handled in a following
 * Step, which lets several fall in one frame.
 */
using System.Numerics;
using Tidesong.Engine.Input;
using Tidesong.Engine.Platform;
using Tidesong.Game.Battle.Chart;
using Tidesong.Game.Battle.Run;
using Tidesong.Game.Battle.Run.Commands;
using Tidesong.Game.Battle.Run.Nodes;
using Tidesong.Game.Core.App;
using Tidesong.Game.Core.Util;
using Tidesong.Harness;

namespace Tidesong.Tests.Game.Battle.Run;

/// <summary>A battle's way from the start tile to its end: misses, wrong taps, lives, death, revive, pause and passes.</summary>
public sealed class BattleFlowTests
{
    /// <summary>Its third node is a pair of tiles.</summary>
    private const int PairLevel = 5;

    /// <summary>Longer than the relive window's countdown and the goal guide's time on screen.</summary>
    private const float AwaySeconds = 15;

    private static readonly string[] FailChord = ["Piano/c", "Piano/e", "Piano/g"];

    private static readonly Key[] LaneKeys = [Key.D, Key.F, Key.J, Key.K];

    [Fact]
    public void The_start_tile_starts_the_battle_in_the_frame_of_the_tap_and_a_tap_beside_it_does_not()
    {
        using var game = new BattleGame(level: 2);
        BattleScreen.Tile start = game.Screen.Tiles.Single();

        // Just above the tile, just below it and one lane to its right; y grows upwards.
        game.TapAt(start.Middle with { Y = start.Top + 0.05f });
        game.TapAt(start.Middle with { Y = start.Bottom - 0.02f });
        game.TapAt(start.Middle with { X = start.CentreX + 0.25f });
        Assert.Equal(BattleState.Prepare, game.State);

        Assert.True(game.Game.IsShown("KeyHints"));

        game.TapAt(start.Middle);
        Assert.Equal(BattleState.Run, game.State);
        game.Step();
        Assert.False(game.Game.IsShown("KeyHints"));
    }

    [Theory]
    [InlineData(45f, -1f, 1, true)]
    [InlineData(40f, 0.9f, 2, true)]
    [InlineData(55f, -1f, 0, true)]
    [InlineData(45f, 0.3f, 1, false)]
    public void A_slow_battle_lowers_the_detail_and_keeps_it_unless_the_battery_is_low(float fps, float battery, int raised, bool stored)
    {
        using var game = new BattleGame(level: 2, adjust: setup => setup with { Device = new Device { BatteryLevel = battery } });
        // Both start at 0, so what is found below was written by AdjustQuality. It is then given
        // ten seconds of play at the wanted rate: 45 makes 450 frames in 10 seconds. The level
        // goes up by 1 at 45, by 2 at 40 and not at all at 55; at a battery level of 0.3 it is
        // raised for now but not stored.
        QualitySetter.level = 0;
        Prefs.SetInt(GameMain.QualityPref, 0);
        (game.Battle.totalFrame, game.Battle.frameClock) = ((int)fps * 10, 10);

        game.Battle.AdjustQuality();

        Assert.Equal(raised, QualitySetter.level);
        Assert.Equal(stored ? raised : 0, Prefs.GetInt(GameMain.QualityPref));
    }

    [Fact]
    public void A_lane_key_touches_the_next_tile_to_play_on_its_lane_and_on_another_lane_taps_wrongly()
    {
        using var game = new BattleGame(level: 2);
        // Without lives a wrong key shows as Error, where it would otherwise cost a life and leave
        // the battle in Run.
        game.Lives = 0;
        Key[] keys = LaneKeys;
        int startLane = game.Screen.Tiles.Single().Lane;

        game.Game.PressKey(keys[(startLane + 1) % 4]);
        Assert.Equal(BattleState.Prepare, game.State);
        game.Game.PressKey(keys[startLane]);
        Assert.Equal(BattleState.Run, game.State);

        // Nothing to play is on screen yet: a key does nothing.
        game.Game.PressKey(keys[0]);
        Assert.Equal(BattleState.Run, game.State);

        game.RunUntil(() => game.Screen.Unplayed.Any());
        BattleScreen.Tile next = game.Screen.Unplayed.First();
        game.Game.PressKey(keys[next.Lane]);
        // next was read before the press, so the tile is looked up anew by node and block.
        Assert.True(game.Screen.Tiles.Single(tile => tile.Node == next.Node && tile.Block == next.Block).Played);

        game.RunUntil(() => game.Screen.Unplayed.Any());
        next = game.Screen.Unplayed.First();
        game.Game.PressKey(keys[(next.Lane + 1) % 4]);
        Assert.Equal(BattleState.Error, game.State);
    }

    // On level 1 the first tiles take lanes 0, 1, 2, 0: a roll up a lane from the first, and down one from the third.
    [Theory]
    [InlineData(true, 0)]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    [InlineData(false, 1)]
    public void Two_lane_keys_rolled_onto_the_next_two_tiles_both_count_in_one_frame_or_in_two(bool upALane, int framesApart)
    {
        using var game = new BattleGame(level: 1);
        game.Lives = 0;
        game.TapStartTile();
        BattleScreen.Tile[] next = [];
        // Goes on until the first two unplayed tiles belong to different nodes and lanes and lie
        // in the wanted direction, playing the lower one by key whenever they don't. The
        // comparison binds tighter than ==, so it tests (upper.Lane > lower.Lane) == upALane. With
        // lanes 0, 1, 2, 0 a roll up fits at once; for a roll down, 0 and 1 are played first and
        // 2, 0 fits.
        while (!(next is [var lower, var upper] && lower.Node != upper.Node && lower.Lane != upper.Lane && upper.Lane > lower.Lane == upALane))
        {
            if (next.Length == 2)
            {
                game.Game.PressKey(LaneKeys[next[0].Lane]);
            }

            game.RunUntil(() => game.Screen.Unplayed.Count() >= 2);
            next = [.. game.Screen.Unplayed.Take(2)];
        }

        // The loop may have played tiles already, so the two hits are counted from here.
        int combo = game.Preloader.ScoreCollector!.Combo;
        game.World.Input.KeyDown(LaneKeys[next[0].Lane]);
        // Zero steps leave both presses queued for the same frame.
        game.Step(framesApart);
        game.World.Input.KeyDown(LaneKeys[next[1].Lane]);
        game.Step(2);

        Assert.Equal(BattleState.Run, game.State);
        Assert.All(next, tile => Assert.True(Played(game, tile)));
        Assert.Equal(combo + 2, game.Preloader.ScoreCollector.Combo);
    }

    // One frame apart, the second press comes in the frame in which the battle goes from the tap into the run.
    [Theory]
    [InlineData(false, 0, RobotPlayer.Hands.Keys)]
    [InlineData(false, 1, RobotPlayer.Hands.Keys)]
    [InlineData(false, 1, RobotPlayer.Hands.Fingers)]
    [InlineData(true, 0, RobotPlayer.Hands.Keys)]
    [InlineData(true, 1, RobotPlayer.Hands.Keys)]
    [InlineData(true, 1, RobotPlayer.Hands.Fingers)]
    public void A_press_on_the_next_tile_right_after_the_tap_that_resumes_play_counts(bool afterRevive, int framesApart, RobotPlayer.Hands hands)
    {
        using var game = new BattleGame(level: 1);
        IntoReStart(game, afterRevive);
        // Set last, so that a press judged wrong ends in Error instead of just costing a life.
        game.Lives = 0;
        BattleScreen.Tile head = game.Screen.Unplayed.First();
        // A head of two tiles would offer its own second tile, so the next one has to come from
        // another node.
        BattleScreen.Tile next = game.Screen.Unplayed.First(tile => tile.Node != head.Node);

        PressOn(game, head, hands, finger: 1);
        game.Step(framesApart);
        PressOn(game, next, hands, finger: 2);
        game.Step(2);

        Assert.Equal(BattleState.Run, game.State);
        Assert.True(Played(game, next));
    }

    [Fact]
    public void A_tile_let_go_without_lives_ends_the_run_with_the_fail_chord_and_offers_a_revive()
    {
        using var game = new BattleGame(level: 2);
        game.Lives = 0;
        var listener = new Listener(game.World);
        game.TapStartTile();

        // No tile is tapped after the start tile, so the first one to pass is the miss.
        game.RunUntilState(BattleState.Miss, 30);
        // The start tile may have sounded before, so the last three names are what counts.
        Assert.Equal(FailChord, listener.Names.TakeLast(3));
        Assert.Equal(0, game.Preloader.ScoreCollector!.Combo);
        game.RunUntilState(BattleState.Die, 1);

        Assert.True(game.IsOpen("BattleReliveUI"));
    }

    /// <summary>
    /// A missed pair costs two lives, one for each tile: 3 leave 1 and 2 leave 0. A single life
    /// can't pay for both, so the run ends in Miss with that life unspent.
    /// </summary>
    [Theory]
    [InlineData(2, true, 0)]
    [InlineData(1, false, 1)]
    [InlineData(3, true, 1)]
    public void A_missed_pair_costs_a_life_a_tile_or_ends_the_run_and_costs_none(int lives, bool goesOn, int livesLeft)
    {
        using var game = new BattleGame(PairLevel);
        var robot = new RobotPlayer(game, RobotPlayer.Hands.Fingers);
        PlayUntilHeadIs<BattleDoubleNode>(game, robot);
        game.Lives = lives;
        int pair = game.Run.headIndex;

        game.RunUntil(() => game.Run.headIndex != pair || game.State != BattleState.Run, 30);

        Assert.Equal(goesOn ? BattleState.Run : BattleState.Miss, game.State);
        Assert.Equal(livesLeft, game.Lives);
        Assert.Equal(0, game.Preloader.ScoreCollector!.Combo);
    }

    [Fact]
    public void A_wrong_tap_spends_a_life_and_breaks_the_combo_and_without_lives_ends_the_run()
    {
        using var game = new BattleGame(level: 2);
        var robot = new RobotPlayer(game, RobotPlayer.Hands.Fingers);
        // A combo of 3 makes its loss visible, and a tile in the lower half gives the tap beside
        // it a height well on screen.
        PlayUntil(game, robot, () => game.Preloader.ScoreCollector!.Combo >= 3 && game.Screen.Unplayed.Any(tile => tile.Bottom < 0.5f));
        game.Lives = 1;

        TapBesideNextTile(game);
        Assert.Equal((BattleState.Run, 0, 0), (game.State, game.Lives, game.Preloader.ScoreCollector!.Combo));

        // Created after the first wrong tap, so that it hears the fail chord alone.
        var listener = new Listener(game.World);
        TapBesideNextTile(game);
        Assert.Equal(BattleState.Error, game.State);
        Assert.Equal(FailChord, listener.Names);
        game.RunUntilState(BattleState.Die, 1);
        Assert.True(game.IsOpen("BattleReliveUI"));
    }

    [Fact]
    public void A_wrong_tap_that_ends_the_run_drops_the_touches_queued_behind_it_and_keeps_those_before()
    {
        using var game = new BattleGame(level: 2);
        TwoTilesAheadWithoutLives(game);
        BattleScreen.Tile[] next = [.. game.Screen.Unplayed.Take(2)];
        int head = game.Run.headIndex;

        // All three touches wait for the same frame: one on the head tile, one two lanes away from
        // the tile after it, and one that would hit that tile. The greater of Bottom and 0 keeps
        // the touch on screen when the tile already reaches below the edge.
        game.World.Input.FingerDown(1, new Vector2(next[0].CentreX, Math.Max(next[0].Bottom, 0) + 0.01f) * Tidesong.Engine.Graphics.Screen.Size);
        game.World.Input.FingerDown(2, new Vector2((next[1].Lane + 2) % 4 * 0.25f + 0.125f, next[1].Bottom + 0.01f) * Tidesong.Engine.Graphics.Screen.Size);
        game.World.Input.FingerDown(3, new Vector2(next[1].CentreX, next[1].Bottom + 0.01f) * Tidesong.Engine.Graphics.Screen.Size);
        game.Step();

        Assert.Equal(BattleState.Error, game.State);
        // One node on: the first touch counted and the third was dropped.
        Assert.Equal(head + 1, game.Run.headIndex);
    }

    [Fact]
    public void A_revive_by_video_rearms_the_head_tile_and_the_chart_speeds_up_from_still_after_the_tap()
    {
        using var game = new BattleGame(level: 2);
        game.Lives = 0;
        game.TapStartTile();
        game.RunUntilState(BattleState.Die, 30);

        game.ReviveByVideo();
        game.RunUntilState(BattleState.ReStart, 1);
        BattleNodeBase head = game.Run.nodeList[game.Run.headIndex];
        Assert.True(head.StartFlag);
        Assert.Equal(0, game.Run.GetHeadNodeOffset(), 3);
        Assert.Equal(1, game.Battle.reliveCounter);
        Assert.False(game.IsOpen("BattleReliveUI"));

        var robot = new RobotPlayer(game, RobotPlayer.Hands.Fingers);
        robot.PlayUntil(1, BattleState.Run);
        List<float> steps = [];
        // The slowdown's length at 60 frames a second, plus two frames to see the chart at full
        // speed.
        for (int frame = 0; frame < game.Battle.reliveSlowDownDuration * 60 + 2; frame++)
        {
            float before = game.Run.headLineBeatDiv;
            robot.Step();
            steps.Add(game.Run.headLineBeatDiv - before);
        }

        Assert.Equal(BattleState.Run, game.State);
        // Sorted steps equal to the steps as taken mean that no frame moves the chart less than
        // the one before.
        Assert.Equal(steps.Order(), steps);
        // The first step must move, yet by no more than a fiftieth of the last.
        Assert.InRange(steps[0], 0.0001f, steps[^1] / 50);
    }

    [Fact]
    public void Out_of_revives_death_opens_the_lost_settlement_and_the_battle_gives_back_its_power()
    {
        using var game = new BattleGame(level: 2);
        int held = game.Player.Power;
        game.Lives = 0;
        // One revive is allowed and used below, so the second miss has to go to the settlement
        // without offering another.
        game.Battle.reliveCount = 1;
        game.TapStartTile();
        game.RunUntilState(BattleState.Die, 30);
        game.ReviveByVideo();
        game.RunUntilState(BattleState.ReStart, 1);
        // Resumes play; with no taps after it, the next tile is missed.
        game.TapAt(game.Screen.Unplayed.First().Middle);

        game.RunUntil(() => game.Game.Scenes.curScene is BattleSettlementScene, 30);

        Assert.False(game.IsOpen("BattleReliveUI"));
        Assert.False(((BattleSettlementScene)game.Game.Scenes.curScene!).IsFinish);
        Assert.Equal(held + 1, game.Player.Power);
    }

    [Fact]
    public void Giving_up_opens_the_lost_settlement()
    {
        using var game = new BattleGame(level: 2);
        game.Lives = 0;
        game.TapStartTile();
        game.RunUntilState(BattleState.Die, 30);

        game.GiveUp();
        game.Game.RunUntilOpen("SettlementUI_A");

        Assert.False(((BattleSettlementScene)game.Game.Scenes.curScene!).IsFinish);
        Assert.Equal(BattleState.Default, game.State);
    }

    [Fact]
    public void A_pause_freezes_the_run_and_play_resumes_at_the_tap_on_the_head_tile()
    {
        using var game = new BattleGame(level: 2);
        var robot = new RobotPlayer(game, RobotPlayer.Hands.Fingers);
        PlayUntil(game, robot, () => game.Run.headIndex >= 5);
        robot.LiftAll();

        game.World.SetPaused(true);
        // The pause takes hold in this frame, so the position is read after it.
        game.Step();
        float frozen = game.Run.headLineBeatDiv;
        game.Step(30);
        Assert.Equal((BattleState.Pause, frozen), (game.State, game.Run.headLineBeatDiv));

        game.World.SetPaused(false);
        game.Step();
        Assert.Equal(BattleState.ReStart, game.State);
        Assert.Equal(0, game.Run.GetHeadNodeOffset(), 3);
        // Half a second without a tap: coming back doesn't start the chart by itself.
        game.Step(30);
        Assert.Equal(BattleState.ReStart, game.State);

        robot.PlayUntil(5, BattleState.Run);
        robot.Clear();
        Assert.Equal(BattleState.End, game.State);
    }

    /// <summary>
    /// Each row gives the state to leave the window in, the seconds run after the return and the
    /// state expected then. The relive countdown must not run while away: 9.5 seconds after the
    /// return it still waits, and after 11.5 it has run out, although the absence itself took 15.
    /// </summary>
    [Theory]
    [InlineData(BattleState.Prepare, 1.1f, BattleState.Prepare)]
    [InlineData(BattleState.Error, 1.1f, BattleState.Die)]
    [InlineData(BattleState.Miss, 1.1f, BattleState.Die)]
    // The relive window's countdown picks up where it stood, and runs out into the lost settlement.
    [InlineData(BattleState.Die, 9.5f, BattleState.Die)]
    [InlineData(BattleState.Die, 11.5f, BattleState.Default)]
    [InlineData(BattleState.Finish, 1.1f, BattleState.End)]
    public void Away_from_the_window_a_battle_outside_its_run_stands_as_it_was_and_goes_on_from_there_on_return(
        BattleState state, float back, BattleState next)
    {
        using var game = new BattleGame(level: 2);
        game.Lives = 0;
        var robot = new RobotPlayer(game, RobotPlayer.Hands.Fingers);
        // Prepare needs no case, since a new battle is in it. Miss and Die share one: the first
        // tile is let pass until the wanted state comes.
        switch (state)
        {
            case BattleState.Error:
                game.TapStartTile();
                game.RunUntil(() => game.Screen.Unplayed.Any());
                TapBesideNextTile(game);
                break;
            case BattleState.Miss or BattleState.Die:
                game.TapStartTile();
                game.RunUntilState(state, 30);
                break;
            case BattleState.Finish:
                robot.PlayUntil(600, BattleState.Finish);
                robot.LiftAll();
                break;
        }

        float headLine = game.Run.headLineBeatDiv;
        bool offered = game.IsOpen("BattleReliveUI");

        // The desktop goes on stepping the world behind a window that is away.
        game.World.SetPaused(true);
        game.Game.Run(AwaySeconds);
        Assert.Equal((state, offered), (game.State, game.IsOpen("BattleReliveUI")));
        Assert.Equal(headLine, game.Run.headLineBeatDiv);

        game.World.SetPaused(false);
        game.Game.Run(back);
        Assert.Equal(next, game.State);
        // The offer is open exactly when the battle ends up in Die, so for Error and Miss it must
        // have opened after the return.
        Assert.Equal(next == BattleState.Die, game.IsOpen("BattleReliveUI"));
    }

    /// <summary>
    /// These states would lead into Run without a tap. After an absence, long or short, they must
    /// give way to ReStart instead, with the head tile re-armed and the chart still until it is
    /// tapped.
    /// </summary>
    [Theory]
    [InlineData(BattleState.Start, AwaySeconds)]
    [InlineData(BattleState.EndToStart, AwaySeconds)]
    [InlineData(BattleState.EndToStart, 0.2f)]
    [InlineData(BattleState.Guide_GoalComplete, AwaySeconds)]
    [InlineData(BattleState.Guide_GoalComplete, 1f)]
    public void Away_from_the_window_a_battle_that_would_play_on_by_itself_holds_and_resumes_at_the_tap_on_the_head_tile(BattleState state, float away)
    {
        using var game = new BattleGame(level: state == BattleState.Guide_GoalComplete ? 1 : 2);
        var robot = new RobotPlayer(game, RobotPlayer.Hands.Fingers);
        switch (state)
        {
            case BattleState.Start:
                // TapAt would carry the battle on into Run; a queued touch and a single frame
                // leave it in Start.
                game.World.Input.FingerDown(1, game.Screen.Tiles.Single().Middle * Tidesong.Engine.Graphics.Screen.Size);
                game.Step();
                break;
            case BattleState.EndToStart:
                // No score here reaches this goal, so the pass ends in EndToStart.
                game.Preloader.CompleteChecker!.goalValue = long.MaxValue;
                robot.PlayUntil(600, BattleState.EndToStart);
                game.Step(12);
                break;
            case BattleState.Guide_GoalComplete:
                robot.PlayUntil(600, BattleState.Guide_GoalComplete);
                break;
        }

        Assert.Equal(state, game.State);
        robot.LiftAll();
        // totalFrame counts played frames; it must stand still while away and again in ReStart.
        // Read through Existing below, a battle that was torn down gives null and fails the
        // comparison.
        int played = game.Battle.totalFrame;

        game.World.SetPaused(true);
        game.Game.Run(away);
        Assert.Equal(played, BattleMainController.Existing?.totalFrame);
        game.World.SetPaused(false);
        // The guide may have closed by itself during the longer absence; if it is still up, it has
        // to be closed before play can go on.
        if (game.IsOpen("BattleCompleteGuideUI"))
        {
            game.CloseGoalGuide();
        }

        game.RunUntilState(BattleState.ReStart, 2);
        Assert.True(game.Run.nodeList[game.Run.headIndex].StartFlag);
        Assert.Equal(0, game.Run.GetHeadNodeOffset(), 3);
        float headLine = game.Run.headLineBeatDiv;
        game.Step(60);
        Assert.Equal((BattleState.ReStart, headLine, played), (game.State, game.Run.headLineBeatDiv, game.Battle.totalFrame));

        game.TapAt(game.Screen.Unplayed.First().Middle);
        Assert.Equal(BattleState.Run, game.State);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void On_level_one_the_tap_that_resumes_play_and_reaches_the_goal_holds_the_battle_for_the_guide(bool afterRevive)
    {
        using var game = new BattleGame(level: 1);
        IntoReStart(game, afterRevive);
        // One point above the score so far, so the next tile to score reaches the goal.
        game.Preloader.CompleteChecker!.goalValue = game.Preloader.ScoreCollector!.Score + 1;

        game.TapAt(game.Screen.Unplayed.First().Middle);
        Assert.Equal(BattleState.Guide_GoalComplete, game.State);
        Assert.True(game.IsOpen("BattleCompleteGuideUI"));
        float still = game.Run.headLineBeatDiv;
        game.Step(60);
        Assert.Equal((BattleState.Guide_GoalComplete, still), (game.State, game.Run.headLineBeatDiv));

        game.CloseGoalGuide();
        game.Step();
        Assert.Equal(BattleState.Run, game.State);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_wrong_tap_in_the_frame_of_the_tap_that_resumes_play_ends_the_run_when_no_life_is_left(bool afterRevive)
    {
        using var game = new BattleGame(level: 2);
        IntoReStart(game, afterRevive);
        game.Lives = 0;
        BattleScreen.Tile head = game.Screen.Unplayed.First();
        BattleScreen.Tile next = game.Screen.Unplayed.First(tile => tile.Node != head.Node);

        // Finger 1 resumes play and finger 2 taps wrongly, both queued for the one frame.
        game.World.Input.FingerDown(1, head.Middle * Tidesong.Engine.Graphics.Screen.Size);
        game.World.Input.FingerDown(2, BesideTile(game, next) * Tidesong.Engine.Graphics.Screen.Size);
        game.Step();

        Assert.Equal(BattleState.Error, game.State);
        game.RunUntilState(BattleState.Die, 1);
        Assert.True(game.IsOpen("BattleReliveUI"));
    }

    // What the goal guide and the relive window post when they close may come after the battle has moved on.
    [Theory]
    [InlineData(BattleState.Guide_GoalComplete, "continue", BattleState.Run)]
    [InlineData(BattleState.Die, "relive", BattleState.ReStart)]
    [InlineData(BattleState.Die, "continue", BattleState.Die)]
    [InlineData(BattleState.ReStart, "continue", BattleState.ReStart)]
    [InlineData(BattleState.Run, "relive", BattleState.Run)]
    [InlineData(BattleState.Guide_GoalComplete, "relive", BattleState.Guide_GoalComplete)]
    public void A_window_command_moves_only_the_battle_it_answers(BattleState state, string command, BattleState after)
    {
        // Two rows pair a command with the state it answers: continue with the goal guide and
        // relive with Die. In the other four the battle must stay where it is.
        using var game = new BattleGame(level: state == BattleState.Guide_GoalComplete ? 1 : 2);
        var robot = new RobotPlayer(game, RobotPlayer.Hands.Fingers);
        switch (state)
        {
            case BattleState.Guide_GoalComplete:
                robot.PlayUntil(600, BattleState.Guide_GoalComplete);
                break;
            case BattleState.Die:
                game.Lives = 0;
                game.TapStartTile();
                game.RunUntilState(BattleState.Die, 30);
                break;
            case BattleState.ReStart:
                IntoReStart(game, byRevive: false);
                break;
            case BattleState.Run:
                PlayUntil(game, robot, () => game.Run.headIndex >= 3);
                break;
        }

        robot.LiftAll();
        // Queued straight to the battle's command manager, without a window to post it, which lets
        // a command arrive in a state that doesn't expect it.
        game.Battle.CMDManager.AddCmd(command == "relive" ? new BattleReliveCmd() : new BattleContinueCmd());
        game.Step(2);

        Assert.Equal(after, game.State);
        // A revive is counted just where relive took the battle from Die to ReStart.
        Assert.Equal(after == BattleState.ReStart && state == BattleState.Die ? 1 : 0, game.Battle.reliveCounter);
    }

    [Fact]
    public void A_pass_that_misses_the_goal_starts_again_faster_with_the_score_kept()
    {
        using var game = new BattleGame(level: 2);
        game.Preloader.CompleteChecker!.goalValue = long.MaxValue;
        var robot = new RobotPlayer(game, RobotPlayer.Hands.Fingers);
        float bps = game.Run.CurrentBPS;
        int nodes = game.Run.nodeList.Count;

        robot.PlayUntil(600, BattleState.EndToStart);
        var score = game.Preloader.ScoreCollector!.Score;
        robot.PlayUntil(5, BattleState.Run);

        Assert.Equal(1, game.Battle.loopCount);
        Assert.Equal(bps * 1.3f, game.Run.CurrentBPS, 3);
        // The start tile isn't repeated, so a later pass has one node fewer and begins with an
        // ordinary one. The lists that go with the nodes must follow: one audio player for each
        // node, and no presses carried over.
        Assert.Equal(nodes - 1, game.Run.nodeList.Count);
        Assert.False(game.Run.nodeList[0].StartFlag);
        Assert.Equal(score, game.Preloader.ScoreCollector!.Score);
        Assert.Equal(game.Run.nodeList.Count, game.Battle.AudioManager.nodeAudioPlayerList.Count);
        Assert.Empty(game.Run.touchQualityJudge!.pressRecord);

        robot.PlayUntil(600, BattleState.EndToStart);
        robot.PlayUntil(5, BattleState.Run);
        robot.PlayUntil(600, BattleState.EndToStart);
        robot.PlayUntil(5, BattleState.Run);
        // Each pass multiplies the speed by 1.3, and three passes make 1.3 * 1.3 * 1.3 = 2.197.
        Assert.Equal(bps * 2.197f, game.Run.CurrentBPS, 2);
    }

    [Fact]
    public void On_level_one_the_goal_stops_the_battle_for_its_guide_until_that_closes()
    {
        using var game = new BattleGame(level: 1);
        var robot = new RobotPlayer(game, RobotPlayer.Hands.Fingers);

        robot.PlayUntil(600, BattleState.Guide_GoalComplete);
        Assert.True(game.IsOpen("BattleCompleteGuideUI"));
        Assert.True(game.Preloader.CompleteChecker!.GetBattleResult());
        float still = game.Run.headLineBeatDiv;
        game.Step(60);
        Assert.Equal(still, game.Run.headLineBeatDiv);

        game.CloseGoalGuide();
        game.Step();
        Assert.Equal(BattleState.Run, game.State);
        robot.Clear();
        Assert.Equal(BattleState.End, game.State);
    }

    // The goal guide stays up under the revive offer and closes by itself; the revive may come before or after that.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void On_level_one_a_wrong_tap_in_the_frame_that_reaches_the_goal_ends_the_run_and_the_guide_closing_leaves_the_revive_offer_in_charge(
        bool revivedFirst)
    {
        using var game = new BattleGame(level: 1);
        RobotPlayer robot = TwoTilesAheadWithoutLives(game);
        game.Preloader.CompleteChecker!.goalValue = game.Preloader.ScoreCollector!.Score + 1;
        BattleScreen.Tile goal = game.Screen.Unplayed.First();
        BattleScreen.Tile next = game.Screen.Unplayed.First(tile => tile.Node != goal.Node);

        Vector2[] fingers = [new Vector2(goal.CentreX, Math.Max(goal.Bottom, 0) + 0.01f) * Tidesong.Engine.Graphics.Screen.Size, BesideTile(game, next) * Tidesong.Engine.Graphics.Screen.Size];
        game.World.Input.FingerDown(1, fingers[0]);
        game.World.Input.FingerDown(2, fingers[1]);
        game.Step();
        // The first finger reaches the goal and opens the guide, but the wrong tap in the same
        // frame decides the state.
        Assert.Equal(BattleState.Error, game.State);
        game.World.Input.FingerUp(1, fingers[0]);
        game.World.Input.FingerUp(2, fingers[1]);
        Assert.True(game.IsOpen("BattleCompleteGuideUI"));
        game.RunUntilState(BattleState.Die, 1);
        Assert.True(game.IsOpen("BattleReliveUI"));
        float still = game.Run.headLineBeatDiv;

        // Left alone, the guide closes by itself while the battle is in Die; its closing must
        // neither revive nor move the chart.
        if (!revivedFirst)
        {
            game.RunUntil(() => !game.IsOpen("BattleCompleteGuideUI"), 10);
            game.Step(60);
            Assert.Equal((BattleState.Die, still, 0), (game.State, game.Run.headLineBeatDiv, game.Lives));
            Assert.True(game.IsOpen("BattleReliveUI"), "the offer still waits for the player");
        }

        game.ReviveByVideo();
        game.RunUntilState(BattleState.ReStart, 1);
        float rearmed = game.Run.headLineBeatDiv;
        if (revivedFirst)
        {
            // Closed now, the guide sends its answer into ReStart, where it must not set the chart
            // going without a tap.
            game.CloseGoalGuide();
        }

        game.Step(60);
        Assert.Equal((BattleState.ReStart, rearmed, 1), (game.State, game.Run.headLineBeatDiv, game.Battle.reliveCounter));
        Assert.True(game.Run.nodeList[game.Run.headIndex].StartFlag);

        game.TapAt(game.Screen.Unplayed.First().Middle);
        Assert.Equal(BattleState.Run, game.State);
        robot.Clear();
        Assert.Equal(BattleState.End, game.State);
    }

    [Fact]
    public void On_other_levels_the_goal_lets_the_pass_play_to_its_end()
    {
        using var game = new BattleGame(level: 2);
        var robot = new RobotPlayer(game, RobotPlayer.Hands.Fingers);

        PlayUntil(game, robot, () => game.Preloader.CompleteChecker!.GetBattleResult());
        game.Step();

        Assert.Equal(BattleState.Run, game.State);
        // Progress below 1 shows that the goal was reached with part of the pass still to play.
        Assert.True(game.Run.Progress < 1);
    }

    [Fact]
    public void Critical_hits_never_happen_on_the_guide_level()
    {
        using var guide = new BattleGame(level: 1);
        // With a certain chance and a bonus this large, one critical hit would lift the score past
        // the limit checked below.
        guide.Preloader.ScoreCollector!.criticalProb = 1;
        guide.Battle.PlayerAttribute.CriticalScore = 1_000_000;
        var robot = new RobotPlayer(guide, RobotPlayer.Hands.Fingers);

        robot.PlayUntil(600, BattleState.Guide_GoalComplete);

        Assert.True(guide.Preloader.ScoreCollector.Score < 1_000_000);
        // Rules out passing merely because nothing scored.
        Assert.True(guide.Preloader.ScoreCollector.Score > BigInteger.Zero);
    }

    [Fact]
    public void The_developer_pass_count_plays_perfect_passes_until_the_goal_and_settles_as_won()
    {
        using var game = new TestGame();
        Prefs.SetInt("Vemro", 1);
        // No tap follows: with Vemro set to 1 the battle plays itself, and the settlement finds 1
        // in Vemro_Loop.
        game.Scenes.CreateBattle(2);

        var settlement = game.RunUntilScene<BattleSettlementScene>();

        Assert.True(settlement.IsFinish);
        Assert.True(BattlePreloader.Instance.CompleteChecker!.GetBattleResult());
        Assert.Equal(1, Prefs.GetInt("Vemro_Loop"));
    }

    /// <summary>
    /// Looks the tile up again, as a Tile read earlier doesn't show later changes. Single throws
    /// once the tile has left the screen's list, so this has to be asked soon after the press.
    /// </summary>
    private static bool Played(BattleGame game, BattleScreen.Tile tile) =>
        game.Screen.Tiles.Single(shown => shown.Node == tile.Node && shown.Block == tile.Block).Played;

    /// <summary>
    /// Queues the press without stepping, so that a caller can put two in one frame. Keys go by
    /// lane and ignore finger; touches need different finger numbers.
    /// </summary>
    private static void PressOn(BattleGame game, BattleScreen.Tile tile, RobotPlayer.Hands hands, int finger)
    {
        if (hands == RobotPlayer.Hands.Keys)
        {
            game.World.Input.KeyDown(LaneKeys[tile.Lane]);
        }
        else
        {
            game.World.Input.FingerDown(finger, tile.Middle * Tidesong.Engine.Graphics.Screen.Size);
        }
    }

    private static void TapBesideNextTile(BattleGame game) => game.TapAt(BesideTile(game, game.Screen.Unplayed.First()));

    // Level with the tile, on a lane that none of its node's tiles take.
    private static Vector2 BesideTile(BattleGame game, BattleScreen.Tile tile)
    {
        // One bit for each lane the node uses: tiles on lanes 0 and 2 give 1 | 4 = 5, the lowest
        // clear bit is lane 1, and the tap goes to x = 1 * 0.25 + 0.125 = 0.375, its middle. A
        // node on all four lanes would make First throw.
        int lanes = game.Screen.Tiles.Where(other => other.Node == tile.Node).Select(other => other.Lane).Aggregate(0, (mask, lane) => mask | 1 << lane);
        int wrong = Enumerable.Range(0, 4).First(lane => (lanes & 1 << lane) == 0);
        return new Vector2(wrong * 0.25f + 0.125f, Math.Max(tile.Bottom, 0) + 0.01f);
    }

    // The head tile re-armed, by a pause in the run or by a revive after a death.
    private static void IntoReStart(BattleGame game, bool byRevive)
    {
        if (byRevive)
        {
            game.Lives = 0;
            game.TapStartTile();
            game.RunUntilState(BattleState.Die, 30);
            game.ReviveByVideo();
        }
        else
        {
            var robot = new RobotPlayer(game, RobotPlayer.Hands.Fingers);
            PlayUntil(game, robot, () => game.Run.headIndex >= 3);
            robot.LiftAll();
            game.World.SetPaused(true);
            // The battle has to see the pause in a frame of its own; lifted before that, it would
            // go unnoticed.
            game.Step();
            game.World.SetPaused(false);
        }

        game.RunUntilState(BattleState.ReStart, 1);
    }

    // Played until two tiles are well on screen, with every finger lifted and no life left.
    private static RobotPlayer TwoTilesAheadWithoutLives(BattleGame game)
    {
        var robot = new RobotPlayer(game, RobotPlayer.Hands.Fingers);
        PlayUntil(game, robot, () => game.Screen.Unplayed.Count(tile => tile.Bottom < 0.6f) >= 2);
        robot.LiftAll();
        game.Step();
        game.Lives = 0;
        return robot;
    }

    private static void PlayUntil(BattleGame game, RobotPlayer robot, Func<bool> condition)
    {
        // The condition is tested before each step, so nothing is played if it already holds. The
        // or pattern belongs to is alone, so both the limit of 60 * 300 = 18,000 frames and one of
        // the three states are required; a miss, a wrong tap that ends the run or the goal guide
        // on the way fails the test.
        for (int frame = 0; !condition(); frame++)
        {
            Assert.True(frame < 60 * 300 && game.State is BattleState.Prepare or BattleState.Start or BattleState.Run, $"The battle went to {game.State}");
            robot.Step();
        }
    }

    private static void PlayUntilHeadIs<T>(BattleGame game, RobotPlayer robot)
        where T : BattleNodeBase
    {
        PlayUntil(game, robot, () => game.State == BattleState.Run && game.Run.nodeList[game.Run.headIndex] is T);
        // Nothing is held when the caller takes over, so the awaited node is left unplayed.
        robot.LiftAll();
    }
}
