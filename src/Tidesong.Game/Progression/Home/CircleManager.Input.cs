/*
 * Turns the pointer's state into wheel control, one frame at a time. OnFrame first lets the wheel
 * drift, then handles a press, a release or idle time. Press starts the Drag task, which shares
 * its findings through fields: it clears isPress once the pointer strays past TapSlop and sets
 * isMove once the wheel follows the drag. Release reads both, so only a press that stayed almost
 * still reaches Tap.
 */
using Tidesong.Engine.Input;
using Tidesong.Engine.Platform;
using Tidesong.Game.Core.UI;
using Tidesong.Game.Progression.Economy;
using Tidesong.Game.Progression.Tasks;
using Tidesong.Game.Services.Reports;
using static Tidesong.Game.Services.Reports.TallixMgr;

namespace Tidesong.Game.Progression.Home;

public sealed partial class CircleManager
{
    public const string PowerWindow = "BuyPowerUI";

    protected override void OnFrame()
    {
        // The slot list is filled in OnFirstFrame; until then there is no wheel to work on.
        if (isShowPass || isEnterLevel || levelObjLsit.Count == 0)
        {
            return;
        }

        ReadOnlySpan<Touch> touches = Controls.Touches;
        if (touches.Length > 0 && Controls.IsOverUI(touches[0].FingerId))
        {
            return;
        }

        Drift();
        if (Controls.PointerWentDown)
        {
            Press();
        }
        else if (Controls.PointerWentUp)
        {
            Release();
        }
        else if (!isMove)
        {
            CountIdle();
        }
    }

    // Between two slots after a release the wheel drifts on in the last drag's direction until one is selected.
    private void Drift()
    {
        if (!Controls.PointerIsHeld && isMoveEnd && curLevel <= 0)
        {
            Turn(isForward ? DriftDegrees : -DriftDegrees);
        }
        else
        {
            isMoveEnd = false;
        }
    }

    private void Press()
    {
        (isMove, isMoveEnd, isPress, idleDeltaTime) = (false, false, true, 0);
        MainUI?.ShowClickTips(false);
        // An earlier drag may still be in its 0.1 second wait after release, and would then set
        // isMoveEnd in the middle of this press.
        dragTask?.Stop();
        dragTask = StartTask(Drag());
    }

    private void Release()
    {
        // A pointer that moved 20 units has cleared isPress without reaching the default
        // moveOffset of 50, so it neither turns the wheel nor counts as a tap.
        if (!isPress)
        {
            (idleDeltaTime, isMove) = (0, false);
            return;
        }

        isPress = false;
        if (isMove)
        {
            (idleDeltaTime, isMove) = (0, false);
            return;
        }

        Tap();
    }

    private void Tap()
    {
        // curLevel is -1 between slots, and a level above playLevel is not open yet.
        if (curLevel < 1 || curLevel > playLevel)
        {
            return;
        }

        if (GameGoodsMgr.singleton.GetGameGoodsCount(GoodsType.POWER) <= 0)
        {
            TallixMgr.singleton.SetNewBillingPageParam((byte)NewBillingPageParam.FromMain);
            TallixMgr.singleton.ReportNewBillingPage(curLevel, Player.EnterStageID, (byte)NewBillingPageAction.EnterBattleFail, 0);
            TipsMgr.singleton.ShowTips("tips_11");
            UIMgr.singleton.Open(PowerWindow);
            return;
        }

        StartTask(EnterLevel());
        (idleDeltaTime, isMove) = (0, false);
    }

    private void CountIdle()
    {
        idleDeltaTime += Clock.DeltaTime;
        // idleDeltaTime starts at -2, so with idleTime 3 the first hint takes about 5 seconds;
        // after the reset to 0 the next takes 3.
        if (idleDeltaTime >= idleTime)
        {
            MainUI?.ShowClickTips(true);
            idleDeltaTime = 0;
        }
    }
}
