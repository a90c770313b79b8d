/*
 * Connects the compiler to the command line: Create builds the command, and Run pulls charts out
 * of ChartCompiler, writes each to its own JSON file and prints a line of figures for it. A
 * ScoreException ends the run with its message on the error stream and exit code 1; other
 * exceptions are not caught here.
 */
using System.CommandLine;
using Tidesong.Harness;

namespace Tidesong.Tools.Charts;

/// <summary>"charts": compiles every score under assets/scores into the chart files the levels load.</summary>
public static class ChartsCommand
{
    public static string ScoresFolder => Path.Combine(Repository.Assets, "scores");

    public static string ChartsFolder => Path.Combine(Repository.Assets, "resources", "MusicConfig", "VQ3");

    public static Command Create()
    {
        var command = new Command("charts", "Compiles the scores into charts, and prints each chart's length and taps a second.");
        command.SetAction(_ => Run());
        return command;
    }

    private static int Run()
    {
        try
        {
            Directory.CreateDirectory(ChartsFolder);
            // The sequence is lazy: a score's two charts are written before the next score is
            // read, so a failing score leaves the earlier files already replaced.
            foreach (CompiledChart chart in ChartCompiler.CompileFolder(ScoresFolder))
            {
                File.WriteAllText(Path.Combine(ChartsFolder, chart.FileName + ".json"), chart.Json);
                Console.WriteLine($"{chart.FileName,-20} {chart.Plan.Seconds,5:0.0} s {chart.Plan.TapsPerSecond,5:0.00} taps/s {Kinds(chart.Plan)}");
            }

            return 0;
        }
        catch (ScoreException failure)
        {
            Console.Error.WriteLine(failure.Message);
            return 1;
        }
    }

    private static string Kinds(ChartPlan plan) =>
        string.Join(' ', plan.Nodes.GroupBy(node => node.Kind).OrderBy(group => group.Key).Select(group => $"{group.Key}:{group.Count()}"));
}
