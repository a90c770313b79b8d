using System.Text;

namespace Tidesong.Engine.Platform;

/// <summary>The file operations that the game's data goes through. A test overrides them to make one fail.</summary>
public class Disk
{
    public static Disk Current => World.CurrentOrNull?.Setup.Disk ?? new Disk();

    /// <summary>The one folder that the game writes to.</summary>
    public static string DataFolder => World.Current.Setup.DataFolder;

    /// <summary>Whether an exception means that the file system refused, rather than that the code is wrong.</summary>
    public static bool IsFailure(Exception exception) => exception is IOException or UnauthorizedAccessException;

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

    /// <summary>Replaces a file whole: a crash or a failure leaves the old content or the new.</summary>
    public void Replace(string path, ReadOnlySpan<byte> content)
    {
        string draft = path + ".tmp";
        Write(draft, content);
        Move(draft, path);
    }
}
