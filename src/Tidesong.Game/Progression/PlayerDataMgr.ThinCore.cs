// THIN
using Tidesong.Game.Core.App;
using Tidesong.Game.Progression.Economy;

namespace Tidesong.Game.Progression;

public sealed partial class PlayerDataMgr : Singleton<PlayerDataMgr>
{
    public int Power => 0;

    public void Init() { }

    public void OnUpdate() { }

    public int GetMaxCurrency(CurrencyType type) => 0;

    public void CostCurrency(CurrencyType type, int value, bool broadcast) { }

    public void SetCurrency(CurrencyType type, int value, bool broadcast) { }

    /// <summary>
    /// Returns true whatever the arguments and changes no balance; AddFailedCount does not look at
    /// the result.
    /// </summary>
    public bool AddCurrency(CurrencyType type, int value, bool force, bool broadcast) => true;
}
