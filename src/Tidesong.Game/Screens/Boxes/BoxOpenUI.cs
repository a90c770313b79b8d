/*
 * Runs the pick loop of one drawn box as a state machine driven through SetState. OnOpen draws the
 * box and starts it; a pressed card back leads to ShowCard, a press on the window to GetCard, and
 * a rewarded video to ContinueChoose and round again. RevealCard stores the picked reward in
 * curGoodData, which GrantCard then pays out, so the two must run in that order. OnClose undoes
 * what OnOpen did to the camera and the main window, and opens the shop.
 */
using Tidesong.Engine.Animation;
using Tidesong.Engine.Graphics;
using Tidesong.Engine.Scenes;
using Tidesong.Engine.UI;
using Tidesong.Game.Audio.Effects;
using Tidesong.Game.Core.App;
using Tidesong.Game.Core.UI;
using Tidesong.Game.Progression;
using Tidesong.Game.Progression.Economy;
using Tidesong.Game.Screens.Rewards;
using Tidesong.Game.Services.Ads;
using Tidesong.Game.Services.Analytics;
using Tidesong.Game.Services.Reports;
using static Tidesong.Game.Services.Reports.TallixMgr;

namespace Tidesong.Game.Screens.Boxes;

/// <summary>
/// The card game of an opened box: the cards are dealt face down, a pick turns one over and grants it, and a video
/// buys another pick from the cards left, shuffled. Closing it goes back to the shop.
/// </summary>
public sealed class BoxOpenUI : UIObject, IPointerDownHandler
{
    public const string Name = "BoxOpenUI";
    public const string DealState = "card_ani_fapai";
    public const string ShuffleState = "card_ani_xipai";

    public SceneObject? openBoxObj, showCardObj, continueBtnObj, lanBoxObj, ziBoxObj;
    public ChooseCard? chooseCard;
    public Animator? chooseAnim;
    public BoxCardUI? showBoxCard;
    public GetCard? getCard;
    public BoxDrawedData? boxData;
    public BoxOpenState state;
    public List<GameGoodData> rewardList = [];
    public GameGoodData? curGoodData;

    /// <summary>What the interface camera clears to while the cards are on the table.</summary>
    public Color tableColor = Color.Black;

    private ClearMode formerClear = ClearMode.Depth;
    private Color formerBackground;

    private static PlayerDataMgr Player => PlayerDataMgr.singleton;

    private static Camera? UICamera => GameMain.singleton?.uiCamera;

    public override void OnOpen(object? val)
    {
        boxData = val is int box ? LuckyBoxMgr.singleton.DrawBox(box) : null;

        // A box on the table was paid for and its picked card may still wait to be taken, so only finishing leaves
        // it; a table without a box has nothing to lose and no other way out.
        isKeyClose = boxData is null;
        if (boxData is null)
        {
            return;
        }

        if (UICamera is { } camera)
        {
            (formerClear, formerBackground) = (camera.ClearMode, camera.Background);
            (camera.ClearMode, camera.Background) = (ClearMode.Color, tableColor);
        }

        foreach (BackCard back in chooseCard?.cardList.Select(card => card.Get<BackCard>()).OfType<BackCard>() ?? [])
        {
            back.OnClick += OnChooseCard;
        }

        AdsMgr.singleton.RequestRewardVideoAd(AdsSettings.reward_id);
        Player.AddGameData(GameDatas.OpenBox, 1);
        UIMgr.singleton.SetUIShow("MainUI", false);
        SetState(BoxOpenState.OpenBox);
    }

    public override void OnClose()
    {
        // Only an opening with a box saved the camera's settings; without this test the field
        // defaults would be written to it.
        if (boxData is not null && UICamera is { } camera)
        {
            (camera.ClearMode, camera.Background) = (formerClear, formerBackground);
        }

        UIMgr.singleton.SetUIShow("MainUI", true);
        if (!Tidesong.Engine.World.Current.IsQuitting)
        {
            UIMgr.singleton.Open(BoxUI.Name);
        }
    }

    /// <summary>
    /// Steps by enum number, so ChooseCard (2) leads to ShowCard (3); renumbering the enum changes
    /// the path.
    /// </summary>
    public void NextState() => SetState(state + 1);

    public void SetState(BoxOpenState st)
    {
        // Stored before the switch because OpenBox calls SetState again: the inner call leaves
        // state at ChooseCard, and the outer one must not overwrite it afterwards.
        state = st;
        switch (st)
        {
            case BoxOpenState.OpenBox:
                openBoxObj?.SetActive(true);
                SetState(BoxOpenState.ChooseCard);
                PlaySound("box_open");
                break;
            case BoxOpenState.ChooseCard:
                openBoxObj?.SetActive(false);
                LayCards(DealState);
                break;
            case BoxOpenState.ShowCard:
                RevealCard();
                break;
            case BoxOpenState.ContinueChoose:
                LayCards(ShuffleState);
                PlaySound("box_shuffle");
                break;
            case BoxOpenState.GetCard:
                GrantCard();
                break;
        }
    }

