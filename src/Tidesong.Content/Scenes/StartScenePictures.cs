using Tidesong.Content.Gallery;
using Tidesong.Engine;
using Tidesong.Game.Core.App;

namespace Tidesong.Content.Scenes;

/// <summary>The first scene as the start window leaves it: the logo over the darkened screen.</summary>
public static class StartScenePictures
{
    [Picture("start-logo")]
    public static void Logo(World world)
    {
        world.Scene.Load(StartScene.Path);
        GameMain.singleton.logo!.Owner.SetActive(true);
        GameMain.singleton.PlaySceneFadeOutAnim(duration: 0.1f);
        for (int frame = 0; frame < 12; frame++)
        {
            world.Step(1f / 60);
        }
    }
}
