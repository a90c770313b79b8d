namespace Tidesong.Tools.Samples;

/// <summary>
/// The instrument that the player plays. Each key has one to three strings a few cents apart, whose partials are
/// stretched by the strings' stiffness and fall away in two stages (the quick drop after the strike, then the long
/// ring); high partials die first and high keys are shorter. A felt knock and a small room sit under every note.
/// </summary>
public static class Piano
{
    public const string Name = "Piano";

    /// <summary>Opening loudness of every key, so that the tune keeps one level from the bass to the top.</summary>
    private const double TargetDecibels = -19;

    private const int MaxPartials = 128;

    private static readonly Room Room = new(tailSeconds: 0.9, wet: 0.35);

    public static IEnumerable<string> ClipNames =>
        [.. Pitch.Range("a0", "c8").Select(pitch => pitch.Name), .. FailChord.Keys];

    /// <summary>The chord of a missed tile: a hushed C major low in the middle of the keyboard, cut short by the damper.</summary>
    public static IReadOnlyDictionary<string, int> FailChord { get; } = new Dictionary<string, int> { ["c"] = 48, ["e"] = 52, ["g"] = 55 };

    public static float[] Render(string clip) =>
        FailChord.TryGetValue(clip, out int midi) ? Render(midi, damped: true) : Render(Pitch.Parse(clip).Midi, damped: false);

    public static double LengthSeconds(int midi) => 8.5 * Math.Pow(2.0 / 8.5, (midi - Pitch.LowestPianoKey) / 87.0);

    public static float[] Render(int midi, bool damped)
    {
        double length = damped ? 1.4 : LengthSeconds(midi);
        var buffer = new float[Synth.Frames(length)];
        var noise = new Noise(Noise.SeedOf(Name + midi + damped));
        double f0 = Synth.Hertz(midi);
        double stiffness = 0.00004 * Math.Exp((midi - Pitch.LowestPianoKey) * 0.052);

        // The long ring falls to about -40 dB by the file's end, where the fade takes over.
        double ring = damped ? 0.35 : length / 4.2;

        // The hammer meets all strings of a key at once, so each partial starts in the same phase on every string.
        double[] phases = [.. Enumerable.Range(0, MaxPartials).Select(_ => Math.Tau * noise.Next())];
        foreach (double detune in StringDetunes(midi))
        {
            AddString(buffer, f0 * Math.Pow(2, detune / 1200), stiffness, ring * (1 + 0.3 * detune / 1.2), phases);
        }

        AddHammer(buffer, midi, noise);
        Room.Apply(buffer);
        Synth.Normalise(buffer, TargetDecibels, 0.3);
        Synth.FadeOut(buffer, damped ? 0.5 : length * 0.3);
        return buffer;
    }

    /// <summary>Cents from the key's pitch, one for each string. They average to zero, so the key stays in tune.</summary>
    private static double[] StringDetunes(int midi) => midi switch
    {
        < 33 => [0],
        < 45 => [-0.7, 0.7],
        _ => [-1.1, 0.1, 1.0],
    };

    private static void AddString(Span<float> buffer, double f0, double stiffness, double ring, double[] phases)
    {
        int count = (int)Math.Min(MaxPartials, Partial.HighestFrequency / f0);
        double norm = Math.Sqrt(1 + stiffness);
        for (int n = 1; n <= count; n++)
        {
            double frequency = n * f0 * Math.Sqrt(1 + stiffness * n * n) / norm;
            double amplitude = Strike(n, f0, frequency);
            double speed = 1 + Math.Pow((frequency - f0) / 1100, 1.2) + 0.04 * (n - 1);
            double attack = Math.Clamp(0.0025 - f0 / 2e6, 0.0006, 0.0025);
            double phase = phases[n - 1];

            // The prompt sound, bright and brief, then the aftersound that the ear follows.
            new Partial(frequency, 0.62 * amplitude, ring / (6 * speed), phase, attack).AddTo(buffer);
            new Partial(frequency, 0.38 * amplitude, ring / speed, phase, attack).AddTo(buffer);
        }
    }

    /// <summary>How strongly the hammer excites partial <paramref name="n"/>: struck near an eighth of the string, felt softening the top.</summary>
    private static double Strike(int n, double f0, double frequency)
    {
        double position = 0.3 + 0.7 * Math.Abs(Math.Sin(Math.PI * n / 8.2));
        double felt = 1 / (1 + Math.Pow(frequency / 3200, 2));
        double body = f0 < 110 && n == 1 ? Math.Pow(f0 / 110, 0.6) : 1;
        return position * felt * body / Math.Pow(n, 1.05);
    }

    private static void AddHammer(Span<float> buffer, int midi, Noise noise)
    {
        double weight = 0.04 + 0.1 * (midi - Pitch.LowestPianoKey) / 87.0;
        Synth.AddBurst(buffer, noise, weight * Synth.Peak(buffer), 0.004, 300, 2600);
        new Partial(95, 0.25 * weight * Synth.Peak(buffer), 0.02, 0, 0.001).AddTo(buffer);
    }
}
