using System.Numerics;
using Tidesong.Game.Battle.Chart;
using Tidesong.Game.Battle.Run;
using Tidesong.Game.Battle.Run.Nodes;

namespace Tidesong.Harness;

/// <summary>
/// The playfield as a player sees it: the tiles on screen, each with its lane, its rectangle in normalised screen
/// units (0 to 1 across and up) and whether it shows as played or finished. It is told what the note views are told,
/// where each node stands and how its tiles were touched, and nothing of the chart beyond the top of the screen.
/// </summary>
public sealed class BattleScreen
{
    public BattleScreen(BattleMainController battle)
    {
        BattleRunController run = battle.RunController;
        RowsShown = run.displayLength;
        int last = Math.Min(run.tailIndex, run.nodeList.Count - 1);
        for (int id = Math.Max(run.displayHeadIndex, 0); id <= last; id++)
        {
            BattleNodeBase node = run.nodeList[id];
            for (int block = 0; block < node.NodeData.blocks.Count; block++)
            {
                VQBlockData tile = node.NodeData.blocks[block];
                float bottom = run.ConvertToNormalizeY(tile.start);
                float top = run.ConvertToNormalizeY(tile.start + tile.length);
                if (top < 0 || bottom > 1)
                {
                    continue;
                }

                Tiles.Add(new Tile(id, block, tile.trackId, bottom, top, tile.length > 1,
                    BattleNodeTiles.IsPlayed(node, block), Finished(node, block)));
            }
        }
    }

    public List<Tile> Tiles { get; } = [];

    /// <summary>How many rows the playfield shows, which the player reads off the tiles' sizes.</summary>
    public float RowsShown { get; }

    /// <summary>The tiles still to be touched, lowest first.</summary>
    public IEnumerable<Tile> Unplayed => Tiles.Where(tile => !tile.Played).OrderBy(tile => tile.Bottom).ThenBy(tile => tile.Node);

    private static bool Finished(BattleNodeBase node, int block) => node switch
    {
        BattleLongNode hold => hold.CheckComplete(),
        BattleAccompanyNode accompanied when block == 0 => accompanied.mainBlock.CheckComplete(),
        BattleAccompanyNode accompanied => accompanied.additionalBlocks[block - 1].CheckComplete(),
        _ => BattleNodeTiles.IsPlayed(node, block),
    };

    /// <param name="Bottom">The tile's lower edge, normalised up the playfield; it may lie below 0 as it leaves.</param>
    /// <param name="Held">A tile longer than a row, to be held.</param>
    public readonly record struct Tile(int Node, int Block, int Lane, float Bottom, float Top, bool Held, bool Played, bool Finished)
    {
        public float CentreX => Lane * 0.25f + 0.125f;

        /// <summary>The middle of the part that shows.</summary>
        public Vector2 Middle => new(CentreX, (Math.Max(Bottom, 0) + Math.Min(Top, 1)) / 2);
    }
}
