using Tidesong.Engine.Scenes;

namespace Tidesong.Engine.Animation;

/// <summary>
/// One change of one property of a scene object over time. It takes its starting value when its delay is over, stands
/// still while its object is inactive, and ends without a word when the object is destroyed.
/// </summary>
public sealed class Tween : IAnimated
{
    private readonly Action begin;
    private readonly Action<float> apply;
    private Action? onComplete;
    private float elapsed;

    internal Tween(SceneObject target, float duration, Action begin, Action<float> apply)
    {
        Target = target;
        Duration = Math.Max(duration, 0);
        this.begin = begin;
        this.apply = apply;
        target.World.Animation.Tweens.Add(this);
    }

    public SceneObject Target { get; }

    public float Duration { get; }

    public float Delay { get; private set; }

    public Ease Ease { get; private set; } = Ease.OutQuad;

    public bool HasStarted { get; private set; }

    public bool IsPlaying { get; private set; } = true;

    /// <summary>Waits that many seconds before it starts.</summary>
    public Tween After(float seconds)
    {
        Delay = seconds;
        return this;
    }

    public Tween Eased(Ease ease)
    {
        Ease = ease;
        return this;
    }

    /// <summary>Runs once, after the last value has been applied; never for a tween that was stopped short.</summary>
    public Tween Then(Action action)
    {
        onComplete += action;
        return this;
    }

    /// <summary>Ends the tween where it is, or, with <paramref name="finish"/>, at its end value and with its callback.</summary>
    public void Stop(bool finish = false)
    {
        if (!IsPlaying)
        {
            return;
        }

        if (finish)
        {
            Start();
            Finish();
        }
        else
        {
            End();
        }
    }

    void IAnimated.Advance(float deltaTime)
    {
        if (!Target.IsAlive)
        {
            End();
            return;
        }

        if (!Target.IsActiveInScene)
        {
            return;
        }

        elapsed += deltaTime;
        if (elapsed < Delay)
        {
            return;
        }

        Start();
        float share = Duration > 0 ? Math.Min((elapsed - Delay) / Duration, 1) : 1;
        if (share >= 1)
        {
            Finish();
        }
        else
        {
            apply(Ease.Apply(share));
        }
    }

    private void Start()
    {
        if (!HasStarted)
        {
            HasStarted = true;
            begin();
        }
    }

    private void Finish()
    {
        apply(1);
        End();
        onComplete?.Invoke();
    }

    private void End()
    {
        IsPlaying = false;
        Target.World.Animation.Tweens.Remove(this);
    }
}
