using System.Diagnostics.CodeAnalysis;
using Tidesong.Engine;
using Tidesong.Engine.Graphics;
using Tidesong.Game.Core.App;

namespace Tidesong.Game.Core.Resources;

/// <summary>The app-wide resource set, through which everything loads. Every scene swap empties it.</summary>
public sealed class ResourceMgr : ResourceSet, ISingleton
{
    private static ResourceMgr? s_singleton;

    static ResourceMgr() => World.ClearOnDispose(() => s_singleton = null);

    public ResourceMgr() => s_singleton = this;

    /// <summary>Null once the managers are released.</summary>
    public static ResourceMgr singleton => s_singleton!;

    [return: NotNullIfNotNull(nameof(texture))]
    public static Sprite? Texture2DToSprite(Texture? texture) => texture?.Sprite;

    /// <summary>The whole picture at a path, or null when there is none.</summary>
    public Sprite? AddSprite(string? path) => Texture2DToSprite(AddResource(path) as Texture);

    public void ClearSingleton()
    {
        s_singleton = null;
        ClearAllInstanceAndResource();
    }
}
