using Tidesong.Engine.UI;
using Tidesong.Game.Core.Tables;
using Tidesong.Game.Core.UI;
using Tidesong.Game.Progression;
using Tidesong.Game.Progression.Economy;
using Tidesong.Game.Progression.Guide;
using Tidesong.Game.Services.Ads;
using Tidesong.Game.Services.Analytics;
using Tidesong.Game.Services.Reports;
using static Tidesong.Game.Services.Reports.TallixMgr;

namespace Tidesong.Game.Screens.Home;

/// <summary>The lives window: lives for a video, for a free token, or, while a tutorial shows the way, for nothing.</summary>
public sealed class GetLiveUI : UIObject
{
    public Button? watchBtn, freeBtn, closeBtn;
    public Text? countTxt;
    public Text? addCountTxt;
    public int getLiveCount;

    /// <summary>Seconds after a grant before the buttons take presses again.</summary>
    private const float RegrantPause = 0.3f;

    private static GameGoodsMgr Goods => GameGoodsMgr.singleton;

    public override void OnOpen(object? val)
    {
        isKeyClose = true;
        RefreshCount();
        if (watchBtn is not null)
        {
            watchBtn.Clicked += OnWatchBtnClick;
        }

        if (closeBtn is not null)
        {
            closeBtn.Clicked += Close;
        }

        getLiveCount = TableMgr.singleton.ValueTable.add_no_miss_count;
        addCountTxt?.Value = LanguageMgr.GetText("getliveui_count", getLiveCount);
        if (freeBtn is null)
        {
            return;
        }

        if (Goods.GetGameGoodsCount(GoodsType.FREENOMISS) >= 1)
        {
            freeBtn.Clicked += OnFreeBtnClick;
        }
        else if (GuideMgr.singleton.IsGuideStart())
        {
            freeBtn.Clicked += OnGuideBtnClick;
        }
        else
        {
            freeBtn.Owner.SetActive(false);
        }
    }

    public void OnWatchBtnClick()
    {
        SetButtons(false);
        if (GuideMgr.singleton.IsGuideStart())
        {
            OnAdFinish(AdsState.Rewarded);
            return;
        }

        TallixMgr.singleton.ReportHomePage((byte)HomePageAction.ClickGetLiveAd);
        AdsMgr.singleton.ShowRewardVideoAD(AdsSceneIds.getLive, args =>
        {
            OnAdFinish(args.adsState);
            ReportGetLive(args.adsState);
        });
        StatsMgr.singleton.Report_EventAdsVideo(AdsSceneIds.getLive);
    }

    /// <summary>
    /// Frees the buttons on every outcome. After a grant they come back a moment later, so that the second half of
    /// a double click, which a tutorial's free grant would answer at once, grants nothing.
    /// </summary>
    public void OnAdFinish(AdsState state)
    {
        if (state != AdsState.Rewarded)
        {
            SetButtons(true);
            return;
        }

        GrantLives();
        CallLater(() => SetButtons(true), RegrantPause);
    }

    public void ReportGetLive(AdsState state)
    {
        if (state == AdsState.Rewarded)
        {
            TallixMgr.singleton.ReportHomePage((byte)HomePageAction.GetLive);
        }
    }

    public void OnFreeBtnClick()
    {
        if (!Goods.CostGameGoods(GoodsType.FREENOMISS, 1, broadcast: true))
        {
            return;
        }

        PlayerDataMgr.singleton.AddGameData(GameDatas.GetFreeNoMiss, 1);
        PlayerDataMgr.singleton.DB.failedCount = 0;
        GrantLives();
        freeBtn?.Owner.SetActive(false);
    }

    public void OnGuideBtnClick()
    {
        // Hidden at once, so a second tap of the same frame's pair finds no button.
        if (freeBtn is { Owner.IsActive: false })
        {
            return;
        }

        GrantLives();
        freeBtn?.Owner.SetActive(false);
    }

    private void GrantLives()
    {
        Goods.AddGameGoods(GoodsType.NOTMISS, getLiveCount, broadcast: true);
        UIMgr.singleton.BoradCast(UIEventType.CURRENCY, CurrencyType.NOTMISS);
        RefreshCount();
    }

    private void RefreshCount() => countTxt?.Value = Goods.GetGameGoodsCount(GoodsType.NOTMISS).ToString();

    private void SetButtons(bool on)
    {
        watchBtn?.Interactable = on;
        closeBtn?.Interactable = on;
    }
}
