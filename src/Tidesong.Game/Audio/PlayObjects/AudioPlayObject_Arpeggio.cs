namespace Tidesong.Game.Audio.PlayObjects;

/// <summary>A rolled chord over the first tenth of the duration.</summary>
public sealed class AudioPlayObject_Arpeggio(AudioPlayObjectInputData data) : AudioPlayObject_Spread(data)
{
    protected override void SetIntervalOnPlay() => interval = duration * 0.1f / (players.Length - 1);
}
