/*
 * Opens windows by name in a home-scene game and checks when they close, where they lie and what
 * they pass on. Every test builds its own TestGame, so no window or player state carries over.
 * Time moves only through Step and Run, which is why the checks come after counted frames or
 * seconds. The tutorial tests feed GuideUI a table row built by the Step helper and then press its
 * ring instead of the button behind it.
 */
using Tidesong.Engine.Graphics;
using Tidesong.Engine.Input;
using Tidesong.Engine.Scenes;
using Tidesong.Engine.UI;
using Tidesong.Game.Core.Tables.Rows;
using Tidesong.Game.Progression.Economy;
using Tidesong.Game.Screens.Common;
using Tidesong.Harness;
using Tidesong.Tests.Game.Progression.Home;

namespace Tidesong.Tests.Game.Screens.Common;

public sealed class ServiceWindowTests
{
    [Fact]
    public void A_toast_of_the_text_already_shown_runs_on_but_another_text_starts_afresh()
    {
        using TestGame game = HomeGame.AtLevel(1);
        game.UI.Open("MessageTipsUI", "Not enough power");
        game.Run(2.5f);

        // The toast is 2.5 s old here. Repeating its text leaves the clock alone, so 0.7 s later,
        // at 3.2 s, it is gone.
        var toast = game.UI.FindUIObject<MessageTipsUI>()!;
        toast.ShowTips("Not enough power");
        game.Run(0.7f);
        Assert.False(game.IsOpen("MessageTipsUI"), "the same text does not hold the fading toast");

        game.UI.Open("MessageTipsUI", "Not enough power");
        game.Run(2.5f);
        // New text restarts the clock at 2.5 s: the toast is still up 2.7 s after the change, 5.2
        // s after opening, and gone at 3.2 s after it.
        game.UI.FindUIObject<MessageTipsUI>()!.ShowTips("Not enough diamonds");
        game.Run(2.7f);
        Assert.True(game.IsOpen("MessageTipsUI"));
        game.Run(0.5f);
        Assert.False(game.IsOpen("MessageTipsUI"));
    }

    [Theory]
    [InlineData("NoSuchButton")]
    [InlineData("Title")]
    public void A_tutorial_pointer_at_nothing_it_can_press_lets_the_player_go_at_the_first_press(string target)
    {
        using TestGame game = HomeGame.AtLevel(2);
        game.UI.Open("GuideUI", Step(target));
        game.Step();

        game.Click("Ring");

        Assert.False(game.IsOpen("GuideUI"));
    }

    [Theory]
    [InlineData("LevelBtn")]
    [InlineData("AchievementBtn")]
    [InlineData("GetLiveBtn")]
    public void A_tutorial_pointers_text_keeps_off_its_ring_and_a_margin_inside_the_screen_wherever_its_button_is(string target)
    {
        using TestGame game = HomeGame.AtLevel(2);
        game.Player.AddOpenFunction(GameFunction.NotMiss);
        // MainUI is opened anew after the function is added, so the guide points into a window
        // that opened with the function already in force.
        game.UI.Close("MainUI");
        game.Step();
        game.UI.Open("MainUI");
        game.UI.Open("GuideUI", Step(target));
        game.Run(0.5f);

        var guide = game.UI.FindUIObject<GuideUI>()!;
        // Bubble and ring are both measured in screen space, so they can be compared with each
        // other and with the 32 unit margin.
        Rect bubble = ((Widget)guide.frameObj!.Find("Bubble")!).ScreenRect;
        Rect ring = ((Widget)guide.frameObj.Find("Ring")!).ScreenRect;
        Assert.True(bubble.Min.X >= 32 && bubble.Max.X <= Screen.Width - 32, $"{bubble} leaves the side margin");
        Assert.True(bubble.Min.Y >= 32 && bubble.Max.Y <= Screen.Height - 32, $"{bubble} leaves the top or foot margin");
        Assert.False(bubble.Overlaps(ring), $"{bubble} covers the ring {ring}");
    }

    [Fact]
    public void A_tutorial_pointer_passes_its_press_to_the_button_and_closes_after_its_count()
    {
        using TestGame game = HomeGame.AtLevel(2);
        game.Player.AddOpenFunction(GameFunction.NotMiss);
        game.UI.Close("MainUI");
        game.Step();
        game.UI.Open("MainUI");
        game.UI.Open("GuideUI", Step("GetLiveBtn", times: 1));
        game.Step();

        game.Click("Ring");
        game.Step();

        Assert.False(game.IsOpen("GuideUI"));
        Assert.True(game.IsOpen("GetLiveUI"));
    }

    [Fact]
    public void Letterbox_bars_played_in_stay_while_bars_played_out_finish_once_and_close()
    {
        using TestGame game = HomeGame.AtLevel(1);
        var held = (CinemaUI)game.UI.Open("CinemaUI", true)!;
        held.Play(false, null);
        game.Run(1);
        Assert.True(game.IsOpen("CinemaUI"));
        Assert.Equal(0, game.FindWidget("Top").AnchoredPosition.Y, 1);
        // The first bars must be gone before the second pair opens, or the last IsOpen check could
        // be answered by the held window.
        game.UI.Close("CinemaUI");
        game.Step();

        // Counting the callback, rather than setting a flag, also catches a finish reported twice.
        int finished = 0;
        var leaving = (CinemaUI)game.UI.Open("CinemaUI", false)!;
        leaving.Play(true, () => finished++);
        game.Run(1);

        Assert.Equal(1, finished);
        Assert.False(game.IsOpen("CinemaUI"));
    }

    [Theory]
    [InlineData("BuyPowerUI")]
    [InlineData("GetLiveUI")]
    [InlineData("MessageBoxUI")]
    [InlineData("LevelUpUI")]
    public void The_back_key_closes_a_dialog_that_has_a_way_out(string window)
    {
        using TestGame game = HomeGame.AtLevel(1);
        game.UI.Open(window);
        game.Step();

        game.PressKey(Key.Back);

        Assert.False(game.IsOpen(window));
        Assert.True(game.IsOpen("MainUI"));
    }

    /// <summary>
    /// Builds the row that GuideUI reads: target goes into EFFECT as the name of the widget to
    /// point at inside MainUI, and times into DOTIMES, the presses it takes before closing.
    /// </summary>
    private static Guide_TableItem Step(string target, int times = 1) =>
        new() { ID = 99, FRAME = "UI/GuideFrame", UI = "MainUI", TEXT = "guide_lives", EFFECT = target, DOTIMES = times };
}
