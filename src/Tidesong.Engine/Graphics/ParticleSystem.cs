using System.Numerics;
using Tidesong.Engine.Animation;
using Tidesong.Engine.Scenes;

namespace Tidesong.Engine.Graphics;

/// <summary>
/// Lets out particles from its object for a cycle of <see cref="Duration"/> seconds, once or over and over, and draws
/// each as a picture that faces the camera. Particles live in the world: moving the emitter leaves them behind.
/// </summary>
public sealed partial class ParticleSystem : Renderer, IAnimated
{
    private Particle[] particles = [];
    private float cycleTime;
    private float delayLeft;
    private float owedParticles;
    private Bounds bounds;

    public float Duration { get; set; } = 5;

    public bool Looping { get; set; } = true;

    public bool PlayOnEnable { get; set; } = true;

    /// <summary>Seconds between <see cref="Play"/> and the first particle.</summary>
    public float StartDelay { get; set; }

    public ValueRange StartLifetime { get; set; } = 5;

    /// <summary>World units a second, outward from the emitter's shape.</summary>
    public ValueRange StartSpeed { get; set; } = 5;

    /// <summary>In world units.</summary>
    public ValueRange StartSize { get; set; } = 1;

    public Color StartColor { get; set; } = Color.White;

    /// <summary>The colour that a particle fades to by the end of its life.</summary>
    public Color EndColor { get; set; } = Color.White;

    /// <summary>A particle's size at the end of its life, as a share of its size at birth.</summary>
    public float EndSize { get; set; } = 1;

    /// <summary>World units a second squared.</summary>
    public Vector3 Gravity { get; set; }

    public float RatePerSecond { get; set; } = 10;

    public List<ParticleBurst> Bursts { get; } = [];

    /// <summary>Particles start anywhere inside a ball of this radius around the emitter.</summary>
    public float ShapeRadius { get; set; }

    /// <summary>When above 0, particles head along the emitter's forward axis within this angle in degrees; otherwise every way.</summary>
    public float ConeAngle { get; set; }

    public int MaxParticles
    {
        get => particles.Length;
        set => Array.Resize(ref particles, Math.Max(value, 0));
    }

    public Texture? Texture { get; set; }

    public Blend Blend { get; set; } = Blend.Additive;

    public bool IsEmitting { get; private set; }

    public int ParticleCount { get; private set; }

    /// <summary>Still emitting, waiting to, or with particles alive.</summary>
    public bool IsPlaying => IsEmitting || ParticleCount > 0;

    public override Bounds WorldBounds => bounds;

    internal override bool IsSeeThrough => true;

    protected override Bounds LocalBounds => bounds;

    /// <summary>Whether this system, or one below it, is still emitting or has particles alive. Pools ask it every frame.</summary>
    public bool HasLife(bool withChildren = true) => IsPlaying || (withChildren && AnyPlayingBelow(Owner));

    /// <summary>Starts a new cycle from the start delay; the particles alive go on.</summary>
    public void Play(bool withChildren = true) => ForEach(withChildren, static system => system.Begin());

    /// <summary>Ends the emission; the particles alive fade out their lives unless cleared.</summary>
    public void Stop(bool withChildren = true, bool clear = false) => ForEach(withChildren, system =>
    {
        system.IsEmitting = false;
        if (clear)
        {
            system.ParticleCount = 0;
        }
    });

    public void Clear(bool withChildren = true) => ForEach(withChildren, static system => system.ParticleCount = 0);

    /// <summary>Lets out that many particles now, whether or not the system plays.</summary>
    public void Emit(int count)
    {
        for (int i = 0; i < count && ParticleCount < particles.Length; i++)
        {
            particles[ParticleCount++] = Born();
        }
    }

    void IAnimated.Advance(float deltaTime)
    {
        if (IsEmitting)
        {
            Emit(deltaTime);
        }

        if (ParticleCount > 0)
        {
            Move(deltaTime);
        }
    }

    protected override void OnCreate()
    {
        if (particles.Length == 0)
        {
            MaxParticles = 100;
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Owner.World.Animation.Particles.Add(this);
        if (PlayOnEnable)
        {
            Begin();
        }
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Owner.World.Animation.Particles.Remove(this);
        IsEmitting = false;
        ParticleCount = 0;
    }

    private static bool AnyPlayingBelow(SceneObject parent)
    {
        for (int i = 0; i < parent.Children.Count; i++)
        {
            SceneObject child = parent.Children[i];
            if ((child.Get<ParticleSystem>() is { IsPlaying: true }) || AnyPlayingBelow(child))
            {
                return true;
            }
        }

        return false;
    }

    private void ForEach(bool withChildren, Action<ParticleSystem> action)
    {
        action(this);
        if (withChildren)
        {
            foreach (ParticleSystem below in Owner.GetAllInChildren<ParticleSystem>())
            {
                if (below != this)
                {
                    action(below);
                }
            }
        }
    }

    private void Begin()
    {
        IsEmitting = true;
        delayLeft = StartDelay;
        cycleTime = 0;
        owedParticles = 0;
    }
}
