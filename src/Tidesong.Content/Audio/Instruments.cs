using Tidesong.Game.Audio;

namespace Tidesong.Content.Audio;

/// <summary>The sampled instruments: the piano over all 88 keys and the fail chord, the harp and the marimba over the charts' range.</summary>
public static class Instruments
{
    public static AudioConfig Piano { get; } = Config("Piano", [.. NoteName.Range(21, 108), "c", "e", "g"]);

    public static AudioConfig Harp { get; } = Config("Harp", NoteName.Range(48, 84));

    public static AudioConfig Marimba { get; } = Config("Marimba", NoteName.Range(48, 84));

    public static AudioConfig[] All => [Piano, Harp, Marimba];

    /// <summary>Loudness by intensity on a gentle power curve, so soft accompaniment sits well under the melody without vanishing.</summary>
    private static AudioConfig Config(string instrument, string[] clips) => new()
    {
        instrument = instrument,
        clipNames = clips,
        intensityKeys = [.. Enumerable.Range(0, 128).Select(intensity => MathF.Pow(intensity / 127f, 1.5f))],
    };
}
