/*
 * Guards against garbage made by drawing and layout in a window where nothing changes. The window
 * is built first, then stepped until it has settled, and only then are the bytes allocated by
 * further frames counted. The list comes from PointerTests, on a canvas of its own, beside the
 * canvas built here.
 */
using System.Numerics;
using Tidesong.Engine.Graphics;
using Tidesong.Engine.Scenes;
using Tidesong.Engine.UI;
using Tidesong.Engine.UI.Layout;
using Tidesong.Harness;

namespace Tidesong.Tests.Engine.UI;

public class FrameCostTests
{
    [Fact]
    public void A_still_frame_of_a_full_window_allocates_nothing()
    {
        using var world = new TestWorld();
        BuildWindow(world);

        Assert.Equal(0, AllocatedBySteadyFrame(world));
    }

    private static long AllocatedBySteadyFrame(TestWorld world)
    {
        // First frames may fill caches and grow buffers, so they run before the count begins.
        world.Step(10);
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 10; i++)
        {
            // Steps the engine's world directly, so that the count does not include what the
            // harness's own Step might do.
            world.World.Step(TestWorld.FrameSeconds);
        }

        // The sum over ten frames for this thread only; a single allocation in one of them makes
        // it more than zero.
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    // Something of every kind that draws or lays out each frame: texts with shadows, slices, fills, masks, groups and layouts.
    private static void BuildWindow(TestWorld world)
    {
        var panel = new VectorTexture("Panel", new Vector2(100), "<svg/>") { Border = new Vector4(40) };
        Camera camera = new SceneObject("UI camera").Add<Camera>(camera => camera.ClearMode = ClearMode.Nothing);
        Widget canvas = UiScene.Canvas();
        canvas.Get<Canvas>()!.Camera = camera;
        canvas.Add<CanvasGroup>().Alpha = 0.9f;
        (ScrollView _, Widget content) = PointerTests.List(world, rows: 12);
        // Labels go under the rows and not into the content itself, so the collection being walked
        // does not change.
        foreach (SceneObject row in content.Children)
        {
            var label = new Widget("Label");
            label.SetParent(row);
            // Comes after SetParent, as there must be a parent to fill.
            label.FillParent();
            label.Add<Text>(text => (text.Value, text.ShadowColor, text.ShrinkToFit) = ("Minuet in G, a longer title", Color.Black, true));
        }

        Widget bar = UiScene.Box(canvas, "Bar", new Rect(0, 1100, 720, 100));
        bar.Add<HorizontalLayout>();
        for (int i = 0; i < 3; i++)
        {
            Widget slot = UiScene.Box(bar, $"Slot{i}", new Rect(0, 0, 200, 100));
            slot.Add<Image>(image => (image.Sprite, image.Kind) = (panel.Sprite, ImageKind.Sliced));
            UiScene.Box(slot, "Clock", new Rect(0, 0, 50, 50)).Add<Image>(image => (image.Kind, image.Fill, image.FillAmount) = (ImageKind.Filled, FillMethod.Radial, 0.3f));
        }
    }
}
