namespace Tidesong.Game.Audio.PlayObjects;

/// <summary>A long appoggiatura: the grace chords over the first 30 percent.</summary>
public sealed class AudioPlayObject_Lappoggiatura(AudioPlayObjectInputData data) : AudioPlayObject_Spread(data)
{
    protected override void SetIntervalOnPlay() => interval = duration * 0.3f / (players.Length - 1);
}
