/*
 * Drives the ad bridge as a finger on the test screen would. The world starts without ads, which
 * leaves starting them to the test's own presses. The order matters: start, request, wait out the
 * load, check, show, wait out the video. The screen's Told list then holds what came back, and the
 * report rows hold what was written about it.
 */
using System.Numerics;
using Tidesong.Game.Services.Ads;
using Tidesong.Game.Services.Local;

namespace Tidesong.Tests.Game.Services.Ads;

/// <summary>Driving the ad bridge by hand from the harness's test screen.</summary>
public sealed class TarvixSDKTestTests : IDisposable
{
    private readonly ServicesWorld game = new(startAds: false);

    public void Dispose() => game.Dispose();

    private static AdTestScreenView Screen => LocalAdPresenter.Instance.TestScreen!;

    [Fact]
    public void The_test_screen_starts_the_bridge_loads_and_shows_a_video_and_hears_how_it_went()
    {
        TarvixSDKTest.Initialize("test-app", "test-interstitial", "test-video", "test-banner", "test-native");
        TarvixSDKTest.Instance!.OpenAdmobTestUI();
        Assert.Equal(new AdTestIds("test-app", "test-interstitial", "test-video", "test-native"), Screen.Ids);

        Press("InitAdmobSDK");
        Assert.Equal("test-app", game.Ads.AppId);
        Press("RequestRewardVideoAd");
        game.Run(LocalAdClient.LoadSeconds + 0.1f);
        Press("checkRewardedVideoAdIsReady");
        Press("ShowRewardVideoAd");
        game.Run(RewardedVideoView.Duration + 0.1f);

        // The check button is pressed once, so the second readiness line, False, comes out of the
        // show that follows it.
        Assert.Equal(
            ["onVideoAdLoading", "onVideoAdLoaded", "IsRewardedVideoReady True", "IsRewardedVideoReady False", "onRewardedVideoClose"],
            Screen.Told);
        var shown = game.Rows(KVRAdmobManager.DefaultAdsTableName).First(row => ServicesWorld.Value(row, "action") == "102");
        Assert.Equal(["2", "3", "1", "2"], new[] { "scene1", "cid", "completion", "retry_show" }.Select(column => ServicesWorld.Value(shown, column)));
    }

    private void Press(string command)
    {
        // Buttons are found by their place in Commands, so both must keep the same order; an
        // unknown command gives index -1 and throws. Down and up fall in separate frames.
        Vector2 button = Screen.buttons[Array.IndexOf(AdTestScreenView.Commands, command)].ScreenRect.Center;
        game.Test.World.Input.FingerDown(0, button);
        game.Frame();
        game.Test.World.Input.FingerUp(0, button);
        game.Frame(2);
    }
}
