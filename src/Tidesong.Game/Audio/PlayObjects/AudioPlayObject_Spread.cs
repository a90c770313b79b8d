namespace Tidesong.Game.Audio.PlayObjects;

/// <summary>The chords in order, spread evenly over a share of the event's duration.</summary>
public abstract class AudioPlayObject_Spread(AudioPlayObjectInputData data) : AudioPlayObject_Steps(data, Enumerable.Range(0, data.notes.Length))
{
    public readonly float duration = data.duration;
}
