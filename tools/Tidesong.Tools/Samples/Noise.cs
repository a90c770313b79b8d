namespace Tidesong.Tools.Samples;

/// <summary>
/// A small generator of our own, so that a seed gives the same sound on every machine and runtime, and the committed
/// files change only when the synthesis does.
/// </summary>
public sealed class Noise(ulong seed)
{
    private ulong state = seed * 0x9E3779B97F4A7C15UL + 0x632BE59BD9B4E019UL;

    /// <summary>Uniform in [0, 1).</summary>
    public double Next()
    {
        // splitmix64
        ulong z = state += 0x9E3779B97F4A7C15UL;
        z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9UL;
        z = (z ^ (z >> 27)) * 0x94D049BB133111EBUL;
        return ((z ^ (z >> 31)) >> 11) * (1.0 / (1UL << 53));
    }

    /// <summary>Uniform in [-1, 1).</summary>
    public double NextSigned() => 2 * Next() - 1;

    public static ulong SeedOf(string name) => name.Aggregate(1469598103934665603UL, (hash, letter) => (hash ^ letter) * 1099511628211UL);
}
