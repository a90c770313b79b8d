using Tidesong.Game.Progression.Economy;
using Tidesong.Game.Screens.Home;
using Tidesong.Harness;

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
}
