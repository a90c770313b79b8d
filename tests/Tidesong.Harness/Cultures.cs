using System.Globalization;

namespace Tidesong.Harness;

/// <summary>Runs a check as on machines with a decimal comma, a dotless i, and other digits and signs.</summary>
public static class Cultures
{
    private static readonly string[] Names = ["en-US", "de-DE", "tr-TR", "ar-SA"];

    public static void InEach(Action check)
    {
        foreach (string name in Names)
        {
            In(name, check);
        }
    }

    /// <summary>Runs something as on a machine set to one region, such as a game that starts after the player changed it.</summary>
    public static void In(string name, Action action) => In(new CultureInfo(name), action);

    /// <summary>Runs something as on a machine set to <paramref name="culture"/>, which may be a region with forms the player changed.</summary>
    public static void In(CultureInfo culture, Action action)
    {
        CultureInfo original = CultureInfo.CurrentCulture;
        try
        {
            CultureInfo.CurrentCulture = culture;
            action();
        }
        finally
        {
            CultureInfo.CurrentCulture = original;
        }
    }
}
