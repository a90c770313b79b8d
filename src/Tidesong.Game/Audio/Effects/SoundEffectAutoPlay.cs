using Tidesong.Engine.Scenes;

namespace Tidesong.Game.Audio.Effects;

/// <summary>Plays one named effect when its object first starts, after an optional delay in seconds.</summary>
public sealed class SoundEffectAutoPlay : Component
{
    public string soundEffectName = "";
    public float delay;

    protected override void OnFirstFrame()
    {
        if (delay <= 0)
        {
            SoundEffectManager.Instance.PlaySoundEffectOneShot(soundEffectName);
        }
        else
        {
            SoundEffectManager.Instance.PlaySoundEffectOneShot(soundEffectName, delay);
        }
    }
}
