using System.Globalization;
using System.Numerics;
using Tidesong.Engine.Platform;

namespace Tidesong.Game.Core.Tables;

/// <summary>One row of a configuration table. Readers treat rows as read-only.</summary>
public abstract class TableItem
{
    public const char keyParser = '#';

    public static int[] SplitToInts(string text, int fallback) =>
        [.. SplitToString(text).Select(piece => int.TryParse(piece, CultureInfo.InvariantCulture, out int n) ? n : fallback)];

    public static string[] SplitToString(string text) => text.Split(keyParser);

    /// <summary>Fills a row that binds no fields, through the properties that are named like the columns.</summary>
    public virtual bool FillData(_DataItem[] cells)
    {
        foreach (_DataItem cell in cells)
        {
            if (GetType().GetProperty(cell.dataName) is not { } property)
            {
                Log.Warning($"read table Warning data_name:[{GetType().FullName}]{cell.dataName}");
            }
            else if (cell.dataValue is not null)
            {
                property.SetValue(this, cell.dataValue);
            }
        }

        return true;
    }

    /// <summary>Names the field that takes each column: the same ones in the same order on every call, changing none.</summary>
    public abstract void CollectFields(FieldPairTable fields);

    public virtual string? OutPut(int column) => null;

    /// <summary>Computes derived values, once every row of the table is built.</summary>
    public virtual void Init() { }

    protected static TRecord[] MakeRecords<TRecord>(int count) where TRecord : new() =>
        [.. Enumerable.Range(0, count).Select(_ => new TRecord())];

    protected static BigInteger ParseBigNumber(string text, string errorPrefix)
    {
        if (!BigInteger.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out BigInteger value))
        {
            Log.Error(errorPrefix + text);
        }

        return value;
    }

    /// <summary>A converted cell. Its value is null when the cell was malformed.</summary>
    public sealed class _DataItem(string dataName)
    {
        public readonly string dataName = dataName;
        public object? dataValue;
    }
}
