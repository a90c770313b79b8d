using System.Diagnostics;
using Tidesong.Desktop.Host;

namespace Tidesong.Tools.Bench;

/// <summary>
/// Starts the desktop game as a player would, on a fresh data folder, asking it to quit after one frame: the time from
/// starting the process to its word that the frame is on screen.
/// </summary>
public static class FirstPicture
{
    private const int Starts = 3;

    /// <returns>The median of a few starts, in milliseconds, or null with the reason.</returns>
    public static (double? Milliseconds, string Why) Measure()
    {
        string host = Path.Combine(AppContext.BaseDirectory, OperatingSystem.IsWindows() ? "Tidesong.Desktop.exe" : "Tidesong.Desktop");
        if (!File.Exists(host))
        {
            return (null, "the desktop host is not beside the tools");
        }

        List<double> times = [];
        for (int i = 0; i < Starts; i++)
        {
            if (Once(host) is not { } milliseconds)
            {
                return (null, "the desktop host showed no frame");
            }

            times.Add(milliseconds);
        }

        times.Sort();
        return (times[times.Count / 2], "");
    }

    private static double? Once(string host)
    {
        string data = Directory.CreateTempSubdirectory("tidesong-bench-").FullName;
        try
        {
            var start = new ProcessStartInfo(host, ["--frames", "1", "--size", $"{WindowRun.Width}x{WindowRun.Height}"])
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
                UseShellExecute = false,
            };
            start.Environment["TIDESONG_DATA_DIR"] = data;
            start.Environment[FailureBox.Variable] = "1";
            var clock = Stopwatch.StartNew();
            using Process process = Process.Start(start)!;
            process.ErrorDataReceived += (_, _) => { };
            process.BeginErrorReadLine();
            double? shown = null;
            while (process.StandardOutput.ReadLine() is { } line)
            {
                // The host reports the frame count right after the last frame's swap.
                if (shown is null && line.StartsWith("Drew ", StringComparison.Ordinal))
                {
                    shown = clock.Elapsed.TotalMilliseconds;
                }
            }

            process.WaitForExit();
            return process.ExitCode == 0 ? shown : null;
        }
        finally
        {
            Directory.Delete(data, recursive: true);
        }
    }
}
