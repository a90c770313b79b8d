namespace Tidesong.Tools.Charts;

/// <summary>What a score sets apart for each of its two charts: the plain one first, then the fuller one.</summary>
public sealed record PerChart<T>(T Plain, T Full)
{
    public T this[int chart] => chart == 0 ? Plain : Full;
}

/// <summary>How the fuller chart accompanies the tune.</summary>
public enum AccompanyStyle
{
    /// <summary>The chord on each chord change.</summary>
    Block,

    /// <summary>Bass on the strong beats and the chord on the weak ones.</summary>
    Pulse,

    /// <summary>The chord broken into a running figure of half beats.</summary>
    Broken,
}

/// <summary>A section of a score, which becomes a phase of each chart.</summary>
public sealed record ScoreSection(
    string Name,
    List<ScoreNote> Melody,
    List<ScoreChord> Chords,
    List<ScoreNote>? Bass,
    PerChart<int> Tempo,
    PerChart<float> Row,
    float Beats,
    int Line);

/// <summary>A piece as it is written: its bar signature, the settings of its two charts, and its sections.</summary>
public sealed record Score(
    string Name,
    int BarBeats,
    int BeatUnit,
    PerChart<bool> Doubles,
    PerChart<bool> Accompany,
    AccompanyStyle Style,
    bool Harp,
    List<ScoreSection> Sections);
