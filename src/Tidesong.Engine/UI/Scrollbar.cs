using System.Numerics;
using Tidesong.Engine.Scenes;

namespace Tidesong.Engine.UI;

/// <summary>A handle that runs along a track: its size is the share that is seen, its value where the view stands.</summary>
public sealed class Scrollbar : Selectable, IDragHandler
{
    private float value;
    private float size = 0.2f;

    public Widget? Handle { get; set; }

    public bool IsVertical { get; set; }

    /// <summary>0 to 1: the left, or the bottom, of the track to its other end.</summary>
    public float Value
    {
        get => value;
        set => Set(value, notify: true);
    }

    /// <summary>0 to 1: how much of the track the handle covers.</summary>
    public float Size
    {
        get => size;
        set
        {
            size = Math.Clamp(value, 0, 1);
            Show();
        }
    }

    public event Action<float>? ValueChanged;

    public void SetValueWithoutNotify(float newValue) => Set(newValue, notify: false);

    void IDragHandler.OnDrag(PointerEvent pointer)
    {
        float track = (IsVertical ? Widget.Rect.Height : Widget.Rect.Width) * (1 - size) * Widget.Scale.X;
        if (IsInteractable && track > 0)
        {
            Value += (IsVertical ? pointer.Delta.Y : pointer.Delta.X) / track;
        }
    }

    protected override void OnCreate() => Show();

    private void Set(float newValue, bool notify)
    {
        newValue = Math.Clamp(newValue, 0, 1);
        if (newValue == value)
        {
            return;
        }

        value = newValue;
        Show();
        if (notify)
        {
            ValueChanged?.Invoke(value);
        }
    }

    private void Show()
    {
        if (Handle is null)
        {
            return;
        }

        float start = value * (1 - size);
        Handle.AnchorMin = IsVertical ? new Vector2(0, start) : new Vector2(start, 0);
        Handle.AnchorMax = IsVertical ? new Vector2(1, start + size) : new Vector2(start + size, 1);
        Handle.SizeDelta = Vector2.Zero;
        Handle.AnchoredPosition = Vector2.Zero;
    }
}
