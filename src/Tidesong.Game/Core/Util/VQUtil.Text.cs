/*
 * Checks and formats short pieces of text without keeping state; numbers are written in the
 * invariant culture, so the decimal separator is a point on every machine.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Tidesong.Game.Core.Util;

public static partial class VQUtil
{
    /// <summary>
    /// Empty text fails here, but passes the two All checks below.
    /// </summary>
    public static bool IsNumAndEnCh(string text) => Identifier().IsMatch(text);

    public static bool IsNumAndEnCh_(string text) => IsNumAndEnCh(text);

    /// <summary>
    /// Unicode numbers beyond 0 to 9 pass too, such as ½.
    /// </summary>
    public static bool StringIsAllNumber(string text) => text.All(char.IsNumber);

    public static bool StringIsAllLetter(string text) => text.All(char.IsLetter);

    public static string ByteArrayToTexString(byte[] bytes) => Convert.ToHexString(bytes);

    /// <summary>Reads pairs of characters as bytes. A pair may hold a blank, and an odd last character is ignored.</summary>
    public static byte[] HexStringToByteArray(string text) =>
    [
        .. text.Replace("   ", " ").Chunk(2).Where(pair => pair.Length == 2)
            .Select(pair => byte.Parse(pair, NumberStyles.HexNumber, CultureInfo.InvariantCulture)),
    ];

    /// <summary>
    /// Halves round to the even neighbour: 0.125 with 0 decimals gives 12%.
    /// </summary>
    public static string GetPercentStr(float num, int decimals) =>
        string.Create(CultureInfo.InvariantCulture, $"{Math.Round(num * 100d, decimals)}%");

    /// <summary>
    /// The larger bound is tested first; 12,345 gives 12.3K, and negative amounts stay plain.
    /// </summary>
    public static string GetGoldStr(long gold) => gold switch
    {
        >= 1_000_000 => string.Create(CultureInfo.InvariantCulture, $"{gold / 1e6f:f1}M"),
        >= 1000 => string.Create(CultureInfo.InvariantCulture, $"{gold / 1e3f:f1}K"),
        _ => gold.ToString(CultureInfo.InvariantCulture),
    };

    [GeneratedRegex("^[A-Za-z0-9_]+$")]
    private static partial Regex Identifier();
}
