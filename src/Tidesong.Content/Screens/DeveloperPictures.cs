using Tidesong.Content.Gallery;
using Tidesong.Content.Home;
using Tidesong.Engine;
using Tidesong.Engine.Platform;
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

    /// <summary>After a battle played with the pass count on: the counter under the title and the quality chosen below.</summary>
    [Picture("developer-panel-passes")]
    public static void PanelAfterPasses(World world)
    {
        Prefs.SetInt(MusicSelect.VemroPref, 1);
        Prefs.SetInt(Vemro_LoopCountGet.LoopPref, 3);
        HomePictures.Home(world, passed: 4);
        MusicSelect panel = world.Scene.Find<MusicSelect>()!;
        panel.OnDebugBtnClick();
        panel.qualityBtns[3].Click();
        Run(world, 0.5f);
    }
}
