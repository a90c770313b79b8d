using Tidesong.Engine;
using Tidesong.Engine.Graphics;
using Tidesong.Engine.Scenes;

namespace Tidesong.Game.Progression.Home;

/// <summary>
/// Keeps the baked light of a scene part, so that an instance of it made later finds its lightmaps again: the maps
/// themselves, and for each renderer below it the map it used and where in it.
/// </summary>
public sealed class LightmapSave : Component
{
    public List<LightmapTextureData>? textureData = [];
    public List<LightmapRendererData>? rendererData = [];

    public int TextureCount => textureData?.Count ?? 0;

    public void Save()
    {
        textureData = [.. World.Current.Graphics.Atmosphere.Lightmaps.Select(map => new LightmapTextureData(map.Direction, map.Color))];
        rendererData = [];
        UpdatelightmapRendererData(Owner, rendererData);
    }

    public void Clear() => (textureData, rendererData) = (null, null);

    /// <summary>Points each saved renderer that still exists at its map, counted from <paramref name="StartIndex"/>.</summary>
    public void ShowLightmap(int StartIndex)
    {
        foreach (LightmapRendererData data in rendererData ?? [])
        {
            if (data.renderer.IsAlive)
            {
                data.renderer.LightmapIndex = data.lightmapIndex + StartIndex;
                data.renderer.LightmapTiling = data.lightmapScaleOffset;
            }
        }
    }

    /// <summary>Depth first: the object's own renderer, then its children's.</summary>
    public static void UpdatelightmapRendererData(SceneObject Trans, List<LightmapRendererData> RendererData)
    {
        if (Trans.Get<Renderer>() is { LightmapIndex: not -1 } renderer)
        {
            RendererData.Add(new LightmapRendererData(renderer, renderer.LightmapIndex, renderer.LightmapTiling));
        }

        foreach (SceneObject child in Trans.Children)
        {
            UpdatelightmapRendererData(child, RendererData);
        }
    }
}
