/*
 * Runs the battle through its states, from loading and the first tap to failure, revival, a
 * further pass or the end. SwitchState pairs the exit work of the old state with the entry work of
 * the new, while StepState advances the current one by a frame and either switches directly or
 * posts a command. Error and Miss wait out a clock and post the die command; Die then offers a
 * revival or settles the battle as lost. Score changes arrive apart from the frame step, through
 * CheckComplete, which can switch state as well.
 */
using Tidesong.Game.Audio.PlayObjects;
using Tidesong.Game.Battle.Chart;
using Tidesong.Game.Battle.Run.Commands;
using Tidesong.Game.Core.App;
using Tidesong.Game.Core.UI;
using Tidesong.Game.Services.Analytics;
using Tidesong.Game.Services.Reports;

namespace Tidesong.Game.Battle.Run;

// The state machine: what each state does on entry, each frame and on exit.
public sealed partial class BattleMainController
{
    private const byte BattleStartAction = 3;
    private const byte BattleCompleteAction = 4;
    private const byte BattleEndAction = 5;
    private const byte PassWon = 1;
    private const byte PassLost = 2;

    /// <summary>
    /// Sets the state first, then leaves the old one and enters the new, even when they are the same. A run that a
    /// pause held back starts with the head tile re-armed instead, as after a pause in the run itself.
    /// </summary>
    public void SwitchState(BattleState next)
    {
        // Applies to any caller that asks for Run, so the step from Start is diverted too.
        if (next == BattleState.Run && resumeAtTap)
        {
            next = BattleState.ReStart;
        }

        BattleState old = state;
        // Set before Exit and Enter because entering can switch again, as ReStart does when no
        // head node is left. The inner call then sees the right old state, and nothing after Enter
        // overwrites its result.
        state = next;
        Exit(old);
        Enter(next);
    }

    private void Enter(BattleState entered)
    {
        switch (entered)
        {
            case BattleState.Start:
                startClock = 0;
                break;
            case BattleState.ReStart:
                EnterReStart();
                break;
            case BattleState.EndToStart:
                BattleUI?.ShowEndToStartWarning(endToStartDuration);
                // StepEndToStart relies on both resets: the flag lets the chart be rebuilt once
                // per visit, and the clock times the warning.
                endToStartInit = false;
                endToStartClock = 0;
                break;
            case BattleState.Error:
                errorClock = 0;
                // The effect gets a quarter of the state's time: 0.5 for an errorDuration of 2.
                EffectManager.OpenErrorEffect(errorDuration * 0.25f);
                PlayFailAudio();
                break;
            case BattleState.Miss:
                missClock = 0;
                EffectManager.OpenMissEffect(missDuration * 0.25f);
                PlayFailAudio();
                break;
            case BattleState.Relive:
                // Counted on entry, before the run resumes, so that the next EnterDie compares the
                // revivals already used.
                reliveCounter++;
                DataMonitorCenter.Instance.Set("BattleRelive", reliveCounter);
                // A full clock makes the first resumed frame almost motionless; StepRun brings the
                // speed back as it drains.
                reliveSlowDownClock = reliveSlowDownDuration;
                break;
            case BattleState.Die:
                EnterDie();
                break;
            case BattleState.Finish:
                BgManager?.OnBattleFinish();
                UIMgr.singleton.Close("BattleUI");
                UIMgr.singleton.Close("BattleScoreUI");
                finishClock = 0;
                break;
            case BattleState.End:
                UIMgr.singleton.Open("BattleEndUI");
                TallixMgr.singleton.ReportNewBillingPage(Preloader.levelId, Preloader.lastLevelId, BattleEndAction, PassWon);
                StatsMgr.singleton.Report_EventRound((byte)reliveCounter);
                TallixMgr.singleton.ReportLevelnum((byte)reliveCounter, loopCount, RunController.Progress);
                AdjustQuality();
                break;
            case BattleState.Guide_Start:
                // Touches are let go before the window opens, so no tile stays held behind it.
                HoldStill();
                UIMgr.singleton.Open("BattleStartGuideUI");
                break;
            case BattleState.Guide_GoalComplete:
                HoldStill();
                UIMgr.singleton.Open("BattleCompleteGuideUI");
                break;
        }
    }

