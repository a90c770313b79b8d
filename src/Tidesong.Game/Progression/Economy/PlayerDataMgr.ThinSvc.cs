// THIN
using System.Numerics;
using Tidesong.Game.Core.App;
using Tidesong.Game.Progression.Save;

namespace Tidesong.Game.Progression.Economy;

public sealed partial class PlayerDataMgr : Singleton<PlayerDataMgr>
{
    private readonly Dictionary<GameDatas, int> gameDatas = [];

    public PlayerData DB { get; } = new();

    /// <summary>
    /// Builds on GetGameData, so the first add to a counter starts from 0: adding 3 to an absent
    /// one stores 3.
    /// </summary>
    public void AddGameData(GameDatas type, int count) => gameDatas[type] = GetGameData(type) + count;

    /// <summary>
    /// A read never creates an entry.
    /// </summary>
    public int GetGameData(GameDatas type) => gameDatas.GetValueOrDefault(type);

    public int GetCurrency(CurrencyType type) => 0;

    public BigInteger GetBigCurrency(BigCurrencyType type) => BigInteger.Zero;

    public int GetBgSkin() => DB.useBgSkinId;

    public int GetLvUpData(LvUpType type) => 0;

    /// <summary>
    /// An id without an entry yields the default instead of throwing.
    /// </summary>
    public StageData? GetStageData(int id) => DB.stageDatas.GetValueOrDefault(id);

    public int GetMaxEnterStageId() => 0;

    public int GetTotalEnterCount() => 0;
}
