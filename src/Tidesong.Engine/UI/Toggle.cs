using Tidesong.Engine.Platform;
using Tidesong.Engine.Scenes;

namespace Tidesong.Engine.UI;

/// <summary>A switch that a click turns on or off; its mark is shown while it is on. In a group, one is on at a time.</summary>
public sealed class Toggle : Selectable, IPointerClickHandler
{
    private bool isOn;

    /// <summary>Shown while the toggle is on.</summary>
    public SceneObject? Mark { get; set; }

    public ToggleGroup? Group
    {
        get;
        set
        {
            field?.Leave(this);
            field = value;
            field?.Join(this);
        }
    }

    public bool IsOn
    {
        get => isOn;
        set => Set(value, notify: true);
    }

    public event Action<bool>? ValueChanged;

    public void SetIsOnWithoutNotify(bool value) => Set(value, notify: false);

    void IPointerClickHandler.OnPointerClick(PointerEvent pointer)
    {
        if (IsInteractable && !(isOn && Group is { AllowSwitchOff: false }))
        {
            Faults.Guard(UISounds.Click);
            IsOn = !isOn;
        }
    }

    protected override void OnCreate() => Mark?.SetActive(isOn);

    private void Set(bool value, bool notify)
    {
        if (isOn == value)
        {
            return;
        }

        isOn = value;
        Mark?.SetActive(value);
        if (value)
        {
            Group?.TurnOthersOff(this, notify);
        }

        if (notify)
        {
            ValueChanged?.Invoke(value);
        }
    }
}
