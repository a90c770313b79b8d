/*
 * Plays a held main tile and its added tiles by giving each block a sub-node and combining their
 * answers. A press down goes to the main tile by lane, or else to the added tiles near the
 * finger's row; stays and lifts go to whichever sub-node owns the finger. Sub-nodes know their
 * only block as index 0, so answers are translated to this node's block index on the way out. The
 * press flags here run beside the sub-nodes' own state and must be set together with it.
 */
using Tidesong.Game.Battle.Chart;

namespace Tidesong.Game.Battle.Run.Nodes;

/// <summary>
/// A held main tile (block 0) with added tiles on other lanes that end within it. Each tile is a node of its own
/// whose id is its block index; a touch on the main lane concerns the main tile alone.
/// </summary>
public sealed class BattleAccompanyNode(int id, VQPlayNodeData? data) : BattleNodeBase(id, data)
{
    private const float EarlyRows = 0.5f;

    public BattleLongNode mainBlock = null!;
    public bool mainPress;
    /// <summary>
    /// Block i of the record sits at position i - 1 here and in additionalPress, since block 0 is
    /// the main tile.
    /// </summary>
    public List<BattleNodeBase> additionalBlocks = [];
    public List<bool> additionalPress = [];

    /// <summary>
    /// Runs from the base constructor, after the field initialisers, so the lists already exist.
    /// The record needs at least one block, as block 0 is read without a test.
    /// </summary>
    public override void Init()
    {
        mainBlock = new BattleLongNode(0, SubRecord(0, PlayNodeType.Long));
        for (int i = 1; i < NodeData.blocks.Count; i++)
        {
            // A tile longer than one row is held, any other is tapped: length 1 gives a single
            // node, length 2 a long one.
            BattleNodeBase added = NodeData.blocks[i].length > 1
                ? new BattleLongNode(i, SubRecord(i, PlayNodeType.Long))
                : new BattleSingleNode(i, SubRecord(i, PlayNodeType.Single));
            additionalBlocks.Add(added);
            additionalPress.Add(false);
        }
    }

    public override BattleTouchResult? OnPressDown(BattleTouchData data)
    {
        if (GetTrackId(data.normalize_x) == mainBlock.NodeData.blocks[0].trackId)
        {
            BattleTouchResult? main = mainBlock.OnPressDown(data);
            // A probe (onlyCheck) gets the same answer but must not set the flag.
            mainPress |= main is { isRight: true } && !data.onlyCheck;
            return main;
        }

        bool wrong = false;
        for (int i = 0; i < additionalBlocks.Count; i++)
        {
            BattleNodeBase added = additionalBlocks[i];
            // The window is tested first because OnPressDown changes the sub-node; a tile out of
            // reach must not be marked as played. A null answer means the tile is already taken or
            // no longer accepts a finger.
            if (Window(added, data.beatDiv) is not { } window || added.OnPressDown(data) is not { } result)
            {
                continue;
            }

            if (result.isRight)
            {
                result.hitBlockIndex = added.Id;
                additionalPress[i] |= !data.onlyCheck;
                return result;
            }

            // The tile refused the lane. Inside its rows that is wrong; just before it, only if
            // the previous added tile is still unpressed; just after it, only if the next one is.
            // The loop goes on, since a later tile may still accept the finger.
            wrong |= window switch
            {
                Zone.Inside => true,
                Zone.Early => i > 0 && !additionalPress[i - 1],
                _ => i + 1 < additionalBlocks.Count && !additionalPress[i + 1],
            };
        }

        return wrong ? Answer(false) : null;
    }

    /// <summary>
    /// Long nodes answer only for the finger that holds them and single nodes never answer here, so
    /// the first answer comes from the finger's owner.
    /// </summary>
    public override BattleTouchResult? OnPress(BattleTouchData data) => Forward(data, static (node, d) => node.OnPress(d));

    public override BattleTouchResult? OnPressUp(BattleTouchData data) => Forward(data, static (node, d) => node.OnPressUp(d));

    public override void ForcePressUp(int touchId)
    {
        mainBlock.ForcePressUp(touchId);
        foreach (BattleNodeBase added in additionalBlocks)
        {
            added.ForcePressUp(touchId);
        }
    }

