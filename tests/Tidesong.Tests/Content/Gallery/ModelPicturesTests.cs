/*
 * Checks the 3D models and their pictures from recorded draw data and scene geometry, without
 * comparing images. The constructor installs the game's content into a bare world, which the
 * pictures are then built in. Two tests call a picture method and read Drawn straight afterwards
 * without stepping, so that call must itself leave a drawn frame behind.
 */
using System.Numerics;
using Tidesong.Content;
using Tidesong.Content.Gallery;
using Tidesong.Content.Models;
using Tidesong.Engine.Graphics;
using Tidesong.Engine.Scenes;
using Tidesong.Harness;

namespace Tidesong.Tests.Content.Gallery;

public sealed class ModelPicturesTests : IDisposable
{
    private readonly TestWorld world = new();

    public ModelPicturesTests() => GameContent.Install(world.World);

    private DrawList Drawn => world.World.Graphics.DrawList;

    public void Dispose() => world.Dispose();

    [Fact]
    public void The_harbour_is_lit_and_fogged_low_poly_over_a_sky_with_motes_in_the_air()
    {
        ModelPicture.Model(world.World);

        // The order of the views matters: the flat one comes first and the lit scene second.
        Assert.True(Drawn.Views[0].IsFlat);
        View scene = Drawn.Views[1];
        Assert.True(scene.Lighting.FogEnd < 100);
        Assert.NotEqual(Color.Black, scene.Lighting.SunColor);
        Assert.InRange(Drawn.MeshRuns.Length, 4, 10);
        Assert.All(Drawn.MeshRuns.ToArray(), run => Assert.True(run.Lit));
        Assert.Contains(Drawn.Commands.ToArray(), command => command is { Kind: DrawKind.Quads, Blend: Blend.Additive, Count: > 40 });
    }

    [Fact]
    public void The_home_wheel_stands_its_islands_on_the_rim_facing_away_from_the_axis()
    {
        SceneObject wheel = HomeWheelModel.Make(slotCount: 12);
        // Turned off its rest position first, so that the slots must keep their distance and
        // facing at an odd angle too.
        wheel.Rotate(Vector3.UnitX, 17);

        SceneObject[] slots = [.. wheel.Children.Where(child => child.Name.StartsWith("Slot", StringComparison.Ordinal))];

        Assert.Equal(12, slots.Length);
        Assert.All(slots, slot => Assert.Equal(HomeWheelModel.Radius, Vector3.Distance(slot.Position, wheel.Position), 0.01f));
        // The dot product of two unit vectors is 1 when they point the same way, so each slot's up
        // must run straight out from the axis.
        Assert.All(slots, slot => Assert.Equal(1, Vector3.Dot(slot.Up, Vector3.Normalize(slot.Position - wheel.Position)), 3));
    }

    [Fact]
    public void The_boat_preview_is_drawn_into_its_texture_before_the_window_that_shows_it()
    {
        BoatPreviewPicture.BoatPreview(world.World);

        View[] views = Drawn.Views.ToArray();
        RenderTexture preview = Assert.IsType<RenderTexture>(views[0].Target);
        // The preview has to be the first view, since its texture must be filled before a later
        // quad samples it.
        Assert.All(views.Skip(1), view => Assert.Null(view.Target));
        Assert.Contains(Drawn.Commands.ToArray(), command => command.Kind == DrawKind.Quads && command.Texture == preview);
    }
}
