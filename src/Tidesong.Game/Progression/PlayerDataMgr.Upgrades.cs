using System.Numerics;
using Tidesong.Engine.Platform;
using Tidesong.Game.Core.Tables;
using Tidesong.Game.Core.Tables.Rows;
using Tidesong.Game.Progression.Economy;
using Tidesong.Game.Progression.Save;

namespace Tidesong.Game.Progression;

/// <summary>The six upgrade levels and their prices. The hit and critical levels belong to the tile skin in use.</summary>
public sealed partial class PlayerDataMgr
{
    public int GetLvUpData(LvUpType type) => type is LvUpType.FlagHit or LvUpType.FlagCrit
        ? UsedNodeSkin()?.lvUpDatas.GetValueOrDefault(type) ?? 0
        : DB.lvUpDatas.GetValueOrDefault(type);

    /// <summary>Raises a level by one. The upgrade window checks the next row and pays for it.</summary>
    public bool AddLvUpData(LvUpType type)
    {
        Dictionary<LvUpType, int>? levels = type is LvUpType.FlagHit or LvUpType.FlagCrit ? UsedNodeSkin()?.lvUpDatas : DB.lvUpDatas;
        if (levels is null || !levels.TryGetValue(type, out int level))
        {
            return false;
        }

        bool moneyBoxWasClosed = !IsFunctionOpen(GameFunction.MoneyBox);
        levels[type] = SafeAdd(level, 1, 0);
        if (type is LvUpType.GoldValue or LvUpType.GoldTime && moneyBoxWasClosed && AddOpenFunction(GameFunction.MoneyBox))
        {
            SetBigCurrencyRegTime(BigCurrencyType.MONEYBOX, Clock.Now);
        }

        NotifySaveData();
        return true;
    }

    /// <summary>The price of the next level, from the row of the current one; 0 without that row.</summary>
    public BigInteger GetLvUpCost(LvUpType type)
    {
        TableMgr tables = TableMgr.singleton;
        int level = GetLvUpData(type);
        return type switch
        {
            LvUpType.Boat => tables.LvUpBoatTable.GetItemByID(level)?.costValue,
            LvUpType.BoatScore => tables.LvUpBoatScoreTable.GetItemByID(level)?.costValue,
            LvUpType.GoldValue => tables.LvUpGoldValueTable.GetItemByID(level)?.costValue,
            LvUpType.GoldTime => tables.LvUpGoldTimeTable.GetItemByID(level)?.costValue,
            LvUpType.FlagHit => SkinRecord(tables.LvUpHitTable.GetItemByID(level))?.costValue,
            LvUpType.FlagCrit => SkinRecord(tables.LvUpCritTable.GetItemByID(level))?.costValue,
            _ => null,
        } ?? BigInteger.Zero;
    }

    /// <summary>The boat of the last completed achievement room in table order; the first boat without one.</summary>
    public int GetBoat() => TableMgr.singleton.AchievementRoomTable.Items
        .Where(room => HasCompleteAchievement(room.ID))
        .Select(room => room.BOAT)
        .DefaultIfEmpty(1)
        .Last();

    private NodeSkinData? UsedNodeSkin() => DB.nodeSkinDatas.GetValueOrDefault(DB.useNodeSkinId);

    // The used skin's record in a hit or critical level row; none when the skin has no row or points past the records.
    private NodeSkinLvUpItem.LvUpData? SkinRecord(NodeSkinLvUpItem? row) =>
        row is not null && TableMgr.singleton.NodeSkinTable.GetItemByID(DB.useNodeSkinId) is { } skin
            ? row.LVUPDATAS.ElementAtOrDefault(skin.LVUP)
            : null;
}
