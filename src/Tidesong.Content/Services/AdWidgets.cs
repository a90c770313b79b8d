using System.Numerics;
using Tidesong.Engine.Graphics;
using Tidesong.Engine.Scenes;
using Tidesong.Engine.UI;

namespace Tidesong.Content.Services;

/// <summary>The few pieces that the local ads are built from: pictures and labels, placed by anchor.</summary>
internal static class AdWidgets
{
    public static Widget Picture(string name, string art, params ReadOnlySpan<SceneObject> children)
    {
        var widget = new Widget(name, children);
        widget.Add(new Image { Sprite = VideoArt.Sprite(art) });
        return widget;
    }

    /// <summary>A backdrop that keeps every touch from what lies below it.</summary>
    public static Widget Blocking(this Widget widget)
    {
        widget.Get<Image>()!.CatchesTouches = true;
        return widget;
    }

    public static Widget Label(string name, Color color, out Text text)
    {
        var widget = new Widget(name);
        text = widget.Add(new Text { Color = color });
        widget.FillParent();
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
