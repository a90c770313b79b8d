/*
 * Carries an old save between decoding and the current record. LegacySaveReader fills an instance,
 * looking up each member in the file by the name of the field here, and CopyInto then merges it
 * into a PlayerData. Renaming a field therefore changes what is looked up in old files and makes
 * them unreadable.
 */
using System.Numerics;
using Tidesong.Game.Progression.Economy;

namespace Tidesong.Game.Progression.Save.Legacy;

/// <summary>The player record as an earlier version of the game kept it, in a binary file of its own.</summary>
public sealed class LegacyPlayerData
{
    /// <summary>The class name that the binary file gives the record.</summary>
    public const string TypeName = "Game.PlayerData";

    public int curStageID = 1;
    public int curGuideID;
    public Dictionary<CurrencyType, int> currencys = [];
    public Dictionary<BigCurrencyType, BigInteger> bigCurrencys = [];
    public Dictionary<CurrencyType, DateTime> currencyRegtimes = [];
    public Dictionary<BigCurrencyType, DateTime> bigCurrencyRegtimes = [];
    public Dictionary<int, StageData> stageDatas = [];
    public int useNodeSkinId = 1;
    public int useBgSkinId = 1;
    /// <summary>
    /// The value that FinishStage also puts back after each recorded play.
    /// </summary>
    public int testBgSkinId = -1;
    public Dictionary<int, NodeSkinData> nodeSkinDatas = [];
    public Dictionary<int, BgSkinData> bgSkinDatas = [];
    public Dictionary<LvUpType, int> lvUpDatas = [];
    public List<GameFunction> openFunctionList = [];
    public List<int> completeTasks = [];
    public List<int> completeAchievements = [];
    public Dictionary<GameDatas, int> gameDatas = [];
    public int failedCount;
    public bool isBattleFailed;
    public bool hasDiamondAward;
    public List<int> taskTips = [];
    public List<int> taskRewards = [];

    /// <summary>Scalars and lists replace those of the record; map entries replace theirs and leave the others.</summary>
    public void CopyInto(PlayerData into)
    {
        (into.curStageID, into.curGuideID) = (curStageID, curGuideID);
        (into.useNodeSkinId, into.useBgSkinId, into.testBgSkinId) = (useNodeSkinId, useBgSkinId, testBgSkinId);
        (into.failedCount, into.isBattleFailed, into.hasDiamondAward) = (failedCount, isBattleFailed, hasDiamondAward);

        // The lists are rebuilt, so later changes to the player record do not reach this object's
        // lists.
        into.openFunctionList = [.. openFunctionList];
        into.completeTasks = [.. completeTasks];
        into.completeAchievements = [.. completeAchievements];
        into.taskTips = [.. taskTips];
        into.taskRewards = [.. taskRewards];

        Overwrite(currencys, into.currencys);
        Overwrite(bigCurrencys, into.bigCurrencys);
        Overwrite(currencyRegtimes, into.currencyRegtimes);
        Overwrite(bigCurrencyRegtimes, into.bigCurrencyRegtimes);
        Overwrite(lvUpDatas, into.lvUpDatas);
        Overwrite(gameDatas, into.gameDatas);
        // Only the map entries are copied: the StageData objects, like the skin objects below, are
        // then shared by both records, and a change through one shows in the other.
        Overwrite(stageDatas, into.stageDatas);
        Overwrite(nodeSkinDatas, into.nodeSkinDatas);
        Overwrite(bgSkinDatas, into.bgSkinDatas);
    }

    /// <summary>
    /// Adds or replaces but never removes. Copying {1: 5} into {1: 2, 3: 7} gives {1: 5, 3: 7}, so
    /// a key the old save did not know keeps the value the target already had.
    /// </summary>
    private static void Overwrite<TKey, TValue>(Dictionary<TKey, TValue> from, Dictionary<TKey, TValue> into) where TKey : notnull
    {
        foreach ((TKey key, TValue value) in from)
        {
            into[key] = value;
        }
    }
}
