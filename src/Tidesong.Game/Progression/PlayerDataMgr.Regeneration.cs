/*
 * Turns the wall-clock time since a currency's stored time into units. Both cal methods follow one
 * path: they leave early if nothing can regenerate, let cal_reg_count split the elapsed time into
 * whole periods and a remainder, move the stored time, then grant up to the cap. The stored time
 * moves only when at least one unit is due.
 */
using System.Globalization;
using System.Numerics;
using Tidesong.Engine.Platform;
using Tidesong.Game.Progression.Economy;
using Tidesong.Game.Services.Reports;

namespace Tidesong.Game.Progression;

/// <summary>
/// Currencies that come back with time, on the local wall clock. The part of a period already run is kept, so closing
/// the game costs nothing; a clock that went back waits until it passes the stored time again.
/// </summary>
public sealed partial class PlayerDataMgr
{
    public void cal_currency_reg(CurrencyType type)
    {
        int held = GetCurrency(type);
        int max = GetMaxCurrency(type);
        // A cap of 0 also ends here for any amount of 0 or more, so a currency without a cap does
        // not regenerate.
        if (CurrencyRow((int)type) is not { } row || held >= max || !DB.currencyRegtimes.TryGetValue(type, out DateTime since))
        {
            return;
        }

        TimeSpan elapsed = Clock.Now - since;
        int units = cal_reg_count(ref elapsed, row.reg_time);
        if (units < 1)
        {
            return;
        }

        // Elapsed now holds just the remainder, so the stored time lands that far before now and
        // the unfinished period goes on counting.
        SetCurrencyRegTime(type, Clock.Now - elapsed);
        if (type == CurrencyType.POWER)
        {
            TallixMgr.singleton?.ReportPropProduce(
                (byte)TallixMgr.PropProduceScene.RegPower, (byte)TallixMgr.PropType.Power,
                units.ToString(CultureInfo.InvariantCulture), held.ToString(CultureInfo.InvariantCulture));
        }

        // The sum is taken as long because units can reach int.MaxValue.
        if ((long)held + units > max)
        {
            SetCurrency(type, max, broadcast: true);
        }
        else
        {
            AddCurrency(type, units, force: false, broadcast: true);
        }
    }

    public void cal_big_currency_reg(BigCurrencyType type)
    {
        BigInteger held = GetBigCurrency(type);
        BigInteger max = GetMaxBigCurrency(type);
        // The row is only checked for existence; the period comes from GetBigCurrencyRegTime,
        // which for the money box reads an upgrade table.
        if (CurrencyRow((int)type) is null || held >= max || !DB.bigCurrencyRegtimes.TryGetValue(type, out DateTime since))
        {
            return;
        }

        TimeSpan elapsed = Clock.Now - since;
        int units = cal_reg_count(ref elapsed, GetBigCurrencyRegTime(type));
        if (units < 1)
        {
            return;
        }

        SetBigCurrencyRegTime(type, Clock.Now - elapsed);
        // Each money box period pays numberValue, so 3 periods at 50 give 150; without an upgrade
        // row it pays 1 per period.
        BigInteger gain = type == BigCurrencyType.MONEYBOX && GoldValueRow() is { } row ? units * row.numberValue : units;
        if (held + gain > max)
        {
            SetBigCurrency(type, max, broadcast: true);
        }
        else
        {
            AddBigCurrency(type, gain, force: false, broadcast: true);
        }
    }

    /// <summary>The whole periods in <paramref name="elapsed"/>, which keeps the remainder to the millisecond.</summary>
    public static int cal_reg_count(ref TimeSpan elapsed, double periodSeconds)
    {
        double seconds = elapsed.TotalSeconds;
        // Exactly one period does not count yet, and a negative span from a clock set back gives 0
        // too. Elapsed stays untouched in these cases.
        if (periodSeconds <= 0 || seconds <= periodSeconds)
        {
            return 0;
        }

        double units = Math.Truncate(seconds / periodSeconds);
        // For 150.25 seconds and a period of 60, units is 2 and elapsed becomes 30.25 seconds.
        elapsed = TimeSpan.FromMilliseconds(Math.Round(seconds % periodSeconds * 1000));
        // A time left at the earliest date is over 60 billion seconds ago, which with a short
        // period exceeds an int.
        return (int)Math.Min(units, int.MaxValue);
    }

    public void SetCurrencyRegTime(CurrencyType type, DateTime time)
    {
        DB.currencyRegtimes[type] = time;
        NotifySaveData();
    }

    public void SetBigCurrencyRegTime(BigCurrencyType type, DateTime time)
    {
        DB.bigCurrencyRegtimes[type] = time;
        NotifySaveData();
    }
}
