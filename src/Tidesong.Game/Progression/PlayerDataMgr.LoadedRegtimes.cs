using Tidesong.Engine.Platform;
using Tidesong.Game.Progression.Economy;
using Tidesong.Game.Progression.Save;

namespace Tidesong.Game.Progression;

/// <summary>
/// The loaded save's regeneration times are date text of the region that wrote them. Read in that region, they mean
/// what they say. Read elsewhere, or from a file that does not name its region, the file's write time bounds what they
/// can have meant: while a currency regenerates, its time trails the last step by at most one period.
/// </summary>
public sealed partial class PlayerDataMgr
{
    // Beyond the period: a frame between the last step and the write, and the whole seconds that the text keeps.
    private static readonly TimeSpan WriteLag = TimeSpan.FromMinutes(1);

    // A day short of the last instant, so that every zone can still show it.
    private static readonly long LatestWriteMs = DateTimeOffset.MaxValue.AddDays(-1).ToUnixTimeMilliseconds();

    // Runs before the old-save migration, whose times are no text.
    private void SettleLoadedRegtimes()
    {
        long written = Models.Instance.GetLastTimestamp();
        if (written > 0 && written <= LatestWriteMs)
        {
            bool writtenHere = RegenerationTime.IsHere(Models.Instance.strCulture);
            DB.SettleRegtimes(Clock.LocalTime(DateTimeOffset.FromUnixTimeMilliseconds(written)), LongestWait, writtenHere);
        }
    }

    private TimeSpan? LongestWait(int id)
    {
        if (id == (int)BigCurrencyType.MONEYBOX)
        {
            var box = BigCurrencyType.MONEYBOX;
            return LongestWait(GetBigCurrency(box) < GetMaxBigCurrency(box), GetBigCurrencyRegTime(box));
        }

        var type = (CurrencyType)id;
        return LongestWait(GetCurrency(type) < GetMaxCurrency(type), GetCurrencyRegTime(type));
    }

    // A currency at its cap, or one that never comes back, may keep a time from long ago.
    private static TimeSpan? LongestWait(bool belowCap, double periodSeconds) =>
        belowCap && periodSeconds > 0 ? TimeSpan.FromSeconds(periodSeconds) + WriteLag : null;
}
