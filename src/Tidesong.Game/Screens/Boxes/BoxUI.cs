/*
 * Sells entry to the card game. The normal and rare buttons first take their price through
 * CostGameGoods and only on success reach OpenCards, which opens BoxOpenUI with the box number and
 * closes the shop. UpdateCDInfo chooses between the token and video buttons and reloads cdTime;
 * UpdateCDTime counts that value down once a second from OnOpen to OnClose.
 */
using Tidesong.Engine.Scenes;
using Tidesong.Engine.UI;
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

namespace Tidesong.Game.Screens.Boxes;

/// <summary>
/// The box shop: the normal box for a free-box token, a token for a video while none is held and the clock to the
/// next one, and the rare box for its price in diamonds.
/// </summary>
public sealed class BoxUI : UIObject
{
    public const string Name = "BoxUI";
    public const int NormalBox = 1;
    public const int RareBox = 2;

    public SceneObject? tipsObj1, tipsObj2, adOpenObj, freeOpenObj, cdImgObj;
    public Text? cdTxt, costTxt;
    public double cdTime;

    private static PlayerDataMgr Player => PlayerDataMgr.singleton;

    private static GameGoodsMgr Goods => GameGoodsMgr.singleton;

    public override void OnOpen(object? val)
    {
        isKeyClose = true;
        AdsMgr.singleton.RequestRewardVideoAd(AdsSettings.reward_id);
        UpdateCDInfo();
        // Starts after UpdateCDInfo has set cdTime. The first call has no delay, so a running
        // countdown gets its text on opening, already one second down.
        CallRepeating(UpdateCDTime, 0, 1);
        if (TableMgr.singleton.BoxSetupTable.GetItemByID(RareBox) is { } rare)
        {
            costTxt?.Value = rare.COST.ToString();
        }

        TallixMgr.singleton.ReportBox((byte)BoxAction.Enter);
    }

    public override void OnClose() => CancelCalls(UpdateCDTime);

    public override void OnEvent(UIEventType sevent, object? obj)
    {
        // Other currencies do not affect which button shows, so they are ignored.
        if (sevent == UIEventType.CURRENCY && obj is CurrencyType.FREEBOX)
        {
            UpdateCDInfo();
        }
    }

    public void UpdateCDInfo()
    {
        bool hasToken = Goods.GetGameGoodsCount(GoodsType.FREEBOX) > 0;
        // With a token in hand there is nothing to wait for, and 0 also makes UpdateCDTime return
        // early.
        cdTime = hasToken ? 0 : Player.GetCurrencyCountDown(CurrencyType.FREEBOX);
        freeOpenObj?.SetActive(hasToken);
        adOpenObj?.SetActive(!hasToken);
        cdImgObj?.SetActive(!hasToken);
    }

    public void UpdateCDTime()
    {
        if (cdTime <= 0)
        {
            return;
        }

        // Counts locally instead of asking the player data again: 65.4 becomes 64.4 and is shown
        // as 64 seconds, and the floor keeps it from going below 0.
        cdTime = Math.Max(0, cdTime - 1);
        int seconds = (int)cdTime;
        cdTxt?.Value = VQUtil.GetCountDownStr(seconds);
    }

    public void OnOpenNormalBox()
    {
        if (!Goods.CostGameGoods(GoodsType.FREEBOX, 1, broadcast: true))
        {
            return;
        }

        OpenCards(NormalBox, BoxAction.ClickNormal);
    }

    /// <summary>The video gives a token, not a box; the player then opens the box with it.</summary>
    public void OnOpenADBox()
    {
        AdsMgr.singleton.ShowRewardVideoAD(AdsSceneIds.openAdBox, args =>
        {
            if (args.adsState != AdsState.Rewarded)
            {
                return;
            }

            Goods.AddGameGoods(GoodsType.FREEBOX, 1, broadcast: true);
            UpdateCDInfo();
            TallixMgr.singleton.ReportBox((byte)BoxAction.ClickNormalAd);
        });
        // Sent after the video is requested, whatever its outcome turns out to be.
        StatsMgr.singleton.Report_EventAdsVideo(AdsSceneIds.openAdBox);
    }

    public void OnOpenRareBox()
    {
        // Without a row there is no price, so nothing is charged or opened.
        if (TableMgr.singleton.BoxSetupTable.GetItemByID(RareBox) is not { } rare)
        {
            return;
        }

        // Read before the payment, so the report carries the balance the player had before it.
        int diamonds = Player.Diamond;
        if (!Goods.CostGameGoods(GoodsType.DIAMOND, rare.COST, broadcast: true))
        {
            TipsMgr.singleton.ShowTips("tips_5");
            return;
        }

        TallixMgr.singleton.ReportPropCost((byte)PropCostScene.OpenDiamondBox, (byte)PropType.Diamond, rare.COST.ToString(), diamonds.ToString());
        OpenCards(RareBox, BoxAction.ClickRare);
    }

    public void ShowTips1(bool show) => tipsObj1?.SetActive(show);

    public void ShowTips2(bool show) => tipsObj2?.SetActive(show);

    private void OpenCards(int box, BoxAction action)
    {
        UIMgr.singleton.Open(BoxOpenUI.Name, box);
        TallixMgr.singleton.ReportBox((byte)action);
        Close();
    }
}
