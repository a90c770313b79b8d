namespace Tidesong.Game.Battle.Background;

/// <summary>Fades animators into new states before play, for each phase, at the finish and at the loop-back.</summary>
public sealed class BgPhaseAnimatorCrossFadeModule : BgPhaseModuleBase
{
    public BgPhaseCrossFadeAnimators beforeStartAnimators = new();
    public BgPhaseCrossFadeAnimators[] phaseAnimators = [];
    public BgPhaseCrossFadeAnimators finishAnimators = new();
    public BgPhaseCrossFadeAnimators endToStartAnimators = new();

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
        foreach (BgPhaseCrossFadeAnimator entry in finishAnimators.animators)
        {
            if (!BgPhaseAnimatorModule.HasPlayedThrough(entry.animator, entry.toState))
            {
                return false;
            }
        }

        return true;
    }

    private static void Apply(BgPhaseCrossFadeAnimators group)
    {
        foreach (BgPhaseCrossFadeAnimator entry in group.animators)
        {
            entry.animator?.CrossFade(entry.toState, entry.duration);
        }
    }
}
