using Tidesong.Game.Battle.Chart;

namespace Tidesong.Game.Battle.Run.Nodes;

/// <summary>Which tiles of a node are still to be played, as a player looking at the screen would tell.</summary>
public static class BattleNodeTiles
{
    /// <summary>
    /// The node's next unplayed tile on the lane, or else its next unplayed tile on any lane (which the lane then
    /// taps wrongly); null when nothing of it is left to play. A tile being held counts as played.
    /// </summary>
    public static VQBlockData? NextUnplayed(BattleNodeBase node, int lane)
    {
        VQBlockData? first = null;
        for (int i = 0; i < node.NodeData.blocks.Count; i++)
        {
            if (IsPlayed(node, i))
            {
                continue;
            }

            VQBlockData tile = node.NodeData.blocks[i];
            if (tile.trackId == lane)
            {
                return tile;
            }

            first ??= tile;
        }

        return first;
    }

    public static bool IsPlayed(BattleNodeBase node, int block) => node switch
    {
        BattleSingleNode single => single.alreadyClick,
        BattleLongNode hold => hold.pressDown,
        BattleDoubleNode pair => pair.alreadyClick[block],
        BattleAccompanyNode accompanied when block == 0 => accompanied.mainBlock.pressDown,
        BattleAccompanyNode accompanied => accompanied.additionalBlocks[block - 1].CheckComplete()
            || accompanied.additionalBlocks[block - 1] is BattleLongNode { pressDown: true },
        _ => true,
    };
}
