using Tidesong.Game.Audio;

namespace Tidesong.Tools.Samples;

/// <summary>A key by its MIDI number, named in scientific pitch as the clips are: "c4" is middle C, "c_4" the C sharp above.</summary>
public readonly record struct Pitch(int Midi)
{
    public const int LowestPianoKey = 21;
    public const int HighestPianoKey = 108;

    public string Name => NoteName.ForKey(Midi);

    /// <summary>Equal temperament on a4 = 440 Hz.</summary>
    public double Frequency => 440 * Math.Pow(2, (Midi - 69) / 12.0);

    public static Pitch Parse(string name) =>
        NoteName.TryParse(name, out int midi) ? new Pitch(midi) : throw new FormatException($"\"{name}\" is not a pitch.");

    public static IEnumerable<Pitch> Range(string lowest, string highest) =>
        Enumerable.Range(Parse(lowest).Midi, Parse(highest).Midi - Parse(lowest).Midi + 1).Select(midi => new Pitch(midi));
}
