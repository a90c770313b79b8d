/*
 * Checks effects that change or retire objects over time: a fade across several sprites, a child
 * that hides itself, and a pooled instance that returns by itself. The particle tests share one
 * burst with a known lifetime, and look once just before its particles are gone and once after.
 */
using System.Numerics;
using Tidesong.Engine.Graphics;
using Tidesong.Engine.Scenes;
using Tidesong.Game.Core.Anim;
using Tidesong.Game.Core.Resources.Pooling;
using Tidesong.Harness;

namespace Tidesong.Tests.Game.Core.Anim;

public sealed class SceneEffectTests : IDisposable
{
    private readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    private static ParticleSystem Burst(SceneObject owner)
    {
        // No looping and a zero rate leave the eight particles of the burst at time 0 as the only
        // ones. They live 1 s, so the effect is still alive at 1 s and over by 1.5 s.
        ParticleSystem burst = owner.Add(new ParticleSystem { Looping = false, RatePerSecond = 0, StartLifetime = 1, Duration = 0.5f });
        burst.Bursts.Add(new ParticleBurst(0, 8));
        return burst;
    }

    [Fact]
    public void Sprites_fade_relative_to_their_own_alpha()
    {
        var flag = new SceneObject("Flag", new SceneObject("Cloth"));
        flag.Add(new SpriteRenderer { Alpha = 0.5f });
        flag.Find("Cloth")!.Add(new SpriteRenderer());
        AlphaMultipleTweenForSprites fade = flag.Add(new AlphaMultipleTweenForSprites { from = 1, to = 0, duration = 1 });

        fade.Play();
        world.Run(0.5f);

        // Halfway the factor is 0.5, giving 0.5 * 0.5 = 0.25 for the parent and 1 * 0.5 = 0.5 for
        // the child. The tolerance covers one frame, about 0.017.
        Assert.Equal([0.25f, 0.5f], flag.GetAllInChildren<SpriteRenderer>().Select(sprite => sprite.Alpha), (a, b) => Math.Abs(a - b) < 0.02f);
    }

    [Fact]
    public void A_part_of_an_effect_hides_once_its_particles_have_died()
    {
        var effect = new SceneObject("Splash", new SceneObject("Ring"));
        Burst(effect);
        SceneObject ring = effect.Find("Ring")!;
        // The ring has no particles of its own, so it has to follow the system on its parent.
        ring.Add<ParticleChildAutoHide>();

        world.Run(1);
        Assert.True(ring.IsActive);
        world.Run(0.5f);

        Assert.False(ring.IsActive);
    }

    [Fact]
    public void A_pooled_effect_goes_back_when_its_particles_have_died()
    {
        SpawnPool pool = PoolRegistry.Pools.Create("Effects");
        var splash = new Template("Splash", () =>
        {
            var effect = new SceneObject("Splash");
            Burst(effect);
            return effect;
        });

        ParticleSystem emitter = pool.SpawnParticles(splash, Vector3.One, Quaternion.Identity)!;
        world.Run(1);
        Assert.True(pool.IsSpawned(emitter.Owner));
        world.Run(0.5f);

        Assert.False(pool.IsSpawned(emitter.Owner));
        Assert.Equal(0, emitter.ParticleCount);
    }
}
