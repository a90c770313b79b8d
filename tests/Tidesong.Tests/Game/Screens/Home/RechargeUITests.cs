/*
 * Drives the diamond store window and compares it with the table that fills it: what it shows,
 * what a purchase grants and when it closes. xUnit builds a new instance for each case, so the
 * constructor supplies a fresh game with the store already open, and Dispose ends that game.
 */
using Tidesong.Engine.Scenes;
using Tidesong.Game.Progression.Economy;
using Tidesong.Game.Screens.Home;
using Tidesong.Harness;
using Tidesong.Tests.Game.Progression;

namespace Tidesong.Tests.Game.Screens.Home;

public sealed class RechargeUITests : IDisposable
{
    private readonly TestGame game = new();
    private readonly RechargeUI store;

    public RechargeUITests()
    {
        game.Step();
        store = (RechargeUI)game.UI.Open(RechargeUI.Name)!;
        game.Step(20);
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void Every_pack_shows_its_diamonds_and_price_and_the_first_grants_them_free()
    {
        var packs = game.Tables.DiamondStoreTable.Items;
        Assert.Equal(packs.Select(pack => pack.NUM.ToString()), store.diamondList.Take(packs.Count).Select(text => text.Value));
        Assert.Equal("$ 0.99", store.prizeList[0].Value);
        int diamonds = game.Player.GetCurrency(CurrencyType.DIAMOND);

        game.Click("Buy");
        game.Step(2);

        Assert.Equal(diamonds + packs[0].NUM, game.Player.GetCurrency(CurrencyType.DIAMOND));
        Assert.False(game.IsOpen(RechargeUI.Name));
    }

    [Fact]
    public void A_pack_without_a_row_does_nothing_and_keeps_the_store_open()
    {
        int diamonds = game.Player.GetCurrency(CurrencyType.DIAMOND);

        store.OnRechargeBtnClick(999);
        game.Step();

        Assert.Equal(diamonds, game.Player.GetCurrency(CurrencyType.DIAMOND));
        Assert.True(game.IsOpen(RechargeUI.Name));
    }

    /// <summary>
    /// Ids and slots disagree here: slot 1 holds the row with id 7 and grants 70. Taking the slot
    /// number for an id would pick the row with id 1 and grant 10.
    /// </summary>
    [Theory]
    [InlineData(1, 70)]
    [InlineData(2, 20)]
    [InlineData(3, 10)]
    public void Each_slot_buys_the_pack_of_the_row_that_fills_it_whatever_the_rows_ids(int slot, int diamonds)
    {
        // The store opened by the constructor was filled from the earlier rows, so it is closed
        // before the table is replaced and opened again afterwards.
        game.UI.Close(RechargeUI.Name);
        EconomyTables.Read(game.Tables.DiamondStoreTable, """
            ID|PAYID|NUM|RESPATH|PRICE|TYPE|PROMOTION
            int|string|int|string|float|int|int
            ||||||
            7|gems_70|70||0.99|1|0
            2|gems_20|20||1.99|1|0
            1|gems_10|10||2.99|1|0
            """);
        game.Step();
        game.UI.Open(RechargeUI.Name);
        game.Step(20);
        int before = game.Player.GetCurrency(CurrencyType.DIAMOND);

        // Buy is looked up inside its own pack, because the name alone does not tell the slots
        // apart.
        game.Tap(((Widget)game.FindWidget("Pack" + slot).Find("Buy")!).ScreenRect.Center);
        game.Step(2);

        Assert.Equal(before + diamonds, game.Player.GetCurrency(CurrencyType.DIAMOND));
        Assert.False(game.IsOpen(RechargeUI.Name));
    }
}
