/*
 * Draws an accompanied hold by giving each tile a child view and passing effects on by hit block
 * index. Init builds the views from the scene children "Main", "Add1", "Add2" and so on, and must
 * run before effects can reach them. pressRecord remembers which tiles were pressed or remedied,
 * and from it the view picks the tile to show for a start, a miss or an error.
 */
using Tidesong.Engine.Scenes;
using Tidesong.Game.Battle.Chart;
using Tidesong.Game.Battle.Run;

namespace Tidesong.Game.Battle.Views;

/// <summary>A held main tile with the tiles that go with it on other lanes, each drawn by a view of its own.</summary>
public sealed class BattleAccompanyEffect : BattleEffectBase
{
    /// <summary>
    /// The position in this list is used as the block index, which needs "Main" and each "Add"
    /// child to be present in the scene.
    /// </summary>
    public readonly List<BattleEffectBase> blockEffects = [];
    /// <summary>
    /// One flag per block of the record. A flag stays set after the finger lifts, until Reset.
    /// </summary>
    public bool[] pressRecord = [];
    public BattleEffectBase? openStartNode;

    /// <summary>The lanes of the added tiles, each once, in tile order.</summary>
    public readonly List<int> additionalTracks = [];

    public BattleAccompanyEffect(int id, VQPlayNodeData data, SceneObject root)
        : base(id, data, root)
    {
    }

    public override void Init()
    {
        List<VQBlockData> blocks = NodeData.blocks;
        if (blocks.Count == 0)
        {
            return;
        }

        pressRecord = new bool[blocks.Count];
        if (GoRoot.Find("Main") is { } main)
        {
            SetBlockPositionY(main, 0);
            blockEffects.Add(new BattleLongEffect(0, SubRecord(blocks[0], PlayNodeType.Long), main));
        }

        for (int i = 1; i < blocks.Count; i++)
        {
            VQBlockData tile = blocks[i];
            if (GoRoot.Find("Add" + i) is { } added)
            {
                if (added is Widget widget)
                {
                    // The height is relative to the node's start: a tile at row 12 in a node
                    // starting at row 10 is placed 2 rows up. X keeps its value from the scene.
                    widget.AnchoredPosition = widget.AnchoredPosition with { Y = RowsToDisplay(tile.start - NodeData.Start) };
                }

                // The same length test as in the play node, so that a tile's view matches the way
                // it is played.
                blockEffects.Add(tile.length > 1
                    ? new BattleLongEffect(i, SubRecord(tile, PlayNodeType.Long), added)
                    : new BattleSingleEffect(i, SubRecord(tile, PlayNodeType.Single), added));
            }

            if (!additionalTracks.Contains(tile.trackId))
            {
                additionalTracks.Add(tile.trackId);
            }
        }
    }

    public override void SetPressDownEffect(BattleEffectInputData data)
    {
        // An index outside the views, such as the -1 of a touch that hit no tile, is ignored.
        if (InRange(data.hitBlockIndex))
        {
            blockEffects[data.hitBlockIndex].SetPressDownEffect(data);
            pressRecord[data.hitBlockIndex] = true;
        }
    }

    public override void SetPressEffect(BattleEffectInputData data)
    {
        if (InRange(data.hitBlockIndex))
        {
            blockEffects[data.hitBlockIndex].SetPressEffect(data);
        }
    }

    public override void SetPressUpEffect(BattleEffectInputData data)
    {
        if (InRange(data.hitBlockIndex))
        {
            blockEffects[data.hitBlockIndex].SetPressUpEffect(data);
        }
    }

    public override void OnForceUp()
    {
        for (int i = 0; i < blockEffects.Count; i++)
        {
            // Tiles that were never pressed have no press effect to end, so they are passed over.
            if (pressRecord[i])
            {
                blockEffects[i].OnForceUp();
            }
        }
    }

    public override void OnDisplay()
    {
        foreach (BattleEffectBase view in blockEffects)
        {
            view.OnDisplay();
        }
    }

    public override void OnDisppear()
    {
        foreach (BattleEffectBase view in blockEffects)
        {
            view.OnDisppear();
        }
    }

    public override void OpenStartEffect()
    {
        for (int i = 0; i < blockEffects.Count; i++)
        {
            if (!pressRecord[i])
            {
                // The view is remembered so that CloseStartEffect closes this one, even if more
                // tiles have been pressed since.
                openStartNode = blockEffects[i];
                openStartNode.OpenStartEffect();
                return;
            }
        }
    }

    public override void CloseStartEffect()
    {
        openStartNode?.CloseStartEffect();
        openStartNode = null;
    }

    public override List<SceneObject> GetMissBlocks(List<int> blockIndexs, bool fix)
    {
        List<SceneObject> parts = [];
        foreach (int index in blockIndexs)
        {
            if (InRange(index))
            {
                parts.Add(blockEffects[index].GoRoot);
                // With fix the tile counts as pressed from now on; without it the call only looks
                // up the objects and the record stays as it is.
                pressRecord[index] |= fix;
            }
        }

        return parts;
    }

    public override SceneObject? GetMissObject()
    {
        // The first unpressed tile stands for the miss. IndexOf gives -1 when all are pressed or
        // there are no tiles, and then the whole node is returned.
        int first = Array.IndexOf(pressRecord, false);
        return first >= 0 && first < blockEffects.Count ? blockEffects[first].GoRoot : GoRoot;
    }

    public override SceneObject? GetErrorObject(int touchTrack, float touchBeatDiv)
    {
        // Until the main tile is pressed, a touch on a lane without added tiles is an error of the
        // whole node. The length test comes first because pressRecord[0] would throw on an empty
        // record.
        if (pressRecord.Length == 0 || !(pressRecord[0] || additionalTracks.Contains(touchTrack)))
        {
            return GoRoot;
        }

        for (int i = 1; i < blockEffects.Count; i++)
        {
            VQBlockData tile = NodeData.blocks[i];
            // Looks for an unpressed added tile by row alone, both ends included: one at row 6
            // with length 2 is chosen for a touch at row 7, whatever its lane.
            if (!pressRecord[i] && tile.start <= touchBeatDiv && touchBeatDiv <= tile.start + tile.length)
            {
                return blockEffects[i].GoRoot;
            }
        }

        return GoRoot;
    }

    public override void Reset()
    {
        // Clears the flags in place; the views and the lane list stay, so the node can be played
        // again without Init.
        Array.Clear(pressRecord);
        openStartNode = null;
        foreach (BattleEffectBase view in blockEffects)
        {
            view.Reset();
        }
    }

    private bool InRange(int index) => index >= 0 && index < blockEffects.Count;
}
