/*
 * Checks what cameras and renderers put into the frame's DrawList: the views, the mesh runs and
 * the vertices of the sky. A test arranges objects in a world, steps it so that the list is built,
 * and reads the list, which the next step replaces. The fixture's camera stands at z = -10 and
 * looks toward +z, so an object at the origin is 10 in front of it. The tests of screen points ask
 * the camera directly and need no step.
 */
using System.Numerics;
using Tidesong.Engine.Graphics;
using Tidesong.Engine.Scenes;
using Tidesong.Harness;
using Tidesong.Tests.Engine.Scenes;

namespace Tidesong.Tests.Engine.Graphics;

public sealed class CameraTests : IDisposable
{
    private readonly TestWorld world = new();
    private readonly Camera camera;

    public CameraTests() => camera = new SceneObject("camera") { Position = new Vector3(0, 0, -10) }.Add<Camera>();

    public void Dispose() => world.Dispose();

    private DrawList Drawn => world.World.Graphics.DrawList;

    [Theory]
    [InlineData(Projection.Perspective)]
    [InlineData(Projection.Orthographic)]
    public void A_point_straight_ahead_lands_in_the_middle_of_the_screen_and_one_above_lands_above(Projection projection)
    {
        camera.Projection = projection;

        Vector3 ahead = camera.WorldToScreenPoint(new Vector3(0, 0, 5));
        Vector3 above = camera.WorldToScreenPoint(new Vector3(0, 1, 5));

        Assert.Equal(new Vector2(360, 640), new Vector2(ahead.X, ahead.Y));
        // The z of a screen point is the distance in front of the camera: 5 - (-10) = 15.
        Assert.Equal(15, ahead.Z, 3);
        Assert.True(above.Y > ahead.Y);
    }

    [Fact]
    public void An_orthographic_camera_shows_twice_its_size_from_bottom_to_top()
    {
        camera.Projection = Projection.Orthographic;
        // The size is half the height of the view, so y = 4 lands on the top edge and y = -4 on
        // the bottom one.
        camera.OrthographicSize = 4;

        Assert.Equal(Screen.Height, camera.WorldToScreenPoint(new Vector3(0, 4, 0)).Y, 2);
        Assert.Equal(0, camera.WorldToScreenPoint(new Vector3(0, -4, 0)).Y, 2);
    }

    /// <summary>
    /// The card is seen at the origin. It is then put behind the camera, too far to the side, and
    /// on a layer outside the camera's mask.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 0, true)]
    [InlineData(0, 0, -20, 0, false)]
    [InlineData(40, 0, 0, 0, false)]
    [InlineData(0, 0, 0, 5, false)]
    public void Only_what_is_in_front_within_the_view_and_on_a_layer_of_the_mask_is_drawn(float x, float y, float z, int layer, bool drawn)
    {
        var card = new SceneObject("card") { Position = new Vector3(x, y, z), Layer = layer };
        card.Add<MeshRenderer>(r => r.Mesh = Shapes.Card());

        world.Step();

        Assert.Equal(drawn ? 1 : 0, Drawn.MeshRuns.Length);
    }

