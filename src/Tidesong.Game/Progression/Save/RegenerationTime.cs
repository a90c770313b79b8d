using System.Globalization;

namespace Tidesong.Game.Progression.Save;

/// <summary>
/// A regeneration time as the save keeps it: local date and time in the device culture's general form. The player may
/// change the region between two games, and the same text then reads as another time (day and month swapped, another
/// calendar) or not at all, so a loaded time is settled against the moment its file was written.
/// </summary>
public static class RegenerationTime
{
    // One region for each family of general forms that the others do not read: month or day first, year first,
    // 12-hour clocks with their own signs, and the Hijri, Buddhist and Persian calendars. The current culture and the
    // invariant one are tried before these. Korean and Chinese take a tenth of a second each to load, so they come last.
    private static readonly string[] OtherRegions =
    [
        "en-US", "en-GB", "tr-TR", "ar-SA", "th-TH", "fa-IR", "fr-CA", "es-ES",
        "da-DK", "el-GR", "bg-BG", "ms-MY", "ar-EG", "ko-KR", "zh-CN",
    ];

    public static string Format(DateTime time)
    {
        try
        {
            return time.ToString(CultureInfo.CurrentCulture);
        }
        catch (ArgumentOutOfRangeException)
        {
            // Some calendars cannot show the earliest dates.
            return time.ToString(CultureInfo.InvariantCulture);
        }
    }

    /// <summary>The reading of the current culture, else of the invariant one, else never set.</summary>
    public static DateTime Parse(string text) =>
        TryRead(text, CultureInfo.CurrentCulture, out DateTime time) || TryRead(text, CultureInfo.InvariantCulture, out time)
            ? time
            : DateTime.MinValue;

    /// <summary>
    /// The time that <paramref name="text"/> meant in a file written at <paramref name="written"/> (local). A stored time
    /// is never after its write and, while its currency regenerates, at most <paramref name="longestWait"/> before it;
    /// the first reading within that wins, the current culture's first, so a save read where it was written reads as
    /// ever. The minimum date is a time never set, whatever the bounds. A text that no reading fits counts from the
    /// write, so nothing comes back at once and nothing stalls.
    /// </summary>
    public static DateTime Settle(string text, DateTime written, TimeSpan? longestWait)
    {
        DateTime earliest = longestWait is { } wait ? written - wait : DateTime.MinValue;
        foreach (DateTime reading in Readings(text))
        {
            if (reading == DateTime.MinValue || (reading >= earliest && reading <= written))
            {
                return reading;
            }
        }

        return written;
    }

    // Regions are looked up only as far as the first reading that fits; the platform keeps them once made.
    private static IEnumerable<DateTime> Readings(string text) =>
        new[] { CultureInfo.CurrentCulture, CultureInfo.InvariantCulture }
            .Concat(OtherRegions.Select(Known).OfType<CultureInfo>())
            .Select(culture => TryRead(text, culture, out DateTime time) ? time : (DateTime?)null)
            .OfType<DateTime>();

    // A machine without the regions' data knows only the invariant culture.
    private static CultureInfo? Known(string name)
    {
        try
        {
            return CultureInfo.GetCultureInfo(name);
        }
        catch (CultureNotFoundException)
        {
            return null;
        }
    }

    private static bool TryRead(string text, CultureInfo culture, out DateTime time)
    {
        bool read = DateTime.TryParse(text, culture, DateTimeStyles.None, out time);
        time = DateTime.SpecifyKind(time, DateTimeKind.Unspecified);
        return read;
    }
}
