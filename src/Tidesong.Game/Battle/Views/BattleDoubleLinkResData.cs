namespace Tidesong.Game.Battle.Views;

/// <summary>The link drawn between the two tiles of a double.</summary>
public sealed class BattleDoubleLinkResData
{
    public readonly string folder = "Battle/DoubleLink/";
    public readonly BattleResLoadData doubleLinkRes = new("DoubleLink", 7);

    public BattleDoubleLinkResData() => resList = [doubleLinkRes];

    public BattleResLoadData[] resList { get; }
}
