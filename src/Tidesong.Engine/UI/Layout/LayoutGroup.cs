using System.Numerics;
using Tidesong.Engine.Scenes;

namespace Tidesong.Engine.UI.Layout;

/// <summary>
/// Places the active children of its widget, once a frame before drawing. Children are placed from the top left
/// corner; only what changes is written, so a still layout costs no work downstream.
/// </summary>
public abstract class LayoutGroup : Component, ILayoutSource
{
    public Padding Padding { get; set; }

    /// <summary>Where the block of children sits in the free room, as a share: (0, 1) is the top left.</summary>
    public Vector2 Alignment { get; set; } = new(0.5f, 1);

    public abstract Vector2 PreferredSize { get; }

    /// <summary>Places the children in the widget's current rectangle.</summary>
    protected internal abstract void Arrange();

    /// <summary>Puts a child's rectangle at an offset from this widget's top left corner, x right and y down.</summary>
    protected static void Place(Widget child, Vector2 offset, Vector2 size)
    {
        child.AnchorMin = child.AnchorMax = Vector2.UnitY;
        child.Size = size;
        child.AnchoredPosition = new Vector2(offset.X + child.Pivot.X * size.X, -offset.Y - (1 - child.Pivot.Y) * size.Y);
    }

    protected override void OnEnable() => World.Current.Graphics.Canvases.Layouts.Add(this);

    protected override void OnDisable() => World.Current.Graphics.Canvases.Layouts.Remove(this);
}
