using Tidesong.Engine.Platform;
using Tidesong.Engine.Scenes;

namespace Tidesong.Engine.Animation;

internal static class ClipEvents
{
    /// <summary>Hands a clip's event to every running component of the object that listens for events.</summary>
    public static void SendClipEvent(this SceneObject target, ClipEvent clipEvent)
    {
        foreach (Component component in target.Components)
        {
            if (component is IClipEventReceiver receiver && component.IsRunning)
            {
                Faults.Guard(() => receiver.OnClipEvent(clipEvent.Name, clipEvent.Argument));
            }
        }
    }
}
