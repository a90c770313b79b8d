/*
 * Plays the local rewarded video from the player's side. The constructor loads a video, shows it
 * and steps two frames, so each test begins with it on screen. The tests then tap, wait, destroy
 * the view or load a scene, and compare the states heard: Open and Rewarded for a full run, Open
 * and Close for one cut short. Video reads the presenter's current view, which is null after
 * closing.
 */
using System.Numerics;
using Tidesong.Content.Services;
using Tidesong.Engine.Audio;
using Tidesong.Engine.Scenes;
using Tidesong.Engine.UI;
using Tidesong.Game.Services.Ads;
using Tidesong.Game.Services.Local;

namespace Tidesong.Tests.Game.Services.Local;

/// <summary>The player's side of the local rewarded video.</summary>
public sealed class RewardedVideoViewTests : IDisposable
{
    private readonly ServicesWorld game = new();
    private readonly List<AdsState> heard = [];

    public RewardedVideoViewTests()
    {
        game.Run(LocalAdClient.LoadSeconds + 0.1f);
        AdsMgr.singleton.ShowRewardVideoAD(AdsSceneIds.trySkin, args => heard.Add(args.adsState));
        game.Frame(2);
    }

    public void Dispose() => game.Dispose();

    private static RewardedVideoView Video => LocalAdPresenter.Instance.Video!;

    [Fact]
    public void The_countdown_runs_while_the_boat_sails_and_a_tap_beside_the_close_button_changes_nothing()
    {
        Assert.Equal("5", Video.countdownTxt!.Value);
        Vector2 start = Video.boat!.AnchoredPosition;
        Tap(new Vector2(360, 640));
        game.Run(2.2f);

        // About 2.2 of the five seconds have passed, and the 2.8 left are shown as 3.
        Assert.Equal("3", Video.countdownTxt!.Value);
        Assert.True(Video.boat!.AnchoredPosition.X > start.X);
        Assert.Equal([AdsState.Open], heard);
    }

    [Fact]
    public void While_the_video_plays_the_game_below_hears_no_tap()
    {
        int clicks = 0;
        var below = new Widget("Below");
        below.FillParent();
        below.Add(new Canvas());
        below.Add(new Image { CatchesTouches = true });
        below.Add<Button>().Clicked += () => clicks++;
        var middle = new Vector2(360, 300);

        // The same point is tapped during and after the video. The second tap counts, which proves
        // that the button works and that the first was held back by the video.
        Tap(middle);
        Assert.Equal(0, clicks);

        game.Run(RewardedVideoView.Duration);
        Tap(middle);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void Tapping_the_close_button_ends_the_video_without_a_reward()
    {
        game.Run(2);
        Tap(Video.closeBtn!.ScreenRect.Center);
        game.Run(1);

        Assert.Null(LocalAdPresenter.Instance.Video);
        Assert.Equal([AdsState.Open, AdsState.Close], heard);
        Assert.False(AudioSystem.Current.Paused);
    }

    [Fact]
    public void A_video_destroyed_by_anything_else_still_closes_and_the_sound_comes_back()
    {
        // Destroying the object goes round the view's own Close, yet the Close state must still be
        // heard and the sound must resume.
        Video.Owner.Destroy();
        game.Run(1);

        Assert.Equal([AdsState.Open, AdsState.Close], heard);
        Assert.False(AudioSystem.Current.Paused);
    }

    [Fact]
    public void The_video_plays_on_through_a_scene_load()
    {
        game.Test.World.Resources.AddTemplate("Scenes/Elsewhere", () => new SceneObject("Elsewhere"));
        game.Test.World.Scene.Load("Scenes/Elsewhere");
        game.Run(RewardedVideoView.Duration);

        Assert.Equal([AdsState.Open, AdsState.Rewarded], heard);
    }

    [Fact]
    public void The_gallery_picture_shows_the_video_mid_way()
    {
        // The constructor's video is closed and a frame stepped first, so that Video afterwards is
        // the one made for the picture.
        Video.Close();
        game.Frame();

        ServicesPictures.RewardedVideo(game.Test.World);

        Assert.Equal("3", Video.countdownTxt!.Value);
        Assert.Equal(RewardedVideoTemplate.SortingOrder, Video.Owner.Get<Canvas>()!.SortingOrder);
    }

    private void Tap(Vector2 position)
    {
        // The finger goes down and up in separate frames, so the input sees a press before its
        // release.
        game.Test.World.Input.FingerDown(0, position);
        game.Frame();
        game.Test.World.Input.FingerUp(0, position);
        game.Frame();
    }
}
