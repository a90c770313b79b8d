/*
 * Keeps one flag for a single tap: a press on the right lane sets it, and the miss check,
 * completion and automatic play read it. Stays and lifts get no answer.
 */
using Tidesong.Game.Battle.Chart;

namespace Tidesong.Game.Battle.Run.Nodes;

/// <summary>One tap. The run controller has chosen it by position, so only the lane is tested.</summary>
public sealed class BattleSingleNode(int id, VQPlayNodeData? data) : BattleNodeBase(id, data)
{
    public bool alreadyClick;

    public override BattleTouchResult? OnPressDown(BattleTouchData data)
    {
        if (alreadyClick || this[0] is not { } block)
        {
            return null;
        }

        bool right = GetTrackId(data.normalize_x) == block.trackId;
        // A wrong lane or a probe leaves the tile open, so a later press can still take it.
        alreadyClick |= right && !data.onlyCheck;
        return Answer(right);
    }

    public override BattleTouchResult? OnPress(BattleTouchData data) => null;

    public override BattleTouchResult? OnPressUp(BattleTouchData data) => null;

    /// <summary>
    /// An untapped tile is missed from the very row where it ends, with no late tolerance added.
    /// </summary>
    public override BattleMissResult CheckMiss(float headLineBeatDiv) =>
        !alreadyClick && headLineBeatDiv >= End ? new BattleMissResult(true, [0]) : BattleMissResult.None;

    public override void FixMissToComplete(List<int>? fixBlockIndexList) => alreadyClick = true;

    public override bool CheckComplete() => alreadyClick;

    public override float GetDegreeOfComplete() => 1;

    public override void AutoTouch(float beatDiv)
    {
        if (this[0] is not { } block || alreadyClick || beatDiv < Start)
        {
            return;
        }

        // Down and Up are posted together under one finger id, so the automatic finger does not
        // stay on the tile.
        PostTouch(Id + AUTO_TOUCH_ID, TouchType.Down, block.trackId, beatDiv);
        PostTouch(Id + AUTO_TOUCH_ID, TouchType.Up, block.trackId, beatDiv);
    }
}
