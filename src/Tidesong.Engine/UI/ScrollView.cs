using System.Numerics;
using Tidesong.Engine.Graphics;
using Tidesong.Engine.Platform;
using Tidesong.Engine.Scenes;

namespace Tidesong.Engine.UI;

/// <summary>
/// Moves a content widget under a viewport as a finger drags it, keeps it from leaving the viewport, and lets it glide
/// on after a flick. Its scroll bars follow it and move it.
/// </summary>
public sealed class ScrollView : Component, IInitializeDragHandler, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    // Speeds below this, in screen units a second, stop the glide.
    private const float RestingSpeed = 1;

    private Vector2 velocity;
    private bool isDragging;

    public Widget? Content { get; set; }

    /// <summary>What the content is seen through; the scroll view's own widget unless told otherwise.</summary>
    public Widget? Viewport { get; set; }

    public bool Horizontal { get; set; }

    public bool Vertical { get; set; } = true;

    public bool Inertia { get; set; } = true;

    /// <summary>The share of its speed that a glide keeps after one second.</summary>
    public float DecelerationRate { get; set; } = 0.135f;

    public Vector2 Velocity => velocity;

    /// <summary>Where the view stands: x from 0 at the left to 1 at the right, y from 0 at the bottom to 1 at the top.</summary>
    public Vector2 NormalizedPosition
    {
        get
        {
            (Vector2 room, Vector2 offset) = Measure();
            return new Vector2(room.X > 0 ? offset.X / room.X : 0, room.Y > 0 ? 1 - offset.Y / room.Y : 1);
        }
        set
        {
            (Vector2 room, Vector2 offset) = Measure();
            Vector2 wanted = new(Math.Clamp(value.X, 0, 1) * room.X, (1 - Math.Clamp(value.Y, 0, 1)) * room.Y);
            MoveBy(wanted - offset);
            velocity = Vector2.Zero;
        }
    }

    private Widget View => Viewport ?? Widget;

    // A finger that lands on a gliding list holds it still, so that what it taps stays under it.
    void IInitializeDragHandler.OnInitializeDrag(PointerEvent pointer) => velocity = Vector2.Zero;

    void IBeginDragHandler.OnBeginDrag(PointerEvent pointer)
    {
        isDragging = true;
        velocity = Vector2.Zero;
    }

    void IDragHandler.OnDrag(PointerEvent pointer)
    {
        Vector2 moved = MoveBy(new Vector2(-pointer.Delta.X, pointer.Delta.Y) / View.Scale.AsVector2());
        if (Clock.DeltaTime > 0)
        {
            velocity = Vector2.Lerp(velocity, moved / Clock.DeltaTime, 0.5f);
        }
    }

    void IEndDragHandler.OnEndDrag(PointerEvent pointer)
    {
        isDragging = false;
        if (!Inertia)
        {
            velocity = Vector2.Zero;
        }
    }

    protected override void OnLateFrame()
    {
        if (isDragging)
        {
            return;
        }

        if (velocity == Vector2.Zero)
        {
            MoveBy(Vector2.Zero);
            return;
        }

        float dt = Clock.DeltaTime;
        Vector2 moved = MoveBy(velocity * dt);
        velocity *= MathF.Pow(DecelerationRate, dt);
        velocity = new Vector2(Settle(velocity.X, moved.X), Settle(velocity.Y, moved.Y));
    }

    protected override void OnDisable()
    {
        isDragging = false;
        velocity = Vector2.Zero;
    }

    // A glide stops when it is slow, or at an edge.
    private static float Settle(float speed, float moved) => MathF.Abs(speed) < RestingSpeed || moved == 0 ? 0 : speed;

    /// <summary>How far the content can move, and how far it has: x to the right of its start, y down from the top.</summary>
    private (Vector2 Room, Vector2 Offset) Measure()
    {
        if (Content is null)
        {
            return default;
        }

        Rect view = View.Rect;
        Matrix4x4.Invert(View.LocalToWorld, out Matrix4x4 worldToView);
        Rect content = Content.Rect.Transformed(Content.LocalToWorld * worldToView);
        Vector2 room = Vector2.Max(Vector2.Zero, content.Size - view.Size);
        return (room, new Vector2(view.Min.X - content.Min.X, content.Max.Y - view.Max.Y));
    }

    /// <summary>Scrolls by an amount in the viewport's units, x to the right and y down, within the content's room.</summary>
    /// <returns>How far it really moved.</returns>
    private Vector2 MoveBy(Vector2 wanted)
    {
        if (Content is null)
        {
            return Vector2.Zero;
        }

        (Vector2 room, Vector2 offset) = Measure();
        Vector2 axes = new(Horizontal ? 1 : 0, Vertical ? 1 : 0);
        Vector2 target = Vector2.Clamp(offset + wanted * axes, Vector2.Zero, room);
        target = new Vector2(Horizontal ? target.X : Math.Clamp(offset.X, 0, room.X), Vertical ? target.Y : Math.Clamp(offset.Y, 0, room.Y));
        Vector2 moved = target - offset;
        if (moved != Vector2.Zero)
        {
            Content.AnchoredPosition += new Vector2(-moved.X, moved.Y);
        }

        return moved;
    }
}
