/*
 * Checks how the game moves between its home, battle and settlement scenes, and what happens to
 * windows, touches and the player's power on the way. Probe windows stand under the names the
 * scenes open, so that their events and parameters can be read. Most tests ask the scene manager
 * for a switch and run frames until the new scene is there; others drive a scene object directly.
 */
using Tidesong.Game.Core.App;
using Tidesong.Game.Progression;
using Tidesong.Game.Progression.Economy;
using Tidesong.Harness;
using Tidesong.Tests.Game.Core.UI;

namespace Tidesong.Tests.Game.Core.App;

public sealed class SceneMgrTests : IDisposable
{
    private readonly TestGame game = new(game =>
    {
        foreach (string name in (string[])[GameMain.StartWindow, "ResourceUI", "MainUI", "SettlementUI_A"])
        {
            game.AddWindow<ProbeWindow>(name);
        }
    });

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_switch_ends_the_old_scene_at_once_and_its_windows_a_frame_later()
    {
        GameMain main = game.Main;
        CityScene city = game.GoHome();
        Assert.Equal("Scenes/CityScene", game.World.Scene.CurrentScene);
        Assert.True(game.IsOpen("ResourceUI") && game.IsOpen("MainUI"));
        Assert.False(game.IsOpen(GameMain.StartWindow));
        // Taken while the window is open, so its log can be read after it has closed.
        var home = (ProbeWindow)game.UI.Find("MainUI")!.Obj!;

        game.Scenes.CreateBattleSettlement(isFinish: true);

        // No frame has passed since the request: the old scene has ended, while its window stays
        // open until the next step.
        Assert.True(city.HasEnd);
        Assert.True(game.IsOpen("MainUI"));
        game.Step();
        Assert.False(game.IsOpen("MainUI"));
        Assert.Equal(["MainUI open", "MainUI Close", "MainUI OnUIClose", "MainUI OnClose"], home.Log);
        Assert.Same(main, game.Main);
        Assert.True(main.Owner.IsAlive);
    }

    [Fact]
    public void Setting_the_current_scene_ends_the_old_one_and_swaps_no_engine_scene()
    {
        CityScene city = game.GoHome();
        var settlement = new BattleSettlementScene(isFinish: true);

        game.Scenes.SetCurScene(settlement);
        // Setting the scene that is already current must not end it, which the HasEnd check below
        // confirms.
        game.Scenes.SetCurScene(settlement);
        game.Run(1);

        Assert.Same(settlement, game.Scenes.curScene);
        Assert.Null(game.Scenes.oldScene);
        Assert.True(city.HasEnd);
        // The new scene was only put in place, not loaded, so the engine scene and the home
        // windows stay as they were.
        Assert.False(settlement.HasEnd || settlement.IsLoaded);
        Assert.Equal("Scenes/CityScene", game.World.Scene.CurrentScene);
        Assert.True(game.IsOpen("MainUI"));
    }

    [Fact]
    public void The_settlement_window_opens_with_the_result_once_the_half_second_fade_is_over()
    {
        game.Scenes.CreateBattleSettlement(isFinish: true);
        game.RunUntilScene<BattleSettlementScene>();
        Assert.False(game.IsOpen("SettlementUI_A"));
        Assert.True(game.Main.cameraBlack!.targets[0].CatchesTouches);

        // At 0.45 s the fade is not over yet. The limit of 0.1 s then places the opening between
        // 0.45 and 0.55 s.
        game.Run(0.45f);
        Assert.False(game.IsOpen("SettlementUI_A"));
        var settlement = (ProbeWindow)game.RunUntilOpen("SettlementUI_A", limitSeconds: 0.1f);

        Assert.Equal(true, settlement.Param);
        Assert.Equal("Scenes/EmptyScene", game.World.Scene.CurrentScene);
    }

    [Fact]
    public void A_level_that_fails_to_load_goes_back_home_without_touching_the_power()
    {
        int power = Player.Power;
        // No level has this id, so loading fails and the manager falls back to the home scene.
        game.Scenes.CreateBattle(levelId: 987654);

        CityScene home = game.RunUntilScene<CityScene>();

        Assert.False(home.IsFirstLogin);
        Assert.True(game.IsOpen("MainUI"));
        Assert.Equal(power, Player.Power);
    }

    [Theory]
    [InlineData(4)]
    [InlineData(1000)]
    public void A_battle_holds_one_power_while_its_scene_stands_and_gives_back_exactly_what_was_held(int power)
    {
        Player.SetCurrency(CurrencyType.POWER, power, broadcast: false);
        var battle = new BattleScene(levelId: 1);

        // The scene is driven by hand, without the manager: the end of loading takes one power and
        // Destroy returns it, so 4 goes to 3 and back to 4.
        battle.LoadSceneEnd();
        Assert.Equal(power - 1, Player.Power);
        battle.Destroy();

        Assert.Equal(power, Player.Power);
    }

    private PlayerDataMgr Player => game.Player;
}
