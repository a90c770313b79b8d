using Tidesong.Engine.Graphics;

namespace Tidesong.Engine.Resources;

/// <summary>What is built into the game, by resource path: templates, texts, textures and audio clips.</summary>
public static class Assets
{
    /// <summary>The folder of files that are read as they are, without a resource path.</summary>
    public static string StreamingFolder => Path.Combine(World.Current.Setup.AssetsFolder, "instruments");

    public static object? Load(string path) => World.Current.Resources.Load(path);

    /// <summary>The asset, or null when there is none of that type. A texture can also be asked for as a <see cref="Sprite"/>.</summary>
    public static T? Load<T>(string path)
        where T : class
    {
        object? asset = Load(path);
        return asset as T ?? (asset as Texture)?.Sprite as T;
    }

    public static ResourceRequest LoadAsync(string path) => World.Current.Scheduler.Defer(new ResourceRequest(path));

    /// <summary>Lets go of every loaded file. What is still in use stays alive, and is found again by the next load.</summary>
    public static void UnloadUnused() => World.Current.Resources.ReleaseFiles();
}
