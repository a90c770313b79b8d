using System.Numerics;
using Tidesong.Content.Theme;
using Tidesong.Engine.Graphics;
using Tidesong.Engine.Scenes;
using Tidesong.Engine.UI;

namespace Tidesong.Content.Services;

/// <summary>What the local ads add to the kit: their own full drawings, placed by anchor on the screen.</summary>
internal static class AdWidgets
{
    public static Widget Picture(string name, string art, params ReadOnlySpan<SceneObject> children)
    {
        var widget = new Widget(name, children);
        widget.Add(new Image { Sprite = Art.Sprite(art) });
        return widget;
    }

    /// <summary>A flat colour over the whole screen that keeps every touch from what lies below it.</summary>
    public static Widget Backdrop(Color color)
    {
        var backdrop = new Widget("Backdrop");
        backdrop.Add(new RawImage { Color = color, CatchesTouches = true });
        return backdrop.Filling();
    }

    /// <summary>Nine-slices a picture of the kit and tints it.</summary>
    public static Widget Sliced(this Widget widget, Color tint)
    {
        Image image = widget.Get<Image>()!;
        (image.Kind, image.Color) = (ImageKind.Sliced, tint);
        return widget;
    }

    /// <summary>A picture that keeps every touch from what lies below it.</summary>
    public static Widget Blocking(this Widget widget)
    {
        widget.Get<Image>()!.CatchesTouches = true;
        return widget;
    }

    public static Widget Filling(this Widget widget)
    {
        widget.FillParent();
        return widget;
    }

    public static Widget Spanning(this Widget widget, Vector2 min, Vector2 max)
    {
        widget.AnchorMin = min;
        widget.AnchorMax = max;
        widget.SizeDelta = Vector2.Zero;
        return widget;
    }

    /// <param name="anchor">A point of the parent, as a share of its rectangle.</param>
    /// <param name="position">From that point to the pivot, in design units.</param>
    public static Widget Placed(this Widget widget, Vector2 anchor, Vector2 position, Vector2 size, Vector2? pivot = null)
    {
        widget.AnchorMin = widget.AnchorMax = anchor;
        widget.Pivot = pivot ?? new Vector2(0.5f);
        widget.AnchoredPosition = position;
        widget.SizeDelta = size;
        return widget;
    }

    public static Widget Into(this Widget widget, out Widget? field)
    {
        field = widget;
        return widget;
    }
}
