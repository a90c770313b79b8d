/*
 * Keys the lifetime counters that PlayerDataMgr stores; a counter without an entry reads 0.
 */
namespace Tidesong.Game.Progression.Economy;

/// <summary>The player's lifetime counters.</summary>
public enum GameDatas
{
    GetFreeNoMiss = 1,
    TotalPlayStage = 2,
    OpenBox = 3,
    WatchAD = 4,
    BuySkin = 5,
    CostDiamond = 6,
    MaxStage = 7,
}
