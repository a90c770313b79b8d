/*
 * On the first frame, the maps held by the LightmapSave components below the owner replace the
 * scene's list. The old list is cleared even when no part holds a map.
 */
using Tidesong.Engine;
using Tidesong.Engine.Graphics;
using Tidesong.Engine.Scenes;

namespace Tidesong.Game.Progression.Home;

/// <summary>Gathers the saved lightmaps of every part below it into the scene's one list, shifting each part's indices.</summary>
public sealed class LightmapLoad : Component
{
    public static void ClearLightmap() => World.Current.Graphics.Atmosphere.Lightmaps.Clear();

    public static void LoadLightmap(IReadOnlyList<LightmapSave> Loaders)
    {
        ClearLightmap();
        if (Loaders.Sum(loader => loader.TextureCount) == 0)
        {
            return;
        }

        List<Lightmap> maps = [];
        foreach (LightmapSave loader in Loaders)
        {
            // The offset must be read before this part's maps are appended. If the first part
            // holds 2 maps, the second starts at 2 and its saved index 1 becomes 3.
            loader.ShowLightmap(maps.Count);
            maps.AddRange((loader.textureData ?? []).Select(data => new Lightmap(data.lightmapFar, data.lightmapNear)));
        }

        World.Current.Graphics.Atmosphere.Lightmaps.AddRange(maps);
    }

    protected override void OnFirstFrame() => LoadLightmap(Owner.GetAllInChildren<LightmapSave>(includeInactive: true));
}
