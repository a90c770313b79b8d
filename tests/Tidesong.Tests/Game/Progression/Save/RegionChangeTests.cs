using System.Globalization;
using System.Numerics;
using System.Text.Json.Nodes;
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
        game.Time.SetLocalTimeZone(Zone(330));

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
            ComeBackAfterAPeriodAndAHalfThenAnHour();
        });
    }

    // The clocks start at 17:30 in the player's zone, and before the write the wall clock goes back or the zone moves
    // west, so every stored time lies after the write. Read where it was written, each waits for the clock to pass it.
    [Theory]
    [InlineData("en-GB", -60, 330)] // the clock put back an hour: 17:30 after a write at 16:30
    [InlineData("en-GB", 0, -300)] // from +05:30 to -05:00: 17:30 after a write at 07:00
    [InlineData("en-US", -60, 330)]
    [InlineData("ar-SA", 0, -300)]
    public void A_save_read_in_the_region_that_wrote_it_keeps_times_after_its_write(string region, int clockMinutes, int zoneMinutes)
    {
        var started = new DateTime(2030, 6, 1, 17, 30, 0);
        Cultures.In(region, () =>
        {
            StartEveryClockAndWriteAfterAShift(clockMinutes, zoneMinutes);

            game.Restart();
            Assert.Equal([started, started, started, started], Regtimes);

            game.Wait((started - game.Time.GetLocalNow().DateTime).TotalSeconds - 1);
            game.Step();
            Assert.Equal((PowerCap - 2, 0, 0, BigInteger.Zero), Amounts);

            game.Wait(1 + 1.5 * PowerSeconds);
            ComeBackAfterAPeriodAndAHalfThenAnHour();
        });
    }

    // The same times, read in a region with the same date form, from a file that names no region or something else, or
    // in the same region after the player set its dates to month first (which reads the text as 6 January).
    [Theory]
    [InlineData("fr-FR", null, "\"en-GB\"")]
    [InlineData("en-GB", null, null)] // as before the file named its region
    [InlineData("en-GB", null, "44")]
    [InlineData("en-GB", "MM/dd/yyyy", "\"en-GB\"")]
    public void Times_after_the_write_of_a_file_not_known_to_be_from_here_count_from_the_write(
        string readIn, string? changedDates, string? region)
    {
        Cultures.In("en-GB", () => StartEveryClockAndWriteAfterAShift(clockMinutes: -60, zoneMinutes: 330));

        var reading = new CultureInfo(readIn);
        reading.DateTimeFormat.ShortDatePattern = changedDates ?? reading.DateTimeFormat.ShortDatePattern;
        Cultures.In(reading, () =>
        {
            game.Restart(() => RewriteRegion(region));
            game.Wait(1.5 * PowerSeconds);
            ComeBackAfterAPeriodAndAHalfThenAnHour();
        });
    }

    // Once a period and a half has passed since the clocks started: two units of power were spent and one is back, the
    // money box holds 70 of its 100, and the free box and free diamond come back when the hour is full.
    private void ComeBackAfterAPeriodAndAHalfThenAnHour()
    {
        game.Step();
        Assert.Equal((PowerCap - 1, 0, 0, new BigInteger(70)), Amounts);

        game.Wait(HourSeconds - 1.5 * PowerSeconds);
        game.Step();
        Assert.Equal((PowerCap, 1, 1, new BigInteger(100)), Amounts);
    }

    // The clocks start, then the wall clock moves or the zone changes, and only then is the save written.
    private void StartEveryClockAndWriteAfterAShift(int clockMinutes, int zoneMinutes)
    {
        game.Step();
        StartEveryClock();
        game.Time.AdjustTime(game.Time.GetUtcNow().AddMinutes(clockMinutes));
        game.Time.SetLocalTimeZone(Zone(zoneMinutes));
        game.Step();
    }

    private void RewriteRegion(string? json)
    {
        var root = (JsonObject)JsonNode.Parse(File.ReadAllText(game.SavePath))!;
        root.Remove("__culture");
        if (json is not null)
        {
            root["__culture"] = JsonNode.Parse(json);
        }

        File.WriteAllText(game.SavePath, root.ToJsonString());
    }

    private DateTime[] Regtimes =>
    [
        game.Data.currencyRegtimes[CurrencyType.POWER],
        game.Data.currencyRegtimes[CurrencyType.FREEBOX],
        game.Data.currencyRegtimes[CurrencyType.FREEDIAMOND],
        game.Data.bigCurrencyRegtimes[BigCurrencyType.MONEYBOX],
    ];

    private static TimeZoneInfo Zone(int minutes) =>
        TimeZoneInfo.CreateCustomTimeZone($"Tidesong {minutes}", TimeSpan.FromMinutes(minutes), "Tidesong", "Tidesong");

    // Power, the free box and the free diamonds leave their caps; the money box opens, filling 10 a minute up to 100.
    private void StartEveryClock()
    {
        game.Player.CostCurrency(CurrencyType.POWER, 2, broadcast: false);
        game.Player.CostCurrency(CurrencyType.FREEBOX, 1, broadcast: false);
        game.Player.CostCurrency(CurrencyType.FREEDIAMOND, 1, broadcast: false);
        game.Player.AddLvUpData(LvUpType.GoldValue);
    }
}
