/*
 * Builds the bench command and runs its measurements one after another. Without --window, Run
 * takes the headless figures in this process, then WindowLines starts the same executable with
 * --window and passes its lines on, and the start-up and leak figures follow. With --window, only
 * WindowRun measures. Both ways write through BenchOutput, and the window run's result becomes the
 * exit code.
 */
using System.CommandLine;
using System.Diagnostics;
using Tidesong.Harness;

namespace Tidesong.Tools.Bench;

/// <summary>
/// <c>bench</c>: measures the game's speed and memory and prints one <c>name value</c> a line. The lines that need
/// the real window run in a second process of this tool, under whatever display it is given.
/// </summary>
internal static class BenchCommand
{
    private const int BattleFrames = 60 * 120;
    private const int ChartFrames = 60 * 20;
    private const int ShortChart = 200;
    private const int LongChart = 2000;
    private const int ChartTurns = 3;
    private const int EarlyRounds = 5;
    private const int LateRounds = 50;

    public static Command Create()
    {
        var level = new Option<int?>("--level") { Description = "The level whose chart is played; the last level by default, whose chart is the densest." };
        var window = new Option<bool>("--window") { Description = "Measures only the lines of the real window.", Hidden = true };
        var command = new Command("bench", "Measures the game's work a frame, its allocations, the mixer, the window's frame rate, start-up and memory.")
        {
            level,
            window,
        };
        command.SetAction(result =>
        {
            var output = new BenchOutput(Console.Out, Console.Error);
            int chosen = result.GetValue(level) ?? LastLevel();
            return result.GetValue(window) ? WindowRun.Measure(chosen, output) : Run(chosen, output);
        });
        return command;
    }

    private static int Run(int level, BenchOutput output)
    {
        // Warm plays and discards a shorter battle first, so that compiling the code does not
        // count in the figures below.
        HeadlessBattle.Warm(level);
        (FrameSamples battle, int gen2) = HeadlessBattle.Play(level, chart: null, BattleFrames);
        output.Line("battle_frame_p99_ms", battle.Percentile(0.99), "0.000");
        output.Line("battle_bytes_per_frame", battle.MeanBytes, "0");
        output.Line("battle_gen2_collections", gen2, "0");

        output.Line("long_chart_ratio", LongChartRatio(level), "0.00");

        if (TapToMix.LargestLag(level) is { } lag)
        {
            output.Line("tap_to_mix_frames", lag, "0");
        }
        else
        {
            output.Unmeasured("tap_to_mix_frames", "a touch brought no note to the mixer");
        }

        output.Line("mixer_realtime_share", MixerLoad.RealtimeShare(), "0.0000");
        output.Flush();

        // The exit code is kept until the end, so a window that could not open still leaves the
        // remaining lines to be measured.
        int window = WindowLines(level, output);

        (double? first, string why) = FirstPicture.Measure();
        if (first is { } milliseconds)
        {
            output.Line("first_picture_ms", milliseconds, "0");
        }
        else
        {
            output.Unmeasured("first_picture_ms", why);
        }

        (long early, long late) = Rounds.LiveBytes(level, EarlyRounds, LateRounds);
        // The cast keeps the fraction: 52 MB late over 50 MB early gives 1.040, where whole-number
        // division would give 1.
        output.Line("leak_ratio", (double)late / early, "0.000");
        return window;
    }

    // Each length is played in turn a few times and its cheapest mean kept, since the frames are short enough for
    // the machine's other work to show in any one run.
    private static double LongChartRatio(int level)
    {
        (string Chart, double Cost)[] lengths = [(SyntheticChart.Text(ShortChart), double.MaxValue), (SyntheticChart.Text(LongChart), double.MaxValue)];
        for (int turn = 0; turn < ChartTurns; turn++)
        {
            // Taking each element by reference writes the lower cost back into the array. Both
            // costs start at double.MaxValue, so the first turn's mean replaces it.
            foreach (ref (string Chart, double Cost) length in lengths.AsSpan())
            {
                length.Cost = Math.Min(length.Cost, HeadlessBattle.Play(level, length.Chart, ChartFrames).Frames.MeanMilliseconds);
            }
        }

        // Long over short: means of 0.30 ms and 0.25 ms give 1.20, and a value near 1 says a frame
        // costs the same however many nodes the chart holds.
        return lengths[1].Cost / lengths[0].Cost;
    }

    // The window's lines, from this tool in a process of its own.
    private static int WindowLines(int level, BenchOutput output)
    {
        // The error stream is not redirected, so the child's reasons for unmeasured lines reach
        // this process's own error stream directly.
        var start = new ProcessStartInfo(Environment.ProcessPath!, ["bench", "--window", "--level", $"{level}"])
        {
            RedirectStandardOutput = true,
            UseShellExecute = false,
        };
        start.Environment["TIDESONG_DATA_DIR"] = Directory.CreateTempSubdirectory("tidesong-bench-").FullName;
        using Process process = Process.Start(start)!;
        // Reading to the end comes before WaitForExit, since a child blocked on a full pipe would
        // never exit.
        while (process.StandardOutput.ReadLine() is { } line)
        {
            output.Passed(line);
        }

        process.WaitForExit();
        // The folder is removed only after the exit, when the child no longer holds files open in
        // it.
        Directory.Delete(start.Environment["TIDESONG_DATA_DIR"]!, recursive: true);
        return process.ExitCode;
    }

    private static int LastLevel()
    {
        using var game = new TestGame();
        return game.Tables.LevelTable.Items[^1].ID;
    }
}
