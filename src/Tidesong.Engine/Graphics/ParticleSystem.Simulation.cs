/*
 * Carries the particles through time: Emit turns elapsed seconds into bursts and a steady flow,
 * then Move ages and shifts what is alive, newborns of the same step included. The living fill the
 * first ParticleCount slots of the array, and Move keeps them packed. Born widens the bounds for a
 * newcomer, while Move measures them again from scratch.
 */
using System.Numerics;
using Tidesong.Engine.Platform;

namespace Tidesong.Engine.Graphics;

public sealed partial class ParticleSystem
{
    private void Emit(float deltaTime)
    {
        if (delayLeft > 0)
        {
            delayLeft -= deltaTime;
            if (delayLeft > 0)
            {
                return;
            }

            // Only the time past the delay counts as emission: 0.1 left and a step of 0.25 leave
            // 0.15.
            deltaTime = -delayLeft;
        }

        float from = cycleTime;
        cycleTime += deltaTime;
        Burst(from, Math.Min(cycleTime, Duration));
        if (cycleTime >= Duration)
        {
            IsEmitting = Looping;
            if (Looping)
            {
                // The frame that ends one cycle also begins the next; landing right on its start leaves that to the next frame.
                cycleTime -= Duration;
                Burst(0, cycleTime);
            }
        }

        // The fraction is carried over, so slow rates still emit: 2.5 owed lets out 2 and keeps
        // 0.5.
        owedParticles += RatePerSecond * Share * deltaTime;
        int due = (int)owedParticles;
        owedParticles -= due;
        Emit(due);
    }

    private float Share => Owner.World.Graphics.Quality.Current.ParticleShare;

    /// <summary>Lets out the bursts whose times lie from <paramref name="from"/>, counted in, to <paramref name="to"/>, counted out.</summary>
    private void Burst(float from, float to)
    {
        foreach (ParticleBurst burst in Bursts)
        {
            if (burst.Time >= from && burst.Time < to)
            {
                // Rounded up so that a small share does not erase a burst: 1 * 0.25 still lets out
                // 1.
                Emit((int)MathF.Ceiling(burst.Count * Share));
            }
        }
    }

    private void Move(float deltaTime)
    {
        Vector3 min = new(float.MaxValue);
        Vector3 max = new(float.MinValue);
        float largest = 0;
        // Runs backwards because a dead slot takes the last living particle, which this pass has
        // already advanced.
        for (int i = ParticleCount - 1; i >= 0; i--)
        {
            ref Particle particle = ref particles[i];
            particle.Age += deltaTime;
            if (particle.Age >= particle.Lifetime)
            {
                particles[i] = particles[--ParticleCount];
                continue;
            }

            particle.Velocity += Gravity * deltaTime;
            particle.Position += particle.Velocity * deltaTime;
            min = Vector3.Min(min, particle.Position);
            max = Vector3.Max(max, particle.Position);
            largest = MathF.Max(largest, particle.Size * MathF.Max(1, EndSize));
        }

        bounds = ParticleCount > 0 ? new Bounds((min + max) / 2, Vector3.Distance(min, max) / 2 + largest) : default;
    }

    private Particle Born()
    {
        Vector3 direction = ConeAngle > 0 ? Vector3.Transform(InCone(ConeAngle), Owner.Rotation) : OnSphere();
        // The cube root spreads starts evenly through the ball's volume; without it they would
        // crowd the centre.
        Vector3 start = Owner.Position + OnSphere() * (ShapeRadius * MathF.Cbrt(Dice.Value));
        var particle = new Particle
        {
            Position = start,
            Velocity = direction * StartSpeed.Pick(),
            Lifetime = StartLifetime.Pick(),
            Size = StartSize.Pick(),
        };
        // The full size covers the quad's corners, which lie about 0.71 of the size from its
        // centre.
        float reach = particle.Size * MathF.Max(1, EndSize);
        bounds = ParticleCount == 0 ? new Bounds(start, reach) : Grown(bounds, start, reach);
        return particle;
    }

    /// <summary>
    /// The centre stays put and only the radius grows: a point 3 away with reach 0.5 needs 3.5.
    /// </summary>
    private static Bounds Grown(Bounds ball, Vector3 point, float reach) =>
        ball with { Radius = MathF.Max(ball.Radius, Vector3.Distance(ball.Center, point) + reach) };

    /// <summary>
    /// Bands of equal height on a sphere have equal area, so an even z gives even directions.
    /// </summary>
    private static Vector3 OnSphere()
    {
        float z = Dice.Range(-1f, 1f);
        (float sin, float cos) = MathF.SinCos(Dice.Value * MathF.Tau);
        float ring = MathF.Sqrt(1 - z * z);
        return new Vector3(ring * cos, ring * sin, z);
    }

    // Even over the cap of the ball, so a wide cone is not denser along its axis.
    private static Vector3 InCone(float degrees)
    {
        // At 60 degrees z runs from 0.5 to 1; at 180 it covers the whole sphere.
        float z = Dice.Range(MathF.Cos(float.DegreesToRadians(degrees)), 1);
        (float sin, float cos) = MathF.SinCos(Dice.Value * MathF.Tau);
        float ring = MathF.Sqrt(1 - z * z);
        return new Vector3(ring * cos, ring * sin, z);
    }
}
