using Tidesong.Engine.Audio;

namespace Tidesong.Tools.Samples;

/// <summary>The measured figures of one decoded clip file.</summary>
public sealed record ClipFigures(string Instrument, string Clip, int Channels, double Seconds, double PeakDecibels, double OnsetSeconds, double LoudnessDecibels, double EndDecibels, long Bytes)
{
    public static ClipFigures Measure(string file)
    {
        Waveform waveform = AudioFile.Read(file);
        var samples = new float[waveform.Samples.Length];
        Pcm.ToFloats(waveform.Samples, samples);
        return new ClipFigures(
            Path.GetFileName(Path.GetDirectoryName(file))!,
            Path.GetFileNameWithoutExtension(file),
            waveform.Channels,
            waveform.Seconds,
            Synth.Decibels(Synth.Peak(samples)),
            ClipMeasure.Onset(samples),
            ClipMeasure.Loudness(samples),
            ClipMeasure.EndLevel(samples),
            new FileInfo(file).Length)
        {
            Samples = samples,
        };
    }

    public float[] Samples { get; init; } = [];

    /// <summary>Cents off the key that the clip is named after.</summary>
    /// <remarks>The search reaches a sixth below the key, so a clip an octave off still shows as such.</remarks>
    public double PitchCents(Pitch pitch) => ClipMeasure.Cents(ClipMeasure.Fundamental(Samples, 0.6 * pitch.Frequency), pitch.Frequency);
}
