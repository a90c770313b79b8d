using System.Numerics;
using Tidesong.Game.Progression;
using Tidesong.Game.Progression.Economy;

namespace Tidesong.Game.Battle.Run;

/// <summary>
/// The battle's snapshot of what the upgrades and skins give: points per scoring row, their raises and the bonus of a
/// critical hit. Taken once when the battle starts; upgrades bought meanwhile count from the next battle.
/// </summary>
public sealed class BattlePlayerAttribute
{
    public readonly Dictionary<TouchJudgeQuality, Item> judgeConvertDic = new()
    {
        [TouchJudgeQuality.Great] = new Item(0),
        [TouchJudgeQuality.Good] = new Item(0),
        [TouchJudgeQuality.NotBad] = new Item(0),
    };

    public BattlePlayerAttribute()
    {
        PlayerDataMgr player = PlayerDataMgr.singleton;
        player.InitBattleProperty();
        BlockScore = Whole(player.GetBattleProperty(BattlePropertyType.TILE_SCORE_ADD_VALUE));
        BoatScore = Whole(player.GetBattleProperty(BattlePropertyType.BOAT_SCORE_ADD_VALUE));
        BoatScoreImprove = Fraction(player.GetBattleProperty(BattlePropertyType.BOAT_SCORE_ADD_SCALE));
        AllScoreImprove = Fraction(player.GetBattleProperty(BattlePropertyType.ALL_SCORE_ADD_SCALE));
        CriticalScore = Whole(player.GetBattleProperty(BattlePropertyType.CRIT_SCORE_ADD_VALUE));
    }

    public BigInteger BlockScore { get; set; }

    public BigInteger BoatScore { get; set; }

    /// <summary>A fraction: 0.2 raises the boat's points by 20 %.</summary>
    public float BoatScoreImprove { get; set; }

    public float AllScoreImprove { get; set; }

    public BigInteger CriticalScore { get; set; }

    public Item RemoveMissCount { get; } = new(0);

    public Item RemoveWrongCount { get; } = new(0);

    public Item RemedyLongCount { get; set; } = new(0);

    // No upgrade raises these yet: they stand at 0 so that the scoring can grow into them.
    public float SingleBlockImprove => 0;

    public float LongBlockImprove => 0;

    public float ComboImprove => 0;

    public float JudgeBroaden => 0;

    public Item? GetJudgeConvert(TouchJudgeQuality quality) => judgeConvertDic.GetValueOrDefault(quality);

    public static float GetJudgeImprove(TouchJudgeQuality quality) => 0;

    // A bonus that the player's data lacks counts as none, so a battle still starts on a damaged table.
    private static BigInteger Whole(object? value) => value switch
    {
        BigInteger big => big,
        int small => small,
        long wide => wide,
        _ => BigInteger.Zero,
    };

    private static float Fraction(object? value) => value switch
    {
        float fraction => fraction,
        double wide => (float)wide,
        int whole => whole,
        _ => 0,
    };

    /// <summary>A counter that never passes its maximum nor drops below 0.</summary>
    public sealed class Item(float value, float maxValue)
    {
        public Item(float value)
            : this(value, value) { }

        public float Value { get; private set; } = value;

        public float MaxValue { get; } = maxValue;

        public void Add(float v) => Value = Math.Min(Value + v, MaxValue);

        public void Cut(float v) => Value = Math.Max(Value - v, 0);
    }
}
