/*
 * Answers the taps on the home window: most open another window, the locks tell the level they
 * open at, and the rest grant free diamonds or start a level. OpenWithVideo requests a rewarded
 * video before it opens a window, and EnterLevel requests one before the battle. Two flags guard
 * against repeats: waitingVideo while a free-diamond video is pending, and entering once a level
 * has been accepted.
 */
using Tidesong.Game.Core.App;
using Tidesong.Game.Core.Tables;
using Tidesong.Game.Core.UI;
using Tidesong.Game.Progression;
using Tidesong.Game.Progression.Economy;
using Tidesong.Game.Progression.Guide;
using Tidesong.Game.Progression.Tasks;
using Tidesong.Game.Screens.Rewards;
using Tidesong.Game.Services.Ads;
using Tidesong.Game.Services.Analytics;
using Tidesong.Game.Services.Reports;
using static Tidesong.Game.Services.Reports.TallixMgr;

namespace Tidesong.Game.Screens.Home;

public sealed partial class MainUI
{
    private const int FreeDiamondGrant = 10;

    // A video is on its way: a second tap asks for no second one.
    private bool waitingVideo;
    /// <summary>
    /// Set when a level has been accepted and not set back, so one instance of this window starts
    /// at most one battle.
    /// </summary>
    private bool entering;

    private static TallixMgr Reports => TallixMgr.singleton;

    public void OnGetLiveBtnClick()
    {
        Reports.ReportHomePage((byte)HomePageAction.ClickGetLive);
        OpenWithVideo("GetLiveUI");
    }

    public void OnLevelBtnClick()
    {
        // During a tutorial the window gets 0 without the red-tip check being run; otherwise 1
        // means a NodeUnlock tip is pending.
        bool flags = !GuideMgr.singleton.IsGuideStart() && TipsMgr.singleton.CheckRedTips(RedTipsType.NodeUnlock);
        OpenWithVideo("LevelUpUI", flags ? 1 : 0);
        Reports.ReportHomePage((byte)HomePageAction.ClickLvUp);
    }

    public void OnShopBtnClick()
    {
        OpenWithVideo("SkinUI");
        Reports.ReportHomePage((byte)HomePageAction.ClickShop);
    }

    public void OnBoxBtnClick()
    {
        OpenWithVideo("BoxUI");
        Reports.ReportHomePage((byte)HomePageAction.ClickBox);
    }

    public void OnAchievementBtnClick() => UIMgr.singleton.Open("AchievementUI", 1);

    public void OnLockBtnClick(int type)
    {
        Value_Table values = TableMgr.singleton.ValueTable;
        // These four are the functions that ShowFunctions gives a lock object. Any other value
        // yields null and shows no tip.
        int? level = (GameFunction)type switch
        {
            GameFunction.LevelUp => values.open_lvup_level,
            GameFunction.SkinBg => values.open_skin_level,
            GameFunction.Box => values.open_box_level,
            GameFunction.Achievement => values.open_achievement_level,
            _ => null,
        };
        if (level is { } open)
        {
            TipsMgr.singleton.ShowTips("lvupui_lock", open);
        }
    }

    public void OnFreeDiamondBtnClick()
    {
        if (waitingVideo || Goods.GetGameGoodsCount(GoodsType.FREEDIAMOND) <= 0)
        {
            return;
        }

        waitingVideo = true;
        AdsMgr.singleton.ShowRewardVideoAD(AdsSceneIds.getDiamond, args =>
        {
            // The callback can report Open before the final outcome, so the wait lasts through
            // that state and ends on any other, letting the player try again after a video without
            // reward.
            waitingVideo = args.adsState is AdsState.Open;
            if (args.adsState == AdsState.Rewarded)
            {
                GrantFreeDiamonds();
            }
        });
        StatsMgr.singleton.Report_EventAdsVideo(AdsSceneIds.getDiamond);
    }

    /// <summary>After the camera has flown to the boat: into the level, or to the power window when there is none.</summary>
    public void EnterLevel(int level)
    {
        Reports.SetNewBillingPageParam((byte)NewBillingPageParam.FromMain);
        // With a highest stage of 7, levels 1 to 7 pass, while 0 and 8 are turned away. A second
        // call after a successful entry also ends here and is reported as a failed play.
        if (level <= 0 || level > Player.GetMaxStageID() || entering)
        {
            Reports.ReportHomePage((byte)HomePageAction.ClickPlayFail);
            return;
        }

        // Read before EnterStage, so both billing reports name the stage that was current before
        // this attempt.
        int last = Player.EnterStageID;
        // A refusal leads to the power window and leaves entering false, so the player can refill
        // and try again.
        if (!Player.EnterStage(level))
        {
            Reports.ReportNewBillingPage(level, last, (byte)NewBillingPageAction.EnterBattleFail, 0);
            Reports.ReportHomePage((byte)HomePageAction.ClickPlayFail);
            TipsMgr.singleton.ShowTips("tips_11");
            UIMgr.singleton.Open("BuyPowerUI");
            return;
        }

        entering = true;
        Reports.ReportNewBillingPage(level, last, (byte)NewBillingPageAction.EnterBattle, 0);
        AdsMgr.singleton.RequestRewardVideoAd(AdsSettings.reward_id);
        Close();
        SceneMgr.singleton.CreateBattle(level);
        Reports.ReportHomePage((byte)HomePageAction.ClickPlay);
    }

    private static void OpenWithVideo(string window, object? param = null)
    {
        AdsMgr.singleton.RequestRewardVideoAd(AdsSettings.reward_id);
        UIMgr.singleton.Open(window, param);
    }

    // Diamonds come in quietly; the bar's coins land and then say so. With no bar open the change is said at once.
    private void GrantFreeDiamonds()
    {
        // The token is spent first; if that fails, no diamonds are given and nothing is reported.
        if (!Goods.CostGameGoods(GoodsType.FREEDIAMOND, 1, broadcast: true))
        {
            return;
        }

        // Comes before the grant so that the reported balance is the one without the new diamonds.
        Reports.ReportPropProduce((byte)PropProduceScene.AdFreeDiamond, (byte)PropType.Diamond, FreeDiamondGrant.ToString(), Player.Diamond.ToString());
        Goods.AddGameGoods(GoodsType.DIAMOND, FreeDiamondGrant, broadcast: false);
        ResourceUI.CollectOrBroadcast(GoodsType.DIAMOND, (int)UICurrencyCollect.CurrencyCountLevel.Normal, Owner.Position, () => Goods.BoardcastGoodsChange(GoodsType.DIAMOND));
        Reports.ReportHomePage((byte)HomePageAction.ClickFreeDiamond);
    }
}
