using System.Numerics;
using Tidesong.Engine.Graphics;
using Tidesong.Engine.Scenes;
using Tidesong.Engine.UI;

namespace Tidesong.Tests.Engine.UI;

/// <summary>Small screens for the UI's tests: a canvas and boxes placed by their rectangle on the screen.</summary>
internal static class UiScene
{
    public static Widget Canvas(int order = 0, string name = "Canvas")
    {
        var root = new Widget(name);
        root.Add<Canvas>(canvas => canvas.SortingOrder = order);
        return root;
    }

    /// <summary>A widget that covers a rectangle of its parent from the parent's lower left corner, drawn as a plain box.</summary>
    public static Widget Box(SceneObject parent, string name, Rect rect, bool catches = true)
    {
        var box = new Widget(name);
        box.SetParent(parent);
        box.AnchorMin = box.AnchorMax = box.Pivot = Vector2.Zero;
        box.AnchoredPosition = rect.Min;
        box.Size = rect.Size;
        box.Add<RawImage>(image => image.CatchesTouches = catches);
        return box;
    }

    public static Button Button(SceneObject parent, string name, Rect rect, Action onClick)
    {
        Button button = Box(parent, name, rect).Add<Button>();
        button.Clicked += onClick;
        return button;
    }
}
