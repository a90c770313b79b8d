/*
 * Follows a rewarded video from the request to the outcome that the asking screen hears, using the
 * local ad client. LoadVideo lets a load finish, Show asks for the video and records each outcome
 * in two parallel lists, and the tests then run the game past the video's end. Besides the
 * outcomes they check the paused sound, the count of watched videos and the loads sent.
 */
using Tidesong.Engine.Audio;
using Tidesong.Engine.Platform;
using Tidesong.Game.Services.Ads;
using Tidesong.Game.Services.Local;
using Tidesong.Harness;

namespace Tidesong.Tests.Game.Services.Ads;

/// <summary>What a screen hears when it asks for a rewarded video, played through the local ad network.</summary>
public sealed class AdsMgrTests : IDisposable
{
    /// <summary>
    /// The margin of 0.1 seconds carries a run just past the end of the video.
    /// </summary>
    private const float RewardedVideoViewSeconds = RewardedVideoView.Duration + 0.1f;

    private ServicesWorld? world;
    private readonly List<AdsState> heard = [];
    /// <summary>
    /// Holds the count of watched videos at the moment of each callback, with one entry for each
    /// entry in heard.
    /// </summary>
    private readonly List<int> watchedWhenHeard = [];

    /// <summary>
    /// Starts the ads by default, and is built at the first read, so an offline world must be
    /// assigned before that.
    /// </summary>
    private ServicesWorld game => world ??= new ServicesWorld();

    public void Dispose() => world?.Dispose();

    [Fact]
    public void Watching_a_video_through_opens_it_then_rewards_it_and_counts_it_after_the_screen_has_heard()
    {
        LoadVideo();
        int before = game.WatchedVideos;

        Show();
        // Showing pauses the sound at once, but the screen hears of the opening only in a later
        // frame.
        Assert.Empty(heard);
        Assert.True(AudioSystem.Current.Paused);
        game.Frame(2);
        Assert.Equal([AdsState.Open], heard);

        game.Run(RewardedVideoViewSeconds);

        Assert.Equal([AdsState.Open, AdsState.Rewarded], heard);
        // Both callbacks still saw the old count, so the count rises only after the screen has
        // been told of the reward.
        Assert.Equal([before, before], watchedWhenHeard);
        Assert.Equal(before + 1, game.WatchedVideos);
        Assert.False(AudioSystem.Current.Paused);
    }

    [Fact]
    public void Closing_a_video_early_earns_nothing_and_is_told_half_a_second_after_the_close()
    {
        LoadVideo();
        Show();
        game.Frame(2);

        LocalAdPresenter.Instance.Video!.Close();
        // Two frames after the close the result is still open, since a reward may yet arrive.
        // Until it is settled the screen hears nothing and the sound stays paused.
        game.Frame(2);
        Assert.Equal([AdsState.Open], heard);
        Assert.True(AudioSystem.Current.Paused);

        game.Run(0.5f);

        Assert.Equal([AdsState.Open, AdsState.Close], heard);
        // The count goes up although nothing was earned: it follows videos that were closed, not
        // rewards.
        Assert.Equal(1, game.WatchedVideos);
        Assert.False(AudioSystem.Current.Paused);
    }

    /// <summary>
    /// The wait after a close is half a second, so a reward at 0.2 is still accepted, while one at
    /// 1 comes after Close has been told and changes nothing.
    /// </summary>
    [Theory]
    [InlineData(0.2f, AdsState.Rewarded)]
    [InlineData(1f, AdsState.Close)]
    public void A_reward_that_comes_after_the_close_counts_only_within_half_a_second(float rewardAfterClose, AdsState outcome)
    {
        game.Ads.Script.RewardAfterClose = rewardAfterClose;
        LoadVideo();
        Show();

        // Two more seconds cover both the wait and the later of the two rewards, so a wrong second
        // outcome would show up in the list.
        game.Run(RewardedVideoViewSeconds + 2);

        Assert.Equal([AdsState.Open, outcome], heard);
        Assert.Equal(1, game.WatchedVideos);
    }

