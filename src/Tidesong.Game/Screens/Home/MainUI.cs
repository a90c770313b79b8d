/*
 * Fills the home window on opening and keeps it current. OnOpen sets the title and counters, shows
 * each function's button or lock, starts at most one pending window or tutorial, and begins a
 * one-second tick for the free-diamond clock. After that OnEvent refreshes just the part that a
 * change concerns, reading amounts anew from the goods and player data. The tick only counts
 * freeDiamondTime down locally, and OnClose cancels it.
 */
using System.Numerics;
using Tidesong.Engine.Graphics;
using Tidesong.Engine.Scenes;
using Tidesong.Engine.UI;
using Tidesong.Game.Core.Resources;
using Tidesong.Game.Core.Tables;
using Tidesong.Game.Core.UI;
using Tidesong.Game.Core.Util;
using Tidesong.Game.Progression;
using Tidesong.Game.Progression.Economy;
using Tidesong.Game.Progression.Guide;
using Tidesong.Game.Progression.Tasks;
using Tidesong.Game.Services.Reports;
using static Tidesong.Game.Services.Reports.TallixMgr;

namespace Tidesong.Game.Screens.Home;

/// <summary>
/// The home window over the wheel: the selected level's title, the lives and free-diamond counters, the buttons of the
/// game functions or their locks, the idle hint, and the way into a level once the wheel's flight has reached the boat.
/// </summary>
public sealed partial class MainUI : UIObject
{
    private const float NotchLift = 30;
    private static readonly Vector2 NotchTitlePosition = new(0, -276);

    public Text? levelIDTxt;
    public Text? levelNameTxt;
    public MoneyBoxUI? moneyBox;
    public Text? liveCountTxt;
    public SceneObject? btnRoot;
    public Widget? titleRoot;
    public SceneObject? lvupBtn, skinBgBtn, boxBtn, notMissBtn, diamondBtn, achievementBtn;
    public SceneObject? lvupBtnLock, skinBgLock, boxLock, achievementBtnLock;
    public RawImage? lockNodeImg;
    public Text? freeDiamondTxt;
    public SceneObject? clickTipsObj;
    public float freeDiamondTime;

    private static PlayerDataMgr Player => PlayerDataMgr.singleton;

    private static GameGoodsMgr Goods => GameGoodsMgr.singleton;

    public override void OnOpen(object? val)
    {
        SetCurLevel(Player.EnterStageID);
        RefreshLives();
        if (DeviceHelper.singleton?.IsNotchScreen() == true)
        {
            // The buttons are moved relative to where they stand, while the title is put at a
            // fixed position.
            btnRoot?.LocalPosition += new Vector3(0, NotchLift, 0);
            titleRoot?.AnchoredPosition = NotchTitlePosition;
        }

        ShowFunctions();
        StartPending();
        ShowClaimableNodeSkin();
        UpdateFreeDiamondInfo();
        CallRepeating(UpdateFreeDiamondTime, 0, 1);
        TallixMgr.singleton.ReportHomePage((byte)HomePageAction.Enter);
    }

    public override void OnClose() => CancelCalls(UpdateFreeDiamondTime);

    public override void OnEvent(UIEventType sevent, object? obj)
    {
        // Both the event type and its payload must match; other pairs are ignored.
        switch (sevent, obj)
        {
            case (UIEventType.BIGCURRENCY, BigCurrencyType.MONEYBOX):
                moneyBox?.UpdateMoneyBoxInfo();
                break;
            case (UIEventType.CURRENCY, CurrencyType.NOTMISS):
                RefreshLives();
                break;
            case (UIEventType.CURRENCY, CurrencyType.FREEDIAMOND):
                UpdateFreeDiamondInfo();
                break;
            // A tile skin claimed in the upgrade window, which opens over this one. The bubble that shows it is the
            // upgrade button's dot for a claimable skin, which would otherwise look again only at the next save.
            case (UIEventType.LEVELUP, LvUpType.FlagHit):
                ShowClaimableNodeSkin();
                TipsMgr.singleton.UpdateRedTips();
                break;
        }
    }

