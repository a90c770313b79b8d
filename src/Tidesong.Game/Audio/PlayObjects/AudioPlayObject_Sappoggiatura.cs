namespace Tidesong.Game.Audio.PlayObjects;

/// <summary>A short appoggiatura: over the first 15 percent.</summary>
public sealed class AudioPlayObject_Sappoggiatura(AudioPlayObjectInputData data) : AudioPlayObject_Spread(data)
{
    protected override void SetIntervalOnPlay() => interval = duration * 0.15f / (players.Length - 1);
}
