/*
 * Names the hit-effect parts and how many of each to make ahead, with resList gathering the same
 * records so that a pool can preload them in one loop.
 */
namespace Tidesong.Game.Battle.Views;

/// <summary>The hit effects of held and single tiles.</summary>
public sealed class BattleNodeEffectResData
{
    public readonly string folder = "Battle/NodeEffect/";
    public readonly BattleResLoadData longEffectRes = new("LongEffect", 5);
    public readonly BattleResLoadData singleEffectRes = new("SingleEffect", 10);

    public BattleNodeEffectResData() => resList = [longEffectRes, singleEffectRes];

    public BattleResLoadData[] resList { get; }
}
