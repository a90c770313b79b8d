using Tidesong.Engine.Graphics;
using Tidesong.Engine.Scenes;
using Tidesong.Engine.UI;
using Tidesong.Game.Progression.Economy;
using Tidesong.Game.Screens.Common;
using Tidesong.Harness;
using Tidesong.Tests.Game.Progression.Home;
using Tidesong.Tests.Game.Screens.Settlement;

namespace Tidesong.Tests.Game.Screens.Common;

/// <summary>The toast takes no touch, but a player does not tap what the toast hides, so it sits clear of every button.</summary>
public sealed class ToastPlaceTests
{
    [Theory]
    [InlineData(PlayWay.TheSeaAtHome)]
    [InlineData(PlayWay.ReplayInTheSettlement)]
    public void A_play_refused_for_want_of_power_says_why_clear_of_the_power_window_and_the_buttons_under_it(PlayWay way)
    {
        using TestGame game = HomeGame.AtLevel(2);
        new BattleGame(game).StandAt(way);
        game.Player.CostCurrency(CurrencyType.POWER, game.Player.Power, broadcast: true);
        game.AskToPlay(way);

        game.RunUntilOpen("BuyPowerUI", limitSeconds: 2);
        game.Run(0.5f);
        Assert.Equal("Not enough power", game.UI.FindUIObject<MessageTipsUI>()!.Shown);
        AssertHidesNothingToTap(game);
    }

    /// <summary>Fails when the open toast lies over a shown button of another window, or over <paramref name="others"/>.</summary>
    internal static void AssertHidesNothingToTap(TestGame game, params Rect[] others)
    {
        Rect pill = game.UI.FindUIObject<MessageTipsUI>()!.m_Back!.Widget.ScreenRect;
        Assert.All(others, other => Assert.False(pill.Overlaps(other), $"the toast {pill} covers {other}"));
        IEnumerable<Button> buttons = game.UI.Windows
            .Where(window => window.Obj is { } ui and not MessageTipsUI && ui.Owner.IsActiveInScene)
            .SelectMany(window => window.Obj!.Owner.GetAllInChildren<Button>())
            .Where(button => button.Owner.IsActiveInScene);
        Assert.All(buttons, button =>
            Assert.False(pill.Overlaps(((Widget)button.Owner).ScreenRect), $"the toast {pill} covers {button.Owner.Name} {((Widget)button.Owner).ScreenRect}"));
    }
}
