using Tidesong.Game.Core.Tables;
using Tidesong.Game.Progression.Economy;
using Tidesong.Game.Progression.Save;

namespace Tidesong.Game.Progression;

/// <summary>Tile skins, and background skins with the plays they have left.</summary>
public sealed partial class PlayerDataMgr
{
    public bool AddNodeSkin(int id)
    {
        if (TableMgr.singleton.NodeSkinTable.GetItemByID(id) is null || DB.nodeSkinDatas.ContainsKey(id))
        {
            return false;
        }

        DB.nodeSkinDatas[id] = new NodeSkinData
        {
            id = id,
            lvUpDatas = { [LvUpType.FlagHit] = FirstLevel, [LvUpType.FlagCrit] = FirstLevel },
        };
        NotifySaveData();
        return true;
    }

    public bool SetUseNodeSkin(int id)
    {
        if (DB.useNodeSkinId == id || !DB.nodeSkinDatas.ContainsKey(id))
        {
            return false;
        }

        DB.useNodeSkinId = id;
        NotifySaveData();
        return true;
    }

    public bool AddBgSkin(int id) => AddBgSkin(id, BgSkinData.Permanent);

    /// <summary>Plays add up; a permanent grant, or one to a skin already permanent, leaves it permanent.</summary>
    public bool AddBgSkin(int id, int count)
    {
        if (TableMgr.singleton.BgSkinTable.GetItemByID(id) is null)
        {
            return false;
        }

        if (DB.bgSkinDatas.TryGetValue(id, out BgSkinData? skin))
        {
            skin.count = count == BgSkinData.Permanent || skin.count == BgSkinData.Permanent
                ? BgSkinData.Permanent
                : SafeAdd(skin.count, count, 0);
        }
        else
        {
            DB.bgSkinDatas[id] = new BgSkinData { id = id, count = count };
        }

        NotifySaveData();
        return true;
    }

    public bool SetUseBgSkin(int id)
    {
        if (!DB.bgSkinDatas.TryGetValue(id, out BgSkinData? skin) || !HasPlaysLeft(skin))
        {
            return false;
        }

        DB.useBgSkinId = id;
        if (DB.testBgSkinId == id)
        {
            DB.testBgSkinId = -1;
        }

        NotifySaveData();
        return true;
    }

    /// <summary>The background of the next battle: the one on trial, if any.</summary>
    public int GetBgSkin() => DB.testBgSkinId >= 1 ? DB.testBgSkinId : DB.useBgSkinId;

    /// <summary>A trial lasts one play, and only one runs at a time.</summary>
    public bool SetTestBgSkinId(int id)
    {
        if (DB.testBgSkinId > 0)
        {
            return false;
        }

        DB.testBgSkinId = id;
        NotifySaveData();
        return true;
    }

    /// <summary>Every usable owned skin adds its bonus, and the one on trial adds its own again.</summary>
    public float GetBgSkinAddSorce()
    {
        var skins = TableMgr.singleton.BgSkinTable;
        float owned = DB.bgSkinDatas.Values
            .Where(skin => skin.count != 0)
            .Sum(skin => skins.GetItemByID(skin.id)?.ADD_SCORE ?? 0);
        float trial = DB.testBgSkinId > 0 ? skins.GetItemByID(DB.testBgSkinId)?.ADD_SCORE ?? 0 : 0;
        return owned + trial;
    }

    public bool ConsumeBgSkinCount(int id)
    {
        if (!DB.bgSkinDatas.TryGetValue(id, out BgSkinData? skin))
        {
            return false;
        }

        if (skin.count == BgSkinData.Permanent)
        {
            return true;
        }

        skin.count--;
        if (skin.count <= 0)
        {
            skin.count = 0;
            DB.useBgSkinId = TableMgr.singleton.ValueTable.default_bg_skin_id;
        }

        NotifySaveData();
        return true;
    }

    private static bool HasPlaysLeft(BgSkinData skin) => skin.count == BgSkinData.Permanent || skin.count > 0;
}
