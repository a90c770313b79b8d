using System.Numerics;
using Tidesong.Engine.Graphics;
using Tidesong.Engine.Platform;
using Tidesong.Game.Core.App;
using Tidesong.Harness;

namespace Tidesong.Tests.Game.Battle.Background;

/// <summary>The battle's lowered resolution on the real game while the player resizes the window.</summary>
public sealed class ResizedWindowTests
{
    private static readonly Vector2 Start = new(540, 960);

    // Quality level 0 keeps the battle's resolution whole; level 3 halves it.
    [Theory]
    [InlineData(0, 1200, 940)]
    [InlineData(3, 1000, 600)]
    [InlineData(3, 1080, 1920)]
    public void After_a_battle_the_home_scene_draws_at_the_full_pixels_of_a_window_resized_since(int quality, int width, int height)
    {
        using var game = Battle(quality);
        game.TapStartTile();
        game.Game.Run(2);
        game.Game.GoHome();

        game.World.Graphics.NativeResolution = new Vector2(width, height);
        game.Step();

        Assert.Equal(1, game.World.Graphics.ResolutionScale);
        Assert.All(WindowViews(game), view => Assert.Equal(1, view.PixelScale));
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 0.85f)]
    [InlineData(3, 0.5f)]
    public void A_window_resized_in_battle_keeps_the_scene_at_the_same_share_of_its_pixels(int quality, float share)
    {
        using var game = Battle(quality);
        Assert.Equal(share, game.World.Graphics.ResolutionScale);

        game.World.Graphics.NativeResolution = new Vector2(1080, 1920);
        game.Step();

        Assert.Equal(share, game.World.Graphics.ResolutionScale);
        Assert.All(WindowViews(game), view => Assert.Equal(share, view.PixelScale));
    }

    private static BattleGame Battle(int quality)
    {
        var game = new BattleGame(level: 2, auto: true, before: game =>
        {
            game.World.Graphics.NativeResolution = Start;
            Prefs.SetInt(GameMain.QualityPref, quality);
        });
        game.Step();
        return game;
    }

    // The scene's cameras that draw into the window; the interface is flat and always at the window's own pixels.
    private static View[] WindowViews(BattleGame game)
    {
        View[] views = [.. game.World.Graphics.DrawList.Views.ToArray().Where(view => view.Target is null && !view.IsFlat)];
        Assert.NotEmpty(views);
        return views;
    }
}
