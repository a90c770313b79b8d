using Tidesong.Engine.Platform;
using Tidesong.Engine.Scenes;

namespace Tidesong.Engine.Animation;

/// <summary>
/// Plays the states of a graph on its object and the objects below it: one state at a time, or two while it
/// cross-fades from one to the next. Events of the clips go to the components of its own object.
/// </summary>
public sealed partial class Animator : Component, IAnimated
{
    private readonly Dictionary<string, bool> flags = [];
    private readonly Pose pose = new();
    private Playhead current;
    private Playhead? next;
    private float fadeSeconds;
    private float fadeElapsed;

    public AnimatorGraph? Graph
    {
        get;
        set
        {
            field = value;
            current = default;
            next = null;
        }
    }

    public float Speed { get; set; } = 1;

    public bool HasState(string stateName) => Graph?.Find(stateName) is not null;

    public bool GetFlag(string flag) => flags.GetValueOrDefault(flag);

    /// <summary>Sets a named flag that the graph's transitions may wait for.</summary>
    public void SetFlag(string flag, bool value) => flags[flag] = value;

    /// <summary>The state that plays, or during a cross-fade the one being left.</summary>
    public StateProgress CurrentState => current.Info;

    /// <summary>During a cross-fade, the state being entered; otherwise an empty record.</summary>
    public StateProgress NextState => next?.Info ?? default;

    /// <summary>Jumps to a state, at a share of its clip.</summary>
    public void Play(string stateName, float normalizedTime = 0)
    {
        if (Find(stateName) is { } state)
        {
            current = new Playhead(state, normalizedTime * state.Clip.Length);
            next = null;
            Sample();
        }
    }

    /// <summary>
    /// Fades from the state that plays into another over a share of the playing state's clip. A state that already
    /// plays, or is being faded into, is left as it is.
    /// </summary>
    public void CrossFade(string stateName, float normalizedDuration, float normalizedTime = 0)
    {
        if (Find(stateName) is not { } state || (next ?? current).State == state)
        {
            return;
        }

        if (current.State is null)
        {
            Play(stateName, normalizedTime);
            return;
        }

        current = next ?? current;
        next = new Playhead(state, normalizedTime * state.Clip.Length);
        fadeSeconds = normalizedDuration * current.State!.Clip.Length / MathF.Max(current.State.Speed, 1e-4f);
        fadeElapsed = 0;
        if (fadeSeconds <= 0)
        {
            current = next.Value;
            next = null;
            Sample();
        }
    }

    void IAnimated.Advance(float deltaTime)
    {
        if (Graph is null)
        {
            return;
        }

        if (current.State is null && Graph.DefaultState is { } first)
        {
            Play(first);
        }

        FollowTransitions();
        float step = deltaTime * Speed;
        current = current.Advanced(step, Owner);
        if (next is { } entering)
        {
            next = entering.Advanced(step, Owner);
            fadeElapsed += step;
            if (fadeElapsed >= fadeSeconds)
            {
                current = next.Value;
                next = null;
            }
        }

        Sample();
    }

    protected override void OnEnable() => Owner.World.Animation.Animators.Add(this);

    protected override void OnDisable() => Owner.World.Animation.Animators.Remove(this);

    private AnimatorState? Find(string stateName)
    {
        AnimatorState? state = Graph?.Find(stateName);
        if (state is null)
        {
            Log.Warning($"{Owner.Name} has no animator state \"{stateName}\".");
        }

        return state;
    }

    private void Sample()
    {
        if (current.State is null)
        {
            return;
        }

        float weight = next is null ? 0 : Math.Clamp(fadeElapsed / fadeSeconds, 0, 1);
        pose.Clear();
        pose.Add(Owner, current.State.Clip, current.Time, 1 - weight);
        if (next is { State: { } entering } playhead)
        {
            pose.Add(Owner, entering.Clip, playhead.Time, weight);
        }

        pose.Apply();
    }
}
