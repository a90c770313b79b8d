namespace Tidesong.Game.Battle.Views;

/// <summary>The three records of skin parts, made once and kept for the run.</summary>
public static class BattleResUtilities
{
    public static readonly BattleNodeBgResData bgResData = new();
    public static readonly BattleNodeEffectResData effectResData = new();
    public static readonly BattleDoubleLinkResData doubleLinkResData = new();
}
