/*
 * Checks how components adapt a scene to the device: fewer objects at a given quality level, the
 * notch width in design units, and the fit of a flat camera. Each test sets up its inputs, adds
 * the component to a scene object, steps the world once so that the component does its work, and
 * then reads the result. The quality level is static, so the test that depends on it sets it
 * before building its scene.
 */
using Tidesong.Engine.Graphics;
using Tidesong.Engine.Platform;
using Tidesong.Engine.Scenes;
using Tidesong.Game.Core.Util;
using Tidesong.Harness;

namespace Tidesong.Tests.Game.Core.Util;

public sealed class DeviceAdaptationTests : IDisposable
{
    private readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData(-1, 0, 0)]
    [InlineData(0, 2, 1)]
    [InlineData(1, 5, 3)]
    [InlineData(3, 5, 3)]
    public void A_scene_loses_the_first_of_its_marked_objects_by_the_quality_level(int level, int removed, int silenced)
    {
        QualitySetter.level = level;
        SceneObject[] props = [.. Enumerable.Range(0, 5).Select(i => new SceneObject($"Prop{i}"))];
        ParticleSystem[] sparks = [.. Enumerable.Range(0, 3).Select(i => new SceneObject($"Sparks{i}").Add<ParticleSystem>())];

        // Level 0 takes the first config and level 1 the second, whose 8 and 5 exceed the 5 props
        // and 3 particle systems present and so take them all. Level 3 lies past the end and gives
        // the same result as the last config, while -1 removes nothing.
        new SceneObject("Scene").Add(new QualitySetter
        {
            adjustableObjects = props,
            adjustableParticles = sparks,
            levelConfigs = [new(2, 1), new(8, 5)],
        });
        world.Step();

        Assert.Equal(removed, props.Count(prop => !prop.IsAlive));
        // Together with the count above, this shows that the removed props are exactly the first
        // ones in the list.
        Assert.All(props.Take(removed), prop => Assert.False(prop.IsAlive));
        Assert.Equal(silenced, sparks.Count(spark => !spark.Enabled && !spark.IsEmitting));
    }

    // A screen whose width is not known yet (0) counts as 720 pixels wide: a notch must not read as infinite.
    [Theory]
    [InlineData(1080, 90, 60)]
    [InlineData(1440, 0, 0)]
    [InlineData(0, 90, 90)]
    public void The_notch_is_measured_in_units_of_a_screen_720_wide(int screenPixels, int notchPixels, float notch)
    {
        world.World.Graphics.NativeResolution = new(screenPixels, screenPixels * 16 / 9);
        // The bridge answers must be in place before the helper is added and stepped.
        Bridge.Current.Class(DeviceHelper.CutoutClass)
            .On("Init", _ => { })
            .Answer("GetNotchHeight", _ => notchPixels);

        DeviceHelper helper = new SceneObject("Device").Add<DeviceHelper>();
        world.Step();

        // 90 pixels on a screen 1080 wide give 90 * 720 / 1080 = 60.
        Assert.Equal(notch, helper.NotchWidth);
        Assert.Equal(notch > 0, DeviceHelper.singleton!.IsNotchScreen());
    }

    [Theory]
    [InlineData(Projection.Orthographic, 6.4f)]
    [InlineData(Projection.Perspective, 5f)]
    public void A_flat_camera_is_fitted_so_the_design_width_spans_the_screen(Projection projection, float size)
    {
        var view = new SceneObject("Camera");
        Camera camera = view.Add(new Camera { Projection = projection });
        view.Add<CameraSelfAdaption>();
        world.Step();

        // The test sets no size itself: only the orthographic camera is refitted, to 6.4, while
        // the perspective one stays at 5.
        Assert.Equal(size, camera.OrthographicSize, 0.001f);
    }

    [Fact]
    public void Without_a_cutout_library_there_is_no_notch()
    {
        DeviceHelper helper = new SceneObject("Device").Add<DeviceHelper>();
        world.Step();

        Assert.False(helper.IsNotchScreen());
    }
}
