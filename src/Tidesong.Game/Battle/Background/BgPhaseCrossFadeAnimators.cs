namespace Tidesong.Game.Battle.Background;

/// <summary>The animators that fade into new states together at one moment of the battle.</summary>
public sealed class BgPhaseCrossFadeAnimators
{
    public BgPhaseCrossFadeAnimator[] animators = [];
}
