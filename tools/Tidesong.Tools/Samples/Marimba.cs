/*
 * Synthesises one marimba note per clip name from three decaying modes, a mallet noise, the room,
 * the level and a fade. The noise is seeded from instrument and clip, so a clip renders the same
 * each time.
 */
namespace Tidesong.Tools.Samples;

/// <summary>A rosewood bar over its tube: the fundamental, the overtones tuned two octaves and three octaves and a third above, a mallet's tap.</summary>
public static class Marimba
{
    public const string Name = "Marimba";

    private const double TargetDecibels = -19;

    private static readonly Room Room = new(tailSeconds: 0.8, wet: 0.35);

    /// <summary>
    /// Decay multiplies length / 4.5: at c3 that is about 0.49 s for the fundamental and 0.15 s for
    /// the second mode.
    /// </summary>
    private static readonly (double Ratio, double Amplitude, double Decay)[] Modes = [(1, 1, 1), (4, 0.22, 0.3), (9.94, 0.07, 0.12)];

    public static IEnumerable<string> ClipNames => Pitch.Range("c3", "c6").Select(pitch => pitch.Name);

    /// <summary>
    /// Falls exponentially from 2.2 s at c3 to 1 s at c6.
    /// </summary>
    public static double LengthSeconds(int midi) => 2.2 * Math.Pow(1.0 / 2.2, (midi - 48) / 36.0);

    public static float[] Render(string clip)
    {
        int midi = Pitch.Parse(clip).Midi;
        double length = LengthSeconds(midi);
        var buffer = new float[Synth.Frames(length)];
        var noise = new Noise(Noise.SeedOf(Name + clip));
        double f0 = Synth.Hertz(midi);
        foreach ((double ratio, double amplitude, double decay) in Modes)
        {
            new Partial(f0 * ratio, amplitude, length / 4.5 * decay, Math.Tau * noise.Next(), 0.0008).AddTo(buffer);
        }

        Synth.AddBurst(buffer, noise, 0.12, 0.0025, 400, 3000);
        Room.Apply(buffer);
        Synth.Normalise(buffer, TargetDecibels, 0.3);
        // Last, over the final 30 percent, so that neither room nor level touches the faded end.
        Synth.FadeOut(buffer, length * 0.3);
        return buffer;
    }
}
