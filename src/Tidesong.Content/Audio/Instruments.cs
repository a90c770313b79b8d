using Tidesong.Game.Audio;

namespace Tidesong.Content.Audio;

/// <summary>The sampled instruments: the piano over all 88 keys and the fail chord, the harp and the marimba over the charts' range.</summary>
public static class Instruments
{
    // Before the instruments, which are built from it.
    private static readonly string[] Letters = ["c", "c_", "d", "d_", "e", "f", "f_", "g", "g_", "a", "a_", "b"];

    public static AudioConfig Piano { get; } = Config("Piano", [.. Keys(21, 108), "c", "e", "g"]);

    public static AudioConfig Harp { get; } = Config("Harp", Keys(48, 84));

    public static AudioConfig Marimba { get; } = Config("Marimba", Keys(48, 84));

    public static AudioConfig[] All => [Piano, Harp, Marimba];

    /// <summary>Clip names in scientific pitch from one MIDI key to another: "c4" is middle C, "c_4" the sharp above.</summary>
    public static string[] Keys(int lowest, int highest) =>
        [.. Enumerable.Range(lowest, highest - lowest + 1).Select(midi => Letters[midi % 12] + (midi / 12 - 1))];

    /// <summary>Loudness by intensity on a gentle power curve, so soft accompaniment sits well under the melody without vanishing.</summary>
    private static AudioConfig Config(string instrument, string[] clips) => new()
    {
        instrument = instrument,
        clipNames = clips,
        intensityKeys = [.. Enumerable.Range(0, 128).Select(intensity => MathF.Pow(intensity / 127f, 1.5f))],
    };
}
