using Tidesong.Game.Core.App;
using Tidesong.Game.Progression.Economy;
using Tidesong.Game.Progression.Save;
using Tidesong.Game.Progression.Save.Legacy;
using Tidesong.Game.Progression.Tasks;

namespace Tidesong.Game.Progression;

/// <summary>
/// Owns every rule that changes the player record. Each mutator marks the save, and the next frame's step writes it;
/// a mark still set at quit is written then.
/// </summary>
public sealed partial class PlayerDataMgr : Singleton<PlayerDataMgr>
{
    public bool needSaveData;

    public PlayerData DB => Models.Instance.PlayerData;

    public void Init()
    {
        db = new LegacyPlayerData();
        Models.Instance.Init();
        SettleLoadedRegtimes();
        InitDB();
    }

    public void NotifySaveData() => needSaveData = true;

    /// <returns>Always false: the caller reloads with <see cref="Init"/>.</returns>
    public bool DeleteSaveData()
    {
        Models.Instance.RemoveSave();
        return false;
    }

    public void OnUpdate()
    {
        if (needSaveData)
        {
            WriteMarkedChanges();
        }

        cal_currency_reg(CurrencyType.POWER);
        cal_big_currency_reg(BigCurrencyType.MONEYBOX);
        cal_currency_reg(CurrencyType.FREEBOX);
        cal_currency_reg(CurrencyType.FREEDIAMOND);
        Models.Instance.OnUpdate();
    }

    /// <summary>Writes a change that the last frame made, so quitting right after it loses nothing.</summary>
    public void OnAppQuit()
    {
        if (needSaveData)
        {
            WriteMarkedChanges();
        }
    }

    public override void ClearSingleton()
    {
        OnAppQuit();
        base.ClearSingleton();
    }

    // A failed write keeps the mark, so the next frame tries again. The mark is cleared before the dots are looked at:
    // a dot that shows may change the record (a task's notice marks itself shown), and that change is written next.
    private void WriteMarkedChanges()
    {
        if (Models.Instance.SaveToFile(true))
        {
            needSaveData = false;
            ForgetFailedWrites();
            DeleteMigratedLegacyFile();
        }
        else if (Models.Instance.WriteFailure is { } failure)
        {
            TellOfFailedWrite(failure);
        }

        TipsMgr.singleton?.UpdateRedTips();
    }
}
