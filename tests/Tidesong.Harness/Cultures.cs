using System.Globalization;

namespace Tidesong.Harness;

/// <summary>Runs a check as on machines with a decimal comma, a dotless i, and other digits and signs.</summary>
public static class Cultures
{
    private static readonly string[] Names = ["en-US", "de-DE", "tr-TR", "ar-SA"];

    public static void InEach(Action check)
    {
        CultureInfo original = CultureInfo.CurrentCulture;
        try
        {
            foreach (string name in Names)
            {
                CultureInfo.CurrentCulture = new CultureInfo(name);
                check();
            }
        }
        finally
        {
            CultureInfo.CurrentCulture = original;
        }
    }
}
