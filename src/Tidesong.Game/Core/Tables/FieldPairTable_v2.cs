using System.Reflection;

namespace Tidesong.Game.Core.Tables;

/// <summary>A binding that picks each field's owner out of the row with a getter, so rows need no rebinding.</summary>
public sealed class FieldPairTable_v2<T> : FieldPairList
{
    private readonly List<Func<T, object>> getters = [];

    public void addFiled(Func<T, object> getter, FieldInfo field, string column) => Add(getter, new FieldPair(column, field));

    public void addArrayFiled(Func<T, object> getter, FieldInfo field, params ReadOnlySpan<string> columns)
    {
        for (int i = 0; i < columns.Length; i++)
        {
            Add(getter, new FieldPair(columns[i], field, i));
        }
    }

    public void SetValue(int index, T row, object value) => Fields[index].SetValue(getters[index](row), value);

    public object? getValue(int index, T row) => Fields[index].GetValue(getters[index](row));

    private void Add(Func<T, object> getter, FieldPair pair)
    {
        getters.Add(getter);
        Record(pair);
    }
}
