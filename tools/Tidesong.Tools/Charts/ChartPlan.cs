using Tidesong.Game.Battle.Chart;

namespace Tidesong.Tools.Charts;

/// <summary>A note of a planned sound: its key and how hard it is struck, 0 to 127.</summary>
public readonly record struct PlannedNote(int Key, int Intensity);

/// <summary>A planned sound event. Times are in beats from the start of its section.</summary>
public sealed record PlannedSound(float Start, float Length, VQMscNotePlayType Type, List<List<PlannedNote>> Chords);

/// <summary>A planned tile, in beats from the start of its section.</summary>
public sealed class PlannedTile(float start, float length)
{
    public float Start { get; set; } = start;

    public float Length { get; } = length;

    public int Lane { get; set; }

    public List<PlannedSound> Sounds { get; } = [];
}

/// <summary>A planned node; <see cref="Key"/> is the melody note that places it among the lanes.</summary>
public sealed class PlannedNode(PlayNodeType kind, List<PlannedTile> tiles, int key, int line)
{
    public PlayNodeType Kind { get; set; } = kind;

    public List<PlannedTile> Tiles { get; } = tiles;

    /// <summary>The second melody note of a double.</summary>
    public int SecondKey { get; init; }

    public int Key { get; } = key;

    public int Line { get; } = line;
}

/// <summary>A section as one chart will play it.</summary>
public sealed record PlannedPhase(ScoreSection Section, int Bpm, float Row, List<PlannedNode> Nodes, List<PlannedSound> Untapped, List<PlannedSound> Harp)
{
    public float Seconds => Section.Beats * 60 / Bpm;
}

/// <summary>One chart of a score, planned before it is written.</summary>
public sealed record ChartPlan(Score Score, List<PlannedPhase> Phases)
{
    public float Seconds => Phases.Sum(phase => phase.Seconds);

    public int Taps => Phases.Sum(phase => phase.Nodes.Sum(node => node.Tiles.Count));

    public float TapsPerSecond => Taps / Seconds;

    public IEnumerable<PlannedNode> Nodes => Phases.SelectMany(phase => phase.Nodes);
}
