namespace Tidesong.Tools.Samples;

/// <summary>A key by its MIDI number, named in scientific pitch as the clips are: "c4" is middle C, "c_4" the C sharp above.</summary>
public readonly record struct Pitch(int Midi)
{
    public const int LowestPianoKey = 21;
    public const int HighestPianoKey = 108;

    private static readonly string[] Letters = ["c", "c_", "d", "d_", "e", "f", "f_", "g", "g_", "a", "a_", "b"];

    public string Name => Letters[Midi % 12] + (Midi / 12 - 1);

    /// <summary>Equal temperament on a4 = 440 Hz.</summary>
    public double Frequency => 440 * Math.Pow(2, (Midi - 69) / 12.0);

    public static Pitch Parse(string name)
    {
        int octaveAt = name.IndexOfAny(['-', '0', '1', '2', '3', '4', '5', '6', '7', '8', '9']);
        int letter = Array.IndexOf(Letters, name[..octaveAt]);
        return letter < 0 ? throw new FormatException($"\"{name}\" is not a pitch.") : new Pitch((int.Parse(name[octaveAt..]) + 1) * 12 + letter);
    }

    public static IEnumerable<Pitch> Range(string lowest, string highest) =>
        Enumerable.Range(Parse(lowest).Midi, Parse(highest).Midi - Parse(lowest).Midi + 1).Select(midi => new Pitch(midi));
}
