/*
 * Runs whole levels from start to end and checks both how they finish and what is heard. A robot
 * player or the battle's auto play drives the game until it reaches a named state, with the goal
 * set beforehand: within one pass to see the level cleared, or out of reach to force a second
 * pass. The sound test compares the clips caught by a listener with those that ChartNotes reads
 * from the chart.
 */
using Tidesong.Game.Battle.Chart;
using Tidesong.Game.Battle.Run;
using Tidesong.Harness;

namespace Tidesong.Tests.Game.Battle.Run;

/// <summary>Every chart can be played through without a miss, by fingers, by the lane keys and by the battle itself.</summary>
public sealed class RobotClearsTests
{
    /// <summary>
    /// The second argument of Range is a count, so the levels are 1 to 48.
    /// </summary>
    public static TheoryData<int> Levels => [.. Enumerable.Range(1, 48)];

    [Theory]
    [MemberData(nameof(Levels))]
    public void A_perfect_player_clears_the_level_with_fingers_and_keys_and_so_does_auto_play(int level)
    {
        foreach (RobotPlayer.Hands hands in Enum.GetValues<RobotPlayer.Hands>())
        {
            using var game = new BattleGame(level);
            game.Lives = 0;
            game.GoalInOnePass();
            var robot = new RobotPlayer(game, hands);

            robot.Clear();

            Assert.True(game.State == BattleState.End, $"With {hands} level {level} ended in {game.State} at node {game.Run.headIndex} of {game.Run.nodeList.Count}");
            Assert.True(game.IsOpen("BattleEndUI"));
        }

        using var auto = new BattleGame(level, auto: true);
        auto.Lives = 0;
        auto.GoalInOnePass();
        auto.TapStartTile();
        // Miss and Error also stop the wait, so a failed run ends there and the last assertion
        // names the state, instead of playing on to the limit.
        auto.RunUntil(() => auto.State is BattleState.End or BattleState.Miss or BattleState.Error or BattleState.Guide_GoalComplete, 900);
        if (auto.State == BattleState.Guide_GoalComplete)
        {
            // The goal guide halts the battle until it is closed, so auto play needs a second wait
            // to reach the end.
            auto.CloseGoalGuide();
            auto.RunUntil(() => auto.State is BattleState.End or BattleState.Miss or BattleState.Error, 900);
        }

        Assert.Equal(BattleState.End, auto.State);
    }

    [Theory]
    [InlineData(12, RobotPlayer.Hands.Fingers)]
    [InlineData(29, RobotPlayer.Hands.Keys)]
    public void A_player_a_tenth_of_a_second_off_either_way_still_clears_the_level(int level, RobotPlayer.Hands hands)
    {
        using var game = new BattleGame(level);
        game.Lives = 0;
        game.GoalInOnePass();

        // The level doubles as the seed, so the same timing errors come back in each run.
        new RobotPlayer(game, hands, seed: level) { TimingError = 0.1f }.Clear();

        Assert.Equal(BattleState.End, game.State);
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void The_notes_that_reach_the_mixer_are_the_charts_in_order_on_the_first_pass_and_the_second(int level)
    {
        using var game = new BattleGame(level);
        VQBattleData chart = game.Preloader.battleData!;
        List<(float Row, string Clip)> onsets = ChartNotes.TappedOnsets(chart);
        HashSet<string> clips = ChartNotes.AllClips(chart);
        // Out of reach, so the first pass ends without the goal and the chart starts again faster.
        game.Preloader.CompleteChecker!.goalValue = long.MaxValue;
        // Listening starts before the robot's first step, so the opening notes are caught.
        var listener = new Listener(game.World);
        var robot = new RobotPlayer(game, RobotPlayer.Hands.Fingers);

        robot.PlayUntil(600, BattleState.EndToStart);
        string[] first = listener.Names;
        // The battle is still in EndToStart here; without first waiting for Run, the next wait
        // could end at once and leave the second pass empty.
        robot.PlayUntil(600, BattleState.Run);
        robot.PlayUntil(600, BattleState.EndToStart);
        // The listener keeps adding to one list, so the second pass is what follows the names
        // already copied.
        string[] second = listener.Names[first.Length..];

        foreach (string[] pass in (string[][])[first, second])
        {
            // Matching skips heard clips that fit no expected onset, such as accompaniments, so
            // the next assertion is what catches a clip foreign to the chart.
            Assert.True(ChartNotes.MatchInOrder(onsets, pass) >= 0, $"Level {level}: a tapped note is missing or out of order");
            Assert.All(pass, clip => Assert.Contains(clip, clips));
        }
    }
}
