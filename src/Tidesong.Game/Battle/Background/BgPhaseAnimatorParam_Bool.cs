namespace Tidesong.Game.Battle.Background;

/// <summary>A flag of an animator, set on or off.</summary>
public sealed class BgPhaseAnimatorParam_Bool : BgPhaseAnimatorParam<bool>;
