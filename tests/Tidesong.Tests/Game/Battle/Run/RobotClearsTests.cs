using Tidesong.Game.Battle.Run;
using Tidesong.Harness;
using Xunit.Abstractions;

namespace Tidesong.Tests.Game.Battle.Run;

public sealed class RobotClearsTests(ITestOutputHelper output)
{
    [Theory]
    [InlineData(2, RobotPlayer.Hands.Fingers)]
    [InlineData(2, RobotPlayer.Hands.Keys)]
    public void Probe(int level, RobotPlayer.Hands hands)
    {
        using var game = new BattleGame(level);
        var robot = new RobotPlayer(game, hands);
        try
        {
            robot.PlayUntil(600, BattleState.End, BattleState.Die, BattleState.Miss, BattleState.Error);
        }
        finally
        {
            output.WriteLine($"state {game.State} frame {game.Game.Time.GetUtcNow()} touches {robot.Touches} head {game.Run.headIndex}/{game.Run.nodeList.Count} loops {game.Battle.loopCount} score {game.Preloader.ScoreCollector?.Score} goal {game.Preloader.CompleteChecker?.GoalValue} cap {game.Preloader.ScoreCollector?.ScoreCapacity}");
            output.WriteLine(string.Join("\n", game.Game.Logs.Select(l => l.Message).TakeLast(15)));
        }
    }
}
