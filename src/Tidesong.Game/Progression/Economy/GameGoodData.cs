using System.Numerics;

namespace Tidesong.Game.Progression.Economy;

/// <summary>One reward: what, how much, its place in its box row and its multiplier grade from 1 to 4.</summary>
public sealed class GameGoodData
{
    public GoodsType type = GoodsType.NONE;
    public BigInteger count;
    public int value = -1;
    public int assess;
}
