namespace Tidesong.Tools.Samples;

/// <summary>
/// One decaying sine added into a buffer: a rotating phasor rather than a sine a sample, which keeps a piano of a
/// hundred partials a string quick to render. Amplitudes are linear, times in seconds.
/// </summary>
public readonly record struct Partial(double Frequency, double Amplitude, double DecaySeconds, double Phase = 0, double AttackSeconds = 0.001)
{
    /// <summary>Above this the partial would fold back below the Nyquist frequency of a 44.1 kHz file.</summary>
    public const double HighestFrequency = 19000;

    public void AddTo(Span<float> buffer, int start = 0)
    {
        if (Frequency <= 0 || Frequency >= HighestFrequency || Amplitude == 0)
        {
            return;
        }

        double step = Math.Tau * Frequency / Synth.SampleRate;
        (double stepSin, double stepCos) = Math.SinCos(step);
        (double s, double c) = Math.SinCos(Phase);
        double decay = Math.Exp(-1 / (DecaySeconds * Synth.SampleRate));
        double envelope = Amplitude;
        int attack = Math.Max(1, (int)(AttackSeconds * Synth.SampleRate));

        // Past a millionth of full scale the partial is far below the 16-bit floor.
        for (int i = start, n = 0; i < buffer.Length && envelope > 1e-6; i++, n++)
        {
            double rise = n < attack ? 0.5 - 0.5 * Math.Cos(Math.PI * n / attack) : 1;
            buffer[i] += (float)(s * envelope * rise);
            (s, c) = (s * stepCos + c * stepSin, c * stepCos - s * stepSin);
            envelope *= decay;
            if ((n & 1023) == 1023)
            {
                double length = Math.Sqrt(s * s + c * c);
                (s, c) = (s / length, c / length);
            }
        }
    }
}
