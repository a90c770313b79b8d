using System.Numerics;
using Tidesong.Content.Shops;
using Tidesong.Engine.Graphics;
using Tidesong.Engine.Scenes;
using Tidesong.Engine.UI;
using Tidesong.Game.Progression.Economy;
using Tidesong.Game.Progression.Tasks;
using Tidesong.Harness;

namespace Tidesong.Tests.Game.Screens.Achievements;

public sealed class RedTipsUITests
{
    [Fact]
    public void The_dot_sits_on_its_button_and_follows_the_news()
    {
        using var game = new TestGame();
        game.Step();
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
        TipsMgr.singleton.UpdateRedTips();
        game.Step();

        Assert.True(dot.IsActive);
        Rect face = button.ScreenRect;
        Vector2 middle = ((Widget)dot).ScreenRect.Center;
        Assert.True(face.Contains(middle), $"the dot at {middle} lies off its button {face}");
        Assert.True(middle.X > face.Center.X && middle.Y > face.Center.Y, "the dot is not at the top right");
    }
}
