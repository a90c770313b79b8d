using System.Diagnostics.CodeAnalysis;

namespace Tidesong.Engine.Platform;

/// <summary>A log file that rolls over at 1 MB and keeps one older file. A line that cannot be written is dropped.</summary>
public sealed class RollingLog(Disk disk, string path)
{
    private const long MostBytes = 1024 * 1024;

    private readonly Lock gate = new();

    public void WriteLine(string line)
    {
        if (!TryWriteLine(line, out Exception? failure))
        {
            Log.Warning($"Cannot write {path}: {failure.Message}");
        }
    }

    /// <returns>False, with the file system's refusal, when the line was dropped.</returns>
    public bool TryWriteLine(string line, [NotNullWhen(false)] out Exception? failure)
    {
        lock (gate)
        {
            try
            {
                if (disk.Append(path, line + "\n") >= MostBytes)
                {
                    disk.Move(path, path + ".1");
                }

                failure = null;
                return true;
            }
            catch (Exception refusal) when (Disk.IsFailure(refusal))
            {
                failure = refusal;
                return false;
            }
        }
    }
}
