using System.Numerics;
using Tidesong.Engine.Platform;
using Tidesong.Game.Core.App;
using Tidesong.Game.Core.Util;
using Tidesong.Game.Progression.Home;
using Tidesong.Game.Screens.Developer;
using Tidesong.Harness;

namespace Tidesong.Tests.Game.Screens.Developer;

/// <summary>The hidden developer panel of the home scene, found by drawing a circle and used through its own controls.</summary>
public sealed class MusicSelectTests
{
    private static readonly Vector2 Middle = new(360, 640);

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void A_circle_drawn_counter_clockwise_opens_the_panel_and_one_drawn_clockwise_does_not(bool counterClockwise, bool opens)
    {
        using TestGame game = Home();

        DrawCircle(game, Middle, radius: 200, counterClockwise);

        Assert.Equal(opens, game.IsShown("DevBody"));
    }

    [Fact]
    public void Dragging_the_wheel_about_never_opens_the_panel_and_its_debug_button_closes_it()
    {
        using TestGame game = Home();
        game.Drag(new Vector2(360, 300), new Vector2(360, 900), steps: 30);
        game.Drag(new Vector2(360, 900), new Vector2(360, 300), steps: 30);
        game.Drag(new Vector2(100, 600), new Vector2(600, 700), steps: 30);
        Assert.False(game.IsShown("DevBody"));

        DrawCircle(game, Middle, radius: 200, counterClockwise: true);
        game.Click("DebugBtn");

        Assert.False(game.IsShown("DevBody"));
    }

    [Fact]
    public void A_click_on_the_open_panel_never_enters_a_level()
    {
        using TestGame game = Home();
        DrawCircle(game, Middle, radius: 200, counterClockwise: true);
        game.Step(60);
        int diamonds = game.Player.Diamond;

        game.Click("PriceButton");
        game.Click("Quality2");
        int chosen = QualitySetter.level;
        game.Click("Quality-1");
        game.Tap(game.FindWidget("DevBody").ScreenRect.Center);
        game.Run(2);

        Assert.IsType<CityScene>(game.Scenes.curScene);
        Assert.False(game.World.Scene.Find<CircleManager>()!.isEnterLevel);
        Assert.Equal(diamonds + MusicSelect.RichDiamonds, game.Player.Diamond);
        Assert.Equal((2, QualitySetter.FullDetail), (chosen, QualitySetter.level));
    }

    private static TestGame Home()
    {
        var game = new TestGame();
        game.RunUntilOpen("MainUI", limitSeconds: 10);
        game.RunUntil(() => !game.World.Scene.Find<CircleManager>()!.isShowPass, limitSeconds: 20);
        return game;
    }

    /// <summary>A finger that goes round most of a circle, a point a frame, and lifts.</summary>
    private static void DrawCircle(TestWorld game, Vector2 centre, float radius, bool counterClockwise, float turns = 0.95f)
    {
        const int Steps = 60;
        float sign = counterClockwise ? 1 : -1;
        Vector2 At(int i) => centre + radius * new Vector2(MathF.Cos(sign * MathF.Tau * turns * i / Steps), MathF.Sin(sign * MathF.Tau * turns * i / Steps));
        game.Press(At(0));
        game.Step();
        for (int i = 1; i <= Steps; i++)
        {
            game.MoveFinger(At(i));
            game.Step();
        }

        game.Lift(At(Steps));
        game.Step();
    }
}
