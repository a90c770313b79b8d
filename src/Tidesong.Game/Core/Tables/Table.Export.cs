/*
 * Turns a table back into tab-separated text, two header lines followed by the built rows, and
 * writes it to disk. WriteTableToFile calls makeTableString, which joins makeHeaderString with
 * makeItemString for each id in the dictionary. The columns come from the fields that the row type
 * binds, not from the file that was read.
 */
using System.Text;
using Tidesong.Engine.Platform;

namespace Tidesong.Game.Core.Tables;

public partial class Table<T>
{
    /// <summary>The columns that the row type binds, typed after their fields.</summary>
    public TableColumn[] makeDataType() =>
        [.. makeFieldPairTable(GenerateItem()).Fields.Select(pair => new TableColumn(pair.name, ColumnTypeOf(pair.ValueType)))];

    public string makeHeaderString()
    {
        TableColumn[] columns = makeDataType();
        return Line(columns.Select(column => column._type)) + Line(columns.Select(column => column._name));
    }

    public string makeItemString(string id) =>
        GetItemByID(id) is { } row ? Line(Enumerable.Range(0, fieldPairTable.Fields.Count).Select(row.OutPut)) : "";

    /// <summary>
    /// The header is built first also because that binds fieldPairTable, whose field count
    /// makeItemString uses.
    /// </summary>
    public string makeTableString() => makeHeaderString() + string.Concat(item_dic.Keys.Select(makeItemString));

    public bool WriteTableToFile(string filename)
    {
        if (string.IsNullOrEmpty(filename))
        {
            return false;
        }

        Disk.Current.Replace(filename, Encoding.UTF8.GetBytes(makeTableString()));
        return true;
    }

    private static string Line(IEnumerable<string?> cells) => string.Join('\t', cells) + '\n';

    /// <summary>
    /// A field of a type not listed, such as bool, is declared as string.
    /// </summary>
    private static eColumType ColumnTypeOf(Type type) => Type.GetTypeCode(type) switch
    {
        TypeCode.UInt32 => eColumType.eUInt,
        TypeCode.Int32 => eColumType.eInt,
        TypeCode.Single => eColumType.eFloat,
        _ => eColumType.eString,
    };
}
