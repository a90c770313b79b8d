using System.Diagnostics;

namespace Tidesong.Desktop.Host;

/// <summary>
/// The frame rate and each frame's own work, counted from the end of the first second, when start-up and the first
/// rasterising are over.
/// </summary>
public sealed class FrameStats
{
    private const int SettlingFrames = FramePacer.FramesPerSecond;

    private readonly Stopwatch wall = new();
    private readonly Stopwatch working = new();
    private TimeSpan lastStart;

    public int Frames { get; private set; }

    public void BeginWork()
    {
        if (Frames == SettlingFrames)
        {
            wall.Start();
        }

        if (Frames >= SettlingFrames)
        {
            lastStart = wall.Elapsed;
            working.Start();
        }
    }

    public void EndWork()
    {
        working.Stop();
        Frames++;
    }

    /// <param name="pacing">What holds the frames to 60 a second, for the record.</param>
    public string Report(int width, int height, string pacing)
    {
        // The rate counts from the start of the first counted frame to the start of the last.
        int counted = Frames - SettlingFrames;
        return counted > 1
            ? $"Drew {Frames} frames at {width}x{height}: {(counted - 1) / lastStart.TotalSeconds:F1} a second after the first {SettlingFrames}, each frame's work taking {working.Elapsed.TotalMilliseconds / counted:F2} ms, paced by {pacing}."
            : $"Drew {Frames} frames at {width}x{height}.";
    }
}
