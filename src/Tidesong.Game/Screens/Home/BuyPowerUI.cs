/*
 * Lets the player refill power up to the cap for diamonds, or gain one for a rewarded video.
 * Opening reads the regeneration time and the shortfall, then starts a one-second tick that runs
 * the clock down locally; a CURRENCY event for POWER reads the shortfall and the countdown again
 * from the player's data. Both ways of gaining power end in Finish, which sets done before
 * closing, so later taps and late video callbacks grant nothing more.
 */
using Tidesong.Engine.Scenes;
using Tidesong.Engine.UI;
using Tidesong.Game.Battle.Chart;
using Tidesong.Game.Core.Tables;
using Tidesong.Game.Core.UI;
using Tidesong.Game.Core.Util;
using Tidesong.Game.Progression;
using Tidesong.Game.Progression.Economy;
using Tidesong.Game.Progression.Tasks;
using Tidesong.Game.Services.Ads;
using Tidesong.Game.Services.Analytics;
using Tidesong.Game.Services.Reports;
using static Tidesong.Game.Services.Reports.TallixMgr;

namespace Tidesong.Game.Screens.Home;

/// <summary>The power window: the countdown to the next power, a fill to the cap for diamonds, or one power for a video.</summary>
public sealed class BuyPowerUI : UIObject
{
    public Text? powerClockTxt;
    public Text? costTxt;
    public Slider? powerClockSlider;
    public SceneObject? adBtn, buyBtn, cdObj, fullObj;
    public double powerTime;
    public float maxTime;

    // Once power is bought or granted the window is on its way out; a second tap does nothing.
    private bool done;

    private static PlayerDataMgr Player => PlayerDataMgr.singleton;

    /// <summary>
    /// Zero or below when power is at or over the cap, so callers test the sign before they use it
    /// as an amount.
    /// </summary>
    private int Missing => Player.GetMaxCurrency(CurrencyType.POWER) - Player.Power;

    public override void OnOpen(object? val)
    {
        isKeyClose = true;
        maxTime = Player.GetCurrencyRegTime(CurrencyType.POWER);
        UpdatePowerInfo();
        CallRepeating(UpdatePowerTime, 0, 1);
        Report(NewBillingPageAction.EnterBuyPowerPanel);
    }

    /// <summary>
    /// Ends the tick that OnOpen starts; both calls must name the same method.
    /// </summary>
    public override void OnClose() => CancelCalls(UpdatePowerTime);

    public override void OnEvent(UIEventType sevent, object? obj)
    {
        if (sevent == UIEventType.CURRENCY && obj is CurrencyType.POWER)
        {
            UpdatePowerInfo();
        }
    }

    public void UpdatePowerInfo()
    {
        int missing = Missing;
        bool short_ = missing > 0;
        if (short_)
        {
            powerTime = Player.GetCurrencyCountDown(CurrencyType.POWER);
            costTxt?.Value = (missing * TableMgr.singleton.ValueTable.buy_power_cost).ToString();
        }

        cdObj?.SetActive(short_);
        adBtn?.SetActive(short_);
        buyBtn?.SetActive(short_);
        fullObj?.SetActive(!short_);
    }

    public void UpdatePowerTime()
    {
        // At zero the clock rests until a POWER event makes UpdatePowerInfo read a new countdown;
        // the tick itself does not ask the player's data.
        if (powerTime <= 0)
        {
            return;
        }

        powerTime = Math.Max(0, powerTime - 1);
        int seconds = (int)powerTime;
        powerClockTxt?.Value = VQUtil.GetCountDownStr(seconds);
        // The share of the wait still left: 150 of 600 seconds gives 0.25. A maxTime of zero gives
        // 0 instead of a division by zero.
        powerClockSlider?.Value = maxTime > 0 ? (float)(powerTime / maxTime) : 0;
    }

    public void OnBuyBtnClick()
    {
        int missing = Missing;
        if (done || missing <= 0)
        {
            return;
        }

        // With a cap of 5, 2 held and a unit cost of 20, missing is 3 and the cost 60. Missing is
        // read once, so the amount paid for is also the amount reported and granted.
        int cost = missing * TableMgr.singleton.ValueTable.buy_power_cost;
        // Kept from before the spend, because the cost report further down gives the balance the
        // player had then.
        int diamonds = Player.Diamond;
        if (diamonds < cost)
        {
            TipsMgr.singleton.ShowTips("tips_5");
            return;
        }

        if (!GameGoodsMgr.singleton.CostGameGoods(GoodsType.DIAMOND, cost, broadcast: true))
        {
            return;
        }

        // Sent after the spend has succeeded but before the grant, so Player.Power is still the
        // old amount.
        TallixMgr.singleton.ReportPropProduce((byte)PropProduceScene.BuyPower, (byte)PropType.Power, missing.ToString(), Player.Power.ToString());
        TallixMgr.singleton.ReportPropCost((byte)PropCostScene.BuyPower, (byte)PropType.Diamond, cost.ToString(), diamonds.ToString());
        GameGoodsMgr.singleton.AddGameGoods(GoodsType.POWER, missing, broadcast: true);
        Finish();
    }

    public void OnADClick()
    {
        if (done)
        {
            return;
        }

        AdsMgr.singleton.ShowRewardVideoAD(AdsSceneIds.getPower, args =>
        {
            // Tests done again because a purchase can finish the window while the video is still
            // pending.
            if (args.adsState != AdsState.Rewarded || done)
            {
                return;
            }

            TallixMgr.singleton.ReportPropProduce((byte)PropProduceScene.AdGetPower, (byte)PropType.Power, "1", Player.Power.ToString());
            GameGoodsMgr.singleton.AddGameGoods(GoodsType.POWER, 1, broadcast: true);
            Finish();
        });
        StatsMgr.singleton.Report_EventAdsVideo(AdsSceneIds.getPower);
    }

    public void OnCloseBtnClick()
    {
        Report(NewBillingPageAction.CloseBuyPowerPanel);
        Close();
    }

    public override void OnUpdate() { }

    private static void Report(NewBillingPageAction action)
    {
        BattlePreloader preloader = BattlePreloader.Instance;
        TallixMgr.singleton.ReportNewBillingPage(preloader.levelId, preloader.lastLevelId, (byte)action, 0);
    }

    private void Finish()
    {
        done = true;
        Close();
    }
}
