using System.Globalization;
using System.Numerics;
using Tidesong.Game.Progression.Economy;
using Tidesong.Harness;
using static Tidesong.Tests.Game.Progression.EconomyTables;

namespace Tidesong.Tests.Game.Progression.Save;

/// <summary>
/// The save keeps its regeneration times in the date format of the region that wrote them, and a player may change the
/// region between two games. The player lives east of Greenwich, so a write time taken as local would be hours off.
/// </summary>
public sealed class RegionChangeTests : IDisposable
{
    private const int HourSeconds = 3600;

    private readonly EconomyWorld game = new();

    public RegionChangeTests() =>
        game.Time.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("Tidesong +05:30", new TimeSpan(5, 30, 0), "Tidesong", "Tidesong"));

    public void Dispose() => game.Dispose();

    private (int Power, int FreeBox, int FreeDiamond, BigInteger MoneyBox) Amounts => (
        game.Player.Power,
        game.Player.GetCurrency(CurrencyType.FREEBOX),
        game.Player.GetCurrency(CurrencyType.FREEDIAMOND),
        game.Player.MoneyBox);

    [Theory]
    [InlineData("en-US", "en-GB", "2030-06-01")] // "6/1/2030" read as 6 January: everything back at once
    [InlineData("en-GB", "en-US", "2031-01-06")] // "06/01/2031" read as 1 June: nothing back for months
    [InlineData("en-US", "de-DE", "2030-06-01")]
    [InlineData("de-DE", "en-US", "2031-01-06")]
    [InlineData("en-US", "tr-TR", "2031-01-06")]
    [InlineData("th-TH", "en-US", "2031-01-06")] // a year of the Buddhist era
    [InlineData("ar-SA", "de-DE", "2030-06-01")] // a date of the Hijri calendar, which no Gregorian region reads
    [InlineData("ko-KR", "en-US", "2030-06-01")] // the afternoon in Korean
    public void Currencies_come_back_at_their_own_pace_after_the_region_changed(string writtenIn, string readIn, string day)
    {
        Cultures.In(writtenIn, () =>
        {
            game.Step();
            game.Time.SetUtcNow(DateTimeOffset.Parse(day + "T13:14:15Z", CultureInfo.InvariantCulture));
            StartEveryClock();
            game.Step();
        });

        Cultures.In(readIn, () =>
        {
            game.Restart(() => game.Wait(1.5 * PowerSeconds));
            game.Step();
            Assert.Equal((PowerCap - 1, 0, 0, new BigInteger(70)), Amounts);

            game.Wait(HourSeconds - 1.5 * PowerSeconds);
            game.Step();
            Assert.Equal((PowerCap, 1, 1, new BigInteger(100)), Amounts);
        });
    }

    // Power, the free box and the free diamonds leave their caps; the money box opens, filling 10 a minute up to 100.
    private void StartEveryClock()
    {
        game.Player.CostCurrency(CurrencyType.POWER, 2, broadcast: false);
        game.Player.CostCurrency(CurrencyType.FREEBOX, 1, broadcast: false);
        game.Player.CostCurrency(CurrencyType.FREEDIAMOND, 1, broadcast: false);
        game.Player.AddLvUpData(LvUpType.GoldValue);
    }
}
