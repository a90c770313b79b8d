/*
 * Builds a carousel of skin cards from the store table and lets the player buy or use the one in
 * front. When the carousel stops, MoveOverEvent stores that card in curSkinItem, which the buttons
 * and the page number then follow. Buying or using changes the player data first, then refreshes
 * the cards through UpdateAllItem and last the window through UpdateState. That order matters,
 * because UpdateState reads the state the card has already worked out.
 */
using System.Globalization;
using Tidesong.Engine.Scenes;
using Tidesong.Engine.UI;
using Tidesong.Game.Core.Resources;
using Tidesong.Game.Core.Tables;
using Tidesong.Game.Core.Tables.Rows;
using Tidesong.Game.Core.UI;
using Tidesong.Game.Progression;
using Tidesong.Game.Progression.Economy;
using Tidesong.Game.Progression.Guide;
using Tidesong.Game.Progression.Tasks;
using Tidesong.Game.Screens.Common;
using Tidesong.Game.Services.Reports;

namespace Tidesong.Game.Screens.Upgrades;

/// <summary>
/// The shop of battle backgrounds: the skins on sale as cards on a carousel, where the card in front decides whether
/// the window offers to buy it, to use it, or nothing because it is in use.
/// </summary>
public sealed class SkinUI : UIObject
{
    public const string Name = "SkinUI";
    public const string ItemTemplate = "UI/SkinItemUI";

    public UI_Control_ScrollFlow? scrollFlow;
    public Text? addScore;
    public Text? pageNumber;
    public Text? btnText;
    public SceneObject? buyBtn;
    public SceneObject? useBtn;
    public SceneObject? disableBtn;
    public SceneObject? buyObj;
    public SceneObject? haveObj;
    /// <summary>
    /// Null until the carousel reports a card; UpdateState and the buy and use clicks do nothing
    /// without it.
    /// </summary>
    public SkinItemUI? curSkinItem;

    private static PlayerDataMgr Player => PlayerDataMgr.singleton;

    public override void OnOpen(object? val)
    {
        isKeyClose = true;
        if (scrollFlow is null)
        {
            return;
        }

        // The guide starts from the skin it wants tried, any other visit from the skin in use.
        int first = GuideMgr.singleton.IsGuideStart() ? TableMgr.singleton.ValueTable.guide_test_skin : Player.DB.useBgSkinId;
        foreach (StoreUnit_TableItem row in TableMgr.singleton.StoreTable.Items.Where(row => row.STYLE == 0 && row.PUTAWAY == 1))
        {
            if (ResourceMgr.singleton.AddGameInstanceAsSubObject(ItemTemplate, scrollFlow.Rect ?? scrollFlow.Widget)?.Get<SkinItemUI>() is not { } card)
            {
                continue;
            }

            card.Init(this, row);
            // The window's handler acts on curSkinItem, so a use click on any card applies to the
            // one in front.
            card.OnUseClick = OnUseBtnClick;
            if (row.UNLOCKSKINID == first)
            {
                card.Owner.SetSiblingIndex(0);
            }
        }

        UpdateSorce();
        // Added before Refresh, so that a MoveEnd raised during it would already set curSkinItem.
        scrollFlow.MoveEnd += MoveOverEvent;
        scrollFlow.Refresh();
        int index = 0;
        foreach (UI_Control_ScrollFlow_Item item in scrollFlow.Items)
        {
            // Places count from 1 and include items without a card, so they agree with the
            // Items.Count total in the page number.
            index++;
            item.Owner.Get<SkinItemUI>()?.Index = index;
        }

        // Comes after the numbering, as a page number written earlier would show place 0.
        UpdateState();
        TallixMgr.singleton?.ReportShopPage((byte)TallixMgr.ShopPageAction.Enter);
    }

    /// <summary>
    /// Undoes the subscription made in OnOpen, so a closed window no longer follows the carousel.
    /// </summary>
    public override void OnClose() => scrollFlow?.MoveEnd -= MoveOverEvent;

    /// <summary>
    /// The total bonus is a fraction: 0.15 becomes "15%".
    /// </summary>
    public void UpdateSorce() => addScore?.Value = (Player.GetBgSkinAddSorce() * 100).ToString("f0", CultureInfo.InvariantCulture) + "%";

