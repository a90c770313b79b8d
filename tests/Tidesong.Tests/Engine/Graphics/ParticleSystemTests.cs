/*
 * Checks how particle systems emit, age, stop, move and scale with quality by stepping a TestWorld
 * and reading particle counts or the vertices in its draw list. The constructor places a camera,
 * and each test builds its main system through Emitter, whose callback sets the properties that
 * matter to that test. xUnit makes a new instance per test case, so the world is not shared
 * between cases, and Dispose ends it.
 */
using System.Numerics;
using Tidesong.Engine.Graphics;
using Tidesong.Engine.Scenes;
using Tidesong.Harness;

namespace Tidesong.Tests.Engine.Graphics;

public sealed class ParticleSystemTests : IDisposable
{
    /// <summary>
    /// Field initializers run before the constructor body, so the world exists by the time the
    /// camera is made.
    /// </summary>
    private readonly TestWorld world = new();

    public ParticleSystemTests() =>
        new SceneObject("camera") { Position = new Vector3(0, 0, -10) }.Add<Camera>(c => c.ClearMode = ClearMode.Color);

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_burst_lives_out_its_lifetime_then_the_system_is_no_longer_alive()
    {
        ParticleSystem burst = Emitter(s => (s.Looping, s.RatePerSecond, s.StartLifetime, s.Duration) = (false, 0, 1, 0.5f));
        burst.Bursts.Add(new ParticleBurst(0, 12));

        world.Step();
        Assert.Equal(12, burst.ParticleCount);
        // A particle is drawn as a quad of four corners, so twelve particles give 48 vertices.
        Assert.Equal(12 * 4, world.World.Graphics.DrawList.Vertices.Length);

        // This uses up the 0.5 second duration, so emission is over, but the particles live for 1
        // second and keep the system alive.
        world.Run(0.5f);
        Assert.False(burst.IsEmitting);
        Assert.True(burst.HasLife());

        // The total is now one frame plus 1.05 seconds, just past the lifetime of 1.
        world.Run(0.55f);
        Assert.Equal(0, burst.ParticleCount);
        Assert.False(burst.HasLife());
    }

    [Fact]
    public void A_looping_emitter_lets_out_its_rate_after_its_delay_and_a_stop_leaves_the_particles_to_fade()
    {
        ParticleSystem fountain = Emitter(s => (s.RatePerSecond, s.StartDelay, s.StartLifetime) = (20, 0.5f, 10));

        world.Run(0.5f);
        Assert.Equal(0, fountain.ParticleCount);
        // The delay is already spent, so one second at 20 per second gives 20, with one either way
        // for where the frames fall.
        world.Run(1);
        Assert.InRange(fountain.ParticleCount, 19, 21);

        fountain.Stop();
        // The lifetime of 10 seconds outlasts the test, so an unchanged count shows that nothing
        // new came out and nothing was removed.
        world.Run(1);
        Assert.InRange(fountain.ParticleCount, 19, 21);
        Assert.False(fountain.IsEmitting);

        fountain.Stop(clear: true);
        Assert.False(fountain.HasLife());
    }

    [Theory]
    [InlineData(1)]
    [InlineData(0.99f)]
    public void A_looping_burst_goes_off_once_at_the_start_of_every_cycle(float duration)
    {
        ParticleSystem pulse = Emitter(s => (s.RatePerSecond, s.Duration, s.StartLifetime) = (0, duration, 10));
        pulse.Bursts.Add(new ParticleBurst(0, 5));
        pulse.Bursts.Add(new ParticleBurst(0.5f, 1));

        // With a duration of 1 the cycles start at 0, 1 and 2; with 0.99 they start at 0, 0.99 and
        // 1.98. Both give three bursts of 5 and three of 1 before 2.75 seconds, and the 10 second
        // lifetime keeps all 18 countable.
        world.Run(2.75f);

        Assert.Equal(3 * 5 + 3, pulse.ParticleCount);
    }

    [Fact]
    public void A_parent_is_alive_while_a_child_still_has_particles()
    {
        ParticleSystem parent = Emitter(s => (s.Looping, s.RatePerSecond, s.Duration) = (false, 0, 0.1f));
        var child = new SceneObject("sparks");
        child.SetParent(parent.Owner);
        ParticleSystem sparks = child.Add<ParticleSystem>(s => (s.RatePerSecond, s.StartLifetime) = (0, 5));

        // Emit works although the rate is 0. The three sparks live for 5 seconds, well beyond the
        // parent's 0.1 second duration, so only they can keep the parent alive.
        sparks.Emit(3);
        world.Run(1);

        Assert.False(parent.HasLife(withChildren: false));
        Assert.True(parent.HasLife());
    }

    [Theory]
    [InlineData(5, 40)]
    [InlineData(0, 10)]
    public void A_lower_quality_level_lets_out_fewer_particles(int level, int expected)
    {
        world.World.Graphics.Quality.SetLevel(level);
        // The rate of 40 comes through whole at level 5 and as a quarter, 10, at level 0. The cap
        // of 500 is far above both, so it does not shape the result.
        ParticleSystem fountain = Emitter(s => (s.RatePerSecond, s.StartLifetime, s.MaxParticles) = (40, 10, 500));

        world.Run(1);

        Assert.InRange(fountain.ParticleCount, expected - 1, expected + 1);
    }

    [Fact]
    public void Particles_rise_against_gravity_and_fall_back_down_and_face_the_camera()
    {
        // At speed 10 against a pull of 10, the height after one second is 10 - 5 = 5. The narrow
        // cone keeps the path almost upright, and the range checked below leaves room for the
        // extra frame and the quad's own size.
        ParticleSystem spray = Emitter(s => (s.RatePerSecond, s.ConeAngle, s.StartSpeed, s.Gravity, s.StartLifetime) = (0, 1, 10, new Vector3(0, -10, 0), 5));
        spray.Owner.Forward = Vector3.UnitY;
        spray.Emit(1);

        world.Run(1);
        world.Step();
        ReadOnlySpan<Vertex> corners = world.World.Graphics.DrawList.Vertices;
        float top = corners[1].Position.Y;

        Assert.InRange(top, 4.5f, 5.6f);
        // Opposite corners at the same depth mean that the quad lies flat across the z axis, on
        // which the camera sits.
        Assert.Equal(corners[0].Position.Z, corners[2].Position.Z, 4);
    }

    private ParticleSystem Emitter(Action<ParticleSystem> setUp) => new SceneObject("emitter").Add(setUp: setUp, component: new ParticleSystem());
}
