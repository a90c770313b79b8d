namespace Tidesong.Tools.Samples;

/// <summary>The steps that every sound of the game is shaped with. Buffers are mono at the game's rate, full scale 1.</summary>
public static class Synth
{
    public const int SampleRate = 44100;

    public static int Frames(double seconds) => (int)Math.Round(seconds * SampleRate);

    public static double Seconds(int frames) => (double)frames / SampleRate;

    /// <summary>Equal-tempered frequency of a MIDI key.</summary>
    public static double Hertz(int midi) => new Pitch(midi).Frequency;

    /// <summary>Brings the sound to silence over its last <paramref name="seconds"/> along a raised cosine, which has no corner to click.</summary>
    public static void FadeOut(Span<float> buffer, double seconds)
    {
        int length = Math.Min(buffer.Length, Frames(seconds));
        for (int i = 0; i < length; i++)
        {
            buffer[buffer.Length - length + i] *= (float)(0.5 + 0.5 * Math.Cos(Math.PI * (i + 1) / length));
        }
    }

    public static void Scale(Span<float> buffer, double gain)
    {
        foreach (ref float sample in buffer)
        {
            sample = (float)(sample * gain);
        }
    }

    public static double Peak(ReadOnlySpan<float> buffer)
    {
        float peak = 0;
        foreach (float sample in buffer)
        {
            peak = Math.Max(peak, Math.Abs(sample));
        }

        return peak;
    }

    public static double Rms(ReadOnlySpan<float> buffer)
    {
        double sum = 0;
        foreach (float sample in buffer)
        {
            sum += sample * sample;
        }

        return buffer.IsEmpty ? 0 : Math.Sqrt(sum / buffer.Length);
    }

    public static double Decibels(double level) => 20 * Math.Log10(Math.Max(level, 1e-12));

    /// <summary>One-pole low-pass, in place; a gentle 6 dB an octave above <paramref name="cutoff"/> hertz.</summary>
    public static void LowPass(Span<float> buffer, double cutoff)
    {
        double a = 1 - Math.Exp(-Math.Tau * cutoff / SampleRate);
        double y = 0;
        foreach (ref float sample in buffer)
        {
            y += a * (sample - y);
            sample = (float)y;
        }
    }

    /// <summary>One-pole high-pass, in place.</summary>
    public static void HighPass(Span<float> buffer, double cutoff)
    {
        double a = 1 - Math.Exp(-Math.Tau * cutoff / SampleRate);
        double low = 0;
        foreach (ref float sample in buffer)
        {
            low += a * (sample - low);
            sample = (float)(sample - low);
        }
    }

    /// <summary>Noise between two cutoffs under an exponential decay: a knock, a click, a breath of air.</summary>
    public static void AddBurst(Span<float> buffer, Noise noise, double amplitude, double decaySeconds, double lowCut, double highCut, int start = 0)
    {
        int length = Math.Min(buffer.Length - start, Frames(decaySeconds * 7));
        if (length <= 0)
        {
            return;
        }

        var burst = new float[length];
        double decay = Math.Exp(-1 / (decaySeconds * SampleRate));
        double envelope = 1;
        for (int i = 0; i < length; i++, envelope *= decay)
        {
            burst[i] = (float)(noise.NextSigned() * envelope);
        }

        LowPass(burst, highCut);
        LowPass(burst, highCut);
        HighPass(burst, lowCut);
        double gain = amplitude / Math.Max(Peak(burst), 1e-9);
        for (int i = 0; i < length; i++)
        {
            buffer[start + i] += (float)(burst[i] * gain);
        }
    }

    /// <summary>Sets the loudness of the opening <paramref name="windowSeconds"/>, where a note is heard, to an RMS level in dBFS.</summary>
    public static void Normalise(Span<float> buffer, double targetDecibels, double windowSeconds)
    {
        double rms = Rms(buffer[..Math.Min(buffer.Length, Frames(windowSeconds))]);
        Scale(buffer, Math.Pow(10, targetDecibels / 20) / Math.Max(rms, 1e-9));
    }
}
