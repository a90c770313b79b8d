namespace Tidesong.Engine.Audio;

/// <summary>
/// Decoded sound at the mixer's rate: interleaved 16-bit samples, mono or stereo. It never changes, so clips, worlds and
/// the device's thread share it freely.
/// </summary>
public sealed class Waveform
{
    private readonly short[] samples;

    /// <summary>Takes over <paramref name="samples"/>, resampling them when they were made for another rate.</summary>
    public Waveform(short[] samples, int channels = 1, int sampleRate = Mixer.SampleRate)
    {
        if (channels is not (1 or 2) || sampleRate <= 0)
        {
            throw new InvalidDataException($"Cannot play {channels} channels at {sampleRate} Hz.");
        }

        Channels = channels;
        this.samples = sampleRate == Mixer.SampleRate ? samples : Resample(samples, channels, sampleRate);
    }

    public int Channels { get; }

    public ReadOnlySpan<short> Samples => samples;

    public int Frames => samples.Length / Channels;

    public float Seconds => (float)Frames / Mixer.SampleRate;

    private static short[] Resample(short[] source, int channels, int sourceRate)
    {
        int sourceFrames = source.Length / channels;
        double step = (double)sourceRate / Mixer.SampleRate;
        var result = new short[(int)(sourceFrames / step) * channels];
        for (int i = 0; i < result.Length; i++)
        {
            (int frame, int channel) = Math.DivRem(i, channels);
            double position = frame * step;
            int before = (int)position;
            int after = Math.Min(before + 1, sourceFrames - 1);
            result[i] = (short)double.Lerp(source[before * channels + channel], source[after * channels + channel], position - before);
        }

        return result;
    }
}
