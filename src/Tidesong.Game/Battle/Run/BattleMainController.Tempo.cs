namespace Tidesong.Game.Battle.Run;

// Seconds and rows (beat divisions) at a tempo: beats a second over beats a row. A tempo or a row size of 0, as a
// phase index or a chart position outside the phases gives, converts to 0.
public sealed partial class BattleMainController
{
    /// <summary>Seconds to rows at the current tempo.</summary>
    public float SecondToBeatDiv(float dt)
    {
        if (RunController is null)
        {
            throw new InvalidOperationException("数据还未初始化！");
        }

        return SecondToBeatDiv(dt, RunController.CurrentBPS, RunController.CurrentBaseBeat);
    }

    public static float SecondToBeatDiv(float dt, float bps, float baseBeat) => baseBeat == 0 ? 0 : dt * bps / baseBeat;

    public float SecondToBeatDivInPhase(float dt, int phase) =>
        SecondToBeatDiv(dt, RunController.GetBPSInPhase(phase), RunController.GetBaseBeatInPhase(phase));

    /// <summary>Seconds to rows at the tempo of the phase that holds the chart position <paramref name="beatDiv"/>.</summary>
    public float SecondToBeatDivAt(float dt, float beatDiv) =>
        SecondToBeatDiv(dt, RunController.GetBPS(beatDiv), RunController.GetBaseBeat(beatDiv));

    /// <summary>Rows to seconds at the current tempo.</summary>
    public float BeatDivToSecond(float bd) => BeatDivToSecond(bd, RunController.CurrentBaseBeat, RunController.CurrentBPS);

    public static float BeatDivToSecond(float bd, float baseBeat, float bps) => bps == 0 ? 0 : bd * baseBeat / bps;

    public float BeatDivToSecondInPhase(float bd, int phase) =>
        BeatDivToSecond(bd, RunController.GetBaseBeatInPhase(phase), RunController.GetBPSInPhase(phase));

    /// <summary>Rows to seconds at the tempo of the phase that holds the chart position <paramref name="beatDiv"/>.</summary>
    public float BeatDivToSecondAt(float bd, float beatDiv) =>
        BeatDivToSecond(bd, RunController.GetBaseBeat(beatDiv), RunController.GetBPS(beatDiv));
}
