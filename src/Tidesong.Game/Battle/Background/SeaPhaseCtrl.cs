namespace Tidesong.Game.Battle.Background;

/// <summary>The sea's controller.</summary>
public sealed class SeaPhaseCtrl : AnimatedPhaseCtrl;
