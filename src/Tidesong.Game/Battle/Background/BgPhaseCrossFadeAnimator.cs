using Tidesong.Engine.Animation;

namespace Tidesong.Game.Battle.Background;

/// <summary>An animator and the state it fades into, over a share of the state it leaves.</summary>
public sealed class BgPhaseCrossFadeAnimator
{
    public Animator? animator;
    public string toState = "";
    public float duration;
}
