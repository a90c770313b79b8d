namespace Tidesong.Game.Battle.Views;

/// <summary>The tiles' backgrounds: the held tile, its dots and the single tile.</summary>
public sealed class BattleNodeBgResData
{
    public readonly string folder = "Battle/NodeBG/";
    public readonly BattleResLoadData longBgRes = new("LongBG", 7);
    public readonly BattleResLoadData longDotRes = new("LongDot", 20);
    public readonly BattleResLoadData singleBgRes = new("SingleBG", 15);

    public BattleNodeBgResData() => resList = [longBgRes, longDotRes, singleBgRes];

    public BattleResLoadData[] resList { get; }
}
