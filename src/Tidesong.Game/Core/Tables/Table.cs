using System.Globalization;
using Tidesong.Engine.Platform;

namespace Tidesong.Game.Core.Tables;

/// <summary>A table of typed rows, found by the text of their first cell or listed in file order.</summary>
public partial class Table<T> : TableLoader where T : TableItem, new()
{
    private const int MaxIdLength = 11;

    private readonly Dictionary<string, T> item_dic = [];
    private readonly List<T> items = [];

    public IReadOnlyList<T> Items => items;

    public IEnumerable<TableItem> ResItems => getEnumerator();

    public int ItemCount => items.Count;

    /// <summary>As <see cref="GetItemByID(int)"/>, with a warning when the row is missing.</summary>
    public T? this[int id]
    {
        get
        {
            T? row = GetItemByID(id);
            if (row is null)
            {
                Log.Warning($"[{fileName}] table not find [{id}] item ");
            }

            return row;
        }
    }

    public static bool CheckFile(string path) => Disk.Current.Exists(path);

    public T? GetItemByID(int id)
    {
        Span<char> text = stackalloc char[MaxIdLength];
        id.TryFormat(text, out int length, provider: CultureInfo.InvariantCulture);
        return Find(text[..length]);
    }

    public T? GetItemByID(string id) => Find(id);

    public object? GetItemValueByName(int id, string column) => ValueOf(GetItemByID(id), column);

    public object? GetItemValueByName(string id, string column) => ValueOf(GetItemByID(id), column);

    public override IEnumerable<TableItem> getEnumerator() => items;

    public override T GenerateItem() => new();

    public override void Clear()
    {
        base.Clear();
        item_dic.Clear();
        items.Clear();
    }

    public override bool FillData()
    {
        BindColumns(GenerateItem());
        foreach (string id in UnbuiltIds())
        {
            if (createItemByRowDatas(id) is T row)
            {
                item_dic.Add(id, row);
                items.Add(row);
            }
        }

        items.ForEach(row => row.Init());
        return true;
    }

    private T? Find(ReadOnlySpan<char> id)
    {
        if (!item_dic.GetAlternateLookup<ReadOnlySpan<char>>().TryGetValue(id, out T? row))
        {
            Log.Info($"Not Find id:{id} in {fileName}");
        }

        return row;
    }

    private object? ValueOf(T? row, string column)
    {
        if (row is null)
        {
            return null;
        }

        int binding = fieldPairTable.getFiledIndexByName(column);
        if (binding == FieldPairList.NotFound)
        {
            Log.Error($"not find file [{fileName}]field[{column}]");
            return null;
        }

        return makeFieldPairTable(row).GetValue(binding);
    }
}
