using System.Globalization;
using Tidesong.Engine.Platform;
using Tidesong.Game.Core.Tables;
using Tidesong.Game.Core.Tables.Rows;
using Tidesong.Game.Core.UI;
using Tidesong.Game.Progression.Economy;

namespace Tidesong.Game.Progression;

public sealed partial class PlayerDataMgr
{
    public int Diamond => GetCurrency(CurrencyType.DIAMOND);

    public int Power => GetCurrency(CurrencyType.POWER);

    /// <summary>a + b, held to <paramref name="max"/> when that is above 0, and never past the 32-bit range.</summary>
    public static int SafeAdd(int a, int b, int max)
    {
        long sum = (long)a + b;
        return max > 0 && sum > max ? max : Saturate(sum);
    }

    public static int Saturate(long value) => (int)Math.Clamp(value, int.MinValue, int.MaxValue);

    public int GetCurrency(CurrencyType type) => DB.currencys.GetValueOrDefault(type);

    public void SetCurrency(CurrencyType type, int value, bool broadcast)
    {
        DB.currencys[type] = value;
        if (broadcast)
        {
            BroadcastCurrencyChange(type);
        }

        NotifySaveData();
    }

    /// <summary>Refuses a negative grant. Without <paramref name="force"/> the cap applies, but never lowers an amount above it.</summary>
    public bool AddCurrency(CurrencyType type, int value, bool force, bool broadcast)
    {
        if (value < 0)
        {
            return false;
        }

        int held = GetCurrency(type);
        int amount = force ? SafeAdd(held, value, 0) : Math.Max(held, SafeAdd(held, value, GetMaxCurrency(type)));
        if (amount != held)
        {
            SetCurrency(type, amount, broadcast);
        }

        return true;
    }

    public void CostCurrency(CurrencyType type, int value, bool broadcast)
    {
        if (value <= 0)
        {
            return;
        }

        int held = GetCurrency(type);
        if (type == CurrencyType.DIAMOND)
        {
            AddGameData(GameDatas.CostDiamond, value);
        }

        // The clock for the next unit starts when the amount leaves its cap.
        if (type is CurrencyType.POWER or CurrencyType.FREEBOX or CurrencyType.FREEDIAMOND && held == GetMaxCurrency(type))
        {
            SetCurrencyRegTime(type, Clock.Now);
        }

        SetCurrency(type, Math.Max(0, Saturate((long)held - value)), broadcast);
    }

    /// <summary>0 when the currency has no cap.</summary>
    public int GetMaxCurrency(CurrencyType type)
    {
        if (CurrencyRow((int)type) is not { } row)
        {
            return 0;
        }

        if (int.TryParse(row.max, NumberStyles.Integer, CultureInfo.InvariantCulture, out int max))
        {
            return max;
        }

        Log.Error(type + "货币上限不为int类型:" + row.max);
        return 0;
    }

    public float GetCurrencyRegTime(CurrencyType type) => CurrencyRow((int)type)?.reg_time ?? 0;

    /// <summary>Seconds until the next unit: negative when one is overdue, 0 when the currency does not regenerate.</summary>
    public double GetCurrencyCountDown(CurrencyType type) =>
        CurrencyRow((int)type) is { } row && DB.currencyRegtimes.TryGetValue(type, out DateTime since)
            ? row.reg_time - (Clock.Now - since).TotalSeconds
            : 0;

    public void BroadcastCurrencyChange(CurrencyType type) => UIMgr.singleton.BoradCast(UIEventType.CURRENCY, type);

    public void OnCurrencyChange(CurrencyType type, int value) { }

    private static Currency_TableItem? CurrencyRow(int id) => TableMgr.singleton.CurrencyTable.GetItemByID(id);
}
