using System.Globalization;
using System.Numerics;

namespace Tidesong.Game.Core.UI;

/// <summary>
/// Fills a language text's placeholders as the invariant culture does, except that one whose format is two words split
/// by a bar, as "{0:life|lives}", gives the first word for a count of one and the second for any other count. Only
/// English tells one from many; the Chinese texts need no such placeholder.
/// </summary>
internal sealed class CountForms : IFormatProvider, ICustomFormatter
{
    public static readonly CountForms Invariant = new();

    public object? GetFormat(Type? formatType) => formatType == typeof(ICustomFormatter) ? this : null;

    public string Format(string? format, object? arg, IFormatProvider? formatProvider)
    {
        if (format?.Split('|') is [string one, string many])
        {
            return IsOne(arg) ? one : many;
        }

        return arg is IFormattable formattable ? formattable.ToString(format, CultureInfo.InvariantCulture) : arg?.ToString() ?? "";
    }

    private static bool IsOne(object? count) => count switch
    {
        int whole => whole == 1,
        long whole => whole == 1,
        BigInteger whole => whole.IsOne,
        _ => false,
    };
}
