namespace Tidesong.Game.Battle.Background;

/// <summary>The controller of outer space.</summary>
public sealed class SpacePhaseCtrl : MaskedPhaseCtrl;
