namespace Tidesong.Tools.Samples;

/// <summary>Small voices for the effects: bells, chirps and breaths. Every effect is built in C major from these and the instruments.</summary>
public static class Tones
{
    // A small bar's modes: the partials that make a bell sound struck rather than blown.
    private static readonly (double Ratio, double Amplitude, double Decay)[] BellModes = [(1, 1, 1), (2.76, 0.45, 0.45), (5.4, 0.2, 0.25), (8.93, 0.08, 0.12)];

    public static float[] Bell(string pitch, double ringSeconds = 0.6)
    {
        var buffer = new float[Synth.Frames(ringSeconds * 5)];
        double f0 = Pitch.Parse(pitch).Frequency;
        foreach ((double ratio, double amplitude, double decay) in BellModes)
        {
            new Partial(f0 * ratio, amplitude, ringSeconds * decay, 0, 0.0005).AddTo(buffer);
        }

        Synth.FadeOut(buffer, ringSeconds);
        return Normalised(buffer);
    }

    /// <summary>A sine gliding from one frequency to another, with a soft rise and an exponential fall.</summary>
    public static float[] Glide(double fromHertz, double toHertz, double seconds)
    {
        var buffer = new float[Synth.Frames(seconds)];
        double phase = 0;
        for (int i = 0; i < buffer.Length; i++)
        {
            double t = (double)i / buffer.Length;
            phase += Math.Tau * (fromHertz * Math.Pow(toHertz / fromHertz, t)) / Synth.SampleRate;
            double envelope = Math.Min(1, t * 20) * Math.Exp(-3 * t);
            buffer[i] = (float)(Math.Sin(phase) * envelope);
        }

        Synth.FadeOut(buffer, seconds * 0.3);
        return Normalised(buffer);
    }

    /// <summary>Filtered noise that swells and fades: a whoosh, rising or falling with <paramref name="fromHertz"/> and <paramref name="toHertz"/>.</summary>
    public static float[] Breath(double fromHertz, double toHertz, double seconds, ulong seed)
    {
        var noise = new Noise(seed);
        var buffer = new float[Synth.Frames(seconds)];
        double low = 0, lower = 0;
        for (int i = 0; i < buffer.Length; i++)
        {
            double t = (double)i / buffer.Length;
            double a = 1 - Math.Exp(-Math.Tau * (fromHertz * Math.Pow(toHertz / fromHertz, t)) / Synth.SampleRate);
            low += a * (noise.NextSigned() - low);
            lower += a * (low - lower);
            buffer[i] = (float)(lower * Math.Sin(Math.PI * t));
        }

        Synth.HighPass(buffer, 60);
        return Normalised(buffer);
    }

    /// <summary>A card's or a lever's tick: a few milliseconds of bright noise.</summary>
    public static float[] Flick(ulong seed, double lowCut = 1200, double highCut = 6000)
    {
        var buffer = new float[Synth.Frames(0.06)];
        Synth.AddBurst(buffer, new Noise(seed), 1, 0.006, lowCut, highCut);
        return Normalised(buffer);
    }

    /// <summary>Scaled to the instruments' opening loudness, so that effects can be mixed by plain gains.</summary>
    private static float[] Normalised(float[] buffer)
    {
        Synth.Normalise(buffer, -19, 0.3);
        return buffer;
    }
}
