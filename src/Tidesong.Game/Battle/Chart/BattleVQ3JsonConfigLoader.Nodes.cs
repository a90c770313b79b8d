using Tidesong.Game.Core.Util;

namespace Tidesong.Game.Battle.Chart;

// Merging the four lanes of a phase into nodes.
public sealed partial class BattleVQ3JsonConfigLoader
{
    private const float DoubleHalf = 0.5f;

    private void ReadNodes(VQScorePhaseData phase, List<VQBlockData>[] lanes)
    {
        while (lanes.Any(lane => lane.Count > 0))
        {
            List<VQBlockData> tiles = GatherNode(lanes);
            if (Classify(tiles) is { } node)
            {
                node.indexInPhase = phase.nodes.Count;
                node.phaseData = phase;
                phase.nodes.Add(node);
            }
        }
    }

    // The earliest head tile wins, among equal starts the longest, then the lowest lane; tiles of other lanes that end
    // within it join it.
    private static List<VQBlockData> GatherNode(List<VQBlockData>[] lanes)
    {
        int headLane = -1;
        VQBlockData? head = null;
        float headStart = 0;
        for (int lane = 0; lane < lanes.Length; lane++)
        {
            if (lanes[lane] is not [var first, ..])
            {
                continue;
            }

            // A longer tile at almost the same start takes the lead, but the start that later tiles compare with stays.
            if (head is null || first.start < headStart)
            {
                (head, headLane, headStart) = (first, lane, first.start);
            }
            else if (first.start.ApproximatelyEqual(headStart) && first.length > head.length)
            {
                (head, headLane) = (first, lane);
            }
        }

        float end = head!.start + head.length;
        lanes[headLane].RemoveAt(0);
        List<VQBlockData> joined = [];
        for (int lane = 0; lane < lanes.Length; lane++)
        {
            while (lane != headLane && lanes[lane] is [var next, ..] && EndsBy(next, end))
            {
                joined.Add(next);
                lanes[lane].RemoveAt(0);
            }
        }

        return [head, .. joined.OrderBy(tile => tile.start)];
    }

    private static bool EndsBy(VQBlockData tile, float end)
    {
        float tileEnd = tile.start + tile.length;
        return tileEnd < end || tileEnd.ApproximatelyEqual(end);
    }

    private VQPlayNodeData? Classify(List<VQBlockData> tiles)
    {
        float length = tiles[0].length;
        if (tiles.Count == 1)
        {
            SetLanes(tiles, randomTrack ? GetRandom(1) : null);
            return new VQPlayNodeData { type = length > 1 ? PlayNodeType.Long : PlayNodeType.Single, blocks = tiles };
        }

        if (length == 1)
        {
            return tiles.Count == 2 ? Double(tiles) : throw new FormatException("双黑解析错误");
        }

        if (length > 1)
        {
            SetLanes(tiles, randomTrack ? GetAccompanyRandom() : null, accompany: true);
            return new VQPlayNodeData { type = PlayNodeType.Accompany, blocks = tiles };
        }

        // Tiles inside a head shorter than a row cannot be played; the whole group is dropped.
        return null;
    }

    // The first tap plays the first half of the row and the second tap the second, so the tile whose sound starts
    // later goes second and its offsets count from the middle of the row.
    private VQPlayNodeData Double(List<VQBlockData> tiles)
    {
        SetLanes(tiles, randomTrack ? GetDoubleRandom() : null);
        if (tiles[0].mscs is not [var first, ..] || first.offset >= DoubleHalf)
        {
            tiles.Reverse();
        }

        foreach (VQMscPlayData sound in tiles[1].mscs)
        {
            sound.offset -= DoubleHalf;
        }

        return new VQPlayNodeData { type = PlayNodeType.Double, blocks = tiles };
    }

    private static void SetLanes(List<VQBlockData> tiles, int[]? lanes, bool accompany = false)
    {
        for (int i = 0; lanes is not null && i < tiles.Count; i++)
        {
            tiles[i].trackId = accompany && i > 0 ? lanes[(i % 2) + 1] : lanes[i];
        }
    }
}
