namespace Tidesong.Game.Battle.Background;

/// <summary>The low-poly hills' controller.</summary>
public sealed class LowpolyPhaseCtrl : AnimatedPhaseCtrl;
