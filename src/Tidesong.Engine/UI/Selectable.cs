using Tidesong.Engine.Scenes;

namespace Tidesong.Engine.UI;

/// <summary>The base of the controls: it can be switched off, and knows while a finger holds it down.</summary>
public abstract class Selectable : Component, IPointerDownHandler, IPointerUpHandler
{
    public bool Interactable
    {
        get;
        set
        {
            field = value;
            if (!value)
            {
                SetPressed(false);
            }
        }
    } = true;

    /// <summary>Whether it answers now: it is interactable and no group above holds it back.</summary>
    public bool IsInteractable => Interactable && IsRunning && CanvasGroup.AllowsInteraction(Owner);

    public bool IsPressed { get; private set; }

    /// <summary>Told when a finger starts or stops holding the control down, to show it sunk or raised.</summary>
    public event Action<bool>? PressChanged;

    void IPointerDownHandler.OnPointerDown(PointerEvent pointer)
    {
        if (IsInteractable)
        {
            SetPressed(true);
            OnPressed(pointer);
        }
    }

    void IPointerUpHandler.OnPointerUp(PointerEvent pointer) => SetPressed(false);

    protected virtual void OnPressed(PointerEvent pointer) { }

    protected override void OnDisable() => SetPressed(false);

    private void SetPressed(bool pressed)
    {
        if (IsPressed != pressed)
        {
            IsPressed = pressed;
            PressChanged?.Invoke(pressed);
        }
    }
}
