/*
 * Checks the battle's two overlay windows: the display with progress, lives, judgement and loop
 * warning, and the board with score, hit points and goal. Hud and Board fetch the windows that the
 * running battle has opened, and the cases either call their methods directly or let a robot play
 * until the event occurs. Direct calls change the window's own state, and a frame or a timed run
 * follows where an animation or an update has to catch up.
 */
using System.Numerics;
using Tidesong.Engine.Platform;
using Tidesong.Engine.Scenes;
using Tidesong.Engine.UI;
using Tidesong.Game.Battle.Run;
using Tidesong.Game.Core.Util;
using Tidesong.Game.Screens.Hud;
using Tidesong.Harness;

namespace Tidesong.Tests.Game.Screens.Hud;

/// <summary>The head-up display and the score window over a running battle.</summary>
public sealed class HudTests
{
    [Fact]
    public void The_progress_bar_fills_with_the_pass_and_its_dots_light_as_it_reaches_them_and_stay_lit_but_a_lone_dot_never()
    {
        using var game = new BattleGame(level: 2);
        BattleUI hud = Hud(game);
        // Five dots spaced 0.25 apart stand at 0, 0.25, 0.5, 0.75 and 1, so a progress of 0.5
        // lights three of them.
        Assert.Equal(0.25f, hud.m_progressDotSpace);

        (float progress, bool[] lit)[] steps =
        [
            (0.5f, [true, true, true, false, false]),
            (0.3f, [true, true, true, false, false]),
            (1, [true, true, true, true, true]),
        ];
        foreach ((float progress, bool[] lit) in steps)
        {
            // Progress is the head line's position over the total, so multiplying by the total
            // sets it exactly. Going back from 0.5 to 0.3 lowers the bar but must leave the third
            // dot lit.
            game.Run.headLineBeatDiv = progress * game.Run.totalBeatDiv;
            game.Step();
            Assert.Equal(progress, hud.m_progressBar!.FillAmount, 3);
            Assert.Equal(lit, hud.m_progressDot.Select(dot => dot.IsActive));
        }

        // Progress is still full here, so a lone dot would light if its position were worked out
        // like the others. OnOpen sets the dots up again for the shortened array.
        hud.m_progressDot = [hud.m_progressDot[0]];
        hud.OnOpen(null);
        game.Step();
        Assert.False(hud.m_progressDot[0].IsActive, "fewer than two dots light nothing");
    }

    [Fact]
    public void A_miss_saved_by_the_last_life_shows_its_mark_pops_the_life_away_and_takes_the_counter_down()
    {
        using var game = new BattleGame(level: 2);
        game.Lives = 0;
        // The battle is entered again after each change of lives because the counter's visibility
        // is checked as the battle opens.
        game.Enter(2);
        Assert.False(game.Game.IsShown("Lives"), "no lives as the battle opens, no counter");
        game.Lives = 1;
        game.Enter(2);
        BattleUI hud = Hud(game);
        Assert.Equal("1", hud.liveCountTxt!.Value);
        Assert.True(game.Game.IsShown("Lives"));

        game.TapStartTile();
        // Nobody plays after the start tile, so a note is missed and the one life pays for it
        // while the battle stays in Run.
        game.RunUntil(() => game.Lives == 0, 30);

        Assert.Equal(BattleState.Run, game.State);
        Assert.Equal(hud.m_missSprite, hud.m_JudgeImg!.Sprite);
        Assert.True(game.Game.IsShown("JudgeImg"));
        Assert.True(game.Game.IsShown("LifeCost"));
        Assert.False(game.Game.IsShown("Lives"), "no lives left, no counter");

        // With no life left another miss would end the battle, so the robot plays on while the two
        // effects run out.
        var robot = new RobotPlayer(game, RobotPlayer.Hands.Fingers);
        for (int frame = 0; frame < 60; frame++)
        {
            robot.Step();
        }

        Assert.Equal(BattleState.Run, game.State);
        Assert.False(game.Game.IsShown("LifeCost"));
        Assert.False(game.Game.IsShown("JudgeImg"));

        // A second pop-up starts whole again, whatever the first had faded to.
        hud.PlayCostLiveEffect();
        game.Step();
        Assert.All(hud.costLiveAnim_fadeIn!.Owner.GetAllInChildren<Graphic>(), graphic => Assert.Equal(1, graphic.Alpha));
    }

