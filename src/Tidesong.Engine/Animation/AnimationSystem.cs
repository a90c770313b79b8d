using Tidesong.Engine.Graphics;

namespace Tidesong.Engine.Animation;

/// <summary>Moves on, once a frame after the tasks, every running tween, animator, clip player and particle system.</summary>
public sealed class AnimationSystem
{
    internal StepList<Tween> Tweens { get; } = new();

    internal StepList<Animator> Animators { get; } = new();

    internal StepList<ClipPlayer> ClipPlayers { get; } = new();

    internal StepList<ParticleSystem> Particles { get; } = new();

    internal void Step(float deltaTime)
    {
        Tweens.Advance(deltaTime);
        Animators.Advance(deltaTime);
        ClipPlayers.Advance(deltaTime);
        Particles.Advance(deltaTime);
    }
}
