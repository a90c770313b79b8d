/*
 * Registers a builder under Path that makes one object with a camera clearing to a palette colour;
 * Register has to run before the scene is loaded by that path.
 */
using Tidesong.Content.Theme;
using Tidesong.Engine;
using Tidesong.Engine.Graphics;
using Tidesong.Engine.Scenes;

namespace Tidesong.Content.Scenes;

/// <summary>The scene under the settlement window: only the evening sky.</summary>
public static class EmptyScene
{
    public const string Path = "Scenes/EmptyScene";

    public static void Register(World world) => world.Resources.AddTemplate(Path, () =>
    {
        var sky = new SceneObject("Sky");
        sky.Add(new Camera { ClearMode = ClearMode.Color, Background = Palette.Sky[1] });
        return sky;
    });
}
