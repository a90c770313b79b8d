using System.Globalization;
using System.Numerics;
using Tidesong.Engine.Scenes;

namespace Tidesong.Game.Core.Util;

/// <summary>The short display of big numbers, the chart readers' float and bracket handling, and a search of the scene tree.</summary>
public static class ExtensionClass
{
    private const float Tolerance = 0.0001f;
    private const int Thousand = 1000;
    private const int Million = 1_000_000;
    private const int Letters = 26;
    private const string integerSymbols = "KMBT";

    private static readonly string[] integerFormats = ["{0:#}{1}", "{0:#0.#}{1}", "{0:#0.##}{1}", "{0:#0.###}{1}"];

    /// <summary>Writes 12,345 as "12.35K", and so on through M, B, T, AA, AB. Values under the minimum stay plain.</summary>
    public static string ToSymbolString(this BigInteger value, int digits, int minSymbolValue)
    {
        BigInteger size = BigInteger.Abs(value);
        if (size < Math.Clamp(minSymbolValue, Thousand, Million))
        {
            return value.ToString(CultureInfo.InvariantCulture);
        }

        int symbol = -1;
        for (; size >= Million; symbol++)
        {
            size /= Thousand;
        }

        float scaled = (float)size * 0.001f;
        string format = integerFormats[Math.Clamp(digits, 0, integerFormats.Length - 1)];
        return string.Format(CultureInfo.InvariantCulture, format, value.Sign * scaled, Suffix(symbol + 1));
    }

    public static string ToSymbolString(this long value, int digits, int minSymbolValue) =>
        new BigInteger(value).ToSymbolString(digits, minSymbolValue);

    public static string ToSymbolString(this int value, int digits, int minSymbolValue) =>
        new BigInteger(value).ToSymbolString(digits, minSymbolValue);

    /// <summary>Snaps a value that is almost a whole number to that number.</summary>
    public static float Normalize(this float f)
    {
        float nearest = MathF.Round(f);
        return f.ApproximatelyEqual(nearest) ? nearest : f;
    }

    public static bool ApproximatelyEqual(this float a, float b) => MathF.Abs(a - b) <= Tolerance;

    /// <summary>The text between the first of each delimiter; throws <see cref="FormatException"/> when there is none.</summary>
    public static string ExtractBracketStr(this string content, char left, char right)
    {
        int start = content.IndexOf(left) + 1;
        int end = content.IndexOf(right);
        return start > 0 && end > start ? content[start..end] : throw new FormatException($"括号数据提取失败:{content},{left},{right}");
    }

    /// <summary>The first object with this name, depth first, starting with the root itself.</summary>
    public static SceneObject? FindAllChild(this SceneObject root, string name) =>
        root.Name == name ? root : root.Children.Select(child => child.FindAllChild(name)).FirstOrDefault(found => found is not null);

    public static long GetTimeStampInSecond() => VQUtil.GetTimeStamp(inSec: true);

    public static void DebugTime(string title, bool flag) { }

    private static string Suffix(int symbol)
    {
        int pair = symbol - integerSymbols.Length;
        return pair < 0 ? $"{integerSymbols[symbol]}" : $"{(char)('A' + pair / Letters)}{(char)('A' + pair % Letters)}";
    }
}