    public void MoveOverEvent(UI_Control_ScrollFlow_Item? item)
    {
        curSkinItem = item?.Owner.Get<SkinItemUI>();
        UpdateState();
    }

    public void UpdateState()
    {
        // With no card in front the buttons and page number keep their last look.
        if (curSkinItem?.StoreRes is not { } row)
        {
            return;
        }

        SkinState state = curSkinItem.State;
        // State 0 means the card has not decided, so the buttons stay as they are and only the
        // page number changes.
        if (state != 0)
        {
            // A skin on trial is not owned yet, so it can still be bought.
            bool forSale = state is SkinState.NotHave or SkinState.TestingNoUse or SkinState.TestingInUse;
            buyBtn?.SetActive(forSale);
            useBtn?.SetActive(state == SkinState.HaveNoUse);
            disableBtn?.SetActive(state == SkinState.HaveInUse);
            buyObj?.SetActive(forSale);
            haveObj?.SetActive(!forSale);
            if (forSale)
            {
                btnText?.Value = row.COSTNUMBER.ToString(CultureInfo.InvariantCulture);
            }
        }

        pageNumber?.Value = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", curSkinItem.Index, scrollFlow?.Items.Count ?? 0);
        // Runs after the state was read above, so it cannot correct the buttons of this pass.
        // Callers that change player data refresh the cards beforehand.
        UpdateAllItem();
    }

    public void UpdateAllItem()
    {
        foreach (SkinItemUI card in scrollFlow?.Items.Select(item => item.Owner.Get<SkinItemUI>()).OfType<SkinItemUI>() ?? [])
        {
            // Skips cards whose skin row is missing, the same ones that Init left unfilled.
            if (card.StoreRes is { } row && TableMgr.singleton.BgSkinTable.GetItemByID(row.UNLOCKSKINID) is not null)
            {
                card.UpdateState();
            }
        }

        UpdateSorce();
    }

    public void OnBuyBtnClick()
    {
        if (curSkinItem?.StoreRes is not { } row)
        {
            return;
        }

        var price = (GoodsType)row.COSTSTYLE;
        // Read before paying, because the report needs the balance from before the purchase: with
        // 500 held and a price of 300 it sends 500.
        int before = GameGoodsMgr.singleton.GetGameGoodsCount(price);
        // Payment comes first, and a refusal ends here with a tip, so no skin is given unpaid.
        if (!GameGoodsMgr.singleton.CostGameGoods(price, row.COSTNUMBER, broadcast: true))
        {
            TipsMgr.singleton.ShowTips("tips_5");
            return;
        }

        Player.AddBgSkin(row.UNLOCKSKINID);
        Player.SetUseBgSkin(row.UNLOCKSKINID);
        Player.AddGameData(GameDatas.BuySkin, 1);
        UpdateAllItem();
        UpdateState();
        TallixMgr.singleton?.ReportShopPage((byte)TallixMgr.ShopPageAction.Buy);
        if (price == GoodsType.DIAMOND)
        {
            TallixMgr.singleton?.ReportPropCost((byte)TallixMgr.PropCostScene.UnlockSkin, (byte)TallixMgr.PropType.Diamond, row.COSTNUMBER.ToString(CultureInfo.InvariantCulture), before.ToString(CultureInfo.InvariantCulture));
        }
    }

    public void OnUseBtnClick()
    {
        // A running trial blocks the choice of another skin, and the player gets a tip instead.
        if (Player.DB.testBgSkinId > 0)
        {
            TipsMgr.singleton.ShowTips("tips_9");
            return;
        }

        if (curSkinItem?.StoreRes is { } row)
        {
            Player.SetUseBgSkin(row.UNLOCKSKINID);
            UpdateAllItem();
            UpdateState();
        }
    }

    /// <summary>
    /// Only moves the carousel; curSkinItem changes later, when MoveEnd is raised.
    /// </summary>
    public void OnNextBtnClick() => scrollFlow?.ToNext();

    public void OnBeforeBtnClick() => scrollFlow?.ToBefore();
}
