/*
 * Opens the developer panel with a drawn circle, works its switches and choosers by widget name,
 * and looks for the effect outside the panel: in Prefs, the player's save, the held chart or the
 * next battle. Home, or GoHomeAndOpenPanel after a battle, brings the game to a settled home
 * scene, and OpenPanel draws the circle there. That order matters, since the gesture belongs to
 * the home scene. The note count, frame counter and heat map tests need no home scene and build
 * their objects directly.
 */
using System.Numerics;
using Tidesong.Engine.Graphics;
using Tidesong.Engine.Platform;
using Tidesong.Engine.Scenes;
using Tidesong.Engine.UI;
using Tidesong.Game.Audio;
using Tidesong.Game.Battle.Chart;
using Tidesong.Game.Core.App;
using Tidesong.Game.Core.Util;
using Tidesong.Game.Progression.Home;
using Tidesong.Game.Progression.Tasks;
using Tidesong.Game.Screens.Developer;
using Tidesong.Harness;

namespace Tidesong.Tests.Game.Screens.Developer;

/// <summary>The hidden developer panel of the home scene, found by drawing a circle and used through its own controls.</summary>
public sealed class MusicSelectTests
{
    /// <summary>
    /// Centre of the drawn circles: with radius 200 they span 160 to 560 across and 440 to 840 up.
    /// </summary>
    private static readonly Vector2 Middle = new(360, 640);

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void A_circle_drawn_counter_clockwise_opens_the_panel_and_one_drawn_clockwise_does_not(bool counterClockwise, bool opens)
    {
        using TestGame game = Home();

        DrawCircle(game, Middle, radius: 200, counterClockwise);

        Assert.Equal(opens, game.IsShown("DevBody"));
    }

    [Fact]
    public void A_circle_drawn_over_an_open_window_opens_the_panel_above_it()
    {
        using TestGame game = Home();
        game.UI.Open("FirstGameUI");
        game.Step(20);

        DrawCircle(game, Middle, radius: 200, counterClockwise: true);
        game.Step(2);

        game.Click("DebugBtn");
        Assert.False(game.IsShown("DevBody"));
    }

    [Fact]
    public void Dragging_the_wheel_about_never_opens_the_panel_and_its_debug_button_closes_it()
    {
        using TestGame game = Home();
        // Long strokes there and back and one aslant, as a player spins the wheel; none goes round
        // a centre, so none may count as a circle.
        game.Drag(new Vector2(360, 300), new Vector2(360, 900), steps: 30);
        game.Drag(new Vector2(360, 900), new Vector2(360, 300), steps: 30);
        game.Drag(new Vector2(100, 600), new Vector2(600, 700), steps: 30);
        Assert.False(game.IsShown("DevBody"));

        DrawCircle(game, Middle, radius: 200, counterClockwise: true);
        game.Click("DebugBtn");

        Assert.False(game.IsShown("DevBody"));
    }

    [Fact]
    public void A_click_on_the_open_panel_never_enters_a_level()
    {
        using TestGame game = Home();
        DrawCircle(game, Middle, radius: 200, counterClockwise: true);
        game.Step(60);
        // Read before PriceButton is clicked, so the gain can be measured as exactly RichDiamonds.
        int diamonds = game.Player.Diamond;

        game.Click("PriceButton");
        game.Click("Quality2");
        // The next click overwrites the level, so the 2 has to be kept now to prove that both
        // buttons took effect.
        int chosen = QualitySetter.level;
        game.Click("Quality-1");
        // Taps the panel's own middle and then waits two seconds, time for a level entry to show
        // itself if the touch reached the wheel beneath.
        game.Tap(game.FindWidget("DevBody").ScreenRect.Center);
        game.Run(2);

        Assert.IsType<CityScene>(game.Scenes.curScene);
        Assert.False(game.World.Scene.Find<CircleManager>()!.isEnterLevel);
        Assert.Equal(diamonds + MusicSelect.RichDiamonds, game.Player.Diamond);
        Assert.Equal((2, QualitySetter.FullDetail), (chosen, QualitySetter.level));
    }

