/*
 * Names the upgrade whose level PlayerDataMgr.GetLvUpData is asked for.
 */
namespace Tidesong.Game.Progression.Economy;

public enum LvUpType
{
    Boat = 1,
    BoatScore = 2,
    FlagHit = 3,
    FlagCrit = 4,
    GoldValue = 5,
    GoldTime = 6,
}
