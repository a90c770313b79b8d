using Tidesong.Engine.Platform;
using Tidesong.Engine.UI;
using Tidesong.Game.Battle.Chart;
using Tidesong.Game.Battle.Run;
using Tidesong.Game.Battle.Run.Commands;
using Tidesong.Game.Core.Anim;
using Tidesong.Game.Core.App;
using Tidesong.Game.Core.UI;
using Tidesong.Game.Progression;
using Tidesong.Game.Services.Ads;
using Tidesong.Game.Services.Analytics;
using Tidesong.Game.Services.Reports;
using Action = Tidesong.Game.Services.Reports.TallixMgr.NewBillingPageAction;

namespace Tidesong.Game.Screens.Hud;

/// <summary>
/// Offered when a run dies with revives left: a rewarded video brings the run back, giving up (or letting the countdown
/// run out) ends the battle as lost. Once the player asks for the video the countdown stops for good.
/// </summary>
public sealed class BattleReliveUI : UIObject
{
    public const float FadeSeconds = 0.5f;

    public Text? progressTxt;
    public Slider? timeSlider;
    public Button? continueBtn;
    public Button? giveUpBtn;

    /// <summary>Not read: the give-up button's own animation plays from the template.</summary>
    public TweenBase? giveUpBtnAnim;

    public float closeTime = 10;
    public float remainTime = 10;
    public bool autoClose = true;

    private float lastRealTime;

    // Revived or given up: the offer is over, and a video that answers after that grants nothing.
    private bool settled;

    private static BattlePreloader Preloader => BattlePreloader.Instance;

    public override void OnOpen(object? val)
    {
        remainTime = closeTime;
        lastRealTime = Clock.RealTime;
        if (BattleMainController.Existing is { } battle)
        {
            int left = 100 - (int)(battle.RunController.Progress * 100);
            progressTxt?.Value = LanguageMgr.GetText("reliveui_progress", left);
        }

        continueBtn?.Clicked += OnContinueBtnClick;
        giveUpBtn?.Clicked += OnGiveUpBtnClick;
        Report(Action.EnterRelivePanel);
    }

    public override void OnClose() { }

    public override void OnUpdate()
    {
        float now = Clock.RealTime;
        float elapsed = now - lastRealTime;
        lastRealTime = now;

        // Away from the window the offer waits for the player rather than running out behind their back.
        if (!autoClose || ApplicationStateChecker.Existing is { isPause: true })
        {
            return;
        }

        remainTime -= elapsed;
        timeSlider?.SetValueWithoutNotify(closeTime > 0 ? Math.Max(0, remainTime / closeTime) : 0);
        if (remainTime <= 0)
        {
            OnGiveUpBtnClick();
        }
    }

    /// <summary>Stops the countdown.</summary>
    public void CloseTime() => autoClose = false;

    public void OnContinueBtnClick()
    {
        Report(Action.ClickRelive);
        AdsMgr.singleton.ShowRewardVideoAD(AdsSceneIds.relive, OnVideo);
        StatsMgr.singleton.Report_EventAdsVideo(AdsSceneIds.relive);
        autoClose = false;
    }

    /// <summary>Gives the battle up as lost: the screen fades out and the settlement opens.</summary>
    public void OnGiveUpBtnClick()
    {
        autoClose = false;
        if (settled)
        {
            return;
        }

        settled = true;
        Report(Action.GiveUpRelive);
        BattleMainController.Existing?.ReportFailResult();
        GameMain.singleton.PlaySceneFadeOutAnim(() =>
        {
            Close();
            SceneMgr.singleton.CreateBattleSettlement(false);
        }, FadeSeconds, 0);
    }

    private void OnVideo(AdsCallbackArgs args)
    {
        if (args.adsState != AdsState.Rewarded || settled)
        {
            return;
        }

        settled = true;
        PlayerDataMgr.singleton.ReliveStage();
        Report(Action.Relive);
        BattleMainController.Existing?.CMDManager.AddCmd(new BattleReliveCmd());
        Close();
    }

    private static void Report(Action step) =>
        TallixMgr.singleton.ReportNewBillingPage(Preloader.levelId, Preloader.lastLevelId, (byte)step, 0);
}
