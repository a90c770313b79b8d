using System.Text;
using Tidesong.Engine.Platform;

namespace Tidesong.Game.Core.Tables;

public partial class TableLoader
{
    /// <summary>Writes the source of a class with a member for each column, as the start of a new row type.</summary>
    public bool GenerateFile(string filename)
    {
        if (columnCount == 0)
        {
            return false;
        }

        var source = new StringBuilder($"public class {Path.GetFileNameWithoutExtension(fileName)}\n{{\n");
        foreach (TableColumn column in _data_type)
        {
            source.Append($"    private {column._type} m_{column._name};\n");
            source.Append($"    public {column._type} {column._name} => m_{column._name};\n");
        }

        Disk.Current.Replace(filename, Encoding.UTF8.GetBytes(source.Append("}\n").ToString()));
        return true;
    }
}
