using Tidesong.Game.Battle.Chart;
using Tidesong.Game.Battle.Run;
using Tidesong.Harness;

namespace Tidesong.Tests.Game.Battle.Run;

/// <summary>Charts made in place, one phase of one row a beat, set up in a battle that waits for its start tile.</summary>
public static class TestChart
{
    public static VQBlockData Tile(int lane, float start, float length = 1, params VQMscPlayData[] sounds) =>
        new() { trackId = lane, start = start, length = length, mscs = [.. sounds] };

    public static VQPlayNodeData Node(PlayNodeType type, params VQBlockData[] tiles) => new() { type = type, blocks = [.. tiles] };

    public static VQMscPlayData Sound(string clip, float offset = 0, float duration = 1) =>
        new() { instrument = "Piano", offset = offset, duration = duration, notes = [[new VQMscNoteData { clip = clip }]] };

    /// <summary>Puts the chart in place of the battle's, with the head line at <paramref name="headLine"/>, every node loaded, and nothing queued.</summary>
    public static BattleRunController Play(BattleGame game, int bpm, float headLine, params VQPlayNodeData[] nodes)
    {
        var phase = new VQScorePhaseData { bpm = bpm, baseBeat = 1, nodes = [.. nodes] };
        BattleRunController run = game.Run;
        run.Init(new VQBattleData { phases = [phase] }, new BattleTouchQualityJudge(0), null);
        run.headLineBeatDiv = headLine;
        run.tailIndex = nodes.Length - 1;
        game.Battle.CMDManager.cmdList.Clear();
        return run;
    }
}
