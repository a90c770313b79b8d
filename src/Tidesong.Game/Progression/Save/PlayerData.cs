/*
 * Holds the player's progress as plain public fields whose initial values describe a new player.
 * Loading overwrites only what the file contains, so these values also fill in for members that an
 * older save lacks.
 */
using System.Numerics;
using Tidesong.Game.Progression.Economy;

namespace Tidesong.Game.Progression.Save;

/// <summary>All of the player's progress. Every map holds each entry that the writer reads, from the start.</summary>
public sealed partial class PlayerData : ModelDataBase
{
    public int curStageID = 1;
    public int curGuideID;
    public int useNodeSkinId = 1;
    public int useBgSkinId = 1;
    public int testBgSkinId = -1;
    public int failedCount;
    public bool isBattleFailed;
    public bool hasDiamondAward;

    /// <summary>
    /// The maps are built from the key tables, which are static and so ready before any instance is
    /// created.
    /// </summary>
    public Dictionary<CurrencyType, int> currencys = CurrencyKeys.ToDictionary(pair => pair.Type, _ => 0);
    public Dictionary<BigCurrencyType, BigInteger> bigCurrencys = BigCurrencyKeys.ToDictionary(pair => pair.Type, _ => BigInteger.Zero);
    /// <summary>
    /// MinValue remains until a loaded file or other code supplies a time.
    /// </summary>
    public Dictionary<CurrencyType, DateTime> currencyRegtimes = RegTimeKeys.ToDictionary(pair => pair.Type, _ => DateTime.MinValue);
    public Dictionary<BigCurrencyType, DateTime> bigCurrencyRegtimes = BigRegTimeKeys.ToDictionary(pair => pair.Type, _ => DateTime.MinValue);

    public Dictionary<int, StageData> stageDatas = [];
    /// <summary>
    /// The key must equal the record's id, since the file stores the record alone.
    /// </summary>
    public Dictionary<int, NodeSkinData> nodeSkinDatas = [];
    public Dictionary<int, BgSkinData> bgSkinDatas = [];

    /// <summary>
    /// Levels start at 1, whereas the counters below start at 0.
    /// </summary>
    public Dictionary<LvUpType, int> lvUpDatas = LvUpKeys.ToDictionary(pair => pair.Type, _ => 1);
    public Dictionary<GameDatas, int> gameDatas = GameDataKeys.ToDictionary(pair => pair.Type, _ => 0);

    public List<GameFunction> openFunctionList = [];
    public List<int> completeTasks = [];
    public List<int> completeAchievements = [];
    public List<int> taskTips = [];
    public List<int> taskRewards = [];
}
