namespace Tidesong.Game.Battle.Chart;

/// <summary>
/// A whole chart. Its positions and lengths are in beat divisions: one is a row of the playfield, and lasts
/// <see cref="VQScorePhaseData.baseBeat"/> beats of the phase that contains it.
/// </summary>
public sealed class VQBattleData
{
    /// <summary>The lower number of the bar signature.</summary>
    public int beatUnit;

    /// <summary>Beats in a bar.</summary>
    public int strichBeat;

    /// <summary>The first bar, counted from 0.</summary>
    public int startStrich;

    public VQScorePhaseData[] phases = [];

    /// <summary>Every instrument that the chart sounds, once each, in order of first appearance.</summary>
    public List<string> useInstrument = [];
}
