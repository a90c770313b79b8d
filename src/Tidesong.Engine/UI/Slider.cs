/*
 * Turns a finger's place on the track into a value and lays out the fill and handle to match.
 * Presses and drags go through Follow and NormalizedValue to Set, which alone writes the field.
 * Set the bounds before the value, as it is clamped to those in force at the time.
 */
using System.Numerics;
using Tidesong.Engine.Scenes;

namespace Tidesong.Engine.UI;

/// <summary>A value between two bounds, shown by a fill and a handle, set by pressing or dragging along the track.</summary>
public sealed class Slider : Selectable, IDragHandler
{
    private float value;

    /// <summary>Stretched from the track's start to the value.</summary>
    public Widget? Fill { get; set; }

    /// <summary>Kept at the value.</summary>
    public Widget? Handle { get; set; }

    public bool IsVertical { get; set; }

    public float MinValue { get; set; }

    public float MaxValue { get; set; } = 1;

    public float Value
    {
        get => value;
        set => Set(value, notify: true);
    }

    /// <summary>The value as a share of the way from the lower bound to the upper.</summary>
    public float NormalizedValue
    {
        // Bounds of 10 and 20 make 15 read as 0.5; equal bounds give 0 rather than a division by
        // zero.
        get => MaxValue > MinValue ? (value - MinValue) / (MaxValue - MinValue) : 0;
        set => Value = float.Lerp(MinValue, MaxValue, value);
    }

    public event Action<float>? ValueChanged;

    public void SetValueWithoutNotify(float newValue) => Set(newValue, notify: false);

    void IDragHandler.OnDrag(PointerEvent pointer)
    {
        if (IsInteractable)
        {
            Follow(pointer.Position);
        }
    }

    protected override void OnPressed(PointerEvent pointer) => Follow(pointer.Position);

    protected override void OnCreate() => Show();

    private void Follow(Vector2 screenPoint)
    {
        Vector2 local = Owner.ToLocal(new Vector3(screenPoint, 0)).AsVector2();
        // On a track 200 wide, a point 50 from the left gives 0.25; points beyond the ends are
        // clamped below.
        Vector2 share = (local - Widget.Rect.Min) / Widget.Rect.Size;
        NormalizedValue = Math.Clamp(IsVertical ? share.Y : share.X, 0, 1);
    }

    private void Set(float newValue, bool notify)
    {
        // Sorted because Math.Clamp throws when its lower bound exceeds the upper.
        float low = MathF.Min(MinValue, MaxValue);
        float high = MathF.Max(MinValue, MaxValue);
        newValue = Math.Clamp(newValue, low, high);
        if (newValue == value)
        {
            return;
        }

        value = newValue;
        // Shown before the event, so listeners find the widgets already moved.
        Show();
        if (notify)
        {
            ValueChanged?.Invoke(value);
        }
    }

    private void Show()
    {
        float share = NormalizedValue;
        if (Fill is not null)
        {
            Fill.AnchorMin = Vector2.Zero;
            Fill.AnchorMax = IsVertical ? new Vector2(1, share) : new Vector2(share, 1);
            Fill.SizeDelta = Vector2.Zero;
            Fill.AnchoredPosition = Vector2.Zero;
        }

        if (Handle is not null)
        {
            // Both anchors meet at one point, so the handle keeps its own size, while the fill
            // stretches between its two.
            Handle.AnchorMin = Handle.AnchorMax = IsVertical ? new Vector2(0.5f, share) : new Vector2(share, 0.5f);
            Handle.AnchoredPosition = Vector2.Zero;
        }
    }
}
