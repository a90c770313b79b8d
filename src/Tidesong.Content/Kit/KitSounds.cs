using Tidesong.Engine.UI;
using Tidesong.Game.Audio.Effects;

namespace Tidesong.Content.Kit;

/// <summary>Gives the controls their voice: every click of a button, a toggle or a choice plays one soft effect.</summary>
public static class KitSounds
{
    public const string Click = "button";

    public static void Install() => UISounds.Click = static () => SoundEffectManager.Instance.PlaySoundEffectOneShot(Click);
}
