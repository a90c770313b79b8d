using System.Text;

namespace Tidesong.Engine.Platform;

/// <summary>The file operations that the game's data goes through. A test overrides them to make one fail.</summary>
public class Disk
{
    // ENOSPC on Linux and macOS, which .NET gives as the exception's code as it stands.
    private const int NoSpace = 28;

    // ERROR_DISK_FULL and ERROR_HANDLE_DISK_FULL, as .NET wraps a Windows error: 0x8007 before its number.
    private const int WindowsDiskFull = unchecked((int)0x80070070);
    private const int WindowsHandleDiskFull = unchecked((int)0x80070027);

    public static Disk Current => World.CurrentOrNull?.Setup.Disk ?? new Disk();

    /// <summary>The one folder that the game writes to.</summary>
    public static string DataFolder => World.Current.Setup.DataFolder;

    /// <summary>Whether an exception means that the file system refused, rather than that the code is wrong.</summary>
    public static bool IsFailure(Exception exception) => exception is IOException or UnauthorizedAccessException;

    /// <summary>Whether the disk refused for want of room, as the system's error code says: ENOSPC, or either of Windows' two.</summary>
    public static bool IsFull(Exception exception) =>
        exception is IOException { HResult: NoSpace or WindowsDiskFull or WindowsHandleDiskFull };

    public virtual bool Exists(string path) => File.Exists(path);

    public virtual byte[] Read(string path) => File.ReadAllBytes(path);

    /// <summary>Writes the file and waits until it is on the disk.</summary>
    public virtual void Write(string path, ReadOnlySpan<byte> content)
    {
        using var file = new FileStream(path, FileMode.Create, FileAccess.Write);
        file.Write(content);
        file.Flush(flushToDisk: true);
    }

    /// <returns>The file's new length in bytes.</returns>
    public virtual long Append(string path, string text)
    {
        using var file = new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.Read);
        file.Write(Encoding.UTF8.GetBytes(text));
        return file.Length;
    }

    public virtual void Move(string from, string to) => File.Move(from, to, overwrite: true);

    public virtual void Delete(string path) => File.Delete(path);

    public virtual void CreateFolder(string path) => Directory.CreateDirectory(path);

    /// <summary>
    /// Replaces a file whole: a crash or a failure leaves the old content or the new. A draft that a failure leaves is
    /// deleted, since on a full disk it holds the room that the next try needs.
    /// </summary>
    public void Replace(string path, ReadOnlySpan<byte> content)
    {
        string draft = path + ".tmp";
        try
        {
            Write(draft, content);
            Move(draft, path);
        }
        catch (Exception failure) when (IsFailure(failure))
        {
            Discard(draft);
            throw;
        }
    }

    // The failure that brought us here is the one to report; one more, from the same disk, is not news.
    private void Discard(string draft)
    {
        try
        {
            Delete(draft);
        }
        catch (Exception failure) when (IsFailure(failure))
        {
            Log.Warning($"Cannot delete {draft}: {failure.Message}");
        }
    }
}
