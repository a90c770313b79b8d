// THIN
using Tidesong.Game.Core.App;

namespace Tidesong.Game.Audio.Effects;

public sealed partial class SoundEffectManager : InnerMonoSingleton<SoundEffectManager>
{
    /// <summary>
    /// Does nothing with the name and starts no sound.
    /// </summary>
    public void PlaySoundEffectOneShot(string name) { }
}
