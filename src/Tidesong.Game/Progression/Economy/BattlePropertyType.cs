namespace Tidesong.Game.Progression.Economy;

/// <summary>The bonuses that upgrades and skins hand to a battle.</summary>
public enum BattlePropertyType
{
    ALL_SCORE_ADD_SCALE = 100,
    TILE_SCORE_ADD_VALUE = 101,
    CRIT_SCORE_ADD_VALUE = 102,
    NOT_MISS_AND_WRONG = 103,
    BOAT_SCORE_ADD_VALUE = 104,
    BOAT_SCORE_ADD_SCALE = 105,
}
