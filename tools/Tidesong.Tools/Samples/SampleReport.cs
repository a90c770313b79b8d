/*
 * Turns measured figures into a pass or fail verdict on the instrument clips. Print walks the
 * instruments in turn, draws their figures from MeasureInstrument, and uses IsKey to decide
 * whether a clip can be held to a pitch and to its neighbour's loudness. It writes a line for each
 * clip, then the totals. Sound effects are not measured here.
 */
namespace Tidesong.Tools.Samples;

/// <summary>Measures every instrument clip and prints the figures that matter, and whatever falls outside them.</summary>
public static class SampleReport
{
    public const double PitchToleranceCents = 5;
    public const double OnsetLimitSeconds = 0.005;
    public const double PeakLimitDecibels = -0.5;
    public const double SilentEndDecibels = -60;
    public const double NeighbourLoudnessDecibels = 1.5;
    /// <summary>
    /// 12 MiB, or 12,582,912 bytes, for the instrument clips together.
    /// </summary>
    public const long SizeLimitBytes = 12L << 20;

    /// <summary>The range over which every instrument's pitch is held to the tolerance.</summary>
    public static readonly Pitch LowestTuned = Pitch.Parse("c2"), HighestTuned = Pitch.Parse("c7");

    /// <summary>
    /// AsOrdered keeps the figures in ClipNames order although four clips are measured at once;
    /// Print needs that order, since it compares a clip with the key before it.
    /// </summary>
    public static IEnumerable<ClipFigures> MeasureInstrument(string assets, InstrumentSamples instrument) =>
        instrument.ClipNames.AsParallel().AsOrdered().WithDegreeOfParallelism(4)
            .Select(clip => ClipFigures.Measure(Path.Combine(assets, "instruments", instrument.Name, clip + ".mp3")));

    /// <returns>False when any clip, or the whole, falls outside the limits; each such clip is marked "!".</returns>
    public static bool Print(string assets, TextWriter output)
    {
        int faults = 0;
        long bytes = 0;
        foreach (InstrumentSamples instrument in InstrumentSamples.All)
        {
            // Reset for each instrument, so its first key has no neighbour to differ from.
            ClipFigures? previous = null;
            foreach (ClipFigures clip in MeasureInstrument(assets, instrument))
            {
                bytes += clip.Bytes;
                // Null for a clip that is not a key, which exempts it from the pitch and neighbour
                // tests but not from the others.
                double? cents = IsKey(clip.Clip, out Pitch key) ? clip.PitchCents(key) : null;
                bool tuned = cents is null || key.Midi < LowestTuned.Midi || key.Midi > HighestTuned.Midi || Math.Abs(cents.Value) <= PitchToleranceCents;
                bool even = previous is null || cents is null || Math.Abs(previous.LoudnessDecibels - clip.LoudnessDecibels) <= NeighbourLoudnessDecibels;
                bool good = tuned && even && clip.Channels == 1 && clip.OnsetSeconds < OnsetLimitSeconds
                    && clip.PeakDecibels < PeakLimitDecibels && clip.EndDecibels < SilentEndDecibels;
                faults += good ? 0 : 1;
                output.WriteLine($"{(good ? ' ' : '!')} {clip.Instrument}/{clip.Clip,-4} {clip.Seconds,5:F2} s  peak {clip.PeakDecibels,6:F2} dB  onset {clip.OnsetSeconds * 1000,4:F2} ms  loudness {clip.LoudnessDecibels,6:F2} dB  end {clip.EndDecibels,6:F1} dB  {cents,6:F2} cents");
                // A clip without a pitch leaves the last key in place as the neighbour.
                previous = cents is null ? previous : clip;
            }
        }

        output.WriteLine($"instruments: {bytes / 1048576.0:F2} MB, {faults} clips outside the limits");
        return faults == 0 && bytes < SizeLimitBytes;
    }

    public static bool IsKey(string clip, out Pitch pitch)
    {
        // One-letter names such as "c" are chord notes, not keys; a longer name must parse as a
        // pitch or Parse throws.
        bool named = clip.Length > 1;
        pitch = named ? Pitch.Parse(clip) : default;
        return named;
    }
}
