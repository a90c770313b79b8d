using System.Globalization;
using Tidesong.Engine.Platform;

namespace Tidesong.Game.Core.Tables;

/// <summary>A table of typed rows, found by the text of their first cell or listed in file order.</summary>
public partial class Table<T> : TableLoader where T : TableItem, new()
{
    private const int MaxIdLength = 11;

    private readonly Dictionary<string, T> item_dic;
    private readonly List<T> items = [];
    private readonly List<int> itemPlaces = [];
    private Dictionary<string, int>? filePlaces;

    public Table()
        : this([])
    {
    }

    /// <summary>Keeps the rows in <paramref name="item_dic"/>, which starts empty.</summary>
    protected Table(Dictionary<string, T> item_dic) => this.item_dic = item_dic;

    /// <summary>Every row in file order, building first the rows that were read but not yet built.</summary>
    public IReadOnlyList<T> Items
    {
        get
        {
            BuildUnbuiltRows();
            return items;
        }
    }

    public IEnumerable<TableItem> ResItems => getEnumerator();

    public int ItemCount => Items.Count;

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
        itemPlaces.Clear();
        filePlaces = null;
    }

    public override bool FillData()
    {
        BindColumns(GenerateItem());
        BuildUnbuiltRows();
        items.ForEach(row => row.Init());
        return true;
    }

    private T? Find(ReadOnlySpan<char> id)
    {
        if (!item_dic.GetAlternateLookup<ReadOnlySpan<char>>().TryGetValue(id, out T? row))
        {
            row = Build(id.ToString());
        }

        if (row is null)
        {
            Log.Info($"Not Find id:{id} in {fileName}");
        }

        return row;
    }

    private void BuildUnbuiltRows()
    {
        foreach (string id in UnbuiltIds())
        {
            Build(id);
        }
    }

    /// <summary>Builds a row that was read but not yet built, and files it in its place among the built ones.</summary>
    private T? Build(string id)
    {
        // Taken before the first row of the read is built, when every id is still unbuilt.
        filePlaces ??= UnbuiltIds().Index().ToDictionary(entry => entry.Item, entry => entry.Index);
        if (!filePlaces.TryGetValue(id, out int place) || createItemByRowDatas(id) is not T row)
        {
            return null;
        }

        int at = ~itemPlaces.BinarySearch(place);
        itemPlaces.Insert(at, place);
        items.Insert(at, row);
        item_dic.Add(id, row);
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