    [Fact]
    public void The_objects_components_hear_when_it_comes_into_sight_and_when_it_leaves()
    {
        List<string> journal = [];
        var card = new SceneObject("card") { Position = new Vector3(0, 0, -20) };
        card.Add<MeshRenderer>(r => r.Mesh = Shapes.Card());
        card.Add<Journal>(j => j.Entries = journal);
        world.Step();
        // Drops what was noted while the card was set up behind the camera, so that only the two
        // moves are judged.
        journal.Clear();

        card.Position = Vector3.Zero;
        world.Step(2);
        card.Position = new Vector3(0, 0, -20);
        world.Step(2);

        // "invisible" contains "visible", so this one filter keeps both kinds of entry and their
        // order.
        Assert.Equal(["visible", "invisible"], journal.Where(entry => entry.Contains("visible", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_pass_carries_the_sun_the_ambient_light_and_the_fog_and_a_sky_is_painted_behind_it()
    {
        camera.ClearMode = ClearMode.Sky;
        var sun = new SceneObject("sun") { Forward = new Vector3(0, -1, 1) };
        sun.Add<Light>(l => (l.Color, l.Intensity) = (Color.White, 0.5f));
        world.World.Graphics.Atmosphere.Fog = new Fog(Color.Hex(0xF08F8A), 20, 60);

        world.Step();

        // The sky is a flat view of its own, drawn first. The scene's view therefore clears the
        // depth but no colour, which would wipe the sky out.
        View sky = Drawn.Views[0];
        View scene = Drawn.Views[1];
        Assert.True(sky.IsFlat);
        Assert.Equal(Sky.Dusk.Colors[0], Drawn.Vertices[1].Color);
        Assert.False(scene.IsFlat);
        Assert.Null(scene.ClearColor);
        Assert.True(scene.ClearDepth);
        // White times the intensity of 0.5. The direction comes out at unit length although
        // Forward was set to a longer vector.
        Assert.Equal(new Color(0.5f, 0.5f, 0.5f), scene.Lighting.SunColor);
        Assert.Equal(Vector3.Normalize(new Vector3(0, -1, 1)).Y, scene.Lighting.SunDirection.Y, 4);
        Assert.Equal((20f, 60f), (scene.Lighting.FogStart, scene.Lighting.FogEnd));
    }

    [Fact]
    public void The_sky_meets_the_sea_at_the_horizon_which_sinks_as_the_camera_looks_up_or_the_sea_curves_away()
    {
        camera.ClearMode = ClearMode.Sky;

        world.Step();
        // Read before the next step, because the height is taken from the list drawn last.
        float level = HorizonHeight();
        camera.Owner.LocalAngles = new Vector3(-10, 0, 0);
        world.Step();
        float lookingUp = HorizonHeight();
        camera.Owner.LocalAngles = Vector3.Zero;
        // The camera is level again, so the lower horizon now comes from the dip alone. A dip of
        // 10 degrees must land where looking up by 10 degrees did.
        world.World.Graphics.Atmosphere.Sky = Sky.Dusk with { HorizonDip = 10 };
        world.Step();

        Assert.Equal(Screen.Height / 2, level, 1);
        Assert.InRange(lookingUp, 100, 600);
        Assert.Equal(lookingUp, HorizonHeight(), 1);
        Assert.Equal(Sky.Dusk.Colors[^1], Drawn.Vertices[^3].Color);
    }


    // The last band runs from the horizon down to the bottom in the horizon's colour.
    private float HorizonHeight() => Drawn.Vertices[^3].Position.Y;

    [Fact]
    public void A_camera_that_draws_a_model_into_a_texture_draws_before_the_window_and_only_its_own_layer()
    {
        var preview = new RenderTexture("boat-preview", new Vector2(300, 300));
        var previewCamera = new SceneObject("preview-camera") { Position = new Vector3(100, 0, -5) };
        // The mask 1 << 8 lets in layer 8 only, the model's layer. The order of 10 does not hold
        // this camera back: one that draws into a texture goes before the window, which may show
        // that texture.
        previewCamera.Add<Camera>(c => (c.Target, c.LayerMask, c.Order, c.ClearMode) = (preview, 1 << 8, 10, ClearMode.Color));
        // At x = 100 the model is far outside the window camera's view, so the list holds a single
        // mesh command, right after the preview's view.
        var model = new SceneObject("model") { Position = new Vector3(100, 0, 0), Layer = 8 };
        model.Add<MeshRenderer>(r => r.Mesh = Shapes.Card());

        world.Step();

        Assert.Same(preview, Drawn.Views[0].Target);
        // A view into a texture covers that texture's size, not the screen.
        Assert.Equal(new Rect(0, 0, 300, 300), Drawn.Views[0].Viewport);
        Assert.Null(Drawn.Views[1].Target);
        Assert.Equal([DrawKind.View, DrawKind.Mesh, DrawKind.View, DrawKind.Quads, DrawKind.View], Drawn.Commands.ToArray().Select(command => command.Kind));
    }

    [Fact]
    public void A_lowered_resolution_draws_the_window_cameras_at_a_share_of_the_pixels_and_leaves_the_window_alone()
    {
        var preview = new RenderTexture("preview", new Vector2(200, 200));
        new SceneObject("preview-camera").Add<Camera>(c => c.Target = preview);
        // Set before the resolution, since the scale is a share of it: 540 / 1080 = 0.5.
        world.World.Graphics.NativeResolution = new Vector2(1080, 1920);

        world.World.Graphics.SetResolution(540, 960, fullScreen: true);
        world.Step();

        Assert.Equal(0.5f, world.World.Graphics.ResolutionScale);
        // The preview keeps its full pixels. The window's view has half of them, yet its viewport
        // stays in screen units, so layout does not change.
        Assert.Equal(1, Drawn.Views.ToArray().Single(view => view.Target == preview && !view.IsFlat).PixelScale);
        Assert.Equal(0.5f, Drawn.Views.ToArray().Last(view => !view.IsFlat).PixelScale);
        Assert.Equal(Screen.Rect, Drawn.Views.ToArray().Last(view => !view.IsFlat).Viewport);
    }

    [Fact]
    public void A_material_is_shared_until_a_renderer_asks_for_its_own()
    {
        var shared = new Material("sea") { Color = Color.Hex(0x4FE0D0) };
        MeshRenderer[] cards = [.. Enumerable.Range(0, 2).Select(i => new SceneObject($"card{i}").Add<MeshRenderer>(r => (r.Mesh, r.SharedMaterial) = (Shapes.Card(), shared)))];

        // Reading Material gives this renderer its own copy, and the second read returns the same
        // copy, or the offset would be lost. The other card and the shared material keep their
        // values.
        cards[0].Material.TextureOffset = new Vector2(0.25f, 0);
        cards[0].Material.SetVector("_NebulaT", new Vector4(1, 2, 3, 4));
        world.Step();

        Assert.Equal([new Vector2(0.25f, 0), Vector2.Zero], Drawn.MeshRuns.ToArray().Select(run => run.UvOffset));
        Assert.Equal(Color.Hex(0x4FE0D0), Drawn.MeshRuns[1].Tint);
        // A vector that was never set reads as zero, so this shows that the write did not reach
        // the shared material.
        Assert.Equal(Vector4.Zero, shared.GetVector("_NebulaT"));
    }

    [Fact]
    public void A_renderer_with_baked_light_is_drawn_unlit_under_its_lightmap()
    {
        var colorMap = new RenderTexture("baked", new Vector2(64, 64));
        world.World.Graphics.Atmosphere.Lightmaps.Add(new Lightmap(colorMap, null));
        // Index 0 picks the lightmap added above. The last two numbers of the tiling, 0.5 and 0,
        // are the offset expected in the run.
        new SceneObject("island").Add<MeshRenderer>(r => (r.Mesh, r.LightmapIndex, r.LightmapTiling) = (Shapes.Card(), 0, new Vector4(0.5f, 0.5f, 0.5f, 0)));

        world.Step();

        MeshRun run = Drawn.MeshRuns[0];
        Assert.Same(colorMap, run.Texture);
        // The light is already in the map, so lighting the mesh again would count it twice.
        Assert.False(run.Lit);
        Assert.Equal(new Vector2(0.5f, 0), run.UvOffset);
    }
}
