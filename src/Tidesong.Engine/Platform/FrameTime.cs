namespace Tidesong.Engine.Platform;

/// <summary>A world's clocks.</summary>
internal sealed class FrameTime(TimeProvider provider)
{
    // A stall (a dragged window, a debugger) must not make every animation jump to its end.
    private const float LongestFrame = 1f / 3;

    // Sixty frames of a sixtieth do not add up to exactly one second.
    private const double Rounding = 1e-5;

    private readonly long startStamp = provider.GetTimestamp();

    public long Frame { get; private set; }

    public double Now { get; private set; }

    public float Delta { get; private set; }

    public double Real => provider.GetElapsedTime(startStamp).TotalSeconds;

    public void Advance(float seconds)
    {
        Frame++;
        Delta = Math.Min(seconds, LongestFrame);
        Now += Delta;
    }

    public bool HasReached(double time) => Now + Rounding >= time;
}
