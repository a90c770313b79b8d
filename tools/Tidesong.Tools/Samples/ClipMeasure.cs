namespace Tidesong.Tools.Samples;

/// <summary>What a decoded clip sounds like, in numbers: pitch, onset, peak, loudness and how it ends.</summary>
public static class ClipMeasure
{
    /// <summary>Where a note is judged: past the knock, before much of the ring has gone.</summary>
    private const double PitchWindowStart = 0.08;

    /// <summary>
    /// The fundamental in hertz: first the period by the difference function, which cannot be fooled into a wrong
    /// octave by a strong partial, then the exact frequency as the spectral peak within 60 cents of it.
    /// </summary>
    public static double Fundamental(ReadOnlySpan<float> samples, double lowestHertz = 25)
    {
        int start = Synth.Frames(PitchWindowStart);
        double coarse = PeriodEstimate(samples.Slice(start, Math.Min(samples.Length - start, 8192)), lowestHertz);
        int length = Math.Min(samples.Length - start, Synth.Frames(1.0));
        return SpectralPeak(samples.Slice(start, length), coarse, 60);
    }

    public static double Cents(double hertz, double reference) => 1200 * Math.Log2(hertz / reference);

    /// <summary>Seconds until the sound first reaches a tenth of its peak.</summary>
    public static double Onset(ReadOnlySpan<float> samples)
    {
        double threshold = 0.1 * Synth.Peak(samples);
        int i = 0;
        while (i < samples.Length && Math.Abs(samples[i]) < threshold)
        {
            i++;
        }

        return Synth.Seconds(i);
    }

    /// <summary>RMS in dBFS of the opening 0.3 s, where the listener hears the note.</summary>
    public static double Loudness(ReadOnlySpan<float> samples) => Synth.Decibels(Synth.Rms(samples[..Math.Min(samples.Length, Synth.Frames(0.3))]));

    /// <summary>Peak in dBFS of the last 20 ms.</summary>
    public static double EndLevel(ReadOnlySpan<float> samples) => Synth.Decibels(Synth.Peak(samples[Math.Max(0, samples.Length - Synth.Frames(0.02))..]));

    private static double PeriodEstimate(ReadOnlySpan<float> frame, double lowestHertz)
    {
        int maxLag = Math.Min(frame.Length / 2, (int)(Synth.SampleRate / lowestHertz));
        int window = frame.Length - maxLag;
        var difference = new double[maxLag + 1];
        double running = 0;
        for (int lag = 1; lag <= maxLag; lag++)
        {
            double sum = 0;
            for (int i = 0; i < window; i++)
            {
                double d = frame[i] - frame[i + lag];
                sum += d * d;
            }

            running += sum;
            difference[lag] = sum * lag / Math.Max(running, 1e-12);
        }

        // The first dip under the threshold is the period; only without one does the deepest dip stand in.
        int best = 2;
        for (int lag = 2; lag < maxLag; lag++)
        {
            if (difference[lag] < 0.15 && difference[lag] <= difference[lag + 1])
            {
                best = lag;
                break;
            }

            best = difference[lag] < difference[best] ? lag : best;
        }

        // Between whole lags, by the parabola through the dip and its neighbours: at the top of the piano a period is ten samples.
        double before = difference[best - 1], at = difference[best], after = difference[best + 1];
        double curvature = before - 2 * at + after;
        double shift = curvature > 0 ? Math.Clamp(0.5 * (before - after) / curvature, -0.5, 0.5) : 0;
        return Synth.SampleRate / (best + shift);
    }

    /// <summary>The strongest frequency within <paramref name="cents"/> of a guess: first in 2-cent steps, then in tenths around the best.</summary>
    private static double SpectralPeak(ReadOnlySpan<float> frame, double around, double cents)
    {
        double coarse = Strongest(frame, around, cents, 2);
        return Strongest(frame, coarse, 2, 0.1);
    }

    private static double Strongest(ReadOnlySpan<float> frame, double around, double cents, double step)
    {
        double bestHertz = around;
        double bestPower = -1;
        for (double c = -cents; c <= cents; c += step)
        {
            double hertz = around * Math.Pow(2, c / 1200);
            double power = Power(frame, hertz);
            (bestHertz, bestPower) = power > bestPower ? (hertz, power) : (bestHertz, bestPower);
        }

        return bestHertz;
    }

    /// <summary>Goertzel's single-bin transform under a Hann window.</summary>
    private static double Power(ReadOnlySpan<float> frame, double hertz)
    {
        double coefficient = 2 * Math.Cos(Math.Tau * hertz / Synth.SampleRate);
        double s1 = 0, s2 = 0;
        for (int i = 0; i < frame.Length; i++)
        {
            double hann = 0.5 - 0.5 * Math.Cos(Math.Tau * i / (frame.Length - 1));
            double s0 = frame[i] * hann + coefficient * s1 - s2;
            (s2, s1) = (s1, s0);
        }

        return s1 * s1 + s2 * s2 - coefficient * s1 * s2;
    }
}
