namespace Tidesong.Game.Battle.Background;

/// <summary>The forest's controller.</summary>
public sealed class ForestPhaseCtrl : MaskedPhaseCtrl;
