using Tidesong.Engine.Scenes;

namespace Tidesong.Engine.UI;

/// <summary>Toggles of which at most one is on: turning one on turns the others off.</summary>
public sealed class ToggleGroup : Component
{
    private readonly List<Toggle> toggles = [];

    /// <summary>False keeps a click from turning off the toggle that is on.</summary>
    public bool AllowSwitchOff { get; set; }

    internal void Join(Toggle toggle) => toggles.Add(toggle);

    internal void Leave(Toggle toggle) => toggles.Remove(toggle);

    internal void TurnOthersOff(Toggle on, bool notify)
    {
        foreach (Toggle toggle in toggles)
        {
            if (toggle != on)
            {
                if (notify)
                {
                    toggle.IsOn = false;
                }
                else
                {
                    toggle.SetIsOnWithoutNotify(false);
                }
            }
        }
    }
}
