namespace Tidesong.Game.Battle.Background;

/// <summary>Fades animators into new states before play, for each phase, at the finish and at the loop-back.</summary>
public sealed class BgPhaseAnimatorCrossFadeModule : BgPhaseAnimatorGroups<BgPhaseCrossFadeAnimators>
{
    public override bool IsFinishEnd()
    {
        foreach (BgPhaseCrossFadeAnimator entry in finishAnimators.animators)
        {
            if (!HasPlayedThrough(entry.animator, entry.toState))
            {
                return false;
            }
        }

        return true;
    }

    protected override void Apply(BgPhaseCrossFadeAnimators group)
    {
        foreach (BgPhaseCrossFadeAnimator entry in group.animators)
        {
            entry.animator?.CrossFade(entry.toState, entry.duration);
        }
    }
}
