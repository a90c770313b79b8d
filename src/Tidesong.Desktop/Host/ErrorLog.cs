using Tidesong.Engine.Platform;

namespace Tidesong.Desktop.Host;

/// <summary>
/// errors.log in the data folder: every fault with its time and stack, whether logging is on or not. The log shares
/// the disk of the save, so it fails when the save does, for the same reason; a fault that it cannot hold goes to
/// <paramref name="fallback"/>, standard error, with the reason.
/// </summary>
public sealed class ErrorLog(string dataFolder, TextWriter fallback)
{
    public const string FileName = "errors.log";

    private readonly RollingLog log = new(new Disk(), System.IO.Path.Combine(dataFolder, FileName));

    public string Path => System.IO.Path.Combine(dataFolder, FileName);

    /// <summary>Any thread may call it.</summary>
    /// <returns>Whether the fault reached the file.</returns>
    public bool Write(Exception fault)
    {
        string line = $"{DateTimeOffset.Now:O} {fault}";
        if (log.TryWriteLine(line, out Exception? failure))
        {
            return true;
        }

        fallback.WriteLine($"Cannot write {Path}: {failure.Message}");
        fallback.WriteLine(line);
        return false;
    }
}
