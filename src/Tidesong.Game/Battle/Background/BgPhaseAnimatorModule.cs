using Tidesong.Engine.Animation;

namespace Tidesong.Game.Battle.Background;

/// <summary>Sets animators' flags before play, for each phase, at the finish and at the loop-back.</summary>
public sealed class BgPhaseAnimatorModule : BgPhaseModuleBase
{
    public BgPhaseAnimators beforeStartAnimators = new();
    public BgPhaseAnimators[] phaseAnimators = [];
    public BgPhaseAnimators finishAnimators = new();
    public BgPhaseAnimators endToStartAnimators = new();

    public override void OnBattleStart() => Apply(beforeStartAnimators);

    public override void ChangePhase(int phase)
    {
        if (phase >= 0 && phase < phaseAnimators.Length)
        {
            Apply(phaseAnimators[phase]);
        }
    }

    public override void OnEndToStart() => Apply(endToStartAnimators);

    public override void OnBattleFinish() => Apply(finishAnimators);

    public override bool IsFinishEnd()
    {
        foreach (BgPhaseAnimator entry in finishAnimators.animators)
        {
            if (!HasPlayedThrough(entry.animator, entry.toState))
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>Whether the animator stands in the state and has played its clip through at least once.</summary>
    internal static bool HasPlayedThrough(Animator? animator, string state) =>
        animator is { CurrentState: var now } && now.Is(state) && now.NormalizedTime >= 1;

    private static void Apply(BgPhaseAnimators group)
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
