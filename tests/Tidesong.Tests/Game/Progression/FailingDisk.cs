using Tidesong.Engine.Platform;

namespace Tidesong.Tests.Game.Progression;

/// <summary>A disk that counts its operations once armed, and on which one chosen operation fails as on a full disk.</summary>
public sealed class FailingDisk : Disk
{
    private int? failAt;

    public int Count { get; private set; }

    /// <summary>Paths that every operation but a look refuses, whatever the count.</summary>
    public Func<string, bool>? Refuses { get; set; }

    /// <summary>Counts from 0 again and fails operation <paramref name="index"/>; with null, only counts.</summary>
    public void Arm(int? index) => (failAt, Count) = (index, 0);

    // A file system that cannot look says that the file is not there.
    public override bool Exists(string path) => !Fails() && base.Exists(path);

    public override byte[] Read(string path) => Fails(path) ? throw Full() : base.Read(path);

    // A full disk keeps the part that was written before it filled.
    public override void Write(string path, ReadOnlySpan<byte> content)
    {
        if (Fails(path))
        {
            File.WriteAllBytes(path, content[..(content.Length / 2)].ToArray());
            throw Full();
        }

        base.Write(path, content);
    }

    public override void Move(string from, string to)
    {
        if (Fails(from) | Refuses?.Invoke(to) == true)
        {
            throw Full();
        }

        base.Move(from, to);
    }

    public override void Delete(string path)
    {
        if (Fails(path))
        {
            throw Full();
        }

        base.Delete(path);
    }

    public override void CreateFolder(string path)
    {
        if (Fails())
        {
            throw Full();
        }

        base.CreateFolder(path);
    }

    private bool Fails() => Count++ == failAt;

    private bool Fails(string path) => Fails() | Refuses?.Invoke(path) == true;

    private static IOException Full() => new("No space left on device");
}
