/*
 * Tries the services inside a whole TestGame, where the game's own start-up brings up ads, remote
 * values and reports. The tests step frames until a state is reached, restart the game to see what
 * carries over, and read the report log from the data folder.
 */
using Tidesong.Engine.Audio;
using Tidesong.Engine.Platform;
using Tidesong.Game.Progression;
using Tidesong.Game.Progression.Economy;
using Tidesong.Game.Screens.Common;
using Tidesong.Game.Services.Ads;
using Tidesong.Game.Services.Local;
using Tidesong.Game.Services.RemoteConfig;
using Tidesong.Harness;

namespace Tidesong.Tests.Game.Services;

/// <summary>The services as the real game starts them.</summary>
public sealed class BootedServicesTests
{
    [Fact]
    public void A_started_game_keeps_a_video_ready_and_rewards_it_again_after_a_restart()
    {
        using var game = new TestGame();
        for (int start = 0; start < 2; start++)
        {
            var heard = new List<AdsState>();
            RunUntilReady(game);

            AdsMgr.singleton.ShowRewardVideoAD(AdsSceneIds.relive, args => heard.Add(args.adsState));
            // Close ends the wait too, so a video that ends without a reward fails at the exact
            // comparison below and not by running out of time.
            game.RunUntil(() => heard.Contains(AdsState.Rewarded) || heard.Contains(AdsState.Close), what: "the end of the video");

            Assert.Equal([AdsState.Open, AdsState.Rewarded], heard);
            Assert.False(AudioSystem.Current.Paused);
            game.RunUntil(() => CloudMgr.singleton.isLoaded, what: "the remote values");
            if (start == 0)
            {
                game.Restart();
            }
        }

        Assert.Contains(File.ReadLines(Path.Combine(game.DataFolder, LogFiles.ReportsName)), line => line.StartsWith("tarvixsdk_ads\t"));
    }

    [Fact]
    public void Without_a_video_to_show_the_player_is_told_so_once()
    {
        using var game = new TestGame(
            game => game.AddWindow<MessageTipsUI>("MessageTipsUI"),
            setup => setup with { Device = new Device { IsInternetReachable = false } });
        // With the internet unreachable, two seconds of running leave no video loaded. No frame
        // passes between the show and the checks, so NotLoaded and the message must come within
        // the call itself.
        game.Run(2);
        var heard = new List<AdsState>();

        AdsMgr.singleton.ShowRewardVideoAD(AdsSceneIds.getPower, args => heard.Add(args.adsState));

        Assert.Equal([AdsState.NotLoaded], heard);
        Assert.True(game.IsOpen("MessageTipsUI"));
    }

    [Fact]
    public void Power_that_grew_while_the_game_was_closed_is_reported_at_the_next_start()
    {
        using var game = new TestGame();
        game.Step();
        // Power is set to 0, its regrowth time to now, and both are saved. The two hours added
        // during the restart are then growth that the next start has to find and report.
        PlayerDataMgr.singleton.SetCurrency(CurrencyType.POWER, 0, false);
        PlayerDataMgr.singleton.SetCurrencyRegTime(CurrencyType.POWER, Clock.Now);
        PlayerDataMgr.singleton.NotifySaveData();

        game.Restart(() => game.Time.Advance(TimeSpan.FromHours(2)));
        game.Step();

        Assert.Contains(
            File.ReadLines(Path.Combine(game.DataFolder, LogFiles.ReportsName)),
            line => line.StartsWith("corvane_games_propproduce	") && line.Contains("&scene=5&"));
    }

    private static void RunUntilReady(TestGame game)
    {
        // Readiness is polled before each step, and the limit keeps a video that never loads from
        // hanging the test: 600 frames at 60 a second are the ten seconds of the message.
        for (int frame = 0; !AdsMgr.singleton.checkRewardedVideoAdIsReady(); frame++)
        {
            Assert.True(frame < 600, "No video was loaded in ten seconds.");
            LocalServices.Ads!.Flush();
            game.Step();
        }
    }
}
