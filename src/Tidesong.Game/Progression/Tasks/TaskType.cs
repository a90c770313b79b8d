namespace Tidesong.Game.Progression.Tasks;

/// <summary>What a task counts: the values of the task table's limit column.</summary>
public enum TaskType
{
    PassStage = 1,
    UpLvFlagHit = 2,
    UpLvFlagCrit = 3,
    UpLvBoat = 4,
    UpLvBoatScore = 5,
    WatchADCount = 6,
    UpLvGoldValue = 7,
    CostDiamond = 8,
    OpenBox = 9,
    BuySkinCount = 10,
    UpLvGoldTime = 11,
}
