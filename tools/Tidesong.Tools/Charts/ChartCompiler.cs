using Tidesong.Game.Battle.Chart;

namespace Tidesong.Tools.Charts;

/// <summary>One chart compiled from a score: its plan and its file text.</summary>
public sealed record CompiledChart(string FileName, ChartPlan Plan, string Json);

/// <summary>
/// Compiles a score into its plain chart NAME_1 and its fuller, faster chart NAME_2, and reads each back with the
/// game's own reader: a tile that the reader would drop, merge or reject stops the compile with the score's line.
/// </summary>
public static class ChartCompiler
{
    public const string ScoreExtension = ".score";
    private const float Tolerance = 1e-3f;

    public static IReadOnlyList<CompiledChart> Compile(string name, string text)
    {
        Score score = new ScoreReader(name, text).Read();
        return [.. Enumerable.Range(0, 2).Select(chart =>
        {
            ChartPlan plan = new ChartArranger(score, chart).Arrange();
            string json = ChartWriter.Write(plan);
            Verify(plan, json);
            return new CompiledChart($"{name}_{chart + 1}", plan, json);
        })];
    }

    /// <summary>Every score of a folder, by name.</summary>
    public static IEnumerable<CompiledChart> CompileFolder(string folder) =>
        Directory.EnumerateFiles(folder, "*" + ScoreExtension).Order(StringComparer.Ordinal)
            .SelectMany(file => Compile(Path.GetFileNameWithoutExtension(file), File.ReadAllText(file)));

    /// <summary>Reads a chart back and throws, at the score's line, where the reader would not play it as planned.</summary>
    public static void Verify(ChartPlan plan, string json)
    {
        VQBattleData battle;
        try
        {
            battle = new BattleVQ3JsonConfigLoader(plan.Score.Name, randomTrack: false).ReadChart(json);
        }
        catch (Exception failure) when (failure is FormatException or InvalidOperationException)
        {
            throw new ScoreException(plan.Score.Name, plan.Score.Sections[0].Line, "the chart reader rejects the chart: " + failure.Message);
        }

        float startRow = 0;
        for (int p = 0; p < plan.Phases.Count; p++)
        {
            PlannedPhase planned = plan.Phases[p];
            List<VQPlayNodeData> read = battle.phases[p].nodes;
            for (int n = 0; n < planned.Nodes.Count; n++)
            {
                PlannedNode node = planned.Nodes[n];
                if (n >= read.Count || !Same(node, read[n], startRow, planned.Row))
                {
                    throw new ScoreException(plan.Score.Name, node.Line, $"the chart reader does not read this {node.Kind} node of \"{planned.Section.Name}\" as written");
                }
            }

            if (read.Count != planned.Nodes.Count)
            {
                throw new ScoreException(plan.Score.Name, planned.Section.Line, $"the chart reader finds {read.Count} nodes in \"{planned.Section.Name}\", not {planned.Nodes.Count}");
            }

            startRow += planned.Section.Beats / planned.Row;
        }
    }

    private static bool Same(PlannedNode planned, VQPlayNodeData read, float startRow, float row)
    {
        // The reader puts the tile tapped first in front; so does the plan.
        return read.type == planned.Kind && read.blocks.Count == planned.Tiles.Count && planned.Tiles.Zip(read.blocks).All(pair =>
            pair.First.Lane == pair.Second.trackId
            && MathF.Abs(startRow + pair.First.Start / row - pair.Second.start) < Tolerance
            && MathF.Abs(pair.First.Length / row - pair.Second.length) < Tolerance);
    }
}
