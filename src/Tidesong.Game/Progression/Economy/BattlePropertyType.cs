namespace Tidesong.Game.Progression.Economy;

/// <summary>The bonuses that upgrades and skins hand to a battle. Only the members from 100 on are ever filled.</summary>
public enum BattlePropertyType
{
    PERFECT_SCORE_ADD_SCALE = 1,
    GREAT_SCORE_ADD_SCALE = 2,
    GOOD_SCORE_ADD_SCALE = 3,
    BAD_SCORE_ADD_SCALE = 4,
    SHORT_TILE_SCORE_ADD_SCALE = 5,
    LONG_TILE_SCORE_ADD_SCALE = 6,
    ALL_TILE_SCORE_ADD_SCALE = 7,
    COMBO_SCORE_ADD_SCALE = 8,
    COMPLETE_LONG_TILE = 10,
    CLEAR_MISS_TILE = 11,
    CLEAR_WRONG_TILE = 12,
    CHANGE_BAD_TO_GOOD = 13,
    CHANGE_GOOD_TO_GREAT = 14,
    CHANGE_GREAT_TO_PERFECT = 15,
    EASY_TO_PERFECT = 16,
    ALL_SCORE_ADD_SCALE = 100,
    TILE_SCORE_ADD_VALUE = 101,
    CRIT_SCORE_ADD_VALUE = 102,
    NOT_MISS_AND_WRONG = 103,
    BOAT_SCORE_ADD_VALUE = 104,
    BOAT_SCORE_ADD_SCALE = 105,
    BATTLE_PROPERTY_COUNT = 106,
}
