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
}
