using Tidesong.Engine.Platform;
using Tidesong.Engine.Resources;
using Tidesong.Game.Core.Resources;

namespace Tidesong.Game.Core.Tables;

/// <summary>
/// The base of every table. Reads a text of three header lines (names, types, notes) and one row a line, keyed by its
/// first cell. Problems are logged, never thrown.
/// </summary>
public partial class TableLoader
{
    public const int Data_Begin_Line = 3;
    public const int MAX_TABLE_ID = 0;

    private readonly Dictionary<string, string[]> _file_datas = [];
    private TableColumn[] _data_type = [];
    private bool needReplaceEnter;

    public string fileName { get; private set; } = "";

    public int columnCount => _data_type.Length;

    public int MaxId => MAX_TABLE_ID;

    /// <summary>A missing resource reads as the empty text, and so as an empty table.</summary>
    public static string LoadTxt(string fileName)
    {
        if (ResLoadMgr.singleton.ResourceLoad(fileName) is not { } record)
        {
            return "";
        }

        string text = (record.GetResObject() as TextResource)?.Text ?? "";
        ResLoadMgr.singleton.UnLoadResource(fileName);
        return text;
    }

    public virtual bool FillData() => true;

    public virtual TableItem? GenerateItem() => null;

    public virtual IEnumerable<TableItem>? getEnumerator() => null;

    public virtual void CheckRes(List<string> paths) { }

    public virtual void Init(TableInitType type) { }

    public virtual void Check(CheckInfo info) => info.tableName = fileName;

    public virtual bool Read(string filename, bool needReplaceEnter)
    {
        try
        {
            return ReadFromString(filename, LoadTxt(filename), needReplaceEnter);
        }
        catch (Exception error)
        {
            Log.Error($"read {filename} error:{error}");
            return false;
        }
    }

    public virtual bool ReadStrem(Stream stream, string filename, bool needReplaceEnter)
    {
        using var reader = new StreamReader(stream);
        return ReadFromString(filename, reader.ReadToEnd(), needReplaceEnter);
    }

    public virtual void Clear()
    {
        fileName = "";
        needReplaceEnter = false;
        _data_type = [];
        _file_datas.Clear();
        ClearBinding();
    }

    public virtual bool ReadFromString(string filename, string content, bool needReplaceEnter)
    {
        Clear();
        fileName = filename;
        this.needReplaceEnter = needReplaceEnter;
        try
        {
            if (!ReadData(content))
            {
                Log.Error($"table[{filename}]load data error !");
            }
            else if (FillData())
            {
                return true;
            }
        }
        catch (Exception error)
        {
            Log.Error($"load [{filename}]error!{error}");
        }

        // A table that failed answers only the rows it built, none from the lines of a text that did not parse.
        _file_datas.Clear();
        return false;
    }

    public TableColumn[] GetTableTypes() => _data_type;

    public void SetTableTypes(TableColumn[]? types) => _data_type = types ?? _data_type;
}
