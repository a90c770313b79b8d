/*
 * Checks how BgQualitySetter lowers the graphics quality and resolution while its owner lives and
 * restores them once it is destroyed. Each test picks QualitySetter.level first and then calls
 * Trim, which adds the component and runs one frame for it to take effect. All tests start from
 * the 720 by 1280 resolution set in the constructor, against which the scaled sizes are worked
 * out.
 */
using System.Numerics;
using Tidesong.Engine;
using Tidesong.Engine.Graphics;
using Tidesong.Engine.Scenes;
using Tidesong.Game.Battle.Background;
using Tidesong.Game.Core.Util;
using Tidesong.Harness;

namespace Tidesong.Tests.Game.Battle.Background;

/// <summary>The background's detail trim: how far it steps down, and that it puts everything back.</summary>
public sealed class BgQualitySetterTests : IDisposable
{
    /// <summary>
    /// QualitySetter.level picks the entry. Its descreaseLevel is taken off the quality level and
    /// its resolutionScale multiplies both sides, so entry 0 changes nothing.
    /// </summary>
    private static readonly BgQualityData[] Configs =
    [
        new() { descreaseLevel = 0, resolutionScale = 1 },
        new() { descreaseLevel = 1, resolutionScale = 0.8f },
        new() { descreaseLevel = 2, resolutionScale = 0.5f },
    ];

    private readonly TestWorld test = new();

    public BgQualitySetterTests() => test.World.Graphics.SetResolution(720, 1280, fullScreen: true);

    private static GraphicsSystem Graphics => World.Current.Graphics;

    public void Dispose() => test.Dispose();

    /// <summary>
    /// Level 1 scales by 0.8, giving 576 by 1024. Level 5 is beyond the three entries, so the last
    /// one applies: two steps down and half of each side, 360 by 640.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 576, 1024)]
    [InlineData(5, 2, 360, 640)]
    public void A_level_steps_the_detail_and_resolution_down_a_level_beyond_the_list_takes_the_last_and_both_come_back(int level, int steps, int width, int height)
    {
        QualitySetter.level = level;
        int full = Graphics.Quality.Level;

        SceneObject owner = Trim();

        Assert.Equal(full - steps, Graphics.Quality.Level);
        Assert.Equal(new Vector2(width, height), Graphics.Resolution);
        owner.Destroy();
        test.Step();
        Assert.Equal((full, new Vector2(720, 1280)), (Graphics.Quality.Level, Graphics.Resolution));
    }

    [Fact]
    public void Full_detail_or_a_second_setter_changes_nothing()
    {
        int full = Graphics.Quality.Level;
        Trim();
        Assert.Equal((full, new Vector2(720, 1280)), (Graphics.Quality.Level, Graphics.Resolution));

        QualitySetter.level = 2;
        // The first owner is still alive, so this setter is the second one. Level 2 would ask for
        // two steps down, yet the quality stays full.
        Trim();
        Assert.Equal(full, Graphics.Quality.Level);
    }

    [Fact]
    public void The_last_step_applies_the_costly_changes()
    {
        QualitySetter.level = 2;
        // Starts from a fixed level, so that two steps down land on level 2, whose multisampling
        // can be looked up in the table.
        Graphics.Quality.SetLevel(4);
        int samples = Graphics.Quality.Multisampling;

        Trim();

        Assert.Equal(2, Graphics.Quality.Level);
        Assert.Equal(DetailLevels.Levels[2].Multisampling, Graphics.Quality.Multisampling);
        // Shows that the two levels differ in multisampling; otherwise the check above could pass
        // with nothing applied.
        Assert.NotEqual(samples, Graphics.Quality.Multisampling);
    }

    private SceneObject Trim()
    {
        var owner = new SceneObject("Trim");
        owner.Add<BgQualitySetter>(q => q.levelConfigs = Configs);
        test.Step();
        return owner;
    }
}
