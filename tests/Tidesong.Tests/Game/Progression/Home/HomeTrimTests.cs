/*
 * Runs the trim twice: through the whole game, where the quality level is set before the home
 * loads and its effect is read from the graphics settings and the scene objects, and on a bare
 * object holding only the setter, where the detail found beforehand is chosen by the test.
 */
using Tidesong.Engine;
using Tidesong.Engine.Graphics;
using Tidesong.Engine.Scenes;
using Tidesong.Game.Core.App;
using Tidesong.Game.Core.Util;
using Tidesong.Game.Progression.Home;
using Tidesong.Harness;

namespace Tidesong.Tests.Game.Progression.Home;

/// <summary>The home's trim on weaker machines: the detail it allows, what it takes away, and what it gives back.</summary>
public sealed class HomeTrimTests
{
    [Theory]
    [InlineData(QualitySetter.FullDetail, 5, 4, true, true)]
    [InlineData(0, 3, 2, true, true)]
    [InlineData(1, 2, 0, false, true)]
    [InlineData(3, 0, 0, false, false)]
    public void The_home_draws_no_finer_than_its_quality_level_allows_and_drops_decorations_from_the_second_level(
        int quality, int detail, int samples, bool glints, bool halo)
    {
        using var game = new TestGame();
        game.Step();
        // Set before GoHome, because the expected detail and decorations are read once the home
        // has loaded under this level.
        QualitySetter.level = quality;
        game.UI.Close(GameMain.StartWindow);
        game.GoHome(isFirstLogin: false);
        game.RunUntilOpen("MainUI");
        game.Step();

        DetailLevels levels = game.World.Graphics.Quality;
        SceneObject home = game.World.Scene.Find<CircleManager>()!.Owner.Parent!;
        Assert.Equal((detail, samples), (levels.Level, levels.Multisampling));
        Assert.Equal((glints, halo), (home.Find("Wheel/Glints1") is { IsAlive: true }, home.Find("SkyDressing/SunDisc/Halo") is { IsAlive: true }));
    }

    /// <summary>
    /// At quality level 1 the second ceiling, 2, applies: a detail of 5 drops to 2 and returns to
    /// 5, while a detail of 1 is already below it and stays.
    /// </summary>
    [Theory]
    [InlineData(5, 2, 5)]
    [InlineData(1, 1, 1)]
    public void The_trim_caps_the_detail_never_raises_it_and_gives_back_what_it_found(int found, int during, int after)
    {
        using var test = new TestWorld();
        DetailLevels levels = test.World.Graphics.Quality;
        levels.SetLevel(found);
        QualitySetter.level = 1;

        var owner = new SceneObject("Home");
        owner.Add<HomeQualitySetter>(q => q.ceilings = [3, 2]);
        test.Step();
        Assert.Equal(during, levels.Level);

        owner.Destroy();
        test.Step();
        Assert.Equal(after, levels.Level);
    }
}
