using System.Globalization;
using System.Numerics;
using Tidesong.Engine.Platform;
using Tidesong.Game.Core.App;
using Tidesong.Game.Core.Tables;
using Tidesong.Game.Core.Util;

namespace Tidesong.Game.Battle.Run;

/// <summary>
/// The score and combo of the level, published on the value board as "Score" and "Combo". It outlives the battle
/// scene, so the settlement and the reports read the finished play from it.
/// </summary>
public sealed class BattleScoreCollector(float criticalProb, int breakBoundary, int baseScore)
{
    public int baseScore = baseScore;
    public float criticalProb = criticalProb;

    /// <summary>The worst quality id that keeps the combo.</summary>
    public int breakBoundary = breakBoundary;

    public BigInteger currentNodeScore;
    public int currentNodeId = -1;

    private readonly Dictionary<float, BigDecimal> decimals = [];
    private readonly Dictionary<RowKey, (BigInteger, BigInteger)> rowPoints = [];
    private BigInteger score;
    private int combo;

    public BigInteger Score
    {
        get => score;
        set
        {
            score = value;
            DataMonitorCenter.Instance.Set("Score", value);
        }
    }

    public int Combo
    {
        get => combo;
        set
        {
            combo = value;
            DataMonitorCenter.Instance.Set("Combo", value);
        }
    }

    /// <summary>The points that a perfect play of one pass of the chart earns, counted at load.</summary>
    public int ScoreCapacity { get; set; }

    public void Init(int breakBoundary, int baseScore, float criticalProb) =>
        (this.breakBoundary, this.baseScore, this.criticalProb) = (breakBoundary, baseScore, criticalProb);

    public void CapacityCalc() => ScoreCapacity += baseScore;

    public bool IsCriticalCalc() => Dice.Value <= criticalProb;

    public static float GetQualityFactor(TouchJudgeQuality quality) =>
        TableMgr.singleton.ScoreJudgeTable.GetItemByID((int)quality)?.scorePercent ?? 0;

    /// <returns>The running total of the node, and the critical bonus of this hit.</returns>
    public ScoreData TouchScoreCalc(ScoreCalcData data, bool boundaryBreak)
    {
        switch (data.judgeType)
        {
            case TouchJudgeType.Undefine:
                return default;
            case TouchJudgeType.Break:
                Combo = 0;
                return default;
        }

        if ((int)data.judgeQuality <= breakBoundary)
        {
            Combo = combo + 1;
        }
        else if (boundaryBreak)
        {
            Combo = 0;
        }

        if (data.nodeId != currentNodeId)
        {
            currentNodeScore = BigInteger.Zero;
            currentNodeId = data.nodeId;
        }

        BattlePlayerAttribute attributes = BattleMainController.Instance.PlayerAttribute;
        (BigInteger boat, BigInteger block) = RowPoints(attributes, data.judgeQuality);
        BigInteger critical = data.isCritical ? attributes.CriticalScore : BigInteger.Zero;
        Score = score + boat + block + critical;
        currentNodeScore += boat + block;
        return new ScoreData(currentNodeScore, critical);
    }

    public void MissCalc() => Combo = 0;

    public void BreakCombo() => Combo = 0;

    public void ErrorCalc() => Combo = 0;

    public void ClearPlayData()
    {
        Score = BigInteger.Zero;
        Combo = 0;
    }

    public static int GetIntScore(float value) => (int)MathF.Round(value);

    private static BigInteger Whole(BigDecimal value) => (BigInteger)value;

    // The bonuses stand still through a battle, so a row's points are worked out once for each grade.
    private (BigInteger Boat, BigInteger Block) RowPoints(BattlePlayerAttribute attributes, TouchJudgeQuality quality)
    {
        var key = new RowKey(attributes.BoatScore, attributes.BoatScoreImprove, attributes.AllScoreImprove, attributes.BlockScore, quality);
        if (!rowPoints.TryGetValue(key, out (BigInteger, BigInteger) points))
        {
            BigDecimal factor = Exact(GetQualityFactor(quality));
            BigDecimal all = 1 + Exact(key.AllRaise);
            BigInteger boat = Whole(Whole(Whole(key.Boat * (1 + Exact(key.BoatRaise))) * all) * factor);
            BigInteger block = Whole(Whole(key.Block * all) * factor);
            rowPoints[key] = points = (boat, block);
        }

        return points;
    }

    // A table's 0.7 is the decimal 0.7: taken bit for bit, the float lies below it and 10 × 0.7 would score 6. The
    // few values of a battle are read once each, so a hit does not format and parse text.
    private BigDecimal Exact(float value)
    {
        if (!decimals.TryGetValue(value, out BigDecimal? exact))
        {
            decimals[value] = exact = BigDecimal.Parse(value.ToString("0.##########", CultureInfo.InvariantCulture));
        }

        return exact;
    }

    private readonly record struct RowKey(BigInteger Boat, float BoatRaise, float AllRaise, BigInteger Block, TouchJudgeQuality Quality);

    public readonly record struct ScoreCalcData(TouchJudgeType judgeType, TouchJudgeQuality judgeQuality, int nodeId, bool isCritical);

    public readonly record struct ScoreData(BigInteger score, BigInteger criticalScore);
}
