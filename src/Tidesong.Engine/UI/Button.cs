using Tidesong.Engine.Platform;

namespace Tidesong.Engine.UI;

/// <summary>Clicks when a finger presses and lifts on it without dragging something else.</summary>
public class Button : Selectable, IPointerClickHandler
{
    /// <summary>False for a button that makes its own sound, or none.</summary>
    public bool PlaysClickSound { get; set; } = true;

    public event Action? Clicked;

    /// <summary>Clicks it as a finger would, if it answers now.</summary>
    public void Click()
    {
        if (IsInteractable)
        {
            if (PlaysClickSound)
            {
                Faults.Guard(UISounds.Click);
            }

            Clicked?.Invoke();
        }
    }

    void IPointerClickHandler.OnPointerClick(PointerEvent pointer) => Click();
}
