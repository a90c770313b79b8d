using System.Numerics;
using Tidesong.Game.Battle.Run.Nodes;

namespace Tidesong.Game.Battle.Run;

/// <summary>
/// Where a lane key puts its finger: on the lane's centre, half a row into the next tile to be played, within the part
/// of it that shows. A key finger stays where it went down until the key comes up.
/// </summary>
public sealed class BattleKeyFingers(int lanes)
{
    /// <summary>Key fingers sit above the platform's and below the battle's own auto touches.</summary>
    public const int FirstKeyFinger = 50;

    private const float RowsIntoTile = 0.5f;

    private readonly Vector2?[] held = new Vector2?[lanes];

    public static int FingerOf(int lane) => FirstKeyFinger + lane;

    /// <returns>The finger's normalised position, or null when no tile to play is on screen.</returns>
    public Vector2? Press(int lane)
    {
        if (held[lane] is not null || Target(lane) is not { } position)
        {
            return null;
        }

        held[lane] = position;
        return position;
    }

    public Vector2? Release(int lane)
    {
        Vector2? position = held[lane];
        held[lane] = null;
        return position;
    }

    public Vector2? Held(int lane) => held[lane];

    private static Vector2? Target(int lane)
    {
        BattleRunController run = BattleMainController.Instance.RunController;
        float bottom = run.headLineBeatDiv;
        float top = bottom + run.displayLength;
        int last = Math.Min(run.tailIndex, run.nodeList.Count - 1);
        for (int id = run.headIndex; id <= last; id++)
        {
            if (BattleNodeTiles.NextUnplayed(run.nodeList[id], lane) is not { } tile)
            {
                continue;
            }

            float start = Math.Max(tile.start, bottom);
            float end = Math.Min(tile.start + tile.length, top);
            if (start > end)
            {
                continue;
            }

            float row = Math.Clamp(tile.start + RowsIntoTile, start, end);
            return new Vector2(BattleNodeBase.LaneCentre(lane), run.ConvertToNormalizeY(row));
        }

        return null;
    }
}
