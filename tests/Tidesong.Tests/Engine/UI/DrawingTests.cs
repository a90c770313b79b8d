/*
 * Checks what the canvases put into the draw list: order, fading, clipping, slicing and fills. A
 * test lays out boxes, steps the world once so that the list is filled, and reads back its
 * vertices and clips. Quads take four vertices each, so picking every fourth vertex gives one
 * sample per quad. Colours serve as labels, which lets the drawing order be read as a list of
 * small numbers.
 */
using System.Numerics;
using Tidesong.Engine.Graphics;
using Tidesong.Engine.Scenes;
using Tidesong.Engine.UI;
using Tidesong.Harness;

namespace Tidesong.Tests.Engine.UI;

public class DrawingTests
{
    // A 100 x 100 panel whose corners are 40 units.
    private static readonly VectorTexture Panel = new("Panel", new Vector2(100), "<svg/>") { Border = new Vector4(40) };

    [Fact]
    public void Canvases_draw_by_sorting_order_then_by_when_they_opened_and_each_in_the_order_of_its_tree()
    {
        using var world = new TestWorld();
        Widget top = UiScene.Canvas(order: 10);
        // This canvas and the next share a sorting order, so the one opened first is drawn first.
        // The canvas above was opened before both but is drawn last because of its order of 10.
        Widget first = UiScene.Canvas();
        Widget second = UiScene.Canvas();
        Colour(UiScene.Box(top, "Top", Screen.Rect), 1);
        Colour(UiScene.Box(second, "Second", Screen.Rect), 2);
        Widget parent = UiScene.Box(first, "Parent", Screen.Rect);
        Colour(parent, 3);
        Colour(UiScene.Box(parent, "Child", Screen.Rect), 4);
        Colour(UiScene.Box(first, "Sibling", Screen.Rect), 5);

        world.Step();

        // Within the first canvas a parent comes before its child, and the child before the
        // parent's next sibling: 3, 4, 5.
        Assert.Equal([3, 4, 5, 2, 1], Reds(world));
    }

    [Fact]
    public void A_group_fades_what_is_below_it_and_hidden_or_invisible_widgets_draw_nothing()
    {
        using var world = new TestWorld();
        Widget canvas = UiScene.Canvas();
        Widget faded = UiScene.Box(canvas, "Faded", Screen.Rect);
        faded.Add<CanvasGroup>().Alpha = 0.5f;
        // Its own half is multiplied by the group's half, which gives the 0.25 expected below. The
        // group's own box, at full alpha, comes out at 0.5.
        UiScene.Box(faded, "Inside", Screen.Rect).Get<RawImage>()!.Alpha = 0.5f;
        UiScene.Box(canvas, "Hidden", Screen.Rect).SetActive(false);
        UiScene.Box(canvas, "Clear", Screen.Rect).Get<RawImage>()!.Alpha = 0;

        world.Step();

        Assert.Equal([0.5f, 0.25f], world.World.Graphics.DrawList.Vertices.ToArray().Where((_, i) => i % 4 == 0).Select(v => v.Color.A));
    }

    [Fact]
    public void A_lifted_piece_fades_with_its_window_but_leaves_its_mask()
    {
        using var world = new TestWorld();
        Widget window = UiScene.Canvas();
        window.Add<CanvasGroup>().Alpha = 0.5f;
        Widget well = UiScene.Box(window, "Well", new Rect(0, 0, 100, 100));
        well.Add<RectMask>();
        Widget lifted = UiScene.Box(well, "Lifted", new Rect(50, 50, 200, 200));
        // Sorting by itself takes the piece out of the well's clip, so it is drawn under the clip
        // of the whole screen. The window's alpha still reaches it.
        lifted.Add<Canvas>(canvas => (canvas.OverrideSorting, canvas.SortingOrder) = (true, 1));

        world.Step();

        Assert.Equal([0.5f, 0.5f], world.World.Graphics.DrawList.Vertices.ToArray().Where((_, i) => i % 4 == 0).Select(v => v.Color.A));
        Assert.Equal([new Rect(0, 0, 100, 100), Screen.Rect], world.World.Graphics.DrawList.Clips.ToArray());
    }

