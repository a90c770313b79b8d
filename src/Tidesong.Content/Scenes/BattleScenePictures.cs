using Tidesong.Content.Gallery;
using Tidesong.Engine;
using Tidesong.Game.Battle.Run;
using Tidesong.Game.Core.App;

namespace Tidesong.Content.Scenes;

/// <summary>The battle as it waits for the tap on its start tile, with the lane keys under the lanes.</summary>
public static class BattleScenePictures
{
    // The instruments decode beside the game, so the wait is counted in frames with room to spare.
    private const int MostFrames = 1200;

    [Picture("battle-prepare")]
    public static void Prepare(World world)
    {
        world.Scene.Load(StartScene.Path);
        world.Step(1f / 60);
        SceneMgr.singleton.CreateBattle(2);
        for (int frame = 0; frame < MostFrames && BattleMainController.Existing?.state != BattleState.Prepare; frame++)
        {
            world.Step(1f / 60);
            Thread.Sleep(1);
        }

        world.Step(1f / 60);
    }
}
