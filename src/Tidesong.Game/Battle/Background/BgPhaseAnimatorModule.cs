/*
 * Drives animators by writing flags and leaving the transitions to them: the base class picks the
 * group for the moment and hands it to Apply, while IsFinishEnd watches the finish group's states.
 */
using Tidesong.Engine.Animation;

namespace Tidesong.Game.Battle.Background;

/// <summary>Sets animators' flags before play, for each phase, at the finish and at the loop-back.</summary>
public sealed class BgPhaseAnimatorModule : BgPhaseAnimatorGroups<BgPhaseAnimators>
{
    public override bool IsFinishEnd()
    {
        // Apply never reads toState, so the finish flags must themselves lead each animator there;
        // an empty group is over at once.
        foreach (BgPhaseAnimator entry in finishAnimators.animators)
        {
            if (!HasPlayedThrough(entry.animator, entry.toState))
            {
                return false;
            }
        }

        return true;
    }

    protected override void Apply(BgPhaseAnimators group)
    {
        foreach (BgPhaseAnimator entry in group.animators)
        {
            if (entry.animator is not { } animator)
            {
                continue;
            }

            foreach (BgPhaseAnimatorParam_Bool flag in entry.boolParams)
            {
                animator.SetFlag(flag.key, flag.value);
            }
        }
    }
}
