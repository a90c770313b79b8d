namespace Tidesong.Game.Battle.Run.Nodes;

/// <summary>The tiles that the head line passed unplayed.</summary>
public readonly record struct BattleMissResult(bool isMiss, List<int>? missBlockIndexList)
{
    public static BattleMissResult None => new(false, null);
}
