/*
 * Runs the background shop in a test game and checks what it lists, what a purchase changes and
 * how it refuses. Open prepares the player and then the shop, and has to come first in a test,
 * because Next and Toast look for windows in the running game. The tests compare the card in the
 * middle of the carousel with the buttons shown and with the player's data.
 */
using Tidesong.Game.Core.UI;
using Tidesong.Game.Progression.Economy;
using Tidesong.Game.Screens.Upgrades;
using Tidesong.Harness;

namespace Tidesong.Tests.Game.Screens.Upgrades;

public sealed class SkinUITests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so no diamonds or skins carry over
    /// from one to another.
    /// </summary>
    private readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The order matters: the first step gets the game going, then the diamonds and the callback
    /// change the player, and only then is the shop built from that state. The 20 steps let it
    /// settle.
    /// </summary>
    private SkinUI Open(int diamonds, Action? before = null)
    {
        game.Step();
        game.Player.SetCurrency(CurrencyType.DIAMOND, diamonds, broadcast: false);
        before?.Invoke();
        var shop = (SkinUI)game.UI.Open(SkinUI.Name)!;
        game.Step(20);
        return shop;
    }

    /// <summary>
    /// Null as long as no message window can be found.
    /// </summary>
    private string? Toast => game.UI.FindUIObject<Tidesong.Game.Screens.Common.MessageTipsUI>()?.m_Tips?.Value;

    /// <summary>
    /// Waits until the carousel has stopped snapping, so that curSkinItem is the new card when the
    /// caller reads it. The wait is limited to 5.
    /// </summary>
    private void Next()
    {
        game.Click("NextBtn");
        game.RunUntil(() => !game.UI.FindUIObject<SkinUI>()!.scrollFlow!.IsSnapping, 5, "the carousel");
    }

    [Fact]
    public void The_shop_opens_on_the_background_in_use_and_sells_only_what_is_on_sale()
    {
        SkinUI shop = Open(diamonds: 0);
        int onSale = game.Tables.StoreTable.Items.Count(row => row.STYLE == 0 && row.PUTAWAY == 1);

        Assert.Equal(onSale, shop.scrollFlow!.Items.Count);
        Assert.Equal(game.Player.DB.useBgSkinId, shop.curSkinItem!.StoreRes!.UNLOCKSKINID);
        Assert.Equal(SkinState.HaveInUse, shop.curSkinItem.State);
        Assert.True(game.IsShown("InUseBtn"));
        Assert.False(game.IsShown("BuyBtn"));
        // Pins the number of backgrounds on sale, so this line must change with the store table.
        // The page text below puts the card's Index before it without adding one.
        Assert.Equal(6, onSale);
        Assert.Equal($"{shop.curSkinItem.Index}/{onSale}", shop.pageNumber!.Value);
    }

    [Fact]
    public void Buying_the_next_background_pays_diamonds_and_puts_it_in_use()
    {
        SkinUI shop = Open(diamonds: 1000);
        Next();
        var row = shop.curSkinItem!.StoreRes!;
        Assert.Equal(SkinState.NotHave, shop.curSkinItem.State);
        Assert.Equal(row.COSTNUMBER.ToString(), shop.btnText!.Value);
        // The two groups of buttons exclude each other: the buying one shows before the purchase,
        // the owning one after it.
        Assert.Equal((true, false), (game.IsShown("BuyObj"), game.IsShown("HaveObj")));

        game.Click("BuyBtn");
        game.Step();

        Assert.Equal(1000 - row.COSTNUMBER, game.Player.GetCurrency(CurrencyType.DIAMOND));
        Assert.Equal(row.UNLOCKSKINID, game.Player.DB.useBgSkinId);
        Assert.Equal(SkinState.HaveInUse, shop.curSkinItem.State);
        // A new player has bought nothing, so one purchase brings the counter to exactly 1.
        Assert.Equal(1, game.Player.GetGameData(GameDatas.BuySkin));
        Assert.True(game.IsShown("InUseBtn"));
        Assert.Equal((false, true), (game.IsShown("BuyObj"), game.IsShown("HaveObj")));
    }

    [Fact]
    public void Too_few_diamonds_buy_nothing_and_say_so()
    {
        SkinUI shop = Open(diamonds: 10);
        Next();

        game.Click("BuyBtn");
        game.Step();

        Assert.Equal(10, game.Player.GetCurrency(CurrencyType.DIAMOND));
        Assert.Equal(SkinState.NotHave, shop.curSkinItem!.State);
        Assert.Equal(LanguageMgr.GetText("tips_5"), Toast);
    }

    [Fact]
    public void While_a_trial_runs_no_other_can_be_tried_and_use_is_refused()
    {
        // The trial begins before the shop opens, so the cards are built while it is already
        // running.
        SkinUI shop = Open(diamonds: 0, before: () => game.Player.SetTestBgSkinId(2003));

        Assert.All(shop.scrollFlow!.Items.Select(item => item.Owner.Get<SkinItemUI>()!), card => Assert.False(card.testBtn!.IsActive));
        Assert.Equal(SkinState.TestingInUse, shop.scrollFlow.Items.Select(item => item.Owner.Get<SkinItemUI>()!).Single(card => card.StoreRes!.UNLOCKSKINID == 2003).State);

        // The handler is called directly, so the refusal is tested whichever button the current
        // card shows.
        shop.OnUseBtnClick();
        game.Step();

        Assert.Equal(LanguageMgr.GetText("tips_9"), Toast);
    }
}
