namespace Tidesong.Game.Battle.Chart;

/// <summary>How a sound event spreads its chords in time.</summary>
public enum VQMscNotePlayType
{
    Default,
    Legato,
    Arpeggio,
    Wave,
    Trill,
    Echo,

    /// <summary>A long appoggiatura.</summary>
    Lappoggiatura,

    /// <summary>A short appoggiatura.</summary>
    Sappoggiatura,
}
