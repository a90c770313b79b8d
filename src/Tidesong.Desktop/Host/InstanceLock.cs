namespace Tidesong.Desktop.Host;

/// <summary>
/// Holds the data folder for one running copy of the game: two copies would overwrite each other's save. The lock is
/// the operating system's, so a copy that crashed leaves nothing behind that blocks the next one.
/// </summary>
public sealed class InstanceLock : IDisposable
{
    public const string FileName = "instance.lock";

    private readonly FileStream file;

    private InstanceLock(FileStream file) => this.file = file;

    /// <exception cref="StartupFailure">when another copy holds the folder.</exception>
    public static InstanceLock Take(string folder)
    {
        string path = Path.Combine(folder, FileName);
        try
        {
            return new InstanceLock(new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));
        }
        catch (IOException failure)
        {
            throw new StartupFailure($"Tidesong is already running on the data folder {folder}; close that copy first, since the two would overwrite each other's save.", failure);
        }
    }

    public void Dispose() => file.Dispose();
}
