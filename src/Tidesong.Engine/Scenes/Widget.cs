using System.Numerics;
using Tidesong.Engine.Graphics;

namespace Tidesong.Engine.Scenes;

/// <summary>
/// A scene object with a rectangle that is laid out inside its parent's, or inside the screen when the parent has none.
/// </summary>
public sealed class Widget(string name, params ReadOnlySpan<SceneObject> children) : SceneObject(name, children)
{
    private static readonly Vector2 Middle = new(0.5f);

    private float z;
    private Vector2? size;

    /// <summary>The anchor box's lower left corner, as a share of the parent's rectangle.</summary>
    public Vector2 AnchorMin { get; set => Change(ref field, value); } = Middle;

    public Vector2 AnchorMax { get; set => Change(ref field, value); } = Middle;

    /// <summary>The point that the widget is placed, turned and scaled by, as a share of its own rectangle.</summary>
    public Vector2 Pivot { get; set => Change(ref field, value); } = Middle;

    /// <summary>From the pivot's place in the anchor box to the pivot.</summary>
    public Vector2 AnchoredPosition { get; set => Change(ref field, value); }

    /// <summary>How much larger the widget is than its anchor box: its size, when the anchors meet.</summary>
    public Vector2 SizeDelta { get; set => Change(ref field, value); }

    public Vector2 Size
    {
        get => size ??= AnchorBoxSize + SizeDelta;
        set => SizeDelta = value - AnchorBoxSize;
    }

    /// <summary>The rectangle in the widget's own space, where the pivot is the origin.</summary>
    public Rect Rect => new(-Pivot * Size, Size);

    /// <summary>The upright box around the rectangle, in screen units.</summary>
    public Rect ScreenRect => Rect.Transformed(LocalToWorld);

    public override Vector3 LocalPosition
    {
        get => new(AnchorPoint + AnchoredPosition, z);
        set
        {
            z = value.Z;
            AnchoredPosition = value.AsVector2() - AnchorPoint;
            Invalidate();
        }
    }

    private Rect ParentRect => Parent is Widget parent ? parent.Rect : Screen.Rect;

    private Vector2 AnchorBoxSize => ParentRect.Size * (AnchorMax - AnchorMin);

    private Vector2 AnchorPoint => ParentRect.At(AnchorMin + (AnchorMax - AnchorMin) * Pivot);

    /// <summary>Makes the widget cover its parent.</summary>
    public void FillParent()
    {
        AnchorMin = Vector2.Zero;
        AnchorMax = Vector2.One;
        SizeDelta = Vector2.Zero;
        AnchoredPosition = Vector2.Zero;
    }

    private protected override bool ForgetLayout()
    {
        bool wasKnown = size.HasValue;
        size = null;
        return wasKnown;
    }

    private void Change(ref Vector2 current, Vector2 value)
    {
        if (current != value)
        {
            current = value;
            Invalidate();
        }
    }
}
