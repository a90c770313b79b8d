namespace Tidesong.Game.Battle.Chart;

/// <summary>A section of a chart with its own tempo and row size.</summary>
public sealed class VQScorePhaseData
{
    public int index;
    public int bpm;

    /// <summary>Beats in a row.</summary>
    public float baseBeat;

    /// <summary>The first row, counted from the start of the chart.</summary>
    public float start;

    public List<VQPlayNodeData> nodes = [];
    public List<VQAccompanyData> accompanys = [];
    public VQAccompanyData? robotAccompanys;
}