    public void SetCurLevel(int level)
    {
        // An unknown level leaves the old title in place. A known level without a sheet row
        // changes the number but keeps the old name.
        if (TableMgr.singleton.LevelTable.GetItemByID(level) is not { } row)
        {
            return;
        }

        levelIDTxt?.Value = LanguageMgr.GetText("mainui_levelname", level);
        if (TableMgr.singleton.SheetMusicTable.GetItemByID(row.SHEET_ID) is { } sheet)
        {
            levelNameTxt?.Value = LanguageMgr.GetMusicText(sheet.NAME);
        }
    }

    public void ShowClickTips(bool show) => clickTipsObj?.SetActive(show);

    public void UpdateFreeDiamondInfo()
    {
        if (Goods.GetGameGoodsCount(GoodsType.FREEDIAMOND) > 0)
        {
            // Zero stops UpdateFreeDiamondTime from writing a countdown over the text set here.
            freeDiamondTime = 0;
            freeDiamondTxt?.Value = LanguageMgr.GetText("homepage_9");
        }
        else
        {
            // Only the time is stored; the text follows at the next tick, which writes it while
            // the time is above zero.
            freeDiamondTime = (float)Player.GetCurrencyCountDown(CurrencyType.FREEDIAMOND);
        }
    }

    public void UpdateFreeDiamondTime()
    {
        // Covers both a ready diamond and a countdown that has run out; the latter waits for a
        // FREEDIAMOND event to bring a new state.
        if (freeDiamondTime <= 0)
        {
            return;
        }

        // Takes off one because the tick comes once a second. From 90.5 it goes to 89.5, shown as
        // 89 seconds; 0.5 is held at 0 rather than going negative.
        freeDiamondTime = MathF.Max(0, freeDiamondTime - 1);
        int seconds = (int)freeDiamondTime;
        freeDiamondTxt?.Value = VQUtil.GetCountDownStr(seconds);
    }

    private void RefreshLives() => liveCountTxt?.Value = Goods.GetGameGoodsCount(GoodsType.NOTMISS).ToString();

    private void ShowFunctions()
    {
        Pair(GameFunction.LevelUp, lvupBtn, lvupBtnLock);
        Pair(GameFunction.SkinBg, skinBgBtn, skinBgLock);
        Pair(GameFunction.Box, boxBtn, boxLock);
        // Without a lock object, this function and the free diamonds are simply hidden until they
        // open.
        Pair(GameFunction.NotMiss, notMissBtn, null);
        Pair(GameFunction.FreeDiamond, diamondBtn, null);
        Pair(GameFunction.Achievement, achievementBtn, achievementBtnLock);
    }

    private static void Pair(GameFunction function, SceneObject? button, SceneObject? locked)
    {
        bool open = PlayerDataMgr.singleton.IsFunctionOpen(function);
        // Button and lock get opposite states, so exactly one of them is switched on where both
        // exist.
        button?.SetActive(open);
        locked?.SetActive(!open);
    }

    // The talk of a first game comes before any tutorial, which then waits for the next opening of this window.
    private void StartPending()
    {
        // One branch at most runs per opening, so a waiting tutorial or diamond award is put off,
        // not lost, when an earlier branch is taken.
        if (Player.GetStageData(1) is null)
        {
            UIMgr.singleton.Open("FirstGameUI");
        }
        else if (Player.NewGuideID > 0)
        {
            GuideMgr.singleton.StartGuide(Player.NewGuideID);
            // Cleared only after StartGuide has been given the value; a later opening can then get
            // past this branch.
            Player.NewGuideID = 0;
        }
        else if (Player.DB.hasDiamondAward)
        {
            // The flag is not cleared here but in GetLevelDiamondUI, when the award is taken, so
            // the window is offered again until then.
            UIMgr.singleton.Open("GetLevelDiamondUI");
        }
    }

    private void ShowClaimableNodeSkin()
    {
        int maxStage = Player.GetMaxStageID();
        // Picks the first row in table order that is passed and not yet owned. The comparison is
        // strict: with a highest stage of 10, an UNLOCK of 9 qualifies and 10 does not.
        var claimable = TableMgr.singleton.NodeSkinTable.Items.FirstOrDefault(row => row.UNLOCK < maxStage && !Player.DB.nodeSkinDatas.ContainsKey(row.ID));
        // The present picture stays when no row qualifies or the icon does not load as a Texture.
        if (claimable is not null && lockNodeImg is not null && ResourceMgr.singleton.AddResource(claimable.ICON) is Texture texture)
        {
            lockNodeImg.Texture = texture;
        }
    }
}
