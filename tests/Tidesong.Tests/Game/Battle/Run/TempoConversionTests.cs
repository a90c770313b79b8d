using Tidesong.Game.Battle.Chart;
using Tidesong.Game.Battle.Run;
using Tidesong.Harness;
using static Tidesong.Tests.Game.Battle.Run.TestChart;

namespace Tidesong.Tests.Game.Battle.Run;

/// <summary>Seconds and rows at the tempo of a phase, found by its index or by a chart position inside it.</summary>
public sealed class TempoConversionTests : IDisposable
{
    private readonly BattleGame game = new(level: 2);

    public TempoConversionTests()
    {
        // 120 beats a minute at one beat a row, 90 at half a beat a row, then a phase that stands still.
        VQScorePhaseData[] phases =
        [
            new() { start = 0, bpm = 120, baseBeat = 1, nodes = [Node(PlayNodeType.Single, Tile(0, 0))] },
            new() { start = 8, bpm = 90, baseBeat = 0.5f, nodes = [Node(PlayNodeType.Single, Tile(1, 8))] },
            new() { start = 16, bpm = 0, baseBeat = 1, nodes = [Node(PlayNodeType.Single, Tile(2, 16))] },
        ];
        game.Run.Init(new VQBattleData { phases = phases }, new BattleTouchQualityJudge(0), null);
    }

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(0, 0f, 1.5f, 2f)]
    [InlineData(0, 7.9f, 1.5f, 2f)]
    [InlineData(1, 8f, 1f, 3f)]
    [InlineData(2, 16f, 0f, 0f)]
    [InlineData(3, -3f, 0f, 0f)]
    public void Three_rows_and_one_second_convert_at_the_tempo_of_their_phase_and_to_nothing_without_one(
        int phase, float position, float secondsOfThreeRows, float rowsOfASecond)
    {
        BattleMainController battle = game.Battle;

        Assert.Equal(
            (secondsOfThreeRows, rowsOfASecond, secondsOfThreeRows, rowsOfASecond),
            (battle.BeatDivToSecondInPhase(3, phase), battle.SecondToBeatDivInPhase(1, phase), battle.BeatDivToSecondAt(3, position), battle.SecondToBeatDivAt(1, position)));
    }
}