    /// <summary>
    /// The two limits differ: a score shortens from 1,000,000 and the points of a hit from 10,000.
    /// Shortened values round to two decimals, so 12,345,678 becomes 12.35M and 123,456 becomes
    /// 123.46K, while trailing zeros are dropped as in 1M.
    /// </summary>
    [Theory]
    [InlineData(999_999, "999999", 9_999, "+9999")]
    [InlineData(1_000_000, "1M", 10_000, "+10K")]
    [InlineData(12_345_678, "12.35M", 123_456, "+123.46K")]
    public void Scores_show_in_full_below_a_million_and_the_points_of_a_hit_below_ten_thousand(int score, string shown, int points, string pointsShown)
    {
        using var game = new BattleGame(level: 2);
        BattleScoreUI board = Board(game);

        board.OnScoreChange(new BigInteger(score));
        board.SetTouchScore(points, 0);

        Assert.Equal(shown, board.m_ScoreTxt!.target!.Value);
        Assert.Equal(pointsShown, board.touchScoreTxts[0].Value);
    }

    [Fact]
    public void Every_hit_of_a_node_writes_one_slot_that_floats_away_when_the_node_completes_and_only_a_critical_pops_up()
    {
        using var game = new BattleGame(level: 2);
        BattleScoreUI board = Board(game);
        Widget first = (Widget)board.touchScoreTxts[0].Owner;
        Vector2 start = first.AnchoredPosition;

        board.SetTouchScore(10, 0);
        board.SetTouchScore(20, 0);
        game.Step();
        // The second hit replaces the text instead of adding to it, hence +20 and not +30, and the
        // slot index stays at 0 until the node completes.
        Assert.Equal(("+20", 0), (board.touchScoreTxts[0].Value, board.touchScoreIndex));
        Assert.False(game.Game.IsShown("Critical"));

        board.SetTouchScoreFadeOut();
        game.Game.Run(1);
        Assert.Equal(1, board.touchScoreIndex);
        Assert.True(first.AnchoredPosition.Y > start.Y + 50, "the slot floated up");
        Assert.Equal(0, board.touchScoreTxts[0].Alpha);
        // Completing a node moves the index on, but the next slot stays hidden until a hit writes
        // to it.
        Assert.False(board.touchScoreTxts[1].Owner.IsActive);

        // The second argument is the critical bonus: 7 brings up the pop-up, where the 0 passed
        // earlier did not.
        board.SetTouchScore(30, 7);
        game.Step();
        Assert.Equal(("+30", 1f), (board.touchScoreTxts[1].Value, board.touchScoreTxts[1].Alpha));
        Assert.Equal("Critical!+7", board.criticalText!.Value);
        Assert.True(game.Game.IsShown("Critical"));
        game.Game.Run(1);
        Assert.False(game.Game.IsShown("Critical"));

        // Advancing once per slot brings the index round to where it began. With three slots it
        // would go 1, 2, 0, 1.
        for (int node = 1; node <= board.touchScoreTxts.Length; node++)
        {
            board.SetTouchScoreFadeOut();
        }

        Assert.Equal(1, board.touchScoreIndex);
    }

