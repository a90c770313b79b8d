/*
 * Checks the numbers behind a level's result: points for a scored row, rows earned by a held tile,
 * the grade of a press, and the goal the score is measured against. The score tests write bonuses
 * straight into the battle's player attributes and call the collector the battle preloaded, so the
 * player's equipment or chart has no part in the expected totals. The hold and goal tests build
 * their own judge, collector and checker and need no running battle. A goal must be initialised
 * with its factor before its result or progress is read.
 */
using Tidesong.Game.Battle.Run;
using Tidesong.Harness;
using static Tidesong.Game.Battle.Run.BattleScoreCollector;

namespace Tidesong.Tests.Game.Battle.Run;

/// <summary>The points of a row, the rows of a held tile, and the level goal.</summary>
public sealed class ScoreAndGoalTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each case, so bonuses and scores set in one case
    /// do not reach the next.
    /// </summary>
    private readonly BattleGame game = new(level: 2);

    public void Dispose() => game.Dispose();

    /// <summary>
    /// In the first case the boat's 10 comes to 16 and the tile's 5 to 5.5, which is cut to 5,
    /// giving 21. The third case has 20 points before grading, and a Great press leaves 16 of them.
    /// </summary>
    [Theory]
    [InlineData(10, 0.5f, 0.1f, 5, TouchJudgeQuality.Perfect, 21)]
    [InlineData(0, 0f, 0.7f, 10, TouchJudgeQuality.Perfect, 17)]
    [InlineData(10, 0f, 0f, 10, TouchJudgeQuality.Great, 16)]
    [InlineData(0, 0f, 0f, 0, TouchJudgeQuality.Perfect, 0)]
    public void A_row_scores_the_boat_and_the_tile_each_raised_and_cut_to_whole_points(
        int boat, float boatRaise, float allRaise, int tile, TouchJudgeQuality quality, int points)
    {
        BattlePlayerAttribute bonuses = game.Battle.PlayerAttribute;
        (bonuses.BoatScore, bonuses.BoatScoreImprove, bonuses.AllScoreImprove, bonuses.BlockScore) = (boat, boatRaise, allRaise, tile);
        BattleScoreCollector score = game.Preloader.ScoreCollector!;
        // The collector belongs to the battle, so its total is set to zero before the expected
        // points are compared with it.
        score.Score = 0;

        ScoreData shown = score.TouchScoreCalc(new ScoreCalcData(TouchJudgeType.Right, quality, 7, false), boundaryBreak: true);

        Assert.Equal(points, (int)score.Score);
        Assert.Equal(points, (int)shown.score);
    }

    [Fact]
    public void The_touch_score_is_the_running_total_of_the_node_and_a_critical_adds_its_bonus_to_the_score_only()
    {
        BattlePlayerAttribute bonuses = game.Battle.PlayerAttribute;
        (bonuses.BoatScore, bonuses.BoatScoreImprove, bonuses.AllScoreImprove, bonuses.BlockScore, bonuses.CriticalScore) = (0, 0, 0, 10, 100);
        BattleScoreCollector score = game.Preloader.ScoreCollector!;
        score.Score = 0;
        var hit = new ScoreCalcData(TouchJudgeType.Right, TouchJudgeQuality.Perfect, 3, false);

        // The second hit stays on node 3 without a boundary break, so its shown score grows from
        // 10 to 20. The third changes the node and breaks the boundary, and starts again at 10.
        ScoreData[] shown = [score.TouchScoreCalc(hit, true), score.TouchScoreCalc(hit with { isCritical = true }, false), score.TouchScoreCalc(hit with { nodeId = 4 }, true)];

        Assert.Equal([(10, 0), (20, 100), (10, 0)], shown.Select(s => ((int)s.score, (int)s.criticalScore)));
        // Three rows of 10 and one critical bonus of 100 make 130, although the shown row scores
        // never include the bonus.
        Assert.Equal(130, (int)score.Score);
    }

    /// <summary>
    /// The press itself scores the first row. A hold of 3 rows then scores on passing 1.5 and 2.5,
    /// making 3, while letting go at 1.2 of 3 keeps the first row and counts as a break.
    /// </summary>
    [Theory]
    [InlineData(3f, 3f, 3, false)]
    [InlineData(3f, 1.2f, 1, true)]
    [InlineData(1.5f, 1.5f, 1, false)]
    [InlineData(1f, 1f, 1, false)]
    public void A_held_tile_scores_a_row_each_time_the_finger_passes_one_and_a_half_two_and_a_half_and_so_on(
        float length, float heldRows, int rowsScored, bool breaks)
    {
        var judge = new BattleTouchQualityJudge(0);
        int rows = judge.TouchQualityJudge(new BattleTouchJudgeInput(TouchType.Down, 5, 0, 0, length, 0)).type == TouchJudgeType.Right ? 1 : 0;
        for (float held = 0.1f; held <= heldRows; held += 0.1f)
        {
            // The distance to the judge line is negative here because the start of the tile has
            // moved past the line by as many rows as it has been held.
            rows += judge.TouchQualityJudge(new BattleTouchJudgeInput(TouchType.Stay, 5, 0, -held, length, held)).type == TouchJudgeType.Right ? 1 : 0;
        }

        // The release is judged apart from the row count, so it can report a break but adds
        // nothing to the rows.
        TouchJudgeResult release = judge.TouchQualityJudge(new BattleTouchJudgeInput(TouchType.Up, 5, 0, -heldRows, length, heldRows));

        Assert.Equal((rowsScored, breaks), (rows, release.type == TouchJudgeType.Break));
    }

    /// <summary>
    /// The judge measures in rows, so the seconds are converted at the battle's tempo first. Even a
    /// press 5 seconds off gets the lowest grade listed here, since this step grades a press and
    /// does not refuse it.
    /// </summary>
    [Theory]
    [InlineData(0f, TouchJudgeQuality.Perfect)]
    [InlineData(0.2f, TouchJudgeQuality.Good)]
    [InlineData(5f, TouchJudgeQuality.NotBad)]
    public void A_press_is_graded_by_its_distance_from_the_judge_line_in_seconds_at_the_tempo(float seconds, TouchJudgeQuality grade)
    {
        var judge = new BattleTouchQualityJudge(0);
        float rows = game.Battle.SecondToBeatDiv(seconds);

        Assert.Equal(grade, judge.TouchQualityJudge(new BattleTouchJudgeInput(TouchType.Down, 1, 0, rows, 1, 0)).qualityId);
    }

    /// <summary>
    /// With factor 1.5 and capacity 200 the goal is 300, so 299 gives 299 / 300 = 0.9967 and is not
    /// enough, while 300 is. A zero factor or zero capacity makes a goal of 0, which must report
    /// full progress.
    /// </summary>
    [Theory]
    [InlineData("1.5", 200, 299, false, 0.9967f)]
    [InlineData("1.5", 200, 300, true, 1f)]
    [InlineData("0.7", 1000, 699, false, 0.9986f)]
    [InlineData("0", 200, 0, true, 1f)]
    [InlineData("0.7", 0, 0, true, 1f)]
    public void The_goal_is_its_factor_times_the_capacity_and_a_goal_of_nothing_is_reached_from_the_start(
        string factor, int capacity, int scored, bool reached, float progress)
    {
        var score = new BattleScoreCollector(0, 3, 10) { ScoreCapacity = capacity };
        var goal = new BattleCompleteChecker(score);

        Assert.True(goal.Init(factor));
        // The score is set after Init, which shows that the checker reads the collector's current
        // total when asked.
        score.Score = scored;

        Assert.Equal((reached, progress), (goal.GetBattleResult(), MathF.Round(goal.GetProgress(), 4)));
    }

    [Fact]
    public void A_goal_that_does_not_parse_fails_the_level()
    {
        var goal = new BattleCompleteChecker(new BattleScoreCollector(0, 3, 10) { ScoreCapacity = 100 });

        Assert.False(goal.Init("much"));
    }
}
