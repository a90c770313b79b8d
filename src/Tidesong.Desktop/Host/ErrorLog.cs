using Tidesong.Engine.Platform;

namespace Tidesong.Desktop.Host;

/// <summary>errors.log in the data folder: every fault with its time and stack, whether logging is on or not.</summary>
public sealed class ErrorLog(string dataFolder)
{
    public const string FileName = "errors.log";

    private readonly RollingLog log = new(new Disk(), System.IO.Path.Combine(dataFolder, FileName));

    public string Path => System.IO.Path.Combine(dataFolder, FileName);

    /// <summary>Any thread may call it.</summary>
    public void Write(Exception fault) => log.WriteLine($"{DateTimeOffset.Now:O} {fault}");
}
