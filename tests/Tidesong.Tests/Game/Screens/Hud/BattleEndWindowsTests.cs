/*
 * Covers how a battle ends, by death through the revive window or by victory through the end
 * window, and which scene follows. Dead brings a battle to the open revive window, and the cases
 * then let the countdown run out, watch or close a video, or give up. Waits on the ad service go
 * through Flushed, which pumps its pending callbacks each time a condition is evaluated. Victory
 * cases let a robot clear the level and then count frames up to the settlement. The ad script is
 * changed in the before callback, ahead of the battle.
 */
using Tidesong.Game.Battle.Run;
using Tidesong.Game.Core.App;
using Tidesong.Game.Core.UI;
using Tidesong.Game.Screens.Hud;
using Tidesong.Game.Services.Ads;
using Tidesong.Game.Services.Local;
using Tidesong.Harness;

namespace Tidesong.Tests.Game.Screens.Hud;

/// <summary>The windows that end a run: the revive offer after a death, and the end of a won battle.</summary>
public sealed class BattleEndWindowsTests
{
    [Fact]
    public void A_death_offers_a_revive_with_the_share_left_to_play_and_the_countdown_running_out_loses_the_battle()
    {
        using var game = Dead(level: 2);
        var relive = game.Game.UI.FindUIObject<BattleReliveUI>("BattleReliveUI")!;
        // The cast drops the fraction before subtracting, so a progress of 0.258 gives 25 played
        // and 75 left.
        int left = 100 - (int)(game.Run.Progress * 100);
        // Keeps the case meaningful: 0 or 100 would mean the death came at the very end or before
        // any progress.
        Assert.InRange(left, 1, 99);
        Assert.Equal(LanguageMgr.GetText("reliveui_progress", left), relive.progressTxt!.Value);

        // After five seconds the slider stands at half, so the whole countdown is ten. The next
        // run stops at 9.9 seconds with the window still open, and the settlement must follow
        // within two more.
        game.Game.Run(5);
        Assert.Equal(0.5f, relive.timeSlider!.Value, 1);
        Assert.True(game.IsOpen("BattleReliveUI"));
        game.Game.Run(4.9f);
        Assert.True(game.IsOpen("BattleReliveUI"));

        game.Game.RunUntilOpen("SettlementUI_A", limitSeconds: 2);
        Assert.False(((BattleSettlementScene)game.Game.Scenes.curScene!).IsFinish);
        Assert.False(game.IsOpen("BattleUI") || game.IsOpen("BattleScoreUI"), "the battle's windows went with it");
    }

    [Fact]
    public void A_video_closed_before_its_reward_revives_nothing_and_stops_the_countdown_for_good_and_the_next_one_revives()
    {
        using var game = Dead(level: 2);
        int revives = game.Player.reliveCount;
        game.RunUntil(() => Flushed() && AdsMgr.singleton.checkRewardedVideoAdIsReady(), 10);

        game.Game.Click("ReliveBtn");
        game.RunUntil(() => Flushed() && LocalAdPresenter.Instance.Video is { }, 5);
        LocalAdPresenter.Instance.Video!.Close();
        game.RunUntil(() => Flushed() && LocalAdPresenter.Instance.Video is null, 5);
        // Twelve seconds outlast the ten-second countdown, so a countdown that resumed after the
        // closed video would have lost the battle by now.
        game.Game.Run(12);

        Assert.True(game.IsOpen("BattleReliveUI"), "no reward, no revive, and no countdown to give up on");
        Assert.Equal((BattleState.Die, revives), (game.State, game.Player.reliveCount));

        game.ReviveByVideo();
        game.RunUntilState(BattleState.ReStart, 1);
        Assert.Equal((1, revives + 1), (game.Battle.reliveCounter, game.Player.reliveCount));
    }

