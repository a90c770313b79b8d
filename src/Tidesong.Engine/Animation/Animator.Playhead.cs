/*
 * Starts the graph's own transitions and moves playheads through their states. Advance calls
 * FollowTransitions before stepping, so a fade begun here moves in that same frame. While a fade
 * runs, no transition is considered.
 */
using Tidesong.Engine.Scenes;

namespace Tidesong.Engine.Animation;

public sealed partial class Animator
{
    private void FollowTransitions()
    {
        if (next is not null || current.State is not { } state)
        {
            return;
        }

        foreach (AnimatorTransition transition in Graph!.Transitions)
        {
            // The first match in list order wins. Without the target check, a from-any transition
            // into the playing state would match, change nothing and hide those after it.
            if ((transition.From is null ? transition.To != state.Name : transition.From == state.Name) && Holds(transition))
            {
                CrossFade(transition.To, transition.Duration);
                return;
            }
        }
    }

    private bool Holds(AnimatorTransition transition)
    {
        // Laps add up: with an exit of 0.9, a looping 2-second clip passes from 1.8 seconds
        // onwards.
        if (transition.ExitTime is { } exit && current.Info.NormalizedTime < exit)
        {
            return false;
        }

        foreach (AnimatorCondition condition in transition.Conditions)
        {
            if (GetFlag(condition.Flag) != condition.Value)
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>A state and the seconds that it has played, its speed counted in.</summary>
    private readonly record struct Playhead(AnimatorState? State, float Time)
    {
        public StateProgress Info => State is null
            ? default
            : new StateProgress(State.Name, Time / State.Clip.Length, State.Clip.Length, State.Clip.Loop);

        public Playhead Advanced(float step, SceneObject owner)
        {
            if (State is null)
            {
                return this;
            }

            float to = Time + step * State.Speed;
            if (State.Clip.Events.Count > 0)
            {
                // The end is counted out, so an event exactly there fires next step, not twice.
                State.Clip.ForEventsBetween(Time, to, owner.SendClipEvent);
            }

            return this with { Time = to };
        }
    }
}
