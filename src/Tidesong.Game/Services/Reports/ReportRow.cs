using System.Globalization;
using System.Numerics;
using System.Text;

namespace Tidesong.Game.Services.Reports;

/// <summary>
/// One report row: columns in the order they were added, written as "name=value" pairs joined by "&amp;", with values in
/// their plain invariant form and nothing quoted or escaped.
/// </summary>
public sealed class ReportRow
{
    private readonly List<(string Column, object Value)> pairs = [];

    public IReadOnlyList<(string Column, object Value)> Pairs => pairs;

    public ReportRow Add(string column, object value)
    {
        pairs.Add((column, value));
        return this;
    }

    public override string ToString()
    {
        var text = new StringBuilder();
        foreach ((string column, object value) in pairs)
        {
            text.Append(text.Length == 0 ? "" : "&").Append(column).Append('=').Append(Plain(value));
        }

        return text.ToString();
    }

    /// <summary>A value as a row writes it: floats in general form with up to 7 digits, the rest in plain invariant form.</summary>
    public static string Plain(object value) => value switch
    {
        float number => number.ToString("G7", CultureInfo.InvariantCulture),
        double number => number.ToString("G7", CultureInfo.InvariantCulture),
        BigInteger number => number.ToString(CultureInfo.InvariantCulture),
        bool flag => flag ? "1" : "0",
        IFormattable formattable => formattable.ToString(null, CultureInfo.InvariantCulture),
        _ => value.ToString() ?? "",
    };
}
