using System.Numerics;
using Tidesong.Engine.Platform;
using Tidesong.Engine.Scenes;
using Tidesong.Game.Audio.Effects;
using Tidesong.Game.Battle.Chart;
using Tidesong.Game.Core.Anim;
using Tidesong.Game.Core.Tables;
using Tidesong.Game.Core.UI;
using Tidesong.Game.Core.Util;
using Tidesong.Game.Progression;
using Tidesong.Game.Progression.Economy;
using Tidesong.Game.Screens.Rewards;
using Tidesong.Game.Services.Reports;
using static Tidesong.Game.Services.Reports.TallixMgr;

namespace Tidesong.Game.Screens.Settlement;

/// <summary>
/// The screen after a battle: it records the play, takes the power of a lost one, pays the level's gold through the
/// reward pop-up and the bar's coins, and offers the way home, the next level or the same again.
/// </summary>
public sealed partial class SettlementUI : UIObject
{
    public Settlement_InfoUI? winInfo;
    public Settlement_InfoUI? failInfo;
    public Settlement_InfoUI? openInfoUI;
    public SceneObject? inputMask;
    public float showBtnTime = 3;
    public float playRewardDelay = 0.5f;
    public float playCostPowerDelay = 0.5f;
    public ScriptAnimBase? costPowerAnim;
    public SoundEffectPlayer? ambientPlayer;
    public BigInteger rewardGold;
    public bool isWin;

    private static PlayerDataMgr Player => PlayerDataMgr.singleton;

    private static BattlePreloader Preloader => BattlePreloader.Instance;

    /// <summary>What the stage-flow rows of this screen say of the play: 1 won, 2 lost.</summary>
    private byte Pass => (byte)(isWin ? 1 : 2);

    public override void OnOpen(object? val)
    {
        UIMgr.singleton.Open(ResourceUI.Name);
        isWin = val is true;
        float delay = playRewardDelay;
        if (isWin)
        {
            ShowPanel(winInfo, "win");
            winInfo?.RegistNextBtnEvent(OnPlayNextClick);
        }
        else
        {
            PayLostPower();
            ShowPanel(failInfo, "fail");
            delay += playCostPowerDelay;
        }

        openInfoUI = isWin ? winInfo : failInfo;
        openInfoUI?.RegistContinueBtnEvent(OnContinueBtnClick);
        openInfoUI?.RegistReplayBtnEvent(OnReplayBtnClick);
        SettleReward(delay);
    }

    /// <summary>The newest level and level 1 pay their own coins; any other replay pays those of the level below the newest.</summary>
    public static int RewardLevel(int played, int maxStage) => played < maxStage && played != 1 ? maxStage - 1 : played;

    /// <summary>Progress times the level's coins, the fraction dropped, and never under 1.</summary>
    public static BigInteger RewardFor(float progress, BigInteger passCoin)
    {
        var gold = (BigInteger)((BigDecimal)progress * passCoin);
        return gold < 1 ? 1 : gold;
    }

    public void SetReward()
    {
        DisableInputs();
        TallixMgr.singleton.ReportPropProduce((byte)PropProduceScene.LevelGold, (byte)PropType.Gold, rewardGold.ToString(), Player.Gold.ToString());
        GameGoodsMgr.singleton.AddGameGoods(GoodsType.GOLD, rewardGold, broadcast: false);
        RewardPopUp.Show(RewardCurrencyUI.Name, new RewardCurrencyUI.RewardUIInputData(
            GoodsType.GOLD,
            rewardGold,
            doOnFinish: () => GameGoodsMgr.singleton.BoardcastGoodsChange(GoodsType.GOLD),
            doOnClose: EnableInputs));
    }

    public void DisableInputs() => inputMask?.SetActive(true);

    public void EnableInputs() => inputMask?.SetActive(false);

    public void StopAmbient()
    {
        ambientPlayer?.FadeOut(1, true);
        ambientPlayer = null;
    }

    private void ShowPanel(Settlement_InfoUI? panel, string sound)
    {
        ambientPlayer = SoundEffectManager.Instance.GetSoundEffectPlayer(sound, loop: false);
        ambientPlayer.Play();
        winInfo?.Owner.SetActive(panel == winInfo);
        failInfo?.Owner.SetActive(panel == failInfo);
        panel?.SetInfo();
    }

    // The battle gave back the power it held; a lost play costs one, shown on the bar when the animation spends it.
    private void PayLostPower()
    {
        TallixMgr.singleton.ReportPropCost((byte)PropCostScene.CostPower, (byte)PropType.Power, "1", Player.Power.ToString());
        GameGoodsMgr.singleton.CostGameGoods(GoodsType.POWER, 1, broadcast: false);
        if (costPowerAnim is null)
        {
            CallLater(() => Player.BroadcastCurrencyChange(CurrencyType.POWER), playCostPowerDelay);
            return;
        }

        CallLater(() =>
        {
            costPowerAnim.Owner.SetActive(true);
            costPowerAnim.Play(0, () => Player.BroadcastCurrencyChange(CurrencyType.POWER));
            SoundEffectManager.Instance.PlaySoundEffectOneShot("power_cost");
        }, playCostPowerDelay);
    }

    private void SettleReward(float delay)
    {
        int levelId = Preloader.levelId;
        int id = RewardLevel(levelId, Player.GetMaxStageID());
        if (TableMgr.singleton.LevelTable.GetItemByID(id) is not { } row)
        {
            Log.Error("关卡信息错误!" + id);
            return;
        }

        rewardGold = RewardFor(Preloader.CompleteChecker?.GetProgress() ?? 0, row.passCoinValue);
        DisableInputs();
        CallLater(SetReward, delay);
        Player.FinishStage(isWin, Preloader.ScoreCollector?.Score ?? 0);
        TallixMgr.singleton.ReportNewBillingPage(levelId, Preloader.lastLevelId, (byte)NewBillingPageAction.EnterSettlement, Pass);
    }
}
