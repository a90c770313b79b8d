namespace Tidesong.Game.Battle.Background;

/// <summary>The animated controller without a start sound.</summary>
public sealed class VQ2BgPhaseCtrl : AnimatedPhaseCtrl
{
    protected override bool FadesStartSound => false;
}
