namespace Tidesong.Tools.Samples;

/// <summary>
/// What a battle background sounds like before the first tap: a loop that the background fades out as play begins.
/// Named "ambient_" + the background.
/// </summary>
public static class Ambience
{
    private const double LoopSeconds = 12;

    public static IReadOnlyList<SoundEffect> All { get; } =
    [
        new("ambient_forest", Forest),
        new("ambient_sea", Sea),
        new("ambient_space", Space),
        new("ambient_lowpoly", Meadow),
    ];

    /// <summary>Leaves in a breeze, and birds calling on the notes of the chord.</summary>
    private static float[] Forest()
    {
        var mix = Breeze(30, 0.25);
        var noise = new Noise(31);
        string[] calls = ["g6", "e6", "c7", "g6"];
        for (double at = 0.5; at < LoopSeconds; at += 1.3 + 2 * noise.Next())
        {
            double f = Pitch.Parse(calls[(int)(noise.Next() * calls.Length)]).Frequency;
            for (int chirp = 0; chirp < 2 + (int)(3 * noise.Next()); chirp++)
            {
                mix.Add(Tones.Glide(f, f * 1.25, 0.09), at + chirp * 0.13, 0.12);
            }
        }

        return Effects.FinishLoop(mix.Fold(LoopSeconds), -14);
    }

    private static float[] Sea()
    {
        var mix = Breeze(40, 0.1);
        var noise = new Noise(41);
        for (double at = 0; at < LoopSeconds; at += 4 + 1.5 * noise.Next())
        {
            mix.Add(MenuMusic.Wave(noise.Next() * 1000), at, 0.4);
        }

        return Effects.FinishLoop(mix.Fold(LoopSeconds), -14);
    }

    /// <summary>A low hum of two fifths apart, breathing slowly, with the odd far bell.</summary>
    private static float[] Space()
    {
        var mix = new Mix(LoopSeconds + 4);
        var hum = new float[Synth.Frames(LoopSeconds)];
        for (int i = 0; i < hum.Length; i++)
        {
            double t = Synth.Seconds(i);

            // Whole cycles a loop, so the hum meets itself at the seam.
            double breathe = 0.7 + 0.3 * Math.Sin(Math.Tau * 2 * t / LoopSeconds);
            hum[i] = (float)(breathe * (Looped(65.4, t) + 0.6 * Looped(98.1, t) + 0.2 * Looped(130.8, t)));
        }

        mix.Add(hum, 0, 0.1);
        mix.Add(Tones.Bell("g5", 1.2), 2, 0.05).Add(Tones.Bell("c6", 1.2), 7.5, 0.04);
        return Effects.FinishLoop(mix.Fold(LoopSeconds), -14);
    }

    /// <summary>A meadow: breeze and a wind chime.</summary>
    private static float[] Meadow()
    {
        var mix = Breeze(50, 0.3);
        var noise = new Noise(51);
        string[] chime = ["c6", "e6", "g6", "a6", "d6"];
        for (double at = 0.3; at < LoopSeconds; at += 0.8 + 1.7 * noise.Next())
        {
            mix.Add(Tones.Bell(chime[(int)(noise.Next() * chime.Length)], 0.7), at, 0.05);
        }

        return Effects.FinishLoop(mix.Fold(LoopSeconds), -14);
    }

    /// <summary>A sine at the nearest frequency that fits a whole number of cycles into the loop.</summary>
    private static double Looped(double hertz, double t) => Math.Sin(Math.Tau * Math.Round(hertz * LoopSeconds) / LoopSeconds * t);

    private static Mix Breeze(ulong seed, double gain)
    {
        var mix = new Mix(LoopSeconds + 4);
        mix.Add(Mix.Crossfade(Tones.Breath(700, 700, LoopSeconds + 2, seed), 2), 0, gain);
        return mix;
    }
}
