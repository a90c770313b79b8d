// THIN
using Tidesong.Engine;
using Tidesong.Engine.Graphics;
using Tidesong.Engine.Scenes;

namespace Tidesong.Content.Scenes;

/// <summary>Stand-ins for the home scene until it is built, so that scenes can be switched.</summary>
public static class PlaceholderScenes
{
    public static void Register(World world)
    {
        foreach (string path in (string[])["Scenes/CityScene"])
        {
            world.Resources.AddTemplate(path, () =>
            {
                var sky = new SceneObject("Sky");
                sky.Add(new Camera { ClearMode = ClearMode.Color, Background = Color.Hex(0x27306E) });
                return sky;
            });
        }
    }
}
