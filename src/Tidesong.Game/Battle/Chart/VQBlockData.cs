namespace Tidesong.Game.Battle.Chart;

/// <summary>A tile, and what pressing it plays.</summary>
public sealed class VQBlockData
{
    /// <summary>The lane, 0 to 3 from the left.</summary>
    public int trackId;

    /// <summary>The first row, counted from the start of the chart.</summary>
    public float start;

    /// <summary>In rows. A tile longer than one row is held.</summary>
    public float length;

    public List<VQMscPlayData> mscs = [];
}
