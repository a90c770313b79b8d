using Tidesong.Content.Gallery;
using Tidesong.Content.Home;
using Tidesong.Engine;
using Tidesong.Game.Screens.Developer;
using static Tidesong.Content.Home.HomePictures;

namespace Tidesong.Content.Screens;

/// <summary>The developer panel, open over the home scene.</summary>
public static class DeveloperPictures
{
    [Picture("developer-panel")]
    public static void Panel(World world)
    {
        HomePictures.Home(world, passed: 4);
        world.Scene.Find<MusicSelect>()!.OnDebugBtnClick();
        Run(world, 0.5f);
    }
}
