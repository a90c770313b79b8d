using Tidesong.Game.Progression.Economy;
using Tidesong.Game.Screens.Home;
using Tidesong.Harness;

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
}
