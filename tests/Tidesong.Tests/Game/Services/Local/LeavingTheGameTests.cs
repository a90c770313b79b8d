/*
 * Counts which ad a switch away from the game is written against. The constructor waits out the
 * loading time, so the full-screen ads can be shown at once. LeaveAndComeBack pauses and resumes
 * the world, and Leavings counts the rows with action 2 for one scene number. The counts run over
 * the whole test, so a leaving that must not be written shows as an unchanged number.
 */
using Tidesong.Game.Services.Ads;
using Tidesong.Game.Services.Local;

namespace Tidesong.Tests.Game.Services.Local;

/// <summary>Switching away from the game counts as leaving it from the ad on screen, and from no other.</summary>
public sealed class LeavingTheGameTests : IDisposable
{
    private const int Interstitial = 1;
    private const int Rewarded = 5;
    private const int Banner = 6;
    private const int Left = 2;
    private const float Loading = LocalAdClient.LoadSeconds + 0.1f;

    private readonly ServicesWorld game = new();

    public LeavingTheGameTests() => game.Run(Loading);

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(Interstitial)]
    [InlineData(Rewarded)]
    public void Leaving_while_a_full_screen_ad_is_up_is_written_once_and_leaving_after_it_closed_is_not(int scene)
    {
        if (scene == Interstitial)
        {
            AdsMgr.singleton.ShowInterstitialAd();
        }
        else
        {
            AdsMgr.singleton.ShowRewardVideoAD(AdsSceneIds.getDiamond, null);
        }

        game.Frame(2);
        LeaveAndComeBack();
        Assert.Equal(1, Leavings(scene));

        CloseFullScreenAd();
        game.Run(1);
        LeaveAndComeBack();

        Assert.Equal(1, Leavings(scene));
    }

    [Fact]
    public void Once_an_interstitial_over_a_banner_closes_leaving_is_the_banners_again()
    {
        AdsMgr.singleton.RequestBannerAd("banner");
        game.Run(Loading);
        AdsMgr.singleton.ShowBannerAd();
        AdsMgr.singleton.ShowInterstitialAd();
        game.Frame(2);

        CloseFullScreenAd();
        game.Run(1);
        LeaveAndComeBack();

        // The game is left once, after the interstitial has closed over the banner, so the banner
        // gets 1 and the interstitial 0.
        Assert.Equal((1, 0), (Leavings(Banner), Leavings(Interstitial)));
    }

    private void LeaveAndComeBack()
    {
        // Pause and resume follow each other without a frame between; the two frames afterwards
        // let the row be written before it is counted.
        game.Test.World.SetPaused(true);
        game.Test.World.SetPaused(false);
        game.Frame(2);
    }

    // As the back key does: it closes the newest ad that covers the screen.
    private static void CloseFullScreenAd() => Assert.True(LocalAdPresenter.TakeBackKey(), "a full-screen ad was on screen");

    private int Leavings(int scene) => game.AdActions(scene).Count(action => action == Left);
}
