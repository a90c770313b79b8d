namespace Tidesong.Tools.Bench;

/// <summary>
/// Per-frame costs gathered into arrays sized up front, so that recording a frame allocates nothing and leaves the
/// figures it measures untouched.
/// </summary>
public sealed class FrameSamples(int capacity)
{
    private readonly double[] milliseconds = new double[capacity];
    private readonly long[] bytes = new long[capacity];

    public int Count { get; private set; }

    public bool IsFull => Count == milliseconds.Length;

    public void Add(double frameMilliseconds, long frameBytes)
    {
        milliseconds[Count] = frameMilliseconds;
        bytes[Count] = frameBytes;
        Count++;
    }

    public double MeanMilliseconds => Count == 0 ? 0 : milliseconds.AsSpan(0, Count).ToArray().Average();

    public double MeanBytes => Count == 0 ? 0 : bytes.AsSpan(0, Count).ToArray().Average();

    /// <summary>The cost that <paramref name="share"/> of the frames stay within, by the nearest rank.</summary>
    public double Percentile(double share)
    {
        if (Count == 0)
        {
            return 0;
        }

        double[] sorted = milliseconds.AsSpan(0, Count).ToArray();
        Array.Sort(sorted);
        int rank = (int)Math.Ceiling(share * Count) - 1;
        return sorted[Math.Clamp(rank, 0, Count - 1)];
    }

    /// <summary>The share of frames that cost more than <paramref name="limitMilliseconds"/>.</summary>
    public double ShareOver(double limitMilliseconds)
    {
        int over = 0;
        foreach (double cost in milliseconds.AsSpan(0, Count))
        {
            over += cost > limitMilliseconds ? 1 : 0;
        }

        return Count == 0 ? 0 : (double)over / Count;
    }
}
