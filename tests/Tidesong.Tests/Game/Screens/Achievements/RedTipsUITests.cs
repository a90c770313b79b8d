/*
 * Checks the red dot as the player sees it: where it sits on a button, and whether its picture
 * follows TipsMgr. The first test hangs a dot on a bare button of its own canvas, and the second
 * looks for the dots that the home screen puts on its buttons. In both, the data changes first,
 * UpdateRedTips passes the news on, and the active state of the dot is read last.
 */
using System.Numerics;
using Tidesong.Content.Shops;
using Tidesong.Engine.Graphics;
using Tidesong.Engine.Scenes;
using Tidesong.Engine.UI;
using Tidesong.Game.Progression.Economy;
using Tidesong.Game.Progression.Tasks;
using Tidesong.Game.Screens.Achievements;
using Tidesong.Harness;
using Tidesong.Tests.Game.Progression.Home;

namespace Tidesong.Tests.Game.Screens.Achievements;

public sealed class RedTipsUITests
{
    [Fact]
    public void The_dot_sits_on_its_button_and_follows_the_news()
    {
        using var game = new TestGame();
        game.Step();
        // Without a free box there is no news, so the dot must start hidden.
        game.Player.SetCurrency(CurrencyType.FREEBOX, 0, broadcast: false);
        var canvas = new Widget("Canvas");
        canvas.Add<Canvas>();
        var button = new Widget("Chests") { SizeDelta = new Vector2(120) };
        button.SetParent(canvas);
        RedTips.On(button, RedTipsType.FreeBox);
        SceneObject dot = button.Find("RedDot")!;
        game.Step();
        Assert.False(dot.IsActive);

        game.Player.SetCurrency(CurrencyType.FREEBOX, 1, broadcast: false);
        // The count was changed without a broadcast, so the dots have to be told by hand.
        TipsMgr.singleton.UpdateRedTips();
        game.Step();

        Assert.True(dot.IsActive);
        Rect face = button.ScreenRect;
        Vector2 middle = ((Widget)dot).ScreenRect.Center;
        Assert.True(face.Contains(middle), $"the dot at {middle} lies off its button {face}");
        // Screen Y grows upwards here, so a larger Y than the centre means the upper half.
        Assert.True(middle.X > face.Center.X && middle.Y > face.Center.Y, "the dot is not at the top right");
    }

    [Theory]
    [InlineData("BoxBtn", RedTipsType.FreeBox)]
    [InlineData("AchievementBtn", RedTipsType.TaskFinish)]
    [InlineData("LevelBtn", RedTipsType.LevelUp)]
    [InlineData("ShopBtn", RedTipsType.BuySkin)]
    [InlineData("GetLiveBtn", RedTipsType.FreeNoMiss)]
    public void Each_home_button_carries_the_dot_of_its_news(string name, RedTipsType kind)
    {
        using TestGame game = HomeGame.AtLevel(12);
        // Opens all functions before going home, since a button whose function is closed could be
        // hidden and fail the test for the wrong reason.
        foreach (GameFunction function in Enum.GetValues<GameFunction>())
        {
            game.Player.AddOpenFunction(function);
        }

        game.GoHome(isFirstLogin: false);
        game.RunUntilOpen("MainUI");
        game.Run(2.6f);

        Widget button = game.FindWidget(name)!;
        Assert.True(button.IsActiveInScene, $"{name} is hidden");
        // Inactive dots are included because a dot without news is hidden; Single also fails if
        // the button carries two dots of the kind.
        RedTipsUI dot = button.GetAllInChildren<RedTipsUI>(includeInactive: true).Single(tip => tip.type == kind);
        Assert.True(dot.Owner == button && dot.redPoint!.Parent == button, $"the {kind} dot is not on {name}");
        Assert.Equal(TipsMgr.singleton.CheckRedTips(kind), dot.redPoint.IsActive);

        // Puts the dot in the wrong state on purpose. Otherwise the last check would pass even if
        // the update did nothing.
        dot.redPoint.SetActive(!dot.redPoint.IsActive);
        TipsMgr.singleton.UpdateRedTips();
        Assert.Equal(TipsMgr.singleton.CheckRedTips(kind), dot.redPoint.IsActive);
    }
}
