using Tidesong.Engine.Animation;

namespace Tidesong.Game.Battle.Background;

/// <summary>An animator and the flags to give it.</summary>
public sealed class BgPhaseAnimator
{
    public Animator? animator;
    public BgPhaseAnimatorParam_Bool[] boolParams = [];
    public string toState = "";
}
