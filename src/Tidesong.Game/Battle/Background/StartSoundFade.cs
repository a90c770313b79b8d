using Tidesong.Engine.Audio;
using Tidesong.Engine.Platform;
using Tidesong.Engine.Tasks;

namespace Tidesong.Game.Battle.Background;

/// <summary>The background's sound of before the first tap, faded out evenly as play begins, then stopped.</summary>
public static class StartSoundFade
{
    /// <param name="duration">Seconds from the volume it has to silence; expected above 0.</param>
    public static IEnumerator<Wait> Run(AudioSource? source, float duration)
    {
        if (source is null)
        {
            yield break;
        }

        float speed = source.Volume / duration;
        while (source.Volume > 0)
        {
            source.Volume -= speed * Clock.DeltaTime;
            if (source.Volume <= 0)
            {
                break;
            }

            yield return Wait.NextFrame;
        }

        source.Stop();
    }
}
