using Tidesong.Engine.Scenes;
using Tidesong.Engine.UI;

namespace Tidesong.Game.Audio.Effects;

/// <summary>Gives the button on its object a sound of its own, played once at every click instead of the kit's click.</summary>
public sealed class SoundEffectButton : Component
{
    public string soundEffectName = "";

    protected override void OnCreate()
    {
        if (Owner.Get<Button>() is { } button)
        {
            button.PlaysClickSound = false;
            button.Clicked += () => SoundEffectManager.Instance.PlaySoundEffectOneShot(soundEffectName);
        }
    }
}
