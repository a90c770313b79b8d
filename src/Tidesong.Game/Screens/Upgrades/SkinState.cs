namespace Tidesong.Game.Screens.Upgrades;

/// <summary>What a background skin is to the player; 0 before its card has decided.</summary>
public enum SkinState
{
    NotHave = 1,
    HaveNoUse = 2,
    HaveInUse = 3,
    TestingNoUse = 4,
    TestingInUse = 5,
}
