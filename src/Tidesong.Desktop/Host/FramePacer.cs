using System.Diagnostics;

namespace Tidesong.Desktop.Host;

/// <summary>
/// Holds the game to exactly 60 frames a second: by the display's vertical sync where its refresh rate is a multiple
/// of 60, and by a precise timer everywhere else. The timer also stands guard under vsync, for drivers that do not wait.
/// </summary>
public sealed class FramePacer
{
    public const int FramesPerSecond = 60;

    private const double Period = 1.0 / FramesPerSecond;

    // Under vsync the display sets the beat; the timer only stops a driver that returns at once.
    private const double VsyncMargin = 0.002;

    // Sleeping is coarse; the last stretch is waited out by spinning.
    private const double SpinSeconds = 0.0015;

    private readonly Stopwatch clock = Stopwatch.StartNew();
    private double next;

    public FramePacer(int swapInterval)
    {
        SwapInterval = swapInterval;
        next = clock.Elapsed.TotalSeconds;
    }

    /// <summary>The vsync interval to ask for, or 0 for the timer alone.</summary>
    public int SwapInterval { get; }

    /// <summary>The vsync interval that makes 60 frames a second on a display, or 0 where none does.</summary>
    /// <param name="refreshRate">In hertz; 0 where the display does not say.</param>
    public static int SwapIntervalFor(float refreshRate)
    {
        float multiple = MathF.Round(refreshRate / FramesPerSecond);
        return multiple >= 1 && MathF.Abs(refreshRate - multiple * FramesPerSecond) <= 0.01f * refreshRate ? (int)multiple : 0;
    }

    /// <summary>Waits for the start of the next frame. A frame that ran long starts the beat again rather than rushing to catch up.</summary>
    public void Wait()
    {
        next += Period;
        double now = clock.Elapsed.TotalSeconds;
        if (now - next > Period)
        {
            next = now;
            return;
        }

        double until = SwapInterval > 0 ? next - VsyncMargin : next;
        if (until - now > SpinSeconds)
        {
            Thread.Sleep(TimeSpan.FromSeconds(until - now - SpinSeconds));
        }

        while (clock.Elapsed.TotalSeconds < until)
        {
            Thread.SpinWait(20);
        }
    }
}