    /// <summary>A face-down card was pressed; which one does not matter, but the cards must have settled.</summary>
    public void OnChooseCard()
    {
        // The or pattern binds before &&, so the settled test applies to both states. Leaving them
        // on the first press also makes further presses do nothing.
        if (state is BoxOpenState.ChooseCard or BoxOpenState.ContinueChoose && CardsSettled)
        {
            SetState(BoxOpenState.ShowCard);
        }
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        if (state == BoxOpenState.ShowCard)
        {
            SetState(BoxOpenState.GetCard);
        }
    }

    public void OnContinueClick()
    {
        if (CardsLeft == 0)
        {
            Close();
            return;
        }

        AdsMgr.singleton.ShowRewardVideoAD(AdsSceneIds.openBoxCtn, args =>
        {
            // The player may have left the result by the time this runs. Requiring GetCard keeps a
            // reward from laying out cards at another stage, and a repeated callback does nothing
            // once the state has changed.
            if (args.adsState == AdsState.Rewarded && state == BoxOpenState.GetCard)
            {
                SetState(BoxOpenState.ContinueChoose);
                TallixMgr.singleton.ReportBox((byte)BoxAction.ClickCtn);
            }
        });
        StatsMgr.singleton.Report_EventAdsVideo(AdsSceneIds.openBoxCtn);
    }

    public void OnFinishClick()
    {
        TallixMgr.singleton.ReportBox((byte)BoxAction.ClickFinish);
        Close();
    }

    private int CardsLeft => boxData?.drawedRewardList?.Count ?? 0;

    /// <summary>
    /// A normalized time of 1 is one full run of the deal or shuffle; without an animator the cards
    /// count as settled, so picks still work.
    /// </summary>
    private bool CardsSettled => chooseAnim is null || chooseAnim.CurrentState.NormalizedTime >= 1;

    private static void PlaySound(string name) => SoundEffectManager.Instance?.PlaySoundEffectOneShot(name);

    private void LayCards(string animation)
    {
        chooseCard?.Owner.SetActive(true);
        getCard?.getCardsRoot?.SetActive(false);
        // boxData must be set here; OnOpen sees to that by returning before SetState when there is
        // no box.
        chooseCard?.ShowChooseCard(boxData!.chooseTimes);
        chooseAnim?.Play(animation);
    }

    private void RevealCard()
    {
        openBoxObj?.SetActive(false);
        chooseCard?.Owner.SetActive(false);
        showCardObj?.SetActive(true);
        curGoodData = LuckyBoxMgr.singleton.ChooseReward();
        if (curGoodData is not null)
        {
            showBoxCard?.Init(curGoodData);
            // Builds up over the picks of this box, so the result shows all rewards so far, not
            // just the latest.
            rewardList.Add(curGoodData);
        }

        PlaySound("box_card_open");
    }

    private void GrantCard()
    {
        showCardObj?.SetActive(false);
        getCard?.getCardsRoot?.SetActive(true);
        // Null when ChooseReward gave nothing; then nothing is granted, but the rows are still
        // refreshed.
        if (curGoodData is { } card)
        {
            Grant(card);
        }

        getCard?.ShowGetCard(rewardList);
        getCard?.ShowLeftCard(boxData?.drawedRewardList);
        if (CardsLeft == 0)
        {
            continueBtnObj?.SetActive(false);
        }
    }

    // Granted at once and quietly; the bar's coins say so as they land.
    private static void Grant(GameGoodData card)
    {
        // The multiplier is part of the payout: a count of 50 with assess 4 grants 200, the same
        // total the card shows.
        System.Numerics.BigInteger amount = card.count * card.assess;
        // Reported before the goods are added, so the balance sent is the one before the grant.
        // Other types are granted without a report here.
        switch (card.type)
        {
            case GoodsType.POWER:
                TallixMgr.singleton.ReportPropProduce((byte)PropProduceScene.BoxPower, (byte)PropType.Power, amount.ToString(), Player.Power.ToString());
                break;
            case GoodsType.GOLD:
                TallixMgr.singleton.ReportPropProduce((byte)PropProduceScene.BoxGold, (byte)PropType.Gold, amount.ToString(), Player.Gold.ToString());
                break;
        }

        GameGoodsMgr.singleton.AddGameGoods(card.type, amount, broadcast: false);
        GoodsType type = card.type;
        // AddGameGoods was told not to broadcast, so this callback is what announces the change;
        // without it the grant would go unannounced.
        RewardPopUp.Show(RewardCurrencyUI.Name, new RewardCurrencyUI.RewardUIInputData(
            type, amount, 0, () => GameGoodsMgr.singleton.BoardcastGoodsChange(type)));
    }
}
