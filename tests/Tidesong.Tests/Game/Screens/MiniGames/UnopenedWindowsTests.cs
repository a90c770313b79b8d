/*
 * Opens windows by name over a settled home screen and uses them until they close or hand over.
 * Home builds the game, waits out the start of the home scene and turns logging on, and each test
 * disposes the game it gets. Two of the tests ask for windows that do not exist, and the proof is
 * a logged resource path beginning with "UI/". The loading bar is the exception: it is created
 * from its template and driven by ChangeScene.
 */
using Tidesong.Content.Screens;
using Tidesong.Engine.Graphics;
using Tidesong.Engine.Platform;
using Tidesong.Engine.Resources;
using Tidesong.Engine.UI;
using Tidesong.Game.Audio;
using Tidesong.Game.Battle.Chart;
using Tidesong.Game.Core.Resources;
using Tidesong.Game.Progression.Home;
using Tidesong.Game.Screens.MiniGames;
using Tidesong.Harness;

namespace Tidesong.Tests.Game.Screens.MiniGames;

/// <summary>The windows that nothing opens yet, opened by name over the home scene and used to their end.</summary>
public sealed class UnopenedWindowsTests
{
    [Fact]
    public void The_advert_counts_down_then_offers_its_way_out_which_runs_the_action_it_was_given()
    {
        using TestGame game = Home();
        int finished = 0;
        // The action is passed as the window's opening argument. It is counted rather than
        // flagged, so a second call would show.
        var advert = (SimulateADUI)game.UI.Open("SimulateADUI", (Action)(() => finished++))!;
        game.Step(2);
        Assert.Equal(("5", false), (advert.clockTxt!.Value, game.IsShown("Close")));

        game.Run(2);
        Assert.Equal("3", advert.clockTxt.Value);
        // This makes a little over five seconds in all, enough for the clock to give way to the
        // close button.
        game.Run(3.1f);
        Assert.Equal((false, true), (game.IsShown("Clock"), game.IsShown("Close")));
        // A new player's first-game talk has come up over it meanwhile.
        game.UI.Close("FirstGameUI");
        game.Step();

        game.Click("Close");
        Assert.Equal((1, false), (finished, game.IsOpen("SimulateADUI")));
    }

    [Fact]
    public void The_stage_preview_loads_its_stage_behind_a_mask_shows_the_goal_and_starts_into_a_window_that_does_not_exist()
    {
        using TestGame game = Home();
        var stage = (StageUI)game.UI.Open("StageUI", 3)!;
        // No frame has been stepped since the window opened, so this catches the mask before the
        // stage has loaded.
        Assert.True(game.IsShown("LoadMask"));
        Assert.True(game.IsShown("FirstTxt"), "stage 3 has not been passed");

        game.Step(3);
        Assert.False(game.IsShown("LoadMask"));
        // The preloader is a shared instance, so what the window loaded can be read from it
        // directly.
        Assert.Equal((3, PreloadState.Loaded), (BattlePreloader.Instance.levelId, BattlePreloader.Instance.loadState));
        Assert.Equal(BattlePreloader.Instance.CompleteChecker!.GetGoalText(), stage.m_GoalTxt!.Value);

        game.Click("StartBtn");
        Assert.False(game.IsOpen("StageUI"));
        Assert.False(game.IsOpen(StageUI.EnterLevelWindow));
        Assert.Contains(game.Logs, log => log.Message.Contains("UI/" + StageUI.EnterLevelWindow));
    }

    [Fact]
    public void A_passed_stage_needs_no_first_time_mark_and_a_stage_that_does_not_exist_only_lifts_the_mask()
    {
        using TestGame game = Home();
        // Stage 1 has to be entered and finished as won before the window opens, or the first-time
        // mark would show.
        game.Player.EnterStage(1);
        game.Player.FinishStage(true, 1000);
        game.UI.Open("StageUI", 1);
        game.Step(3);
        Assert.False(game.IsShown("FirstTxt"));
        game.Click("Close");

        game.UI.Open("StageUI", 999);
        game.Step(2);
        // No stage 999 exists, so the load ends in Error, and the mask must lift all the same or
        // it would cover the window for good.
        Assert.Equal(PreloadState.Error, BattlePreloader.Instance.loadState);
        Assert.False(game.IsShown("LoadMask"));
    }

    [Theory]
    [InlineData("GotoStageUI", "ContinueBtn", GotoStageUI.LevelWindow)]
    [InlineData("GotoStageUI", "Close", null)]
    [InlineData("InformationUI", "Close", null)]
    [InlineData("GetItemUI", "Close", null)]
    public void Each_notice_closes_by_its_button_and_going_on_asks_for_a_window_that_is_only_logged(string window, string button, string? asked)
    {
        using TestGame game = Home();
        game.UI.Open(window);
        game.Step(20);

        game.Click(button);

        Assert.False(game.IsOpen(window));
        // When asked is null the search text is just "UI/", so those rows require that no log
        // message names a window path at all.
        Assert.Equal(asked is not null, game.Logs.Any(log => log.Message.Contains("UI/" + asked)));
        Assert.True(game.IsOpen("MainUI"), "the home screen is untouched");
    }

    [Fact]
    public void The_item_notice_shows_the_named_icon_and_the_item_s_name()
    {
        using TestGame game = Home();

        var item = (GetItemUI)game.UI.Open("GetItemUI", new GetItemUI.GetItemData("diamond", "Twenty diamonds"))!;

        Assert.Same(Assets.Load<Texture>("Icon/diamond"), item.Icon!.Texture);
        // Two nulls would pass the check for sameness, so this makes sure that the icon was really
        // found.
        Assert.NotNull(item.Icon.Texture);
        Assert.Equal("Twenty diamonds", item.Name!.Value);
    }

    [Fact]
    public void The_loading_bar_climbs_from_nine_tenths_a_step_a_frame_and_lets_the_scene_in_at_the_top()
    {
        using TestGame game = Home();
        var bar = ResourceMgr.singleton.AddGameInstance(MiniGameWindows.LoadingPath)!.GetInChildren<LoadingUI>(includeInactive: true)!;
        Assert.Equal("Loading...", bar.Owner.GetInChildren<Text>(includeInactive: true)!.Value);
        var load = new SceneLoading("Scenes/EmptyScene");
        game.RunUntil(() => AudioManager.Instance.LoadFinish, limitSeconds: 5);

        bar.ChangeScene(load);
        List<int> shown = [];
        for (int frame = 0; frame < 20 && !load.IsDone; frame++)
        {
            // The value is read before each step, so the first entry is what ChangeScene itself
            // set, 91. Rounding absorbs float error in the hundredths.
            shown.Add((int)MathF.Round(bar.m_slider!.Value * 100));
            game.Step();
        }

        // Ten entries, 91 to 100, also mean that the load finished on the tenth step, well inside
        // the limit of 20.
        Assert.Equal(Enumerable.Range(91, 10), shown);
        Assert.True(load.IsDone);
        Assert.Equal(1, bar.m_slider!.Value);
        Assert.Equal("Scenes/EmptyScene", game.World.Scene.CurrentScene);
    }

    private static TestGame Home()
    {
        var game = new TestGame();
        game.RunUntilOpen("MainUI", limitSeconds: 10);
        // The circle manager is still showing its pass for a while after MainUI opens. Waiting for
        // it to end keeps that out of the tests.
        game.RunUntil(() => !game.World.Scene.Find<CircleManager>()!.isShowPass, limitSeconds: 20);
        Log.Enabled = true;
        return game;
    }
}
