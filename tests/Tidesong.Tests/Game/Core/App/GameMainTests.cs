/*
 * Boots the whole game on a simulated device to check start-up, restart, the choice of quality
 * level and the fades between scenes. Each test builds its own game, since the device or the
 * windows must be fixed before booting. Some work waits for the first frame, so tests step once
 * before they read its results.
 */
using Tidesong.Engine.Platform;
using Tidesong.Engine.UI;
using Tidesong.Game.Core.App;
using Tidesong.Game.Core.UI;
using Tidesong.Game.Core.Util;
using Tidesong.Harness;
using Tidesong.Tests.Game.Core.UI;

namespace Tidesong.Tests.Game.Core.App;

public sealed class GameMainTests
{
    /// <summary>
    /// Registers a probe under the start window's name, so that opening it records events in a log.
    /// </summary>
    private static readonly Action<TestGame> WithStartWindow = game => game.AddWindow<ProbeWindow>(GameMain.StartWindow);

    [Fact]
    public void The_game_boots_through_its_first_scene_quits_and_boots_again()
    {
        using var game = new TestGame(WithStartWindow);
        GameMain first = game.Main;
        var login = (ProbeWindow)game.RunUntilOpen(GameMain.StartWindow);
        game.Step();

        Assert.NotEmpty(game.Tables.LanguageTable.Items);
        Assert.Equal("TIDESONG", first.logo!.Owner.Find("game_title")!.Get<Text>()!.Value);
        Assert.Equal((60, false), (Device.Current.TargetFrameRate, Device.Current.ScreenMaySleep));
        Assert.Equal((0f, false), (first.cameraBlack!.targets[0].Alpha, first.cameraBlack.targets[0].CatchesTouches));

        // The old window and main object are kept in locals, so their log and state can still be
        // read after the restart.
        game.Restart();

        // At quit the managers go first, so the window does its own close work as it is destroyed.
        Assert.Equal(["LoginUI open", "LoginUI Close", "LoginUI OnUIClose"], login.Log);
        Assert.False(first.IsAlive);
        Assert.NotSame(first, game.Main);
        Assert.True(game.IsOpen(GameMain.StartWindow));
        Assert.Equal("EN", LanguageMgr.languageCode);
        game.Step();
    }

    [Fact]
    public void The_quality_level_is_guessed_once_and_then_read_back()
    {
        using var game = new TestGame(adjust: setup => setup with
        {
            Device = new Device { ShaderLevel = 45, GraphicsMemoryMegabytes = 512, RenderTargetCount = 4, ProcessorCount = 8 },
        });
        // The level is settled in the first frame, not during booting, so it needs this step.
        game.Step();
        Assert.Equal((3, 3), (QualitySetter.level, Prefs.GetInt(GameMain.QualityPref)));

        // The guess for this device is 3, so a level of 1 after the restart can only come from the
        // stored value.
        Prefs.SetInt(GameMain.QualityPref, 1);
        game.Restart();
        // Until the first frame reads the preference, a restarted game runs at full detail.
        Assert.Equal(QualitySetter.FullDetail, QualitySetter.level);
        game.Step();

        Assert.Equal(1, QualitySetter.level);
    }

    [Theory]
    [InlineData(50, 2048, 8, 8, -1)]
    [InlineData(30, 256, 2, 4, 5)]
    [InlineData(36, 1024, 8, 6, 2)]
    public void The_guess_adds_one_for_each_weakness(int shader, int memory, int targets, int processors, int level)
    {
        using var game = new TestGame(adjust: setup => setup with
        {
            Device = new Device { ShaderLevel = shader, GraphicsMemoryMegabytes = memory, RenderTargetCount = targets, ProcessorCount = processors },
        });
        game.Step();

        // The guess starts at -1, as the strongest device shows. The weakest reaches 5, which
        // takes six points from four figures, so some figures can count more than once.
        Assert.Equal(level, QualitySetter.level);
    }

    [Fact]
    public void A_new_fade_cancels_the_running_one_and_touches_are_masked_from_the_call_to_the_end()
    {
        // The real start window fades out on its own after a while; a probe in its place keeps the fades under test alone.
        using var game = new TestGame(WithStartWindow);
        GameMain main = game.Main;
        Graphic overlay = main.cameraBlack!.targets[0];
        int outFinished = 0, inFinished = 0;

        main.PlaySceneFadeOutAnim(() => outFinished++, duration: 1, delay: 0.5f);
        // Touches are blocked from the call on, even though the overlay stays fully transparent
        // during the delay.
        Assert.True(overlay.CatchesTouches);
        game.Run(0.25f);
        Assert.Equal(0, overlay.Alpha);
        // One second after the call, less the 0.5 s delay, the 1 s fade is half done, so alpha is
        // near 0.5.
        game.Run(0.75f);
        Assert.InRange(overlay.Alpha, 0.45f, 0.55f);

        // The running fade has 0.5 s left. The test runs on for 2.4 s, so its callback would be
        // counted if it had not been cancelled.
        main.PlaySceneFadeInAnim(() => inFinished++, duration: 0.5f);
        // At 0.4 s of 0.5 s the new fade is still running, so the mask must still be up.
        game.Run(0.4f);
        Assert.True(overlay.CatchesTouches);
        game.Run(2);

        Assert.Equal((0, 1), (outFinished, inFinished));
        Assert.False(overlay.CatchesTouches);
        Assert.Equal(0, overlay.Alpha);
    }
}
