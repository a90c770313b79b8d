using System.Numerics;
using Tidesong.Engine.Graphics;
using Tidesong.Engine.Platform;
using Tidesong.Engine.Scenes;
using Tidesong.Engine.Tasks;

namespace Tidesong.Game.Core.Resources.Pooling;

public sealed partial class SpawnPool
{
    /// <summary>Seconds after which a pool warns, each frame, about an effect whose particles never die.</summary>
    public float maxParticleDespawnTime = 300;

    // The emitter needs a moment to start before its particles count.
    private const float ParticleGrace = 0.25f;

    /// <summary>Spawns an effect and despawns it once all of its particles, its children's included, have died.</summary>
    public ParticleSystem? SpawnParticles(Template prefab, Vector3 position, Quaternion rotation, SceneObject? parent = null)
    {
        if (Spawn(prefab, position, rotation, parent) is not { } instance || instance.Get<ParticleSystem>() is not { } emitter)
        {
            return null;
        }

        StartTask(DespawnWhenDead(instance, emitter));
        return emitter;
    }

    private IEnumerator<Wait> DespawnWhenDead(SceneObject instance, ParticleSystem emitter)
    {
        yield return Wait.Seconds(emitter.StartDelay + ParticleGrace);
        float waited = 0;
        while (emitter.HasLife() && instance.IsActiveInScene)
        {
            waited += Clock.DeltaTime;
            if (waited > maxParticleDespawnTime)
            {
                Log.Warning($"SpawnPool {poolName}: Timed out while listening for all particles to die. Waited for {maxParticleDespawnTime}sec.");
            }

            yield return Wait.NextFrame;
        }

        if (instance.IsActiveInScene)
        {
            Despawn(instance);
            emitter.Clear();
        }
    }
}
