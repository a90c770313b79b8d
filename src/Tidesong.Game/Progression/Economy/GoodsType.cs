namespace Tidesong.Game.Progression.Economy;

/// <summary>What a table names as a reward or a price.</summary>
public enum GoodsType
{
    NONE = -1,
    VEDIO = 0,
    DIAMOND = 1,
    GOLD = 2,
    POWER = 3,
    FREEBOX = 4,
    MONEYBOX = 5,
    NOTMISS = 6,
    FREENOMISS = 7,
    FREEDIAMOND = 8,
    STAGEDIAMOND = 9,
}
