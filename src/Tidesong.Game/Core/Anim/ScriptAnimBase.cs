using Tidesong.Engine.Platform;
using Tidesong.Engine.Scenes;
using Tidesong.Game.Core.Resources.Pooling;

namespace Tidesong.Game.Core.Anim;

/// <summary>
/// A small animation driven by frame time: a delay, passes of <see cref="duration"/> seconds, looping, ping-pong and
/// reverse playback, and a finish callback. Nothing moves while the component is disabled.
/// </summary>
public abstract class ScriptAnimBase : Component, IOnPoolDespawn
{
    public bool autoStart;
    public bool loop;
    public bool pingPang;
    public bool reverse;

    /// <summary>Seconds of one pass.</summary>
    public float duration;

    /// <summary>Seconds before the first pass.</summary>
    public float delay;

    /// <summary>Play starts over from the reset state.</summary>
    public bool resetOnPlay = true;

    private float clock;
    private float thisTimeDelay;
    private Action? funcOnFinish;

    public bool isPlay { get; private set; }

    public bool isFinish { get; private set; }

    /// <summary>True while a pass runs from the start state to the end state.</summary>
    public bool dir { get; private set; } = true;

    public float PlayTime => Math.Max(0, clock - thisTimeDelay);

    public float NormalizeTime => duration == 0 ? 1 : Math.Clamp(PlayTime / duration, 0, 1);

    public void Play() => Play(delay, null);

    public void Play(float delay) => Play(delay, null);

    public void Play(Action? onFinish) => Play(delay, onFinish);

    /// <summary>Restarts from the beginning. A callback of a play still running is dropped, not called.</summary>
    public void Play(float delay, Action? onFinish)
    {
        if (resetOnPlay)
        {
            ResetParam();
        }

        isPlay = true;
        isFinish = false;
        clock = 0;
        thisTimeDelay = delay;
        funcOnFinish = onFinish;
        dir = !reverse;
        DoOnPlay();
    }

    /// <summary>Stops where it is, without the finish callback.</summary>
    public void Stop()
    {
        isPlay = false;
        DoOnStop();
    }

    public virtual void OnPoolDespawn() => ResetParam();

    /// <summary>Moves the animation on by <paramref name="deltaTime"/> seconds; the engine does this each frame.</summary>
    public void Advance(float deltaTime)
    {
        if (!isPlay)
        {
            return;
        }

        clock += deltaTime;
        if (clock - thisTimeDelay < 0)
        {
            return;
        }

        DoOnUpdate();
        if (clock - thisTimeDelay >= duration)
        {
            EndPass();
        }
    }

    protected virtual void DoOnEnable() { }

    protected virtual void DoOnStart() { }

    protected virtual void DoOnPlay() { }

    protected virtual void DoOnStop() { }

    protected virtual void DoOnFinish() => funcOnFinish?.Invoke();

    protected virtual void DoOnUpdate() { }

    public virtual void ResetParam()
    {
        isPlay = false;
        isFinish = false;
        clock = 0;
        thisTimeDelay = delay;
        dir = !reverse;
        funcOnFinish = null;
    }

    /// <summary>For an animation that ends by itself before its time is up.</summary>
    protected void StopAndFinish()
    {
        Stop();
        DoOnFinish();
    }

    protected override void OnCreate()
    {
        thisTimeDelay = delay;
        dir = !reverse;
    }

    protected override void OnEnable()
    {
        DoOnEnable();
        if (autoStart)
        {
            Play(delay, null);
        }
    }

    protected override void OnFirstFrame() => DoOnStart();

    protected override void OnFrame() => Advance(Clock.DeltaTime);

    private void EndPass()
    {
        if (loop)
        {
            // The excess carries into the next pass, and the delay is not repeated.
            clock -= duration;
            dir = pingPang ? !dir : dir;
        }
        else if (pingPang && dir != reverse)
        {
            clock -= duration;
            dir = !dir;
        }
        else
        {
            isPlay = false;
            isFinish = true;
            DoOnFinish();
        }
    }
}
