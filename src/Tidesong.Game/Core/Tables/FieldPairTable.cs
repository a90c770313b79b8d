namespace Tidesong.Game.Core.Tables;

/// <summary>
/// The binding that all rows of a table share. The first row's registrations record the fields; after
/// <see cref="catchField"/> the same calls only point the bindings at another row.
/// </summary>
public sealed class FieldPairTable : FieldPairList
{
    private object[] mObjects = [];
    private bool mCatchFields;
    private int mCurIndex;

    public void addField(object target, string field, string column) => Register(target, field, column, FieldPair.WholeField);

    /// <summary>Binds each field to the column of the same name.</summary>
    public void addFields(object target, params ReadOnlySpan<string> fields)
    {
        foreach (string field in fields)
        {
            addField(target, field, field);
        }
    }

    public void addArrayFileds(object target, string field, params ReadOnlySpan<string> columns)
    {
        for (int i = 0; i < columns.Length; i++)
        {
            Register(target, field, columns[i], i);
        }
    }

    /// <summary>Binds the fields of numbered sub-records: with the separator "_", the first one's COST takes "COST_1".</summary>
    public void addRecords(IReadOnlyList<object> records, string separator, params ReadOnlySpan<string> fields)
    {
        for (int i = 0; i < records.Count; i++)
        {
            foreach (string field in fields)
            {
                addField(records[i], field, $"{field}{separator}{i + 1}");
            }
        }
    }

    public void catchField()
    {
        mObjects = new object[Fields.Count];
        mCatchFields = true;
    }

    public bool isCatched() => mCatchFields;

    public void clear() => mCurIndex = 0;

    public void SetValue(int index, object value) => Fields[index].SetValue(mObjects[index], value);

    public object? GetValue(int index) => Fields[index].GetValue(mObjects[index]);

    private void Register(object target, string field, string column, int fieldIndex)
    {
        if (mCatchFields)
        {
            mObjects[mCurIndex++] = target;
        }
        else
        {
            Record(FieldPair.Find(target, field, column, fieldIndex));
        }
    }
}
