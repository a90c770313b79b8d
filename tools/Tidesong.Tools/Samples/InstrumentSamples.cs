namespace Tidesong.Tools.Samples;

/// <summary>An instrument as the game loads it: a folder of clips, each rendered on its own.</summary>
public sealed record InstrumentSamples(string Name, IReadOnlyList<string> ClipNames, Func<string, float[]> Render)
{
    /// <summary>Every instrument that a chart may name, with the range that the charts keep within.</summary>
    public static IReadOnlyList<InstrumentSamples> All { get; } =
    [
        new(Piano.Name, [.. Piano.ClipNames], Piano.Render),
        new(Harp.Name, [.. Harp.ClipNames], Harp.Render),
        new(Marimba.Name, [.. Marimba.ClipNames], Marimba.Render),
    ];

    /// <summary>Kilobits a second. Low notes carry long rings; the top of the piano needs the detail.</summary>
    public int BitRate(string clip) => Name == Piano.Name ? 96 : 80;
}
