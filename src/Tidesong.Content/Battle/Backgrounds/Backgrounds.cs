/*
 * Pairs each background's name with the method that builds it, and registers the pairs as resource
 * templates under the paths that BattleBgManager derives from the names.
 */
using Tidesong.Engine;
using Tidesong.Engine.Scenes;
using Tidesong.Game.Battle.Background;

namespace Tidesong.Content.Battle.Backgrounds;

/// <summary>The battle's backgrounds, each under the folder that its background skin names.</summary>
public static class Backgrounds
{
    /// <summary>
    /// A new background needs an entry here, or Register adds no template for it.
    /// </summary>
    public static IReadOnlyList<(string Name, Func<SceneObject> Build)> All { get; } =
    [
        (SkyBackground.Name, SkyBackground.Build),
        (ForestBackground.Name, ForestBackground.Build),
        (SpaceBackground.Name, SpaceBackground.Build),
        (HillsBackground.Name, HillsBackground.Build),
        (SeaBackground.Name, SeaBackground.Build),
        (AuroraBackground.Name, AuroraBackground.Build),
    ];

    public static void Register(World world)
    {
        foreach ((string name, Func<SceneObject> build) in All)
        {
            // The method itself is handed over, not a built object.
            world.Resources.AddTemplate(BattleBgManager.TemplatePath(name), build);
        }
    }
}
