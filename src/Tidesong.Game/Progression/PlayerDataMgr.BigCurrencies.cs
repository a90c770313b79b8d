/*
 * Keeps the currencies whose amounts may outgrow an int, in DB.bigCurrencys, where an absent entry
 * counts as zero. AddBigCurrency and CostBigCurrency work out the new amount and hand it to
 * SetBigCurrency, which stores it, broadcasts on request and asks for a save. Caps and
 * regeneration periods come from the currency table, except for the money box, where they follow
 * upgrade levels.
 */
using System.Globalization;
using System.Numerics;
using Tidesong.Engine.Platform;
using Tidesong.Game.Core.Tables;
using Tidesong.Game.Core.UI;
using Tidesong.Game.Progression.Economy;

namespace Tidesong.Game.Progression;

public sealed partial class PlayerDataMgr
{
    public BigInteger Gold => GetBigCurrency(BigCurrencyType.GOLD);

    public BigInteger MoneyBox => GetBigCurrency(BigCurrencyType.MONEYBOX);

    /// <summary>
    /// A max of 0 or less means no cap: 5 + 3 gives 6 with max 6, but 8 with max 0.
    /// </summary>
    public static BigInteger SafeAdd(BigInteger a, BigInteger b, BigInteger max) =>
        max <= 0 ? a + b : BigInteger.Min(a + b, max);

    public BigInteger GetBigCurrency(BigCurrencyType type) => DB.bigCurrencys.GetValueOrDefault(type);

    public void SetBigCurrency(BigCurrencyType type, BigInteger value, bool broadcast)
    {
        DB.bigCurrencys[type] = value;
        if (broadcast)
        {
            BroadcastBigCurrencyChange(type);
        }

        NotifySaveData();
    }

    /// <summary>
    /// False means only that the value was negative; a grant that the cap swallows whole still
    /// returns true.
    /// </summary>
    public bool AddBigCurrency(BigCurrencyType type, BigInteger value, bool force, bool broadcast)
    {
        if (value < 0)
        {
            return false;
        }

        BigInteger held = GetBigCurrency(type);
        // The outer Max protects an amount already above its cap: held 120, cap 100 and a grant of
        // 10 give 100 from SafeAdd, and 120 is kept.
        BigInteger amount = force ? held + value : BigInteger.Max(held, SafeAdd(held, value, GetMaxBigCurrency(type)));
        if (amount != held)
        {
            SetBigCurrency(type, amount, broadcast);
        }

        return true;
    }

    public void CostBigCurrency(BigCurrencyType type, BigInteger value, bool broadcast)
    {
        if (value <= 0)
        {
            return;
        }

        BigInteger held = GetBigCurrency(type);
        // Regeneration leaves the stored time alone while the box is full, so it may be old.
        // Without this restart, the time spent full would be paid out as gain right after the
        // cost.
        if (type == BigCurrencyType.MONEYBOX && held == GetMaxBigCurrency(type))
        {
            SetBigCurrencyRegTime(type, Clock.Now);
        }

        // A shortfall is not reported: a cost of 30 from 20 held leaves 0.
        SetBigCurrency(type, BigInteger.Max(BigInteger.Zero, held - value), broadcast);
    }

    /// <summary>0 when there is no cap. The money box has none, and so does not fill, before it is unlocked.</summary>
    public BigInteger GetMaxBigCurrency(BigCurrencyType type)
    {
        if (type == BigCurrencyType.MONEYBOX)
        {
            return IsFunctionOpen(GameFunction.MoneyBox)
                ? GoldValueRow()?.boxUpperLimitValue ?? BigInteger.Zero
                : BigInteger.Zero;
        }

        if (CurrencyRow((int)type) is not { } row)
        {
            return BigInteger.Zero;
        }

        // Text that does not parse yields 0, which SafeAdd takes as no cap and
        // cal_big_currency_reg as already full.
        if (BigInteger.TryParse(row.max, NumberStyles.Integer, CultureInfo.InvariantCulture, out BigInteger max))
        {
            return max;
        }

        Log.Error(type + "货币上限不为BigInteger类型:" + row.max);
        return BigInteger.Zero;
    }

    /// <summary>Seconds per step; the money box's pace is an upgrade.</summary>
    public float GetBigCurrencyRegTime(BigCurrencyType type) => type == BigCurrencyType.MONEYBOX
        ? TableMgr.singleton.LvUpGoldTimeTable.GetItemByID(GetLvUpData(LvUpType.GoldTime))?.NUMBER ?? 0
        : CurrencyRow((int)type)?.reg_time ?? 0;

    /// <summary>
    /// With a period of 60 and a stored time 45 seconds ago this gives 15; it turns negative once a
    /// step is overdue.
    /// </summary>
    public double GetBigCurrencyCountDown(BigCurrencyType type) =>
        CurrencyRow((int)type) is not null && DB.bigCurrencyRegtimes.TryGetValue(type, out DateTime since)
            ? GetBigCurrencyRegTime(type) - (Clock.Now - since).TotalSeconds
            : 0;

    public void BroadcastBigCurrencyChange(BigCurrencyType type) => UIMgr.singleton.BoradCast(UIEventType.BIGCURRENCY, type);

    public void OnBigCurrencyChange(BigCurrencyType type, BigInteger value) { }

    private Core.Tables.Rows.LvUpGoldValue_TableItem? GoldValueRow() =>
        TableMgr.singleton.LvUpGoldValueTable.GetItemByID(GetLvUpData(LvUpType.GoldValue));
}
