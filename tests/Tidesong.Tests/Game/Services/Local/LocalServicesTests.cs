using Tidesong.Engine;
using Tidesong.Engine.Platform;
using Tidesong.Game.Services.Ads;
using Tidesong.Game.Services.Local;
using Tidesong.Harness;

namespace Tidesong.Tests.Game.Services.Local;

public sealed class LocalServicesTests
{
    [Theory]
    [InlineData("not json")]
    [InlineData("[1, 2]")]
    [InlineData("null")]
    [InlineData("""{"ads": {"appid": 7}}""")]
    [InlineData("""{"remote": {"SettleBtn": null}}""")]
    public void A_damaged_services_file_is_reported_once_and_the_defaults_are_used(string content)
    {
        using var test = new TestWorld();
        File.WriteAllText(Path.Combine(test.DataFolder, ServicesFile.FileName), content);
        ServicesFile? settings = null;

        var faults = test.CatchFaults(() => settings = ServicesFile.Read(test.World.Setup.Disk, test.DataFolder));

        Assert.IsType<InvalidDataException>(Assert.Single(faults));
        Assert.Same(ServicesFile.Defaults, settings);
    }

    [Fact]
    public void The_ad_settings_of_the_services_file_reach_the_ad_network()
    {
        using var game = new ServicesWorld("""{"ads": {"appid": "my-app", "reward_id": "my-video"}}""");

        Assert.Equal("my-app", game.Ads.AppId);
        Assert.Equal("my-video", AdsSettings.reward_id);
        Assert.Equal(AdsSettings.DefaultInterstitialId, AdsSettings.interstitial_id);
    }

    [Fact]
    public void Videos_play_on_when_the_report_logs_cannot_be_written()
    {
        using var game = new ServicesWorld(adjust: setup => setup with { Disk = new FullDisk() });
        var heard = new List<AdsState>();
        game.Run(LocalAdClient.LoadSeconds + 0.1f);

        AdsMgr.singleton.ShowRewardVideoAD(AdsSceneIds.getDiamond, args => heard.Add(args.adsState));
        game.Run(RewardedVideoView.Duration + 0.1f);

        Assert.Equal([AdsState.Open, AdsState.Rewarded], heard);
        Assert.Empty(game.Lines(LogFiles.ReportsName));
        Assert.Contains(game.Test.Logs, entry => entry.Message.Contains(LogFiles.ReportsName));
    }

    [Fact]
    public void The_local_network_raises_its_events_on_a_thread_of_its_own_and_the_bridge_hears_them_on_the_main_one()
    {
        using var game = new ServicesWorld();
        int main = Environment.CurrentManagedThreadId;
        int raisedOn = main;
        int heardOn = 0;
        game.Ads.RewardedVideo.OnAdLoaded += (_, _) => raisedOn = Environment.CurrentManagedThreadId;
        game.Bridge.KVRAdmobRewardVideoOnAdLoaded += (_, _) => heardOn = Environment.CurrentManagedThreadId;

        game.Run(LocalAdClient.LoadSeconds + 0.1f);

        Assert.NotEqual(main, raisedOn);
        Assert.Equal(main, heardOn);
    }

    private sealed class FullDisk : Disk
    {
        public override long Append(string path, string text) => throw new IOException("No space left on device");
    }
}