    [Fact]
    public void Reaching_the_goal_in_play_bursts_at_the_goal_which_turns_gold_when_the_burst_reaches_its_moment()
    {
        using var game = new BattleGame(level: 2);
        BattleScoreUI board = Board(game);
        BattleCompleteChecker goal = game.Preloader.CompleteChecker!;
        Assert.Equal(goal.GetBattleText(), board.goal!.Value);
        Assert.Equal((board.unDoneSprite, board.unDoneColor), (board.goalBg!.Sprite, board.goal.Color));

        var robot = new RobotPlayer(game, RobotPlayer.Hands.Fingers);
        for (int frame = 0; !goal.GetBattleResult(); frame++)
        {
            // Gives up after five minutes of play at 60 frames a second, so a goal that is never
            // reached fails instead of hanging.
            Assert.True(frame < 60 * 300);
            robot.Step();
        }

        Assert.True(game.Game.IsShown("GoalBurst"));
        // The burst is already visible but the goal keeps its old look; the change comes at a
        // moment within the burst, which the next 30 frames cover.
        Assert.Equal(board.unDoneSprite, board.goalBg.Sprite);
        for (int frame = 0; frame < 30; frame++)
        {
            robot.Step();
        }

        Assert.Equal((board.completeSprite, board.completeColor), (board.goalBg.Sprite, board.goal.Color));
        Assert.Equal(goal.GetBattleText(), board.goal.Value);
    }

    [Fact]
    public void The_loop_back_warning_slides_in_over_30_percent_of_its_time_holds_for_40_and_leaves_in_the_last_30()
    {
        using var game = new BattleGame(level: 2);
        BattleUI hud = Hud(game);
        var banner = (Widget)hud.endToStartWarningObj!.Owner;
        Graphic shade = hud.endToStartMask!.Owner.Get<Graphic>()!;
        float dark = shade.Alpha;
        Assert.True(hud.endToStartPos > 640, "it starts off the top of the screen");

        // With a duration of 1 the phases end at 0.3, 0.7 and 1 second. At 0.15 the banner is
        // halfway in and the shade at half strength; at 0.85 it is halfway out on the other side.
        hud.ShowEndToStartWarning(1);
        (float seconds, float y, float alpha)[] expected =
        [
            (0.15f, hud.endToStartPos / 2, dark / 2),
            (0.35f, 0, dark),
            (0.65f, 0, dark),
            (0.85f, -hud.endToStartPos / 2, dark / 2),
            (1.05f, -hud.endToStartPos, 0),
        ];
        float elapsed = 0;
        foreach ((float seconds, float y, float alpha) in expected)
        {
            // The times in the table count from the start of the warning, so each run covers just
            // the difference from the previous one.
            game.Game.Run(seconds - elapsed);
            elapsed = seconds;
            // Whole frames do not land exactly on the sampled times, so the position may be off by
            // 6 percent of the slide distance.
            Assert.Equal(y, banner.AnchoredPosition.Y, hud.endToStartPos * 0.06f);
            Assert.Equal(alpha, shade.Alpha, 0.05f);
        }

        Assert.True(banner.IsActive && shade.Owner.IsActive);
    }

    /// <summary>
    /// A notch of 90 pixels pushes the top down by 40 units, less than its own height because part
    /// of it fits in the room already there. No notch leaves the layout alone.
    /// </summary>
    [Theory]
    [InlineData(90, -40)]
    [InlineData(0, 0)]
    public void On_a_screen_with_a_notch_the_top_of_both_windows_moves_down_by_what_the_notch_reaches_past_its_room(int notchPixels, float moved)
    {
        using var game = new BattleGame(level: 2, before: game =>
        {
            // Resolution and notch height are set before the battle is built, so both windows find
            // them when they open.
            game.World.Graphics.NativeResolution = new(1080, 1920);
            Bridge.Current.Class(DeviceHelper.CutoutClass)
                .On("Init", _ => { })
                .Answer("GetNotchHeight", _ => notchPixels);
        });

        Assert.Equal(moved, ((Widget)Hud(game).m_fringeAdeptArr[0]).AnchoredPosition.Y, 3);
        Assert.Equal(moved, Board(game).fringeAdeptArr[0].AnchoredPosition.Y, 3);
    }

    private static BattleUI Hud(BattleGame game) => game.Game.UI.FindUIObject<BattleUI>("BattleUI")!;

    private static BattleScoreUI Board(BattleGame game) => game.Game.UI.FindUIObject<BattleScoreUI>("BattleScoreUI")!;
}