    public override float GetShowStart()
    {
        if (mainPress)
        {
            // With the main tile pressed, play resumes at the first unpressed added tile: flags
            // true, false give the start of additionalBlocks[1].
            int next = additionalPress.IndexOf(false);
            if (next >= 0)
            {
                return additionalBlocks[next].Start;
            }
        }

        return Start;
    }

    public override int GetAllowSameTouchCount() => 0;

    /// <summary>
    /// Reports one tile per call, the main tile first, under this node's block index rather than
    /// the sub-node's 0.
    /// </summary>
    public override BattleMissResult CheckMiss(float headLineBeatDiv)
    {
        if (mainBlock.CheckMiss(headLineBeatDiv).isMiss)
        {
            return new BattleMissResult(true, [0]);
        }

        foreach (BattleNodeBase added in additionalBlocks)
        {
            if (added.CheckMiss(headLineBeatDiv).isMiss)
            {
                return new BattleMissResult(true, [added.Id]);
            }
        }

        return BattleMissResult.None;
    }

    /// <summary>
    /// Takes indexes as CheckMiss reports them; a null list changes nothing. The flags are set too,
    /// because GetShowStart and the neighbour test in OnPressDown read them.
    /// </summary>
    public override void FixMissToComplete(List<int>? fixBlockIndexList)
    {
        foreach (int index in fixBlockIndexList ?? [])
        {
            if (index == 0)
            {
                mainBlock.FixMissToComplete(null);
                mainPress = true;
            }
            else
            {
                additionalBlocks[index - 1].FixMissToComplete([0]);
                additionalPress[index - 1] = true;
            }
        }
    }

    public override bool CheckComplete() => mainBlock.CheckComplete() && additionalBlocks.TrueForAll(added => added.CheckComplete());

    public override float GetDegreeOfComplete()
    {
        // Average throws on an empty list, hence the 0. Added tiles at 1 and 0.5 with the main at
        // 0.8 give (0.75 + 0.8) * 0.5 = 0.775.
        float added = additionalBlocks.Count == 0 ? 0 : additionalBlocks.Average(block => block.GetDegreeOfComplete());
        return (added + mainBlock.GetDegreeOfComplete()) * 0.5f;
    }

    public override void AutoTouch(float beatDiv)
    {
        // Each sub-node adds its block index to AUTO_TOUCH_ID, so the main tile uses finger 100
        // and the first added tile 101, and the holds stay apart.
        mainBlock.AutoTouch(beatDiv);
        foreach (BattleNodeBase added in additionalBlocks)
        {
            added.AutoTouch(beatDiv);
        }
    }

    /// <summary>
    /// For a tile from row 4 to 5, Early is 3.5 up to but not including 4, Inside is 4 to 5 with
    /// both ends, and Late runs from there to just before 5 plus the late window.
    /// </summary>
    private static Zone? Window(BattleNodeBase added, float p) =>
        added.Start <= p && p <= added.End ? Zone.Inside
        : added.Start - EarlyRows <= p && p < added.Start ? Zone.Early
        : added.End < p && p < added.End + LateWindow ? Zone.Late
        : null;

    private BattleTouchResult? Forward(BattleTouchData data, Func<BattleNodeBase, BattleTouchData, BattleTouchResult?> press)
    {
        if (press(mainBlock, data) is { } main)
        {
            return main;
        }

        foreach (BattleNodeBase added in additionalBlocks)
        {
            if (press(added, data) is { } result)
            {
                result.hitBlockIndex = added.Id;
                return result;
            }
        }

        return null;
    }

    /// <summary>
    /// The copy holds a single block, which is why the sub-node finds its tile at index 0.
    /// </summary>
    private VQPlayNodeData SubRecord(int block, PlayNodeType type) => new()
    {
        phaseData = NodeData.phaseData,
        indexInPhase = NodeData.indexInPhase,
        type = type,
        blocks = [NodeData.blocks[block]],
    };

    private enum Zone
    {
        Inside,
        Early,
        Late,
    }
}