    /// <summary>
    /// States without a case here, such as Die, End and the guides, wait for a switch from
    /// elsewhere.
    /// </summary>
    private void StepState(float dt)
    {
        switch (state)
        {
            // While the background or the audio is still loading the guard fails, nothing happens,
            // and the next frame tries again. No background counts as loaded.
            case BattleState.Init when (BgManager?.IsLoaded() ?? true) && Audio.AudioManager.Instance.LoadFinish:
                Init(Preloader.battleData!);
                SwitchState(BattleState.Prepare);
                break;
            case BattleState.Prepare or BattleState.ReStart:
                InputChecker.Update();
                break;
            case BattleState.Start:
                // A finger or key that goes down in this one frame is seen going down in no other.
                InputChecker.Update();
                SwitchState(BattleState.Run);
                break;
            case BattleState.EndToStart:
                StepEndToStart(dt);
                break;
            case BattleState.Run:
                StepRun(dt);
                break;
            case BattleState.Error:
                errorClock += dt;
                PostDieWhen(errorDuration <= errorClock);
                break;
            case BattleState.Miss:
                missClock += dt;
                PostDieWhen(missDuration <= missClock);
                break;
            case BattleState.Relive:
                // Relive lasts only until its first step; its work is done on entry.
                SwitchState(BattleState.ReStart);
                break;
            case BattleState.Finish:
                finishClock += dt;
                if (finishDuration <= finishClock)
                {
                    CMDManager.AddCmd(new BattleEndCmd());
                }

                break;
        }
    }

    private void Exit(BattleState left)
    {
        switch (left)
        {
            // Further passes and revivals do not go through Prepare, so the start is reported
            // once. EndToStartInit calls the background's start itself.
            case BattleState.Prepare:
                BattleUI?.OnBattleStart();
                BgManager?.OnBattleStart();
                TallixMgr.singleton.ReportNewBillingPage(Preloader.levelId, Preloader.lastLevelId, BattleStartAction, 0);
                break;
            case BattleState.Run:
                // The listed sounds advance only with the run step, so those left over are dropped
                // rather than picked up by a later run.
                AudioPlayObjectFactory.Instance.ClearPlayList();
                break;
            case BattleState.Error:
                EffectManager.CloseErrorEffect();
                break;
            case BattleState.Miss:
                EffectManager.CloseMissEffect();
                break;
        }
    }

    private void StepRun(float dt)
    {
        RunController.RemedyClick();
        if (t_auto)
        {
            RunController.AutoClick(true);
        }

        InputChecker.Update();
        // The touches just polled are carried out before the chart moves, so they meet the rows
        // where they stood when polled.
        CMDManager.Update();
        if (state != BattleState.Run)
        {
            // A command of this frame ended the run: the chart stands still from here.
            return;
        }

        // Seconds become rows here, and the chart, the audio and the playing sounds all advance by
        // this one amount, which keeps them together even during the slow-down.
        float d = SecondToBeatDiv(dt);
        if (reliveSlowDownClock > 0)
        {
            reliveSlowDownClock -= dt;
            // With a duration of 2 and 1.5 left, the chart moves at 0.25 of its speed. The clock
            // can drop below 0 on its last step, and the clamp then holds the factor at 1.
            d *= Math.Clamp(1 - reliveSlowDownClock / reliveSlowDownDuration, 0, 1);
        }

        RunController.Update(d);
        AudioManager.Update(d);
        AudioPlayObjectFactory.Instance.Update(d);
        FPSChecker();
        DataMonitorCenter.Instance.Set("BattleProcess", RunController.Progress);
    }