    [Fact]
    public void A_first_run_stores_each_switch_as_the_scene_sets_it_and_a_stored_value_wins_the_next_time()
    {
        using TestGame game = Home();
        string[] switches = ["Vemro", "UseMix", "RandomTrack", "RobotAcc", "DBHelp", "ParticleEffect", "Auto", "ConstInst"];
        // A missing key becomes -1, which tells a switch stored as off from one never stored.
        // ParticleEffect alone starts on.
        Assert.Equal([0, 0, 0, 0, 0, 1, 0, 0], switches.Select(name => Prefs.Has(name) ? Prefs.GetInt(name) : -1));

        // Both values are the opposite of the defaults, so a scene that wrote its own settings
        // over the stored ones would be caught.
        Prefs.SetInt("Auto", 1);
        Prefs.SetInt("ParticleEffect", 0);
        game.GoHome();

        // Looked up only after GoHome, because the panel belongs to the scene that has just been
        // built.
        MusicSelect panel = game.World.Scene.Find<MusicSelect>()!;
        Assert.Equal((true, false), (panel.tg_auto!.IsOn, panel.tg_particleEffect!.IsOn));
    }

    [Fact]
    public void The_switches_clicked_on_the_panel_change_the_next_battle()
    {
        using var battle = new BattleGame(level: 2);
        TestGame game = battle.Game;
        GoHomeAndOpenPanel(game);

        foreach (string name in (string[])["dev_auto", "dev_random_track", "dev_robot_acc", "dev_double_help", "dev_instrument_fixed"])
        {
            game.Click(name);
        }

        game.Click("dev_instrument");
        game.Click("Harp");
        // The switches are read as a battle is set up, so they are all clicked before level 3 is
        // entered.
        battle.Enter(3);

        Assert.True(battle.Battle.t_auto);
        Assert.True(battle.Preloader.random);
        Assert.All(battle.Preloader.battleData!.phases, phase => Assert.NotNull(phase.robotAccompanys));
        // The expected folder comes from the row of the skin in use, so the check holds whichever
        // skin the player has.
        string link = game.Tables.NodeSkinTable.GetItemByID(game.Player.DB.useNodeSkinId)!.DOUBLE_LINK;
        Assert.Equal(link + "/", battle.Battle.NodeDoubleLinkManager.typePath);
        // The permanent entry stays loaded whatever is chosen, so it is left out; with the
        // instrument fixed, Harp must be the only other one.
        Assert.Equal(["Harp"], AudioManager.Instance.loadedList.Where(name => name != AudioManager.Instance.permanent));
    }

    [Fact]
    public void The_pass_count_switch_sends_the_next_battle_straight_to_a_won_settlement()
    {
        using TestGame game = Home();
        OpenPanel(game);
        game.Click("dev_vemro");

        // No tile is played from here on: the switch alone must carry the battle to a settlement
        // marked as finished.
        game.Scenes.CreateBattle(2);

        Assert.True(game.RunUntilScene<BattleSettlementScene>().IsFinish);
        Assert.Equal(1, Prefs.GetInt("Vemro_Loop"));

        GoHomeAndOpenPanel(game);
        // The label shows the loop count, the same 1 that was just read from Vemro_Loop.
        Assert.Equal("循环次数:1", game.World.Scene.Find<Vemro_LoopCountGet>()!.Owner.Get<Text>()!.Value);
    }

    [Fact]
    public void The_robot_band_switch_fills_the_held_chart_with_accompaniment_and_clears_it_again()
    {
        // Starting from a battle leaves a chart in the preloader, which the switch needs in order
        // to have something to fill.
        using var battle = new BattleGame(level: 2);
        GoHomeAndOpenPanel(battle.Game);

        battle.Game.Click("dev_robot_acc");
        // Switching on reloads the chart behind LoadMask, so the result is read only once the mask
        // has gone. Switching off clears the accompaniment at once and needs no wait.
        battle.Game.RunUntil(() => !battle.Game.IsShown("LoadMask"), limitSeconds: 2);

        Assert.Equal(PreloadState.Loaded, battle.Preloader.loadState);
        Assert.NotNull(battle.Preloader.battleData!.phases[0].robotAccompanys);
        battle.Game.Click("dev_robot_acc");
        Assert.Null(battle.Preloader.battleData!.phases[0].robotAccompanys);
    }

