using System.Globalization;

namespace Tidesong.Game.Core.Tables;

/// <summary>One column as the three header lines describe it, and the conversion of its cells.</summary>
public sealed record TableColumn(string _name, eColumType mType, string _note = "")
{
    public string _type => getTypeBack(mType);

    public static string getTypeBack(eColumType type) => type switch
    {
        eColumType.eUInt => "uint",
        eColumType.eInt => "int",
        eColumType.eFloat => "float",
        eColumType.eString => "string",
        _ => "stringlist",
    };

    public static eColumType? ParseType(string text) => text switch
    {
        "uint" => eColumType.eUInt,
        "int" => eColumType.eInt,
        "float" => eColumType.eFloat,
        "string" or "stringlist" => eColumType.eString,
        _ => null,
    };

    /// <summary>Converts a cell to this column's type. An empty number is 0; a malformed one throws.</summary>
    public object Convert(string cell, bool needReplaceEnter) => mType switch
    {
        eColumType.eUInt => cell.Length == 0 ? 0u : uint.Parse(cell, CultureInfo.InvariantCulture),
        eColumType.eInt => cell.Length == 0 ? 0 : int.Parse(cell, CultureInfo.InvariantCulture),
        eColumType.eFloat => cell.Length == 0 ? 0f : ParseFloatOrPercent(cell),
        _ => needReplaceEnter ? cell.Replace("\\n", "\n") : cell,
    };

    private static float ParseFloatOrPercent(string cell)
    {
        int percent = cell.IndexOf('%');
        return percent > 0 ? ParseFloat(cell.AsSpan(0, percent)) / 100 : ParseFloat(cell);
    }

    // No thousands separators: "0,5" is an error to report, not 5.
    private static float ParseFloat(ReadOnlySpan<char> text) => float.Parse(text, NumberStyles.Float, CultureInfo.InvariantCulture);
}
