namespace Tidesong.Game.Battle.Chart;

/// <summary>One note of a chord.</summary>
public sealed class VQMscNoteData
{
    public const int FullIntensity = 127;

    /// <summary>The sample's name within the instrument, with "_" for a sharp. An empty name is silent.</summary>
    public string clip = "";

    public int intensity = FullIntensity;
}
