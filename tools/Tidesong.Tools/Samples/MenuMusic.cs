namespace Tidesong.Tools.Samples;

/// <summary>
/// The two loops of the menus: a slow tune on harp and piano over soft bass, and the surf that it floats on. Each
/// closes on itself without a seam; they need not be the same length.
/// </summary>
public static class MenuMusic
{
    private const double Beat = 60.0 / 70;
    private const int Bars = 8;
    private const double LoopSeconds = Bars * 4 * Beat;
    private const double SurfSeconds = 18;

    // One chord a bar (two in the seventh), as the notes that the harp rolls upward.
    private static readonly string[][] Chords =
    [
        ["c3", "g3", "c4", "e4"], ["a2", "e3", "a3", "c4"], ["f2", "c3", "f3", "a3"], ["g2", "d3", "g3", "b3"],
        ["c3", "g3", "c4", "e4"], ["e2", "b2", "e3", "g3"], ["f2", "c3", "f3", "a3"], ["c3", "g3", "c4", "e4"],
    ];

    // The tune, as (beat, pitch); in the seventh bar the bass walks to G before the close.
    private static readonly (double Beat, string Pitch)[] Tune =
    [
        (0, "e5"), (2, "g5"), (4, "a5"), (6, "g5"), (7, "e5"), (8, "f5"), (10, "a5"), (12, "g5"), (14, "d5"),
        (16, "e5"), (18, "c5"), (20, "b4"), (22, "e5"), (23, "g5"), (24, "a5"), (25, "f5"), (26, "g5"), (27, "d5"), (28, "c5"),
    ];

    public static float[] Music()
    {
        var mix = new Mix(LoopSeconds + 5);
        for (int bar = 0; bar < Bars; bar++)
        {
            double start = bar * 4 * Beat;
            string[] chord = Chords[bar];
            mix.Add(Piano.Render(Pitch.Parse(chord[0]).Midi, damped: false), start, 0.35);

            // Up the chord and back down, an eighth note a step, above the piano's root.
            string[] roll = [chord[1], chord[2], chord[3], Raise(chord[1]), Raise(chord[2]), Raise(chord[1]), chord[3], chord[2]];
            for (int step = 0; step < roll.Length; step++)
            {
                mix.Add(Harp.Render(roll[step]), start + step * Beat / 2, step == 0 ? 0.3 : 0.2);
            }
        }

        mix.Add(Piano.Render(Pitch.Parse("g2").Midi, damped: false), (6 * 4 + 2) * Beat, 0.3);
        foreach ((double beat, string pitch) in Tune)
        {
            mix.Add(Piano.Render(Pitch.Parse(pitch).Midi, damped: false), beat * Beat, 0.32);
        }

        return Effects.FinishLoop(mix.Fold(LoopSeconds), -5);
    }

    public static float[] Surf()
    {
        var bed = Tones.Breath(500, 500, SurfSeconds + 2, 20);
        var mix = new Mix(SurfSeconds + 8);
        mix.Add(Mix.Crossfade(bed, 2), 0, 0.12);
        var noise = new Noise(21);
        for (double at = 0; at < SurfSeconds; at += 5.2 + 1.6 * noise.Next())
        {
            mix.Add(Wave(noise.Next() * 1000), at, 0.5 + 0.3 * noise.Next());
        }

        return Effects.FinishLoop(mix.Fold(SurfSeconds), -10);
    }

    /// <summary>One wave: a long rise of hiss that opens up as it breaks, then the wash drawing back.</summary>
    public static float[] Wave(double seed)
    {
        var noise = new Noise((ulong)seed);
        var wave = new float[Synth.Frames(6)];
        double low = 0, lower = 0;
        for (int i = 0; i < wave.Length; i++)
        {
            double t = Synth.Seconds(i);
            double swell = t < 1.8 ? Math.Pow(t / 1.8, 2) : Math.Exp(-(t - 1.8) / 1.3);
            double cutoff = 250 + 2200 * swell;
            double a = 1 - Math.Exp(-Math.Tau * cutoff / Synth.SampleRate);
            low += a * (noise.NextSigned() - low);
            lower += a * (low - lower);
            wave[i] = (float)(lower * swell);
        }

        Synth.HighPass(wave, 80);
        Synth.FadeOut(wave, 1);
        return wave;
    }

    private static string Raise(string note) => new Pitch(Pitch.Parse(note).Midi + 12).Name;
}
