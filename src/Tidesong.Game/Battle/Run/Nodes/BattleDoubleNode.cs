/*
 * Tracks two taps by one flag per block, found through the finger's lane. Presses and remedies set
 * the flags; the miss and completion checks and the automatic play read them. Stays and lifts do
 * not concern it, so a tap is finished as soon as it goes down.
 */
using Tidesong.Game.Battle.Chart;

namespace Tidesong.Game.Battle.Run.Nodes;

/// <summary>Two tiles on their own lanes, each tapped once, in any order.</summary>
public sealed class BattleDoubleNode(int id, VQPlayNodeData? data) : BattleNodeBase(id, data)
{
    public bool[] alreadyClick = [];

    public override void Init() => alreadyClick = new bool[NodeData.blocks.Count];

    public override BattleTouchResult? OnPressDown(BattleTouchData data)
    {
        // The lane alone picks the tile, so two tiles must not share one: FindIndex would stop at
        // the first.
        int lane = GetTrackId(data.normalize_x);
        int index = NodeData.blocks.FindIndex(block => block.trackId == lane);
        if (index < 0)
        {
            // No tile was hit, so the index is -1 rather than the default 0, which would name the
            // first tile.
            return Answer(false, -1);
        }

        if (alreadyClick[index])
        {
            return null;
        }

        // A probe leaves the flag as it was but still gets the right answer.
        alreadyClick[index] |= !data.onlyCheck;
        return Answer(true, index);
    }

    public override BattleTouchResult? OnPress(BattleTouchData data) => null;

    public override BattleTouchResult? OnPressUp(BattleTouchData data) => null;

    public override BattleMissResult CheckMiss(float headLineBeatDiv)
    {
        if (headLineBeatDiv < End)
        {
            return BattleMissResult.None;
        }

        // Once the head line reaches the end, all untapped tiles are reported together: flags
        // true, false give the list [1].
        List<int> missed = [.. Enumerable.Range(0, alreadyClick.Length).Where(i => !alreadyClick[i])];
        return new BattleMissResult(missed.Count > 0, missed);
    }

    public override void FixMissToComplete(List<int>? fixBlockIndexList)
    {
        foreach (int index in fixBlockIndexList ?? [])
        {
            alreadyClick[index] = true;
        }
    }

    public override bool CheckComplete() => Array.TrueForAll(alreadyClick, clicked => clicked);

    public override float GetDegreeOfComplete() => 1;

    public override void AutoTouch(float beatDiv)
    {
        if (NodeData.blocks.Count == 0 || beatDiv < Start)
        {
            return;
        }

        for (int i = 0; i < alreadyClick.Length; i++)
        {
            if (!alreadyClick[i])
            {
                // Each tile gets its own finger id, 100 and 101, so both can go down in the same
                // call.
                PostTouch(AUTO_TOUCH_ID + i, TouchType.Down, NodeData.blocks[i].trackId, beatDiv);
            }
        }
    }
}
