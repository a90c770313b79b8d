/*
 * Plays a pooled sound and returns its instance by itself. SpawnAudio takes the instance from
 * Spawn, starts the source and leaves a task polling it each frame until it falls silent.
 */
using System.Numerics;
using Tidesong.Engine.Audio;
using Tidesong.Engine.Scenes;
using Tidesong.Engine.Tasks;

namespace Tidesong.Game.Core.Resources.Pooling;

public sealed partial class SpawnPool
{
    /// <summary>Spawns an instance that carries an audio source, plays it, and despawns it when the sound has ended.</summary>
    public AudioSource? SpawnAudio(Template prefab, Vector3 position, Quaternion rotation, SceneObject? parent = null)
    {
        // Null when the pool is at its limit or the instance has no audio source.
        if (Spawn(prefab, position, rotation, parent) is not { } instance || instance.Get<AudioSource>() is not { } source)
        {
            return null;
        }

        source.Play();
        StartTask(DespawnWhenSilent(instance, source));
        return source;
    }

    private IEnumerator<Wait> DespawnWhenSilent(SceneObject instance, AudioSource source)
    {
        yield return Wait.NextFrame;
        while (source.IsPlaying)
        {
            yield return Wait.NextFrame;
        }

        // An inactive instance may already be back in the pool, and despawning it twice would log
        // an error.
        if (instance.IsActiveInScene)
        {
            Despawn(instance);
        }
        else
        {
            source.Stop();
        }
    }
}
