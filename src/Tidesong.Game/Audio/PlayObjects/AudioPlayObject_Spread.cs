namespace Tidesong.Game.Audio.PlayObjects;

/// <summary>The chords in order, spread evenly over a share of the event's duration.</summary>
public abstract class AudioPlayObject_Spread(AudioPlayObjectInputData data) : AudioPlayObject_Steps(data, Enumerable.Range(0, data.notes.Length))
{
    public readonly float duration = data.duration;
}

/// <summary>Legato and echo: the chords fill the whole duration, one interval each.</summary>
public sealed class AudioPlayObject_Legato(AudioPlayObjectInputData data) : AudioPlayObject_Spread(data)
{
    protected override void SetIntervalOnPlay() => interval = duration / players.Length;
}

/// <summary>A rolled chord over the first tenth of the duration.</summary>
public sealed class AudioPlayObject_Arpeggio(AudioPlayObjectInputData data) : AudioPlayObject_Spread(data)
{
    protected override void SetIntervalOnPlay() => interval = duration * 0.1f / (players.Length - 1);
}

/// <summary>A long appoggiatura: the grace chords over the first 30 percent.</summary>
public sealed class AudioPlayObject_Lappoggiatura(AudioPlayObjectInputData data) : AudioPlayObject_Spread(data)
{
    protected override void SetIntervalOnPlay() => interval = duration * 0.3f / (players.Length - 1);
}

/// <summary>A short appoggiatura: over the first 15 percent.</summary>
public sealed class AudioPlayObject_Sappoggiatura(AudioPlayObjectInputData data) : AudioPlayObject_Spread(data)
{
    protected override void SetIntervalOnPlay() => interval = duration * 0.15f / (players.Length - 1);
}