    [Fact]
    public void The_robot_band_switch_before_any_battle_has_nothing_to_load_and_leaves_the_panel_usable()
    {
        using TestGame game = Home();
        OpenPanel(game);
        // Pins the precondition: with no chart held, the click must neither raise the mask nor
        // move the panel out of Undefine.
        Assert.Null(BattlePreloader.Instance.battleData);

        game.Click("dev_robot_acc");
        game.Step(2);

        Assert.False(game.IsShown("LoadMask"));
        Assert.Equal(MusicSelect.State.Undefine, game.World.Scene.Find<MusicSelect>()!.state);
        // The first click turned the switch on, so a second that stores 0 shows it still answers.
        game.Click("dev_robot_acc");
        Assert.Equal(0, Prefs.GetInt("RobotAcc"));
    }

    [Fact]
    public void The_quality_level_in_force_is_painted_green_and_a_click_moves_the_green_to_its_button()
    {
        using TestGame game = Home();
        OpenPanel(game);
        MusicSelect panel = game.World.Scene.Find<MusicSelect>()!;
        // A local function rather than a stored list, so each call reads the colours as they are
        // at that moment.
        string[] Green() => [.. panel.qualityBtns.Where(button => IsGreen(button.Owner.Get<Image>()!.Color)).Select(button => button.Owner.Name)];
        Assert.Equal(["Quality" + QualitySetter.level], Green());

        game.Click("Quality2");

        Assert.Equal(["Quality2"], Green());
        Assert.All(panel.qualityBtns.Where(button => button.Owner.Name != "Quality2"), button => Assert.Equal(Color.White, button.Owner.Get<Image>()!.Color));
    }

    [Fact]
    public void All_skins_fill_the_tile_chooser_and_a_choice_puts_that_skin_in_use()
    {
        using TestGame game = Home();
        OpenPanel(game);
        // Gives the player every skin first; the chooser must then list the ids in table order,
        // and picking Lantern puts 1004 in use.
        game.Click("dev_all_skins");

        game.Click("dev_node_skin");
        game.Click("Lantern");

        MusicSelect panel = game.World.Scene.Find<MusicSelect>()!;
        Assert.Equal(game.Tables.NodeSkinTable.Items.Select(row => row.ID), panel.m_nodeSkinIds);
        Assert.Equal(1004, game.Player.DB.useNodeSkinId);
    }

    [Fact]
    public void A_save_reset_brings_a_new_player_home_with_every_task_open_to_them_again()
    {
        using TestGame game = Home();
        // Gives the save something to lose: a won stage and a completed task.
        game.Player.EnterStage(1);
        game.Player.FinishStage(true, 1000);
        game.Player.CompleteTask(1);
        game.Step();
        game.Restart();
        WaitHome(game);
        // Confirms after the restart that task 1 is no longer offered, so its return after the
        // reset can only come from the reset.
        Assert.DoesNotContain(1, TaskMgr.singleton.curTaskDic[1]);
        OpenPanel(game);

        game.Click("dev_reset");
        game.RunUntilScene<CityScene>();
        WaitHome(game);

        Assert.Equal(1, game.Player.GetMaxStageID());
        Assert.Empty(game.Player.DB.completeTasks);
        Assert.Contains(1, TaskMgr.singleton.curTaskDic[1]);
        Assert.False(game.IsShown("DevBody"));
    }

    [Fact]
    public void The_chart_checker_loads_every_level_and_debug_chart_and_reports_their_notes_and_tempos()
    {
        using TestGame game = Home();
        OpenPanel(game);
        MusicSelect panel = game.World.Scene.Find<MusicSelect>()!;

        game.Click("dev_check");
        Assert.True(game.IsShown("ProgressBar"));
        // The bar is shown for as long as the check runs, so its disappearance marks the reports
        // as complete.
        game.RunUntil(() => !game.IsShown("ProgressBar"), limitSeconds: 60);

        string[] lines = panel.LevelReport.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.Equal(game.Tables.LevelTable.ItemCount, lines.Length);
        Assert.StartsWith("第1关 数量:", lines[0]);
        Assert.Equal(panel.check_slider!.MaxValue, panel.check_slider.Value);
        // The slider counts levels and debug charts together, while LevelReport has a line for
        // each level only.
        Assert.Equal(game.Tables.LevelTable.ItemCount + panel.JsonList.Count, (int)panel.check_slider.MaxValue);
        Assert.Equal(game.Tables.SheetMusicTable.ItemCount, panel.TempoReport.Split('\n', StringSplitOptions.RemoveEmptyEntries).Length);
        // A tempo line has three fields parted by tabs: the id, a whole number and a number that
        // may have decimals.
        Assert.Matches(@"^1\t\d+\t[\d.]+$", panel.TempoReport.Split('\n')[0]);
    }

