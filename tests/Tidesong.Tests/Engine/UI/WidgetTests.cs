using System.Numerics;
using Tidesong.Engine.Graphics;
using Tidesong.Engine.Scenes;
using Tidesong.Harness;

namespace Tidesong.Tests.Engine.UI;

public class WidgetTests
{
    public static TheoryData<Vector2, Vector2, Vector2, Vector2, Vector2, Rect> Placements => new()
    {
        // anchor min, anchor max, pivot, anchored position, size delta -> rectangle on the screen, inside a 400 x 200 parent at (100, 100)
        { new(0.5f), new(0.5f), new(0.5f), Vector2.Zero, new(100, 50), new Rect(250, 175, 100, 50) },
        { Vector2.Zero, Vector2.Zero, Vector2.Zero, new(10, 20), new(100, 50), new Rect(110, 120, 100, 50) },
        { Vector2.One, Vector2.One, Vector2.One, new(-10, -10), new(40, 40), new Rect(450, 250, 40, 40) },
        { Vector2.Zero, Vector2.One, new(0.5f), Vector2.Zero, new(-20, -40), new Rect(110, 120, 380, 160) },
        { new(0, 1), Vector2.One, new(0.5f, 1), Vector2.Zero, new(0, 60), new Rect(100, 240, 400, 60) },
    };

    [Theory]
    [MemberData(nameof(Placements))]
    public void A_widget_is_placed_by_its_anchors_pivot_and_size(Vector2 min, Vector2 max, Vector2 pivot, Vector2 position, Vector2 sizeDelta, Rect expected)
    {
        using var world = new TestWorld();
        Widget parent = Parent();
        var child = new Widget("Child") { AnchorMin = min, AnchorMax = max, Pivot = pivot, AnchoredPosition = position, SizeDelta = sizeDelta };
        child.SetParent(parent);

        Assert.Equal(expected, child.ScreenRect);
    }

    [Fact]
    public void A_stretched_child_follows_its_parent_when_the_parent_changes_size()
    {
        using var world = new TestWorld();
        Widget parent = Parent();
        var child = new Widget("Child");
        child.SetParent(parent);
        child.FillParent();
        _ = child.ScreenRect;

        parent.Size = new Vector2(600, 300);

        Assert.Equal(new Vector2(600, 300), child.Size);
        Assert.Equal(parent.ScreenRect, child.ScreenRect);
    }

    [Fact]
    public void A_scaled_parent_scales_its_children_about_its_pivot()
    {
        using var world = new TestWorld();
        Widget parent = Parent();
        var child = new Widget("Child") { SizeDelta = new Vector2(100, 100) };
        child.SetParent(parent);

        parent.LocalScale = new Vector3(0.5f, 0.5f, 1);

        Assert.Equal(new Rect(275, 175, 50, 50), child.ScreenRect);
    }

    private static Widget Parent() =>
        new("Parent") { AnchorMin = Vector2.Zero, AnchorMax = Vector2.Zero, Pivot = new(0.5f), AnchoredPosition = new(300, 200), SizeDelta = new(400, 200) };
}
