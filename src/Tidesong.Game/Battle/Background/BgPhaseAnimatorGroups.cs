using Tidesong.Engine.Animation;

namespace Tidesong.Game.Battle.Background;

/// <summary>
/// A module that changes one group of animators before play, one for each phase, one at the finish and one at the
/// loop-back. A phase without a group changes nothing.
/// </summary>
public abstract class BgPhaseAnimatorGroups<TGroup> : BgPhaseModuleBase
    where TGroup : new()
{
    public TGroup beforeStartAnimators = new();
    public TGroup[] phaseAnimators = [];
    public TGroup finishAnimators = new();
    public TGroup endToStartAnimators = new();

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

    /// <summary>Whether the animator stands in the state and has played its clip through at least once.</summary>
    protected static bool HasPlayedThrough(Animator? animator, string state) =>
        animator is { CurrentState: var now } && now.Is(state) && now.NormalizedTime >= 1;

    protected abstract void Apply(TGroup group);
}
