namespace Tidesong.Game.Battle.Background;

/// <summary>The animators that change together at one moment of the battle.</summary>
public sealed class BgPhaseAnimators
{
    public BgPhaseAnimator[] animators = [];
}
