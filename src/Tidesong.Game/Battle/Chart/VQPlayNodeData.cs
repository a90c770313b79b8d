namespace Tidesong.Game.Battle.Chart;

/// <summary>One thing to play: a tile, a pair of tiles, or a held tile with others beside it.</summary>
public sealed class VQPlayNodeData
{
    private const float BeforeAnyRow = -9999;

    /// <summary>Null for the start tile.</summary>
    public VQScorePhaseData? phaseData;

    public int indexInPhase;
    public PlayNodeType type;

    /// <summary>The head tile first. A double's tiles are in tap order, added tiles in order of start.</summary>
    public List<VQBlockData> blocks = [];

    public float Start => Tiles[0].start;

    public float End
    {
        get
        {
            float end = BeforeAnyRow;
            foreach (var tile in Tiles)
            {
                end = Math.Max(end, tile.start + tile.length);
            }

            return end;
        }
    }

    private List<VQBlockData> Tiles => blocks is { Count: > 0 } ? blocks : throw new InvalidOperationException("块数组为空");
}
