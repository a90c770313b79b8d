using Tidesong.Game.Battle.Chart;

namespace Tidesong.Game.Battle.Run.Nodes;

/// <summary>
/// A held tile. It takes a finger on its lane until a row and the late tolerance after its start; letting go early
/// is no fault, only a lower degree of completion, unless a remedy hold carries it on.
/// </summary>
public sealed class BattleLongNode(int id, VQPlayNodeData? data) : BattleNodeBase(id, data)
{
    // A hold within this many rows of the end counts as complete while the finger is still down.
    private const float CompleteMargin = 0.5f;

    public int touchId = -1;
    public bool pressDown;
    public bool pressUp;
    public float pressBeatDiv;

    private bool IsHeld => pressDown && !pressUp;

    public override BattleTouchResult? OnPressDown(BattleTouchData data)
    {
        if (pressDown || this[0] is not { } block || data.beatDiv >= block.start + 1 + LateTolerance)
        {
            return null;
        }

        bool right = GetTrackId(data.normalize_x) == block.trackId;
        if (right && !data.onlyCheck)
        {
            pressDown = true;
            touchId = data.touchId;
        }

        return Answer(right);
    }

    public override BattleTouchResult? OnPress(BattleTouchData data)
    {
        if (!IsHeld || data.touchId != touchId)
        {
            return null;
        }

        pressBeatDiv = data.beatDiv;
        return Answer(true);
    }

    public override BattleTouchResult? OnPressUp(BattleTouchData data)
    {
        if (!IsHeld || data.touchId != touchId)
        {
            return null;
        }

        BattleTouchResult result = Answer(true);
        BattlePlayerAttribute.Item remedies = BattleMainController.Instance.PlayerAttribute.RemedyLongCount;
        if (!CheckComplete() && remedies.Value > 0)
        {
            touchId = REMEDY_TOUCH_ID++;
            result.autoTouchId = touchId;
            remedies.Cut(1);
        }
        else
        {
            pressUp = true;
        }

        return result;
    }

    public override void ForcePressUp(int touchId)
    {
        if (IsHeld && touchId == this.touchId)
        {
            pressUp = true;
        }
    }

    public override int GetAllowSameTouchCount() => 1;

    public override BattleMissResult CheckMiss(float headLineBeatDiv) =>
        !pressDown && headLineBeatDiv >= Start + 1 + LateTolerance ? new BattleMissResult(true, [0]) : BattleMissResult.None;

    public override void FixMissToComplete(List<int>? fixBlockIndexList) => pressDown = pressUp = true;

    public override bool CheckComplete() => pressUp || pressBeatDiv + CompleteMargin >= End;

    public override float GetDegreeOfComplete() => Math.Clamp((pressBeatDiv - Start) / (End - Start), 0, 1);

    public override void AutoTouch(float beatDiv)
    {
        if (this[0] is not { } block || beatDiv < Start)
        {
            return;
        }

        TouchType? type = beatDiv <= End ? (pressDown ? TouchType.Stay : TouchType.Down) : pressUp ? null : TouchType.Up;
        if (type is { } touch)
        {
            PostTouch(Id + AUTO_TOUCH_ID, touch, block.trackId, beatDiv + CompleteMargin);
        }
    }
}
