/*
 * Rebuilds battlePropertyDic, a map of boxed numbers, from upgrade levels, skins and the NOTMISS
 * amount. InitBattleProperty empties it first, because AddBattleProperty sums into what is already
 * held and a second run would otherwise double the bonuses. A bonus whose table row is missing is
 * not stored, so GetBattleProperty returns null for it.
 */
using System.Numerics;
using Tidesong.Game.Core.Tables;
using Tidesong.Game.Progression.Economy;

namespace Tidesong.Game.Progression;

/// <summary>The bonuses that the upgrades and skins hand to a battle when it starts.</summary>
public sealed partial class PlayerDataMgr
{
    public Dictionary<BattlePropertyType, object> battlePropertyDic = [];

    public void InitBattleProperty()
    {
        TableMgr tables = TableMgr.singleton;
        battlePropertyDic.Clear();
        if (tables.LvUpBoatTable.GetItemByID(GetLvUpData(LvUpType.Boat)) is { } boat)
        {
            AddBattleProperty(BattlePropertyType.BOAT_SCORE_ADD_VALUE, boat.numberValue);
        }

        if (tables.LvUpBoatScoreTable.GetItemByID(GetLvUpData(LvUpType.BoatScore)) is { } boatScore)
        {
            AddBattleProperty(BattlePropertyType.BOAT_SCORE_ADD_SCALE, boatScore.NUMBER);
        }

        // This bonus and NOT_MISS_AND_WRONG are stored even when they are 0, so after a rebuild
        // both keys exist.
        AddBattleProperty(BattlePropertyType.ALL_SCORE_ADD_SCALE, GetBgSkinAddSorce());
        if (tables.NodeSkinTable.GetItemByID(DB.useNodeSkinId) is not null)
        {
            if (SkinRecord(tables.LvUpHitTable.GetItemByID(GetLvUpData(LvUpType.FlagHit))) is { } hit)
            {
                AddBattleProperty(BattlePropertyType.TILE_SCORE_ADD_VALUE, hit.numberValue);
            }

            if (SkinRecord(tables.LvUpCritTable.GetItemByID(GetLvUpData(LvUpType.FlagCrit))) is { } crit)
            {
                AddBattleProperty(BattlePropertyType.CRIT_SCORE_ADD_VALUE, crit.numberValue);
            }
        }

        AddBattleProperty(BattlePropertyType.NOT_MISS_AND_WRONG, GetCurrency(CurrencyType.NOTMISS));
    }

    /// <summary>Stores a first value, and adds later ones to it in the type that bonus is kept in.</summary>
    public void AddBattleProperty(BattlePropertyType type, object value)
    {
        if (!battlePropertyDic.TryGetValue(type, out object? held))
        {
            battlePropertyDic[type] = value;
            return;
        }

        // Both values must have the same runtime type. Held int 5 plus int 3 stores 8, clamped to
        // the int range, while held float 0.5 plus int 1 matches no pair, gives null and leaves
        // 0.5 in place.
        object? sum = (held, value) switch
        {
            (float a, float b) => a + b,
            (int a, int b) => SafeAdd(a, b, 0),
            (BigInteger a, BigInteger b) => a + b,
            _ => null,
        };
        if (sum is not null)
        {
            battlePropertyDic[type] = sum;
        }
    }

    public object? GetBattleProperty(BattlePropertyType type) => battlePropertyDic.GetValueOrDefault(type);
}
