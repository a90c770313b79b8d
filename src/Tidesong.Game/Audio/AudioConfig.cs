namespace Tidesong.Game.Audio;

/// <summary>One sampled instrument: its name as the charts write it (also its sample folder), its clips and its loudness curve.</summary>
public sealed class AudioConfig
{
    public string instrument = "";

    /// <summary>Volume for each intensity, 0 to 127.</summary>
    public float[] intensityKeys = [];

    /// <summary>The clips to load, in load order.</summary>
    public string[] clipNames = [];

    public float GetVolume(int intensity) =>
        intensity >= 0 && intensity < intensityKeys.Length ? intensityKeys[intensity] : intensity / 127f;
}
