using System.Text;
using Tidesong.Engine.Resources;
using Tidesong.Game.Battle.Chart;
using Tidesong.Harness;

namespace Tidesong.Tools.Bench;

/// <summary>
/// A chart of evenly spaced single taps walking across the lanes, of any length at one density, so that two lengths
/// differ only in how many nodes the battle holds.
/// </summary>
public static class SyntheticChart
{
    private const int TicksPerRow = 240;

    public static string Text(int nodes)
    {
        var lanes = new StringBuilder[4];
        for (int lane = 0; lane < lanes.Length; lane++)
        {
            lanes[lane] = new StringBuilder();
        }

        for (int node = 0; node < nodes; node++)
        {
            StringBuilder lane = lanes[node * 3 % lanes.Length];
            lane.Append(lane.Length > 0 ? ";" : "").Append($"[{node * TicksPerRow}.{TicksPerRow}]<(c5)0.{TicksPerRow}>");
        }

        string scores = string.Join(",", lanes.Select(lane => $"\"{lane}\""));
        return $$"""
            { "ticksPerBeat": 480, "barCount": "4/4", "startBar": 1,
              "musics": [ { "bpm": 120, "baseBeats": 0.5, "startTime": 0, "instrument": "Piano",
                            "scores": [{{scores}}], "chords": [] } ] }
            """;
    }

    /// <summary>Hides the chart file of <paramref name="level"/> behind <paramref name="chart"/> in the game about to start.</summary>
    public static Action<TestGame> InPlaceOf(int level, string chart)
    {
        string path = ChartPath(level);
        return game => game.World.Resources.Add(path, new TextResource(chart));
    }

    private static string ChartPath(int level)
    {
        using var game = new TestGame();
        int sheet = game.Tables.LevelTable.GetItemByID(level)!.SHEET_ID;
        return BattleVQ3JsonConfigLoader.Folder + game.Tables.SheetMusicTable.GetItemByID(sheet)!.JSON;
    }
}
