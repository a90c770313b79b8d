using System.Globalization;
using Tidesong.Engine.UI;
using Tidesong.Game.Core.Tables;
using Tidesong.Game.Core.UI;
using Tidesong.Game.Progression;
using Tidesong.Game.Progression.Economy;
using Tidesong.Game.Screens.Rewards;
using Tidesong.Game.Services.Ads;
using Tidesong.Game.Services.Analytics;
using Tidesong.Game.Services.Reports;
using static Tidesong.Game.Services.Reports.TallixMgr;

namespace Tidesong.Game.Screens.Home;

/// <summary>Hands the diamonds earned on stages over as real diamonds, one for one or multiplied for a rewarded video.</summary>
public sealed class GetLevelDiamondUI : UIObject
{
    public const string Name = "GetLevelDiamondUI";

    public Button? normalBtn;
    public Button? adBtn;
    public Text? normalMoneyTxt;
    public Text? adMoneyTxt;
    public int diamondCount;
    public int adFactor;

    private static GameGoodsMgr Goods => GameGoodsMgr.singleton;

    public override void OnOpen(object? val)
    {
        diamondCount = Goods.GetGameGoodsCount(GoodsType.STAGEDIAMOND);
        adFactor = TableMgr.singleton.ValueTable.stage_diamond_ad_bet;
        normalMoneyTxt?.Value = diamondCount.ToString(CultureInfo.InvariantCulture);
        adMoneyTxt?.Value = (diamondCount * adFactor).ToString(CultureInfo.InvariantCulture);
        normalBtn?.Clicked += OnNormalBtnClick;
        adBtn?.Clicked += OnADBtnClick;
    }

    public void OnNormalBtnClick()
    {
        DisableBtns();
        Report(PropProduceScene.LevelDiamond, diamondCount);
        GetDiamond(diamondCount, (int)UICurrencyCollect.CurrencyCountLevel.Some);
    }

    public void OnADBtnClick()
    {
        DisableBtns();
        AdsMgr.singleton.ShowRewardVideoAD(AdsSceneIds.diamondGetMore, args =>
        {
            if (args.adsState != AdsState.Rewarded)
            {
                EnableBtns();
                return;
            }

            int amount = diamondCount * adFactor;
            Report(PropProduceScene.LevelDiamond_3, amount);
            GetDiamond(amount, (int)UICurrencyCollect.CurrencyCountLevel.Much);
        });
        StatsMgr.singleton?.Report_EventAdsVideo(AdsSceneIds.diamondGetMore);
    }

    /// <summary>
    /// Spends every stage diamond shown at opening and grants <paramref name="count"/> diamonds. With none held there is
    /// nothing to spend, yet the award is still taken: the flag clears and the window closes, so it cannot return forever.
    /// When fewer are held than were shown, nothing is spent or granted and the window closes with the award kept for
    /// the next visit home.
    /// </summary>
    public void GetDiamond(int count, int countLevel)
    {
        if (diamondCount > 0 && !Goods.CostGameGoods(GoodsType.STAGEDIAMOND, diamondCount, broadcast: true))
        {
            Close();
            return;
        }

        Goods.AddGameGoods(GoodsType.DIAMOND, count, broadcast: false);
        PlayerDataMgr.singleton.DB.hasDiamondAward = false;
        PlayerDataMgr.singleton.NotifySaveData();
        ResourceUI.CollectOrBroadcast(GoodsType.DIAMOND, countLevel, Owner.Position, () => Goods.BoardcastGoodsChange(GoodsType.DIAMOND));
        Close();
    }

    public void DisableBtns() => SetButtons(false);

    public void EnableBtns() => SetButtons(true);

    private void SetButtons(bool on)
    {
        normalBtn?.Interactable = on;
        adBtn?.Interactable = on;
    }

    private static void Report(PropProduceScene scene, int amount) =>
        TallixMgr.singleton?.ReportPropProduce((byte)scene, (byte)PropType.Diamond, amount.ToString(CultureInfo.InvariantCulture), PlayerDataMgr.singleton.Diamond.ToString(CultureInfo.InvariantCulture));
}
