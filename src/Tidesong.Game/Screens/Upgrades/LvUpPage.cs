namespace Tidesong.Game.Screens.Upgrades;

/// <summary>The tab pages of the upgrade window.</summary>
public enum LvUpPage
{
    None = -1,
    Boat = 0,
    Flag = 1,
    Gold = 2,
}
