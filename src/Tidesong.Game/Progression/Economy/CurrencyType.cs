namespace Tidesong.Game.Progression.Economy;

/// <summary>The currencies that fit 32 bits. They share one numbering with <see cref="BigCurrencyType"/>.</summary>
public enum CurrencyType
{
    DIAMOND = 1,
    POWER = 3,
    FREEBOX = 5,
    NOTMISS = 6,
    FREENOMISS = 7,
    FREEDIAMOND = 8,
    STAGEDIAMOND = 9,
}

/// <summary>The currencies that can outgrow any fixed width.</summary>
public enum BigCurrencyType
{
    GOLD = 2,
    MONEYBOX = 4,
}
