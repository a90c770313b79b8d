using Tidesong.Game.Core.App;
using Tidesong.Game.Progression.Home;
using Tidesong.Harness;

namespace Tidesong.Tests.Game.Progression.Home;

public sealed class HomeWheelTests
{
    [Fact]
    public void A_new_player_boots_into_the_home_scene_with_level_one_selected()
    {
        using var game = new TestGame();
        game.UI.Close("LoginUI");
        game.GoHome(isFirstLogin: false);
        CircleManager wheel = game.World.Scene.Find<CircleManager>()!;
        for (int i = 0; i < 2; i++)
        {
            game.Run(0.5f);
            var boat = wheel.boatObj!;
            Console.WriteLine($"cam {wheel.mainCamera!.Owner.Position} fwd {wheel.mainCamera.Owner.Forward} slot {wheel.objList[wheel.curIndex].Position} wheel {wheel.Owner.Position} model {wheel.boatObj!.model!.Position}");
            Console.WriteLine($"cur {wheel.curLevel} idx {wheel.curIndex} play {wheel.playLevel} pass {wheel.isShowPass} boat {boat.RelativePosition:F3} {boat.Owner.Position} slots {string.Join(",", wheel.levelObjLsit.Select(l => l.levelID))}");
        }
        Assert.Equal(1, wheel.curLevel);
    }
}
