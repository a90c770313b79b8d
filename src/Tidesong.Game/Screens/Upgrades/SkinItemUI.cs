/*
 * Shows one background skin of the shop and works out what it is to the player. SkinUI creates the
 * card and calls Init, and UpdateState then derives the state from the player's owned skins, skin
 * in use and trial skin. The window reads that state to choose its own buttons, so a card must be
 * refreshed before the window is. A trial starts here, while a use click is handed back to the
 * window through OnUseClick.
 */
using System.Globalization;
using Tidesong.Engine.Graphics;
using Tidesong.Engine.Scenes;
using Tidesong.Engine.UI;
using Tidesong.Game.Core.Resources;
using Tidesong.Game.Core.Tables;
using Tidesong.Game.Core.Tables.Rows;
using Tidesong.Game.Core.UI;
using Tidesong.Game.Progression;
using Tidesong.Game.Progression.Guide;
using Tidesong.Game.Services.Ads;
using Tidesong.Game.Services.Analytics;
using Tidesong.Game.Services.Reports;

namespace Tidesong.Game.Screens.Upgrades;

/// <summary>A background skin on sale: its picture, name and bonus, with a lock, a trial mark or the mark of the one in use.</summary>
public sealed class SkinItemUI : Component
{
    public Image? skinImg;
    public Text? skinName;
    public Text? skinScore;
    public SceneObject? lockObj;
    public SceneObject? testingObj;
    public SceneObject? usingFrame;
    public SceneObject? usingObj;
    public SceneObject? testBtn;
    public Action? OnUseClick;
    public SkinUI? skinUI;
    public int Index;

    private SkinState state;
    private StoreUnit_TableItem? store_res;

    public SkinState State => state;

    public StoreUnit_TableItem? StoreRes => store_res;

    private static PlayerDataMgr Player => PlayerDataMgr.singleton;

    public void Init(SkinUI window, StoreUnit_TableItem row)
    {
        (skinUI, store_res) = (window, row);
        // With no skin row the card stays unfilled and its state stays 0, for which
        // SkinUI.UpdateState leaves its buttons alone.
        if (TableMgr.singleton.BgSkinTable.GetItemByID(row.UNLOCKSKINID) is not { } skin)
        {
            return;
        }

        Owner.Name = skin.FOLDER;
        skinName?.Value = LanguageMgr.GetText(row.NAME);
        // The bonus is stored as a fraction: 0.05 is shown as 5, with no decimals.
        skinScore?.Value = LanguageMgr.GetText("skinui_addscore", (skin.ADD_SCORE * 100).ToString("f0", CultureInfo.InvariantCulture));
        if (skinImg is not null && ResourceMgr.singleton.AddSprite(skin.IMAGE) is { } picture)
        {
            skinImg.Sprite = picture;
        }

        UpdateState();
    }

    public void UpdateState()
    {
        if (store_res is null)
        {
            return;
        }

        int id = store_res.UNLOCKSKINID;
        // A trial overrides the skin in use: while skin 4 is on trial, card 4 becomes TestingInUse
        // if not owned, and a fully owned skin shows HaveNoUse even when it is the chosen one.
        bool trial = Player.DB.testBgSkinId >= 1;
        if (Player.DB.bgSkinDatas.TryGetValue(id, out var owned))
        {
            // An owned skin with plays left only comes from an old save; its card keeps the state it had.
            if (owned.count < 0)
            {
                state = !trial && Player.DB.useBgSkinId == id ? SkinState.HaveInUse : SkinState.HaveNoUse;
            }
        }
        else
        {
            state = trial && Player.DB.testBgSkinId == id ? SkinState.TestingInUse : SkinState.NotHave;
        }

        lockObj?.SetActive(state == SkinState.NotHave);
        testingObj?.SetActive(state is SkinState.TestingNoUse or SkinState.TestingInUse);
        usingObj?.SetActive(state is SkinState.HaveInUse or SkinState.TestingInUse);
        usingFrame?.SetActive(state != SkinState.NotHave);
        testBtn?.SetActive(state == SkinState.NotHave && Player.DB.testBgSkinId < 0);
    }

    public void OnTestBtnClick()
    {
        // During the guide the trial starts without a video, and neither report is sent.
        if (GuideMgr.singleton.IsGuideStart())
        {
            TestSkin();
            return;
        }

        AdsMgr.singleton.ShowRewardVideoAD(AdsSceneIds.trySkin, args =>
        {
            // The callback can run more than once for a show, first with Open and later with Close
            // or Rewarded. Only Rewarded starts the trial.
            if (args.adsState == AdsState.Rewarded)
            {
                TestSkin();
                TallixMgr.singleton?.ReportShopPage((byte)TallixMgr.ShopPageAction.Try);
            }
        });
        // Sent for each request outside the guide, even when no video was ready.
        StatsMgr.singleton?.Report_EventAdsVideo(AdsSceneIds.trySkin);
    }

    public void TestSkin()
    {
        if (store_res is null || !Player.SetTestBgSkinId(store_res.UNLOCKSKINID))
        {
            return;
        }

        // This card goes first because the window's UpdateState reads its State when it is the
        // front card. UpdateAllItem still matters when there is no front card, as the window's
        // UpdateState then returns early.
        UpdateState();
        skinUI?.UpdateState();
        skinUI?.UpdateAllItem();
    }

    public void OnUseBtnClick() => OnUseClick?.Invoke();
}
