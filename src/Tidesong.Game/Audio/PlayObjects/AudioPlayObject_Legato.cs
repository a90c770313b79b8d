namespace Tidesong.Game.Audio.PlayObjects;

/// <summary>Legato and echo: the chords fill the whole duration, one interval each.</summary>
public sealed class AudioPlayObject_Legato(AudioPlayObjectInputData data) : AudioPlayObject_Spread(data)
{
    protected override void SetIntervalOnPlay() => interval = duration / players.Length;
}
