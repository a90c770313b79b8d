namespace Tidesong.Game.Progression.Tasks;

/// <summary>The kinds of red-dot badge.</summary>
public enum RedTipsType
{
    FreeBox = 1,
    LevelUp = 2,
    NodeUnlock = 3,
    FreeNoMiss = 4,
    TaskFinish = 5,
    BuySkin = 6,
    FailToLevelUp = 7,
}