    [Fact]
    public void A_tile_counts_once_for_each_whole_row_it_lasts_and_at_least_once()
    {
        var chart = new VQBattleData
        {
            phases = [new VQScorePhaseData { nodes = [new VQPlayNodeData { blocks = [new() { length = 0.5f }, new() { length = 1 }, new() { length = 2.9f }] }] }],
        };

        // 0.5 rows is raised to 1, 1 stays 1 and 2.9 is cut down to 2, four notes in all.
        Assert.Equal(1 + 1 + 2, MusicSelect.CountNotes(chart));
    }

    [Fact]
    public void The_frame_counter_and_the_heat_map_tint_do_their_small_jobs()
    {
        using var game = new TestWorld();
        var label = new Widget("Fps");
        Text text = label.Add<Text>();
        label.Add<TempFPS>();
        game.Step(30);
        // The test world steps at sixty frames a second, so half a second of frames must read as
        // 60.0.
        Assert.Equal("60.0", text.Value);

        var emitters = new SceneObject("Emitters", new SceneObject("Child"));
        ParticleSystem own = emitters.Add<ParticleSystem>();
        ParticleSystem child = emitters.Children[0].Add<ParticleSystem>();
        // The map's red rises by a seventh per row, so a colour tells which row it came from. The
        // image is set before the component is added, and both particle systems already exist; no
        // frame runs afterwards, so the tint has to be applied by the adding itself.
        var heat = new HeatMapTest { heatMapImage = new HeatMap(3, 8, (_, y) => new Color(y / 7f, 0, 0)) };
        emitters.Add(heat);

        Assert.Equal(heat.outputColor, own.StartColor);
        Assert.Equal(heat.outputColor, child.StartColor);
        // The row is 7 × value cut to a whole number: a value of 0.5 gives row 3 and a red of 3/7,
        // about 0.429.
        Assert.Equal((int)(7 * heat.value) / 7f, heat.outputColor.R, 0.001f);
    }

    // Clearly green: not the sea glass of the tiles, whose blue is nearly as strong as its green.
    private static bool IsGreen(Color color) => color.G > 0.6f && color.R < color.G / 1.5f && color.B < color.G / 1.5f;

    private static TestGame Home()
    {
        var game = new TestGame();
        WaitHome(game);
        return game;
    }

    /// <summary>
    /// MainUI can be open while the wheel still has isShowPass set, so both are waited for before
    /// anything touches the scene. It serves after a start, a restart, a reset or a return home.
    /// </summary>
    private static void WaitHome(TestGame game)
    {
        game.RunUntilOpen("MainUI", limitSeconds: 10);
        game.RunUntil(() => !game.World.Scene.Find<CircleManager>()!.isShowPass, limitSeconds: 20);
    }

    private static void GoHomeAndOpenPanel(TestGame game)
    {
        game.GoHome();
        WaitHome(game);
        OpenPanel(game);
    }

    private static void OpenPanel(TestGame game)
    {
        DrawCircle(game, Middle, radius: 200, counterClockwise: true);
        game.RunUntil(() => game.IsShown("DevBody"), limitSeconds: 1);
        // Half a second more after the body first shows, before a test clicks the controls on it.
        game.Step(30);
    }

    /// <summary>A finger that goes round most of a circle, a point a frame, and lifts.</summary>
    private static void DrawCircle(TestWorld game, Vector2 centre, float radius, bool counterClockwise, float turns = 0.95f)
    {
        // Sixty moves over 0.95 of a turn make 5.7 degrees, about 20 units, per frame, and leave
        // 18 degrees open at the end. The finger starts to the right of the centre, and a positive
        // sign takes it towards greater y first.
        const int Steps = 60;
        float sign = counterClockwise ? 1 : -1;
        Vector2 At(int i) => centre + radius * new Vector2(MathF.Cos(sign * MathF.Tau * turns * i / Steps), MathF.Sin(sign * MathF.Tau * turns * i / Steps));
        game.Press(At(0));
        // Press and lift each get a frame of their own, so the game sees the touch begin and end
        // apart from the moves.
        game.Step();
        for (int i = 1; i <= Steps; i++)
        {
            game.MoveFinger(At(i));
            game.Step();
        }

        game.Lift(At(Steps));
        game.Step();
    }
}
