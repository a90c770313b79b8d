using System.Globalization;

namespace Tidesong.Game.Progression.Save;

/// <summary>
/// A regeneration time as the save keeps it: local date and time in the device culture's general form. The player may
/// change the region between two games, and the same text then reads as another time (day and month swapped, another
/// calendar) or not at all, so a time from a file not known to be written here is settled against the moment of its write.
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

    // An afternoon whose day cannot pass for a month, to tell one general form from another.
    private static readonly DateTime FormProbe = new(2001, 2, 13, 16, 5, 6);

    /// <summary>The region that <see cref="Format"/> writes in, as a save names it.</summary>
    public static string Region => CultureInfo.CurrentCulture.Name;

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

    /// <summary>
    /// Whether a file that names <paramref name="region"/> (null when it names none) was written in the date form in
    /// force. A region whose form the player changed by hand may have written the file in either form, so it is not.
    /// </summary>
    public static bool IsHere(string? region)
    {
        return region == Region && Known(region) is { } stock && FormProbe.ToString(stock) == FormProbe.ToString(CultureInfo.CurrentCulture);
    }

    /// <summary>The reading of the current culture, else of the invariant one, else never set.</summary>
    public static DateTime Parse(string text) =>
        TryRead(text, CultureInfo.CurrentCulture, out DateTime time) || TryRead(text, CultureInfo.InvariantCulture, out time)
            ? time
            : DateTime.MinValue;

    /// <summary>
    /// The time that <paramref name="text"/> meant in a file written at <paramref name="written"/> (local).
    /// <para>
    /// A file written in the current region (<paramref name="writtenHere"/>) keeps every time that this region reads
    /// as it stands, even one after the write: the clock went back, or the zone moved west, between a cost and the
    /// write, and regeneration waits until the clock passes that time again.
    /// </para>
    /// <para>
    /// Any other text is bounded by the write. Such a time is taken as never after it and, while its currency
    /// regenerates, at most <paramref name="longestWait"/> before it; the first reading within that wins, the current
    /// culture's first. The minimum date is a time never set, whatever the bounds. A text that no reading fits counts
    /// from the write, so nothing comes back at once and nothing stalls.
    /// </para>
    /// </summary>
    public static DateTime Settle(string text, DateTime written, TimeSpan? longestWait, bool writtenHere)
    {
        if (writtenHere && TryRead(text, CultureInfo.CurrentCulture, out DateTime own))
        {
            return own;
        }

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
