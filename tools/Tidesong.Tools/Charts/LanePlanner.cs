using Tidesong.Game.Battle.Chart;

namespace Tidesong.Tools.Charts;

/// <summary>
/// Places nodes on the lanes so that they follow the tune: a rising melody moves right and a falling one left, each
/// note aims at its height within the few notes around it, and no tile takes a lane of the node just before it.
/// </summary>
public sealed class LanePlanner
{
    private const int Lanes = 4;
    private const int StartLane = 1;

    private HashSet<int> taken = [];
    private (int Low, int High) range;
    private int lastLane = -1;
    private int lastKey;

    /// <param name="around">The melody keys of the nodes around this one, which set the height that each lane stands for.</param>
    public void Place(PlannedNode node, IReadOnlyList<int> around)
    {
        range = (around.Min(), around.Max());
        if (node.Kind == PlayNodeType.Accompany && !PlaceAccompany(node))
        {
            FoldIntoLong(node);
        }

        switch (node.Kind)
        {
            case PlayNodeType.Double:
                int first = Choose(lastLane, lastKey, node.Key, taken);
                int second = Choose(first, node.Key, node.SecondKey, [.. taken, first]);
                (node.Tiles[0].Lane, node.Tiles[1].Lane) = (first, second);
                Remember([first, second], second, node.SecondKey);
                break;
            case PlayNodeType.Single or PlayNodeType.Long:
                int lane = Choose(lastLane, lastKey, node.Key, taken);
                node.Tiles[0].Lane = lane;
                Remember([lane], lane, node.Key);
                break;
        }
    }

    // The held tile takes an edge lane and the added tiles alternate on the two lanes next to it.
    private bool PlaceAccompany(PlannedNode node)
    {
        int direction = Math.Sign(node.Key - lastKey);
        int[] edges = [.. new[] { direction < 0 ? 0 : 3, direction < 0 ? 3 : 0 }.Where(edge => !taken.Contains(edge))];
        if (edges.Length == 0)
        {
            return false;
        }

        int main = edges[0];
        int[] beside = main == 0 ? [1, 2] : [2, 1];
        node.Tiles[0].Lane = main;
        for (int i = 1; i < node.Tiles.Count; i++)
        {
            node.Tiles[i].Lane = beside[(i - 1) % 2];
        }

        Remember([main, node.Tiles[^1].Lane], node.Tiles[^1].Lane, node.Key);
        return true;
    }

    private static void FoldIntoLong(PlannedNode node)
    {
        foreach (PlannedTile added in node.Tiles.Skip(1))
        {
            node.Tiles[0].Sounds.AddRange(added.Sounds);
        }

        node.Tiles.RemoveRange(1, node.Tiles.Count - 1);
        node.Kind = PlayNodeType.Long;
    }

    private int Choose(int fromLane, int fromKey, int key, HashSet<int> avoid)
    {
        int wanted = range.High == range.Low ? StartLane : (int)MathF.Round((Lanes - 1) * (key - range.Low) / (float)(range.High - range.Low));
        if (fromLane < 0)
        {
            return wanted;
        }

        // Repeated notes step towards the middle, so that the tune has room to move either way.
        int direction = key != fromKey ? Math.Sign(key - fromKey) : fromLane < Lanes / 2 ? 1 : -1;
        int[] free = [.. Enumerable.Range(0, Lanes).Where(lane => !avoid.Contains(lane) && lane != fromLane)];
        int[] onTheWay = [.. free.Where(lane => Math.Sign(lane - fromLane) == direction)];
        return (onTheWay.Length > 0 ? onTheWay : free).OrderBy(lane => Math.Abs(lane - wanted)).ThenBy(lane => Math.Abs(lane - fromLane)).First();
    }

    private void Remember(HashSet<int> lanes, int lane, int key) => (taken, lastLane, lastKey) = (lanes, lane, key);
}
