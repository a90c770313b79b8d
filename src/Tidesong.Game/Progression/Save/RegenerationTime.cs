using System.Globalization;

namespace Tidesong.Game.Progression.Save;

/// <summary>
/// A regeneration time as the save keeps it: local date and time in the device culture's general form. Changing the
/// device's language must not cost the save, so a text is also tried in the invariant culture, and else counts as
/// never set.
/// </summary>
public static class RegenerationTime
{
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

    public static DateTime Parse(string text) =>
        DateTime.TryParse(text, CultureInfo.CurrentCulture, DateTimeStyles.None, out DateTime local)
        || DateTime.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.None, out local)
            ? DateTime.SpecifyKind(local, DateTimeKind.Unspecified)
            : DateTime.MinValue;
}
