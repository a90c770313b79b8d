/*
 * Stages the box shop and the card game for the picture gallery. Every picture starts from the
 * same home screen and purse, opens its window through UIMgr, and runs the world just long enough
 * to reach the moment it shows.
 */
using Tidesong.Content.Gallery;
using Tidesong.Content.Home;
using Tidesong.Engine;
using Tidesong.Game.Core.UI;
using Tidesong.Game.Progression;
using Tidesong.Game.Progression.Economy;
using Tidesong.Game.Screens.Boxes;

namespace Tidesong.Content.Boxes;

/// <summary>The box shop over the home sea, and the card game as it deals, reveals and counts up.</summary>
public static class BoxPictures
{
    [Picture("box-shop")]
    public static void Shop(World world)
    {
        Home(world);
        UIMgr.singleton.Open(BoxUI.Name);
        HomePictures.Run(world, 0.6f);
    }

    [Picture("box-shop-waiting")]
    public static void ShopWaiting(World world)
    {
        Home(world);
        // Spending the whole balance, whatever it is, leaves no free box, so the shop has to show
        // its waiting state.
        GameGoodsMgr.singleton.CostGameGoods(GoodsType.FREEBOX, PlayerDataMgr.singleton.GetCurrency(CurrencyType.FREEBOX), broadcast: true);
        UIMgr.singleton.Open(BoxUI.Name);
        HomePictures.Run(world, 1.6f);
    }

    [Picture("box-cards-dealing")]
    public static void Dealing(World world)
    {
        BoxOpenUI cards = Cards(world);
        // The deal clip is 0.62 long, so a run of 0.3 stops with cards still in flight; the 1.2
        // used by the later pictures lets it finish before a card is chosen.
        HomePictures.Run(world, 0.3f);
        _ = cards;
    }

    [Picture("box-cards-revealed")]
    public static void Revealed(World world)
    {
        BoxOpenUI cards = Cards(world);
        HomePictures.Run(world, 1.2f);
        cards.OnChooseCard();
        HomePictures.Run(world, 0.6f);
    }

    [Picture("box-cards-won")]
    public static void Won(World world)
    {
        BoxOpenUI cards = Cards(world);
        HomePictures.Run(world, 1.2f);
        cards.OnChooseCard();
        HomePictures.Run(world, 0.4f);
        // The state is set directly instead of by a tap on the revealed card; the long run after
        // it leaves time for the amounts to count up.
        cards.SetState(BoxOpenState.GetCard);
        HomePictures.Run(world, 3f);
    }

    private static void Home(World world)
    {
        HomePictures.Home(world, passed: 7);
        PlayerDataMgr.singleton.SetCurrency(CurrencyType.DIAMOND, 240, broadcast: true);
    }

    /// <summary>
    /// The window is opened with the rare box as its argument. The cast and the null-forgiving mark
    /// rely on the BoxOpenUI template being registered.
    /// </summary>
    private static BoxOpenUI Cards(World world)
    {
        Home(world);
        return (BoxOpenUI)UIMgr.singleton.Open(BoxOpenUI.Name, BoxUI.RareBox)!;
    }
}
