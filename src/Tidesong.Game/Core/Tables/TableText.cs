namespace Tidesong.Game.Core.Tables;

/// <summary>Splits a table's text into lines of tab-separated cells. Nothing is quoted or trimmed.</summary>
internal static class TableText
{
    /// <summary>Only lines that end in CR or LF count, and a line end swallows one LF that follows it.</summary>
    public static List<string[]> Split(string content)
    {
        List<string[]> lines = [];
        List<string> cells = [];
        int cellStart = 0;
        for (int i = 0; i < content.Length; i++)
        {
            switch (content[i])
            {
                case '\0':
                    break;
                case '\t':
                    cells.Add(content[cellStart..i]);
                    break;
                case '\r' or '\n':
                    lines.Add([.. cells, content[cellStart..i]]);
                    cells.Clear();
                    if (content.AsSpan(i + 1).StartsWith('\n'))
                    {
                        i++;
                    }

                    break;
                default:
                    continue;
            }

            cellStart = i + 1;
        }

        return lines;
    }
}
