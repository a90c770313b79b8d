namespace Tidesong.Game.Progression.Economy;

/// <summary>The functions that stage progress unlocks.</summary>
public enum GameFunction
{
    LevelUp = 1,
    SkinBg = 2,
    Box = 3,
    MoneyBox = 4,
    NotMiss = 5,
    FreeDiamond = 6,
    Achievement = 7,
}