    private void StepEndToStart(float dt)
    {
        float before = endToStartClock;
        endToStartClock += dt;
        float half = endToStartDuration / 2;
        // True in the one frame that crosses the middle: with a half of 1.5, a clock going from
        // 1.4 to 1.6 fires it.
        if (before < half && endToStartClock >= half)
        {
            BgManager?.OnBattleEndToStart();
        }

        if (!endToStartInit && endToStartClock >= endToStartDuration)
        {
            endToStartInit = true;
            EndToStartInit(Preloader.battleData!);
            // Start leads into Run by itself, so a further pass begins without a tap.
            SwitchState(BattleState.Start);
        }
    }

    // The command runs in the queue pass after this step, so it is posted once.
    private void PostDieWhen(bool due)
    {
        if (due)
        {
            CMDManager.AddCmd(new BattleDieCmd());
        }
    }

    private void EnterReStart()
    {
        // Cleared before anything can switch to Run; left set, the switch below would be turned
        // back into ReStart without end.
        resumeAtTap = false;
        HoldStill();
        // With no head node left there is nothing to tap, so the run goes on at once.
        if (!RunController.IsHeadNodeValid())
        {
            SwitchState(BattleState.Run);
            return;
        }

        // The chart is moved before the head tile is re-armed: an offset of 3 with a
        // judgeLineOffset of 1 moves it by 2 rows.
        RunController.Update(RunController.GetHeadNodeOffset() - judgeLineOffset);
        int head = RunController.GetHeadNodeIndex();
        RunController.SetNodeToStart(head);
        EffectManager.OpenStartEffect(head);
    }

    private void EnterDie()
    {
        DataMonitorCenter.Instance.Set("BattleRelive", reliveCounter);
        // With a reliveCount of 2, failures after 0 and 1 revivals open the window, and the next
        // one settles the battle as lost.
        if (reliveCounter < reliveCount)
        {
            UIMgr.singleton.Open("BattleReliveUI");
        }
        else
        {
            ReportFailResult();
            SceneMgr.singleton.CreateBattleSettlement(false);
        }
    }

    /// <summary>
    /// Lets go of the touched nodes first, then checks whether the head node is complete, so that
    /// the callers go on from a settled head.
    /// </summary>
    private void HoldStill()
    {
        RunController.ClearTouchNode(true);
        RunController.CheckHeadNodeComplete();
    }

    /// <summary>The reports of a battle lost for good; the relive window sends them too when the player gives up.</summary>
    public void ReportFailResult()
    {
        TallixMgr.singleton.ReportNewBillingPage(Preloader.levelId, Preloader.lastLevelId, BattleEndAction, PassLost);
        TallixMgr.singleton.ReportLevelnum((byte)reliveCounter, loopCount, RunController.Progress);
        StatsMgr.singleton.Report_EventRound((byte)reliveCounter);
    }

    /// <summary>
    /// The score passed in is not used; the checker reads the current one from its collector.
    /// </summary>
    private void CheckComplete(object score)
    {
        bool reached = Preloader.CompleteChecker?.GetBattleResult() ?? false;
        // The first change of the result ends the watch, so completion is reported once. A missing
        // or non-boolean stored value counts as no change.
        if (DataMonitorCenter.Instance.Get("BattleResult", out object? held) && held is bool before && before != reached)
        {
            DataMonitorCenter.Instance.Unregister("Score", CheckComplete);
            watchesScore = false;
            TallixMgr.singleton.ReportNewBillingPage(Preloader.levelId, Preloader.lastLevelId, BattleCompleteAction, 0);
        }

        if (reached && IsGuideLevel())
        {
            SwitchState(BattleState.Guide_GoalComplete);
        }

        // Stored last, because the comparison above needs the previous result.
        DataMonitorCenter.Instance.Set("BattleResult", reached);
    }
}
