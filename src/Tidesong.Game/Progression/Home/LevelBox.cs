/*
 * Wires pointer events to the box's feedback: down plays the scale tween forwards, up plays the
 * same tween in reverse, and a click only makes a sound.
 */
using Tidesong.Engine.Scenes;
using Tidesong.Engine.UI;
using Tidesong.Game.Audio.Effects;
using Tidesong.Game.Core.Anim;

namespace Tidesong.Game.Progression.Home;

/// <summary>A slot's box that swells while pressed and clicks when tapped.</summary>
public sealed class LevelBox : Component
{
    public LevelObj? lvObj;
    public ScaleTween? scaleTween;

    protected override void OnFirstFrame()
    {
        EventTrigger trigger = Owner.GetOrAdd<EventTrigger>();
        trigger.PointerDown += _ => Play(reverse: false);
        trigger.Click += _ => SoundEffectManager.Instance.PlaySoundEffectOneShot("button");
        trigger.PointerUp += _ => Play(reverse: true);
    }

    private void Play(bool reverse)
    {
        // Without a tween the box keeps its size, while the click still sounds.
        if (scaleTween is null)
        {
            return;
        }

        scaleTween.reverse = reverse;
        scaleTween.Play();
    }
}
