/*
 * Connects the file's columns to the row type's fields and builds rows from the cells that were
 * read. BindColumns finds the column for each field; after that, createItemByRowDatas has a row's
 * cells converted into catchDatas, and StoreCell copies them into the fields. The holders and the
 * FieldPairTable are shared by the table's rows, so rows are built one at a time. A row type that
 * binds no fields gets its cells through FillData instead.
 */
using Tidesong.Engine.Platform;

namespace Tidesong.Game.Core.Tables;

public partial class TableLoader
{
    private readonly Dictionary<string, int> nameToColume = [];
    private TableItem._DataItem[] catchDatas = [];
    private bool hasCatchColume;

    protected FieldPairTable fieldPairTable { get; private set; } = new();

    public int getColumIndex(string name) => nameToColume.GetValueOrDefault(name, FieldPairList.NotFound);

    /// <summary>Builds a row that was read but not yet built, and forgets its cells.</summary>
    public TableItem? createItemByRowDatas(string id) =>
        _file_datas.Remove(id, out string[]? cells) ? _createItemByRowDatas(cells) : null;

    /// <summary>The ids of the rows that were read but not yet built, in file order; once all are built, no copy.</summary>
    protected string[] UnbuiltIds() => _file_datas.Count == 0 ? [] : [.. _file_datas.Keys];

    /// <summary>Matches the row type's fields with the file's columns and reports those left over on either side.</summary>
    protected void BindColumns(TableItem emptyRow)
    {
        catchDatas = [.. _data_type.Select(column => new TableItem._DataItem(column._name))];
        for (int i = 0; i < columnCount; i++)
        {
            // When two columns share a name, the later one wins: with COST at 1 and 4, the lookup
            // gives 4.
            nameToColume[_data_type[i]._name] = i;
        }

        FieldPairTable fields = makeFieldPairTable(emptyRow);
        if (columnCount > 0)
        {
            ResolveColumns(fields);
        }

        if (!fields.isEmpty() && fields.Fields.Count != columnCount)
        {
            Log.Info($"table[{fileName}]load warning:table filed[{columnCount}]exe filed[{fields.Fields.Count}]");
        }
    }

    /// <summary>Points the table's binding at this row.</summary>
    protected FieldPairTable makeFieldPairTable(TableItem row)
    {
        if (!fieldPairTable.isCatched())
        {
            row.CollectFields(fieldPairTable);
            fieldPairTable.catchField();
        }

        fieldPairTable.clear();
        row.CollectFields(fieldPairTable);
        // The same object is returned until the binding is cleared, so one obtained for a row
        // points at another row after the next call.
        return fieldPairTable;
    }

    /// <summary>
    /// A new FieldPairTable drops the old column indexes; clear() cannot serve for this, as
    /// makeFieldPairTable calls it for each row and the indexes have to outlive that.
    /// </summary>
    private void ClearBinding()
    {
        nameToColume.Clear();
        hasCatchColume = false;
        fieldPairTable = new FieldPairTable();
    }

    private void ResolveColumns(FieldPairTable fields)
    {
        foreach ((int index, FieldPair pair) in fields.Fields.Index())
        {
            int column = getColumIndex(pair.name);
            // NotFound is recorded too, which lets StoreCell skip the field later.
            fields.setCatchColume(index, column);
            if (column == FieldPairList.NotFound)
            {
                Log.Error($"table[{fileName}]load error:not find [{pair.name}]");
            }
        }

        foreach (string name in nameToColume.Keys.Where(name => fields.getFiledIndexByName(name) == FieldPairList.NotFound))
        {
            Log.Warning($"table[{fileName}] column:[{name}] Has not been used!");
        }

        hasCatchColume = true;
    }

    private TableItem? _createItemByRowDatas(string[] cells)
    {
        if (GenerateItem() is not { } row)
        {
            return null;
        }

        // A table whose loading step built no row has not matched its columns yet.
        if (!hasCatchColume)
        {
            BindColumns(row);
        }

        FieldPairTable fields = makeFieldPairTable(row);
        GenerateDataByLine(cells, catchDatas);
        if (fields.isEmpty() && !row.FillData(catchDatas))
        {
            Log.Error($"load table[{fileName}]error!");
            return null;
        }

        for (int i = 0; i < fields.Fields.Count; i++)
        {
            StoreCell(fields, i);
        }

        return row;
    }

    private void StoreCell(FieldPairTable fields, int binding)
    {
        int column = fields.getCatchColume(binding);
        // A missing column or a malformed cell leaves the field at the initial value that the row
        // type gives it.
        if (column == FieldPairList.NotFound || catchDatas[column].dataValue is not { } value)
        {
            return;
        }

        // A value rejected with an ArgumentException costs only this field; the row is still
        // built.
        try
        {
            fields.SetValue(binding, value);
        }
        catch (ArgumentException error)
        {
            Log.Error($"table[{fileName}]load error:[{catchDatas[column].dataName}]msg:{error.Message}");
        }
    }
}
