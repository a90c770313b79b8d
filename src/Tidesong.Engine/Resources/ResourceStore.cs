using Tidesong.Engine.Audio;
using Tidesong.Engine.Graphics;
using Tidesong.Engine.Scenes;

namespace Tidesong.Engine.Resources;

/// <summary>Finds resources by path: first what was registered in code, then the files of the resources folder.</summary>
public sealed class ResourceStore(string folder)
{
    private static readonly Dictionary<string, Func<string, string, object>> ReadersByExtension = new()
    {
        [".txt"] = ReadText,
        [".json"] = ReadText,
        [".wav"] = ReadClip,
        [".mp3"] = ReadClip,
        [".svg"] = (path, file) => VectorTexture.Parse(path, File.ReadAllText(file)),
    };

    private readonly Dictionary<string, object> registered = [];
    private readonly Dictionary<string, WeakReference<object>> loaded = [];
    private readonly HashSet<object> held = new(ReferenceEqualityComparer.Instance);

    // Only what the folder really holds can be loaded, so no path leads out of it.
    private readonly Dictionary<string, string> files = ListFiles(folder);

    public IEnumerable<string> Paths => registered.Keys.Union(files.Keys);

    /// <summary>Registers a template, named after the last step of its path.</summary>
    public void AddTemplate(string path, Func<SceneObject> build) => Add(path, new Template(Path.GetFileName(path), build));

    /// <summary>Registers an asset made in code. It hides a file of the same path.</summary>
    public void Add(string path, object asset) => registered[path] = asset;

    internal object? Load(string path)
    {
        if (registered.TryGetValue(path, out object? asset))
        {
            return asset;
        }

        if (!files.TryGetValue(path, out string? file))
        {
            return null;
        }

        if (!loaded.TryGetValue(path, out WeakReference<object>? reference) || !reference.TryGetTarget(out asset))
        {
            asset = ReadersByExtension[Path.GetExtension(file)](path, file);
            loaded[path] = new WeakReference<object>(asset);
        }

        held.Add(asset);
        return asset;
    }

    internal void ReleaseFiles() => held.Clear();

    private static TextResource ReadText(string path, string file) => new(File.ReadAllText(file));

    // A minute of music takes a tenth of a second to decode, and more while the decoder is still being compiled, so it
    // is decoded on another thread. A shared cache belongs to a process that boots many worlds and wants each frame to
    // load the same: it is waited for here.
    private static AudioClip ReadClip(string path, string file) => World.Current.Setup.Waveforms is { } cache
        ? new(Path.GetFileName(path), cache.Read(file).GetAwaiter().GetResult())
        : new(Path.GetFileName(path), AudioFile.ReadAsync(file));

    private static Dictionary<string, string> ListFiles(string folder)
    {
        IEnumerable<string> all = Directory.Exists(folder) ? Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories) : [];
        return all.Where(file => ReadersByExtension.ContainsKey(Path.GetExtension(file)))
            .ToDictionary(file => Path.ChangeExtension(Path.GetRelativePath(folder, file), null).Replace('\\', '/'));
    }
}
