/*
 * Turns the content of the money box into gold, either as it stands or times VideoFactor after a
 * rewarded video. While isGet is false, MONEYBOX events refresh money and both shown amounts; a
 * click sets it to true, which holds them still. Both buttons lead to Collect, which empties the
 * box, reports, grants the gold and closes the window.
 */
using System.Globalization;
using System.Numerics;
using Tidesong.Engine.UI;
using Tidesong.Game.Core.UI;
using Tidesong.Game.Core.Util;
using Tidesong.Game.Progression;
using Tidesong.Game.Progression.Economy;
using Tidesong.Game.Screens.Rewards;
using Tidesong.Game.Services.Ads;
using Tidesong.Game.Services.Analytics;
using Tidesong.Game.Services.Reports;
using static Tidesong.Game.Services.Reports.TallixMgr;

namespace Tidesong.Game.Screens.Home;

/// <summary>Empties the money box into gold: its amount as it stands, or three times over for a rewarded video.</summary>
public sealed class GetMoneyBoxUI : UIObject
{
    public const string Name = "GetMoneyBoxUI";

    private const int VideoFactor = 3;

    public Text? normalMoney;
    public Text? tripleMoney;
    public BigInteger money;

    // True while a collection is under way: the shown amounts stay as they were when it began.
    public bool isGet = true;

    private static GameGoodsMgr Goods => GameGoodsMgr.singleton;

    public override void OnOpen(object? val)
    {
        isKeyClose = true;
        // Must come before UpdateMoney, which returns early while the flag still has its initial
        // true.
        isGet = false;
        UpdateMoney();
    }

    public override void OnEvent(UIEventType sevent, object? obj)
    {
        if (sevent == UIEventType.BIGCURRENCY && obj is BigCurrencyType.MONEYBOX)
        {
            UpdateMoney();
        }
    }

    public void UpdateMoney()
    {
        if (isGet)
        {
            return;
        }

        money = Goods.GetGameGoodsBigCount(GoodsType.MONEYBOX);
        // MoneyBoxUI formats with the same two values, so the box and this window show an amount
        // alike.
        normalMoney?.Value = money.ToSymbolString(2, 10000);
        tripleMoney?.Value = (money * VideoFactor).ToSymbolString(2, 10000);
    }

    public void OnNormalClick()
    {
        // Set before Collect, which reads money again after the spend: a MONEYBOX event in between
        // would otherwise replace it with what the emptied box holds.
        isGet = true;
        Collect(money, PropProduceScene.MoneyBox, money <= 1 ? (int)UICurrencyCollect.CurrencyCountLevel.OnlyOne : (int)UICurrencyCollect.CurrencyCountLevel.Normal);
    }

    public void OnADClick()
    {
        isGet = true;
        AdsMgr.singleton.ShowRewardVideoAD(AdsSceneIds.moneyBox, DoOnADFinish);
    }

    public void DoOnADFinish(AdsCallbackArgs args)
    {
        if (args.adsState == AdsState.Rewarded)
        {
            if (Collect(money * VideoFactor, PropProduceScene.MoneyBox_3, (int)UICurrencyCollect.CurrencyCountLevel.VeryMuch))
            {
                AdsMgr.singleton.RequestRewardVideoAd(AdsSettings.reward_id);
            }
        }
        else
        {
            // Nothing was taken from the box, so its amounts may follow events again.
            isGet = false;
        }

        StatsMgr.singleton?.Report_EventAdsVideo(AdsSceneIds.moneyBox);
    }

    // The box pays out what it held; the row reports that amount, whatever the gold granted.
    private bool Collect(BigInteger gold, PropProduceScene scene, int coins)
    {
        // The spend is money, not gold: with 500 in the box, the video path takes 500 and grants
        // 1500. A failed spend grants nothing and leaves the window open.
        if (!Goods.CostGameGoods(GoodsType.MONEYBOX, money, broadcast: true))
        {
            return false;
        }

        BigInteger before = PlayerDataMgr.singleton.Gold;
        TallixMgr.singleton?.ReportPropProduce((byte)scene, (byte)PropType.Gold, money.ToString(CultureInfo.InvariantCulture), before.ToString(CultureInfo.InvariantCulture));
        // Added without a broadcast, since the callback handed to CollectOrBroadcast announces the
        // change.
        Goods.AddGameGoods(GoodsType.GOLD, gold, broadcast: false);
        ResourceUI.CollectOrBroadcast(GoodsType.GOLD, coins, Owner.Position, () => Goods.BoardcastGoodsChange(GoodsType.GOLD));
        Close();
        return true;
    }
}
