/*
 * Synthesises one harp note per clip name by summing decaying partials, then adding a pluck noise,
 * the room, the level and a fade. The noise is seeded from instrument and clip, so a clip renders
 * the same each time.
 */
namespace Tidesong.Tools.Samples;

/// <summary>A plucked gut string: nearly harmonic partials shaped by the pluck's place, a soft ring that shortens up the range.</summary>
public static class Harp
{
    public const string Name = "Harp";

    private const double TargetDecibels = -20;

    private static readonly Room Room = new(tailSeconds: 1.1, wet: 0.45);

    public static IEnumerable<string> ClipNames => Pitch.Range("c3", "c6").Select(pitch => pitch.Name);

    /// <summary>
    /// Falls exponentially from 3.6 s at c3 (MIDI 48) to 1.7 s at c6 (84); halfway, at 66, it is
    /// about 2.47 s.
    /// </summary>
    public static double LengthSeconds(int midi) => 3.6 * Math.Pow(1.7 / 3.6, (midi - 48) / 36.0);

    public static float[] Render(string clip)
    {
        int midi = Pitch.Parse(clip).Midi;
        double length = LengthSeconds(midi);
        var buffer = new float[Synth.Frames(length)];
        var noise = new Noise(Noise.SeedOf(Name + clip));
        double f0 = Synth.Hertz(midi);
        double ring = length / 4.5;
        int count = (int)Math.Min(28, Partial.HighestFrequency / f0);
        for (int n = 1; n <= count; n++)
        {
            // Upper partials run slightly sharp; the divisor keeps the first exactly at f0, while
            // the tenth lies near 10.005 times f0.
            double frequency = n * f0 * Math.Sqrt(1 + 0.00001 * n * n) / Math.Sqrt(1.00001);
            double amplitude = (0.15 + Math.Abs(Math.Sin(Math.PI * n * 0.27))) / Math.Pow(n, 1.6) / (1 + Math.Pow(frequency / 2500, 2));
            double speed = 1 + 0.35 * Math.Pow(n - 1, 1.2);
            new Partial(frequency, amplitude, ring / speed, Math.Tau * noise.Next(), 0.0015).AddTo(buffer);
        }

        // Measured against the partials' peak, so it must follow the loop.
        Synth.AddBurst(buffer, noise, 0.05 * Synth.Peak(buffer), 0.003, 600, 3500);
        Room.Apply(buffer);
        Synth.Normalise(buffer, TargetDecibels, 0.3);
        Synth.FadeOut(buffer, length * 0.3);
        return buffer;
    }
}
