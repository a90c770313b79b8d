/*
 * Reads a table's text into column headers and raw cells, and later converts the cells of one row
 * at a time. ReadData splits the text, has ReadType fill _data_type from the first three lines,
 * then passes each further line to ReadRow, which files its cells under the id. GenerateDataByLine
 * runs only when a row is built, so a malformed number is found then and not while reading.
 */
using Tidesong.Engine.Platform;

namespace Tidesong.Game.Core.Tables;

public partial class TableLoader
{
    /// <summary>Folds digits into a number. A minus sign negates what came before it; anything else starts over.</summary>
    public static int toInt(string text) => text.Aggregate(0, (result, c) => c switch
    {
        >= '0' and <= '9' => result * 10 + (c - '0'),
        '-' => -result,
        _ => 0,
    });

    public bool Analyse(string content) => ReadData(content);

    public bool ReadData(string content)
    {
        List<string[]> lines = TableText.Split(content);
        if (!ReadType(lines))
        {
            Log.Error($"[{fileName}] ReadType error!");
            return false;
        }

        // All stops at the first row that returns false; ReadFromString then drops the rows filed
        // before it.
        return lines.Skip(Data_Begin_Line).All(ReadRow);
    }

    public void ClearRowFileDataByLine(string id) => _file_datas.Remove(id);

    private bool ReadType(List<string[]> lines)
    {
        int count = lines.FirstOrDefault()?.Length ?? 0;
        // With 4 columns the 12 cells lie in one array: names at 0 to 3, types at 4 to 7, notes at
        // 8 to 11.
        string[] header = [.. lines.Take(Data_Begin_Line).SelectMany(cells => cells)];
        return header.Length == Data_Begin_Line * count && GenerateType(header, count);
    }

    private bool GenerateType(string[] header, int count)
    {
        var columns = new TableColumn[count];
        for (int i = 0; i < count; i++)
        {
            string typeText = header[count + i];
            if (TableColumn.ParseType(typeText) is not { } type)
            {
                Log.Error($"not convert type:{typeText}");
                return false;
            }

            columns[i] = new TableColumn(header[i], type, header[2 * count + i]);
        }

        _data_type = columns;
        return true;
    }

    private bool ReadRow(string[] cells)
    {
        string id = cells[0];
        if (cells.Length > columnCount)
        {
            throw new InvalidDataException($"Row {id} has {cells.Length} cells for {columnCount} columns.");
        }

        if (cells.Length < columnCount)
        {
            Log.Error($"table[{fileName}]load id data colume error !data column:{cells.Length} , " +
                $"title colume{columnCount},lase element:{cells[^1]}");
            return false;
        }

        // The first row with an id is kept; a repeated one is logged and skipped without failing
        // the table.
        if (!_file_datas.TryAdd(id, cells))
        {
            Log.Error($"table[{fileName}]load id {id} error !An earlier row has the same id.");
        }

        return true;
    }

    private void GenerateDataByLine(string[] cells, TableItem._DataItem[] holders)
    {
        for (int i = 0; i < columnCount; i++)
        {
            // A cell of 3000000000 in an int column overflows, so its holder becomes null and the
            // field keeps its initial value, while the other cells are still converted.
            try
            {
                holders[i].dataValue = _data_type[i].Convert(cells[i], needReplaceEnter);
            }
            catch (Exception error) when (error is FormatException or OverflowException)
            {
                // The holders are reused, so this one still has the previous row's value.
                holders[i].dataValue = null;
                Log.Error($"table[{fileName}]load error:id[{cells[0]}]colume[{_data_type[i]._name}]error msg{error}");
            }
        }
    }
}
