namespace Tidesong.Game.Battle.Chart;

/// <summary>A line of a phase that sounds by itself, without a tap.</summary>
public sealed class VQAccompanyData
{
    public List<VQMscPlayData> mscs = [];
}
