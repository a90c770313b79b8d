/*
 * Subscribes a one-shot sound to the pointer event chosen by triggerType, once, when the component
 * is created. A later change of triggerType has no effect, while soundEffectName is read at each
 * event and can still change.
 */
using Tidesong.Engine.Scenes;
using Tidesong.Engine.UI;

namespace Tidesong.Game.Audio.Effects;

/// <summary>Plays one named effect at one kind of pointer event on its object, through the object's event trigger.</summary>
public sealed class SoundEffectUIItem : Component
{
    public enum TriggerType
    {
        PointerDown,
        PointerUp,
        PointerClick,
    }

    public string soundEffectName = "";
    public TriggerType triggerType = TriggerType.PointerDown;

    protected override void OnCreate()
    {
        // Handlers are added with +=, so others on the same trigger stay in place.
        EventTrigger trigger = Owner.GetOrAdd<EventTrigger>();
        Action<PointerEvent> play = _ => SoundEffectManager.Instance.PlaySoundEffectOneShot(soundEffectName);
        switch (triggerType)
        {
            case TriggerType.PointerUp:
                trigger.PointerUp += play;
                break;
            case TriggerType.PointerClick:
                trigger.Click += play;
                break;
            // Covers PointerDown and any value outside the enum.
            default:
                trigger.PointerDown += play;
                break;
        }
    }
}
