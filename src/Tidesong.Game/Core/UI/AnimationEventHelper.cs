using Tidesong.Engine.Animation;
using Tidesong.Engine.Scenes;

namespace Tidesong.Game.Core.UI;

/// <summary>Lets code hear a moment of an animation: a clip's event named "Event" on this object runs the handlers.</summary>
public sealed class AnimationEventHelper : Component, IClipEventReceiver
{
    public const string EventName = "Event";

    public Action? action;

    /// <summary>Called by the clip's event.</summary>
    public void Event() => action?.Invoke();

    void IClipEventReceiver.OnClipEvent(string name, string argument)
    {
        if (name == EventName)
        {
            Event();
        }
    }
}
