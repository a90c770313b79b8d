namespace Tidesong.Game.Battle.Chart;

/// <summary>A sound event: a chord, or several that the play type spreads over its duration.</summary>
public sealed class VQMscPlayData
{
    public VQMscNotePlayType playType;

    /// <summary>Rows after the start of the event's tile or, in an accompaniment, of its phase.</summary>
    public float offset;

    public string instrument = "";

    /// <summary>The chords in order, each an array of notes that sound together.</summary>
    public VQMscNoteData[][] notes = [];

    /// <summary>In rows.</summary>
    public float duration;
}
