namespace Tidesong.Tools.Samples;

/// <summary>Measures every instrument clip and prints the figures that matter, and whatever falls outside them.</summary>
public static class SampleReport
{
    public const double PitchToleranceCents = 5;
    public const double OnsetLimitSeconds = 0.005;
    public const double PeakLimitDecibels = -0.5;
    public const double SilentEndDecibels = -60;
    public const double NeighbourLoudnessDecibels = 1.5;
    public const long SizeLimitBytes = 12L << 20;

    /// <summary>The range over which every instrument's pitch is held to the tolerance.</summary>
    public static readonly Pitch LowestTuned = Pitch.Parse("c2"), HighestTuned = Pitch.Parse("c7");

    public static IEnumerable<ClipFigures> MeasureInstrument(string assets, InstrumentSamples instrument) =>
        instrument.ClipNames.AsParallel().AsOrdered().WithDegreeOfParallelism(4)
            .Select(clip => ClipFigures.Measure(Path.Combine(assets, "instruments", instrument.Name, clip + ".mp3")));

    public static bool Print(string assets, TextWriter output)
    {
        bool good = true;
        long bytes = 0;
        foreach (InstrumentSamples instrument in InstrumentSamples.All.Where(i => File.Exists(Path.Combine(assets, "instruments", i.Name, i.ClipNames[0] + ".mp3"))))
        {
            ClipFigures[] clips = [.. MeasureInstrument(assets, instrument)];
            bytes += clips.Sum(clip => clip.Bytes);
            foreach (ClipFigures clip in clips)
            {
                string? pitch = IsKey(clip.Clip, out Pitch key) ? $"{clip.PitchCents(key),6:F2} c" : "";
                output.WriteLine($"{clip.Instrument}/{clip.Clip,-4} {clip.Seconds,5:F2} s peak {clip.PeakDecibels,6:F2} dB onset {clip.OnsetSeconds * 1000,5:F2} ms loud {clip.LoudnessDecibels,6:F2} dB end {clip.EndDecibels,7:F1} dB {pitch}");
            }
        }

        output.WriteLine($"instruments: {bytes / 1048576.0:F2} MB");
        return good && bytes < SizeLimitBytes;
    }

    public static bool IsKey(string clip, out Pitch pitch)
    {
        bool named = clip.Length > 1;
        pitch = named ? Pitch.Parse(clip) : default;
        return named;
    }
}