    [Fact]
    public void A_sliced_panel_keeps_its_corners_and_shrinks_them_together_when_too_small()
    {
        using var world = new TestWorld();
        Image wide = Sliced(new Rect(0, 0, 300, 200));
        world.Step();
        float[] xs = Xs(world);
        // Read before the resize, because the next step fills the draw list anew.
        int quads = world.World.Graphics.DrawList.Vertices.Length / 4;
        // Two corners of 40 need 80 units but only 60 are left, so they shrink by 60/80 to 30
        // each. They then meet in the middle, and the edges at 0, 30 and 60 remain.
        wide.Widget.Size = new Vector2(60, 200);
        world.Step();
        float[] narrow = Xs(world);

        // Three columns by three rows.
        Assert.Equal(9, quads);
        Assert.Equal([0, 40, 260, 300], xs);
        Assert.Equal([0, 30, 60], narrow);
    }

    [Theory]
    [InlineData(FillMethod.LeftToRight, 0.25f, 0, 0, 25, 100)]
    [InlineData(FillMethod.RightToLeft, 0.25f, 75, 0, 100, 100)]
    [InlineData(FillMethod.BottomToTop, 0.5f, 0, 0, 100, 50)]
    [InlineData(FillMethod.TopToBottom, 0.5f, 0, 50, 100, 100)]
    public void A_filled_image_shows_its_share_from_its_starting_edge(FillMethod fill, float amount, float minX, float minY, float maxX, float maxY)
    {
        using var world = new TestWorld();
        Image image = Sliced(new Rect(0, 0, 100, 100));
        (image.Kind, image.Fill, image.FillAmount) = (ImageKind.Filled, fill, amount);

        world.Step();

        Vertex[] quad = world.World.Graphics.DrawList.Vertices.ToArray();
        // Vertices 0 and 2 are opposite corners of the quad, so their minimum and maximum give its
        // rectangle whichever way it is wound.
        Assert.Equal(new Vector2(minX, minY), Vector2.Min(quad[0].Position.AsVector2(), quad[2].Position.AsVector2()));
        Assert.Equal(new Vector2(maxX, maxY), Vector2.Max(quad[0].Position.AsVector2(), quad[2].Position.AsVector2()));
        // The texture is cut along with the shape and not squeezed into it: a fill from x 75 to
        // 100 starts at u 0.75.
        Assert.Equal(new Vector2(minX, minY) / 100, Vector2.Min(quad[0].Uv, quad[2].Uv));
    }

    /// <summary>
    /// A full turn is eight triangles of 45 degrees, and a part of one still needs a triangle: 0.6
    /// * 8 = 4.8 gives 5.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(0.125f, 1)]
    [InlineData(0.5f, 4)]
    [InlineData(0.6f, 5)]
    [InlineData(1, 8)]
    public void A_radial_fill_sweeps_clockwise_from_the_top(float amount, int triangles)
    {
        using var world = new TestWorld();
        Image image = Sliced(new Rect(0, 0, 100, 100));
        (image.Kind, image.Fill, image.FillAmount) = (ImageKind.Filled, FillMethod.Radial, amount);

        world.Step();

        Vertex[] vertices = world.World.Graphics.DrawList.Vertices.ToArray();
        // A triangle takes four vertices here too, as the list is made of quads.
        Assert.Equal(triangles * 4, vertices.Length);
        if (amount == 0.5f)
        {
            Assert.All(vertices, vertex => Assert.True(vertex.Position.X >= 50 - 0.001f, "half a turn covers the right half only"));
            // The sweep starts at the middle of the top edge.
            Assert.Equal(new Vector2(50, 100), vertices[1].Position.AsVector2());
        }
    }

    private static Image Sliced(Rect rect)
    {
        Widget box = UiScene.Box(UiScene.Canvas(), "Panel", rect);
        // The box comes with a plain image of its own, which would add a quad to the counts, so it
        // goes before the sliced image is added.
        box.Get<RawImage>()!.DestroyNow();
        return box.Add<Image>(image => (image.Sprite, image.Kind) = (Panel.Sprite, ImageKind.Sliced));
    }

    /// <summary>
    /// Distinct compares floats exactly, so neighbouring pieces must share the very same edge value
    /// to be counted once.
    /// </summary>
    private static float[] Xs(TestWorld world) =>
        [.. world.World.Graphics.DrawList.Vertices.ToArray().Select(vertex => vertex.Position.X).Distinct().Order()];

    private static void Colour(Widget box, int red) => box.Get<RawImage>()!.Color = new Color(red / 10f, 0, 0);

    /// <summary>
    /// Undoes the division by ten in Colour; rounding absorbs the float error, so whole numbers
    /// come back intact.
    /// </summary>
    private static int[] Reds(TestWorld world) =>
        [.. world.World.Graphics.DrawList.Vertices.ToArray().Where((_, i) => i % 4 == 0).Select(vertex => (int)MathF.Round(vertex.Color.R * 10))];
}
