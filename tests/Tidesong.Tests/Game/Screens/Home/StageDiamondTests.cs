using Tidesong.Game.Progression.Economy;
using Tidesong.Game.Screens.Home;
using Tidesong.Harness;
using Tidesong.Tests.Game.Progression.Home;
using Tidesong.Tests.Game.Screens.Boxes;

namespace Tidesong.Tests.Game.Screens.Home;

public sealed class StageDiamondTests
{
    [Theory]
    [InlineData(7)]
    // With none held there is nothing to spend, yet the award is taken and does not come back.
    [InlineData(0)]
    public void Taking_the_stage_diamonds_banks_them_and_clears_the_award(int held)
    {
        using var game = new TestGame();
        game.Step();
        game.Player.SetCurrency(CurrencyType.STAGEDIAMOND, held, broadcast: false);
        game.Player.DB.hasDiamondAward = true;
        int diamonds = game.Player.GetCurrency(CurrencyType.DIAMOND);
        game.UI.Open(GetLevelDiamondUI.Name);
        game.Step(20);

        game.Click("TakeBtn");
        game.Step(2);

        Assert.Equal(diamonds + held, game.Player.GetCurrency(CurrencyType.DIAMOND));
        Assert.Equal(0, game.Player.GetCurrency(CurrencyType.STAGEDIAMOND));
        Assert.False(game.Player.DB.hasDiamondAward);
        Assert.False(game.IsOpen(GetLevelDiamondUI.Name));
    }

    // The stage diamonds shown at opening are no longer all there: nothing is spent or granted, the award stays for
    // the next visit home, and the window still closes.
    [Theory]
    [InlineData("TakeBtn")]
    [InlineData("MoreBtn")]
    public void A_stage_diamond_cost_that_fails_grants_nothing_keeps_the_award_and_closes_the_window(string button)
    {
        using TestGame game = HomeGame.AtLevel(3);
        game.Player.SetCurrency(CurrencyType.STAGEDIAMOND, 7, broadcast: false);
        game.Player.DB.hasDiamondAward = true;
        int diamonds = game.Player.GetCurrency(CurrencyType.DIAMOND);
        game.UI.Open(GetLevelDiamondUI.Name);
        game.Step(20);
        game.Player.SetCurrency(CurrencyType.STAGEDIAMOND, 3, broadcast: false);

        if (button == "TakeBtn")
        {
            game.Click(button);
        }
        else
        {
            game.WatchVideoFor(button, () => !game.IsOpen(GetLevelDiamondUI.Name));
        }

        game.Step(2);

        Assert.Equal((diamonds, 3), (game.Player.GetCurrency(CurrencyType.DIAMOND), game.Player.GetCurrency(CurrencyType.STAGEDIAMOND)));
        Assert.True(game.Player.DB.hasDiamondAward);
        Assert.False(game.IsOpen(GetLevelDiamondUI.Name));
    }
}
