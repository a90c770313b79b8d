namespace Tidesong.Tools.Charts;

/// <summary>How a melody note is decorated.</summary>
public enum Ornament
{
    None,

    /// <summary>"e5^f5": the note alternates with the one after the sign.</summary>
    Trill,

    /// <summary>"d5!c5": a quick grace note before the main one.</summary>
    Grace,

    /// <summary>"d5$c5": a leaning note that takes almost a third of the main one.</summary>
    Appoggiatura,

    /// <summary>"c5&amp;": a tremolo with the octave below.</summary>
    Wave,

    /// <summary>"(c5 d5 e5):1": notes spread evenly over one length, as triplets are.</summary>
    Group,
}

/// <summary>A note, group or chord of a score line, in beats from the start of its section.</summary>
public sealed record ScoreNote(float Start, float Length, int[] Keys, Ornament Ornament, int Line)
{
    /// <summary>The note that is heard as the melody's own.</summary>
    public int Main => Ornament is Ornament.Grace or Ornament.Appoggiatura ? Keys[^1] : Keys[0];

    public float End => Start + Length;
}

/// <summary>A chord of the harmony line; no symbol means no chord.</summary>
public sealed record ScoreChord(float Start, float Length, ChordSymbol? Symbol, int Line);