    // The network hands a watched video's reward over only some time after the close; the relive window is back
    // meanwhile, and the player may press on it before the reward arrives.
    [Theory]
    [InlineData("ReliveBtn")]
    [InlineData("GiveUpBtn")]
    public void A_reward_that_arrives_after_the_player_pressed_again_revives_once_or_not_at_all_once_given_up(string pressed)
    {
        // The reward is held back for 0.3 seconds after the video closes, which leaves room for a
        // press on the reopened window before it arrives.
        using var game = Dead(level: 2, before: _ => LocalServices.Ads!.Script.RewardAfterClose = 0.3f);
        int revives = game.Player.reliveCount;
        game.RunUntil(() => Flushed() && AdsMgr.singleton.checkRewardedVideoAdIsReady(), 10);
        game.Game.Click("ReliveBtn");
        game.RunUntil(() => Flushed() && LocalAdPresenter.Instance.Video is { }, 5);
        game.RunUntil(() => Flushed() && LocalAdPresenter.Instance.Video is null, 10);
        game.RunUntil(() => Flushed() && AdsMgr.singleton.checkRewardedVideoAdIsReady(), 0.4f);

        game.Game.Click(pressed);
        // Long enough for a second video to play to its end if the press started one, so a second
        // revive would have time to show in the counters.
        game.Game.Run(RewardedVideoView.Duration + 2);
        Flushed();
        game.Step(2);

        if (pressed == "GiveUpBtn")
        {
            Assert.False(((BattleSettlementScene)game.Game.Scenes.curScene!).IsFinish);
            Assert.Equal(revives, game.Player.reliveCount);
            return;
        }

        Assert.Equal((BattleState.ReStart, 1, revives + 1), (game.State, game.Battle.reliveCounter, game.Player.reliveCount));
        Assert.False(game.IsOpen("BattleReliveUI"));
    }

    [Fact]
    public void With_no_video_to_show_the_revive_button_says_so_and_the_window_waits()
    {
        // Enough failing loads that no video becomes ready during the case. The window then has to
        // outlast twelve seconds, longer than its countdown, and still accept giving up.
        using var game = Dead(level: 2, before: _ => LocalServices.Ads!.Script.FailingLoads = 1000);

        game.Game.Click("ReliveBtn");
        game.Step();
        Assert.True(game.IsOpen("MessageTipsUI"), "the toast tells why");
        game.Game.Run(12);

        Assert.True(game.IsOpen("BattleReliveUI"));
        Assert.Equal(BattleState.Die, game.State);
        game.GiveUp();
        game.Game.RunUntilOpen("SettlementUI_A", limitSeconds: 3);
    }

    [Fact]
    public void A_won_battle_ends_in_the_settlement_as_won_half_a_second_after_its_end()
    {
        using var game = new BattleGame(level: 2);
        new RobotPlayer(game, RobotPlayer.Hands.Fingers).Clear();
        Assert.Equal(BattleState.End, game.State);
        Assert.True(game.IsOpen("BattleEndUI"));

        // Half a second is 30 frames: after 28 the battle scene is still current, and after 32 the
        // settlement has replaced it. The two-frame margin on either side absorbs rounding.
        game.Step(28);
        Assert.IsType<BattleScene>(game.Game.Scenes.curScene);
        game.Step(4);

        Assert.True(((BattleSettlementScene)game.Game.Scenes.curScene!).IsFinish);
        Assert.False(game.IsOpen("BattleEndUI"));
        game.Game.RunUntilOpen("SettlementUI_A", limitSeconds: 3);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_end_window_closed_by_quitting_or_by_leaving_the_battle_starts_no_settlement(bool quit)
    {
        using var game = new BattleGame(level: 2);
        new RobotPlayer(game, RobotPlayer.Hands.Fingers).Clear();
        SceneMgr scenes = game.Game.Scenes;

        if (quit)
        {
            // The restart closes the end window as well. The scene must stay a battle, and no log
            // entry may mention the window, which would point to its close handler having run on.
            game.Game.Restart();
            Assert.IsType<BattleScene>(scenes.curScene);
            Assert.DoesNotContain(game.Game.Logs, log => log.Message.Contains("BattleEndUI"));
        }
        else
        {
            scenes.CreateCity(false);
            // Sixty frames go well past the half-second delay, so a settlement still pending from
            // the end window would have replaced the city.
            game.Step(60);
            Assert.IsType<CityScene>(scenes.curScene);
        }
    }

    /// <summary>
    /// Returns true so that it can lead an &amp;&amp; condition: the callbacks are delivered first,
    /// and what follows reads the state after them.
    /// </summary>
    private static bool Flushed()
    {
        LocalServices.Ads!.Flush();
        return true;
    }

    /// <summary>
    /// Leaves the battle dead with the revive window open. Lives are set to 0 so that a miss kills;
    /// the robot then plays 120 frames to make some progress, and lifting all its fingers leaves
    /// the following notes to be missed. The caller disposes the returned game.
    /// </summary>
    private static BattleGame Dead(int level, Action<TestGame>? before = null)
    {
        var game = new BattleGame(level, before: before);
        game.Lives = 0;
        var robot = new RobotPlayer(game, RobotPlayer.Hands.Fingers);
        robot.PlayUntil(30, BattleState.Run);
        for (int frame = 0; frame < 120; frame++)
        {
            robot.Step();
        }

        robot.LiftAll();
        game.Game.RunUntilOpen("BattleReliveUI", limitSeconds: 10);
        return game;
    }
}
