/*
 * Puts one of three ads over the power window, presses the back key and checks that the ad goes
 * while the window and the power stay as they were. Show opens the ad, and AdOnScreen tells
 * whether one of the three views is alive in the scene. The waits call Flushed first, so that the
 * ad client is flushed before its state is read.
 */
using Tidesong.Engine.Audio;
using Tidesong.Engine.Input;
using Tidesong.Engine.Scenes;
using Tidesong.Game.Progression.Economy;
using Tidesong.Game.Services.Ads;
using Tidesong.Game.Services.Local;
using Tidesong.Harness;
using Tidesong.Tests.Game.Progression.Home;

namespace Tidesong.Tests.Game.Services.Local;

/// <summary>On a phone the ad on screen takes the back key, so the window under it stays as it was.</summary>
public sealed class AdBackKeyTests
{
    [Theory]
    [InlineData("video")]
    [InlineData("interstitial")]
    [InlineData("test screen")]
    public void While_an_ad_covers_the_power_window_the_back_key_closes_the_ad_alone_and_earns_nothing(string ad)
    {
        using TestGame game = HomeGame.AtLevel(2);
        game.Player.CostCurrency(CurrencyType.POWER, 3, broadcast: true);
        game.UI.Open("BuyPowerUI");
        game.Run(1);
        int power = game.Player.Power;
        game.RunUntil(() => Flushed() && AdsMgr.singleton.checkRewardedVideoAdIsReady() && AdsMgr.singleton.checkInterstitialAdIsReady(), 10);
        Show(game, ad);
        game.RunUntil(() => Flushed() && AdOnScreen(game), 5);

        game.PressKey(Key.Back);
        game.RunUntil(() => Flushed() && !AdOnScreen(game), 1);
        game.RunUntil(() => Flushed() && !AudioSystem.Current.Paused, 2);
        // Runs on for a full video length after the ad has gone, so a reward that arrives late
        // would still change the power compared below.
        game.Run(RewardedVideoView.Duration);

        Assert.True(game.IsOpen("BuyPowerUI"), "the window under the ad is still open");
        Assert.Equal(power, game.Player.Power);
    }

    private static void Show(TestGame game, string ad)
    {
        switch (ad)
        {
            case "video":
                game.Click("AdBtn");
                break;
            case "interstitial":
                AdsMgr.singleton.ShowInterstitialAd();
                break;
            default:
                TarvixSDKTest.Initialize("test-app", "test-interstitial", "test-video", "test-banner", "test-native");
                TarvixSDKTest.Instance!.OpenAdmobTestUI();
                break;
        }
    }

    /// <summary>
    /// Each pattern rejects null as well as a view that is found but no longer alive, so an ad
    /// being torn down does not count.
    /// </summary>
    private static bool AdOnScreen(TestGame game) =>
        game.World.Scene.Find<RewardedVideoView>() is { IsAlive: true } || game.World.Scene.Find<AdPanelView>() is { IsAlive: true }
        || game.World.Scene.Find<AdTestScreenView>() is { IsAlive: true };

    /// <summary>
    /// Returns true in all cases so that it can lead an &amp;&amp; chain: it is there for its side
    /// effect, repeated at each poll. Without an ad client it does nothing.
    /// </summary>
    private static bool Flushed()
    {
        LocalServices.Ads?.Flush();
        return true;
    }
}
