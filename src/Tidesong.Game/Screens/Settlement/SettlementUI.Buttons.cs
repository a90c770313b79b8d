/*
 * Carries a tap on the settlement's buttons through to the next scene. Leave does the shared work
 * and calls ToCity, ToBattle or ToNextBattle; the last two meet in ToLevel, which enters the stage
 * or turns to the city when there is no such level. The window closes and the new scene is made
 * only in the callback of the fade.
 */
using Tidesong.Game.Core.App;
using Tidesong.Game.Core.UI;
using Tidesong.Game.Progression.Tasks;
using Tidesong.Game.Services.Ads;
using Tidesong.Game.Services.Reports;
using static Tidesong.Game.Services.Reports.TallixMgr;

namespace Tidesong.Game.Screens.Settlement;

// Each way on reports, blocks input and fades the held sound; the mask then keeps a second tap from starting another.
public sealed partial class SettlementUI
{
    private const float FadeSeconds = 0.5f;

    /// <summary>
    /// Set only once a way out is certain, so a refused stage entry leaves the buttons usable.
    /// </summary>
    private bool leaving;

    public void OnContinueBtnClick() => Leave(NewBillingPageAction.ClickSettleBackHome, ToCity);

    public void OnPlayNextClick() => Leave(NewBillingPageAction.ClickSettleNext, ToNextBattle);

    public void OnReplayBtnClick() => Leave(NewBillingPageAction.ClickSettleReplay, ToBattle);

    public void ToCity()
    {
        leaving = true;
        AdsMgr.singleton.RequestRewardVideoAd(AdsSettings.reward_id);
        GameMain.singleton.PlaySceneFadeOutAnim(() =>
        {
            Close();
            SceneMgr.singleton.CreateCity(false);
        }, FadeSeconds, 0);
    }

    public void ToNextBattle() => ToLevel(Preloader.levelId + 1, NewBillingPageParam.FromSettleNext);

    public void ToBattle() => ToLevel(Preloader.levelId, NewBillingPageParam.FromSettleReplay);

    private void Leave(NewBillingPageAction action, Action then)
    {
        if (leaving)
        {
            return;
        }

        TallixMgr.singleton.ReportNewBillingPage(Preloader.levelId, Preloader.lastLevelId, (byte)action, Pass);
        DisableInputs();
        StopAmbient();
        then();
    }

    private void ToLevel(int level, NewBillingPageParam from)
    {
        // With a highest stage of 12, asking for 13 or for 0 goes to the city.
        if (level <= 0 || level > Player.GetMaxStageID())
        {
            ToCity();
            return;
        }

        // Read before EnterStage, so the reports name the level being left whatever that call
        // changes.
        int last = Preloader.levelId;
        if (!Player.EnterStage(level))
        {
            TallixMgr.singleton.ReportNewBillingPage(level, last, (byte)NewBillingPageAction.EnterBattleFail, 0);
            TipsMgr.singleton.ShowTips("tips_11");
            UIMgr.singleton.Open("BuyPowerUI");
            // Lifts the mask that Leave put up, so the player can choose again after the refusal.
            EnableInputs();
            return;
        }

        leaving = true;
        TallixMgr.singleton.SetNewBillingPageParam((byte)from);
        TallixMgr.singleton.ReportNewBillingPage(level, last, (byte)NewBillingPageAction.EnterBattle, 0);
        AdsMgr.singleton.RequestRewardVideoAd(AdsSettings.reward_id);
        GameMain.singleton.PlaySceneFadeOutAnim(() =>
        {
            Close();
            SceneMgr.singleton.CreateBattle(level);
        }, FadeSeconds, 0);
    }
}