    [Fact]
    public void A_screen_callback_that_throws_is_reported_and_the_sound_the_count_the_close_row_and_the_next_load_still_follow()
    {
        LoadVideo();
        int loads = game.Ads.Requests.Count;
        AdsMgr.singleton.ShowRewardVideoAD(AdsSceneIds.getPower, args => throw new InvalidOperationException($"screen broke at {args.adsState}"));

        var faults = new List<Exception>();
        // Faults are collected frame by frame, so an exception in one frame does not stop the
        // frames after it from running.
        for (int frame = 0; frame < RewardedVideoViewSeconds / TestWorld.FrameSeconds; frame++)
        {
            faults.AddRange(game.Test.CatchFaults(() => game.Frame()));
        }

        Assert.Equal(["screen broke at Open", "screen broke at Rewarded"], faults.Select(fault => fault.Message));
        Assert.False(AudioSystem.Current.Paused);
        Assert.Equal(1, game.WatchedVideos);
        Assert.Contains(7, game.AdActions(5));
        // Exactly one new load must go out after the video, even though both callbacks threw.
        Assert.Equal(loads + 1, game.Ads.Requests.Count);
    }

    [Fact]
    public void With_no_video_ready_the_screen_hears_not_loaded_before_the_call_returns_and_the_sound_plays_on()
    {
        // With no network the load cannot succeed, so no video is ready however long the game
        // runs.
        world = new ServicesWorld(adjust: setup => setup with { Device = new Device { IsInternetReachable = false } });
        game.Frame(10);
        Assert.False(AdsMgr.singleton.checkRewardedVideoAdIsReady());

        Show();

        // No frame has run since Show, so the answer came during the call itself. The run below
        // checks that no second one follows.
        Assert.Equal([AdsState.NotLoaded], heard);
        Assert.False(AudioSystem.Current.Paused);
        game.Run(1);
        Assert.Equal([AdsState.NotLoaded], heard);
        Assert.Equal(0, game.WatchedVideos);
    }

    [Fact]
    public void A_second_show_takes_the_outcomes_from_the_first_screen()
    {
        var first = new List<AdsState>();
        LoadVideo();
        AdsMgr.singleton.ShowRewardVideoAD(AdsSceneIds.getPower, args => first.Add(args.adsState));
        game.Run(RewardedVideoViewSeconds);
        // The first video is used up, so the one loaded since its close must be ready before the
        // second show.
        LoadVideo();

        Show();
        game.Run(RewardedVideoViewSeconds);

        // The first list stays at two entries, so the second video's outcomes went to the new
        // callback alone.
        Assert.Equal([AdsState.Open, AdsState.Rewarded], first);
        Assert.Equal([AdsState.Open, AdsState.Rewarded], heard);
    }

    [Fact]
    public void Registering_twice_hears_each_event_once()
    {
        LoadVideo();
        AdsMgr.singleton.RegisterAdEvents();
        AdsMgr.singleton.RegisterAdEvents();

        Show();
        game.Run(RewardedVideoViewSeconds);

        Assert.Equal([AdsState.Open, AdsState.Rewarded], heard);
        // A doubled subscription would also show here, as a count of 2.
        Assert.Equal(1, game.WatchedVideos);
    }

    [Fact]
    public void Asking_for_a_video_while_one_is_ready_sends_no_load()
    {
        LoadVideo();
        int loads = game.Ads.Requests.Count;

        AdsMgr.singleton.RequestRewardVideoAd(AdsSettings.reward_id);
        game.Frame(2);

        Assert.Equal(loads, game.Ads.Requests.Count);
    }

    /// <summary>
    /// Sends no request itself: it relies on the load sent when the ads started or when the last
    /// video closed, and fails at once if that has not finished.
    /// </summary>
    private void LoadVideo()
    {
        game.Run(LocalAdClient.LoadSeconds + 0.1f);
        Assert.True(AdsMgr.singleton.checkRewardedVideoAdIsReady());
    }

    private void Show() => AdsMgr.singleton.ShowRewardVideoAD(AdsSceneIds.relive, args =>
    {
        heard.Add(args.adsState);
        watchedWhenHeard.Add(game.WatchedVideos);
    });
}
