/*
 * Feeds the local services sound, broken and partly broken settings and checks what the game then
 * sees. A file that is not one sound object gives way to the defaults as a whole, while a bad
 * value inside a sound file costs only itself; both raise a single fault on one line. For the bad
 * values, one entry of SoundFile is spoiled, the services are installed, and each entry of Sound
 * is compared with its given value or its Fallback. The other tests cover ad ids, a disk that
 * refuses appends, and the threads of ad events.
 */
using System.Text.Json.Nodes;
using Tidesong.Engine;
using Tidesong.Engine.Platform;
using Tidesong.Game.Services.Ads;
using Tidesong.Game.Services.Local;
using Tidesong.Game.Services.RemoteConfig;
using Tidesong.Game.Services.Sdk;
using Tidesong.Harness;

namespace Tidesong.Tests.Game.Services.Local;

public sealed class LocalServicesTests
{
    // Every section holds a value to spoil and one that must come through it.
    private const string SoundFile = """
        {
          "ads": {"appid": "my-app", "reward_id": "my-video", "interstitial_id": "my-break"},
          "config": {"AF_APPID": "my-attribution", "UMENG_APPKEY": "my-stats"},
          "remote": {"SettleBtn": 1, "Greeting": "hello"}
        }
        """;

    /// <summary>
    /// Lists the entries of SoundFile one by one, so the two must change together. The remote
    /// number is 1L because a boxed int 1 does not equal the boxed long that GetValue returns.
    /// </summary>
    private static readonly (string Section, string Key, object Value)[] Sound =
    [
        ("ads", "appid", "my-app"), ("ads", "reward_id", "my-video"), ("ads", "interstitial_id", "my-break"),
        ("config", "AF_APPID", "my-attribution"), ("config", "UMENG_APPKEY", "my-stats"),
        ("remote", "SettleBtn", 1L), ("remote", "Greeting", "hello"),
    ];

    /// <summary>
    /// The array and null are valid JSON but not objects, and the last row is an object that names
    /// appid twice.
    /// </summary>
    [Theory]
    [InlineData("not json")]
    [InlineData("[1, 2]")]
    [InlineData("null")]
    [InlineData("""{"ads": {"appid": "one", "appid": "two"}}""")]
    public void A_services_file_that_is_not_one_sound_object_is_reported_once_and_the_defaults_are_used(string content)
    {
        using var test = new TestWorld();
        File.WriteAllText(Path.Combine(test.DataFolder, ServicesFile.FileName), content);
        ServicesFile? settings = null;

        var faults = test.CatchFaults(() => settings = ServicesFile.Read(test.World.Setup.Disk, test.DataFolder));

        // An exception that has been thrown prints its stack trace on further lines, so the
        // newline check also shows that this fault carries none.
        string line = Assert.IsType<InvalidDataException>(Assert.Single(faults)).ToString();
        Assert.DoesNotContain('\n', line);
        Assert.Contains(ServicesFile.FileName, line);
        Assert.Same(ServicesFile.Defaults, settings);
    }

    /// <summary>
    /// The rows cover wrong types, nulls, a number beyond the range of a double (1e400) and blank
    /// strings. A null key spoils the whole section instead of one value.
    /// </summary>
    [Theory]
    [InlineData("remote", "SettleBtn", """{"on": 1}""")]
    [InlineData("remote", "SettleBtn", "null")]
    [InlineData("remote", "Greeting", """["hello"]""")]
    [InlineData("remote", "SettleBtn", "1e400")]
    [InlineData("ads", "appid", "7")]
    [InlineData("ads", "reward_id", "null")]
    [InlineData("ads", "interstitial_id", "{}")]
    [InlineData("config", "AF_APPID", "true")]
    [InlineData("config", "UMENG_APPKEY", "null")]
    [InlineData("ads", "appid", "\"\"")]
    [InlineData("ads", "reward_id", "\"   \"")]
    [InlineData("ads", "interstitial_id", "\"\\t\"")]
    [InlineData("config", null, "[]")]
    [InlineData("ads", null, "\"my-app\"")]
    public async Task A_bad_value_in_the_services_file_costs_only_itself_and_the_fault_log_names_it(string section, string? key, string bad)
    {
        using var test = new TestWorld();
        JsonObject file = JsonNode.Parse(SoundFile)!.AsObject();
        if (key is null)
        {
            file[section] = JsonNode.Parse(bad);
        }
        else
        {
            file[section]![key] = JsonNode.Parse(bad);
        }

        File.WriteAllText(Path.Combine(test.DataFolder, ServicesFile.FileName), file.ToJsonString());

        var faults = test.CatchFaults(() => LocalServices.Install(test.World));

        // As errors.log writes it.
        string line = Assert.IsType<InvalidDataException>(Assert.Single(faults)).ToString();
        Assert.DoesNotContain('\n', line);
        Assert.All([ServicesFile.FileName, $"\"{section}\"", $"\"{key ?? section}\""], name => Assert.Contains(name, line));
        var remote = RemoteConfigClient.Current!;
        // Remote values are fetched and then activated before GetValue reads them below.
        await remote.FetchAsync(TimeSpan.Zero);
        remote.Activate();
        Assert.All(Sound, given =>
        {
            // A null key marks each entry of the section as spoiled, so config given as [] must
            // lose both its keys. With appid set to 7, only appid falls back and reward_id must
            // still be "my-video".
            bool spoiled = given.Section == section && (key is null || given.Key == key);
            object? seen = given.Section switch
            {
                "ads" => given.Key switch { "appid" => AdsSettings.appid, "reward_id" => AdsSettings.reward_id, _ => AdsSettings.interstitial_id },
                "config" => KVRMainCfgUtils.getStringObject(given.Key),
                _ => remote.GetValue(given.Key),
            };
            Assert.Equal(spoiled ? Fallback(given.Section, given.Key) : given.Value, seen);
        });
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
        // Each append throws here, so no report row can be kept. The video must still open and
        // reward, and the failure must show up in the log under the report file's name.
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
        // The starting values make both checks fail if a handler never runs: raisedOn begins as
        // the main thread and heardOn as 0.
        int raisedOn = main;
        int heardOn = 0;
        game.Ads.RewardedVideo.OnAdLoaded += (_, _) => raisedOn = Environment.CurrentManagedThreadId;
        game.Bridge.KVRAdmobRewardVideoOnAdLoaded += (_, _) => heardOn = Environment.CurrentManagedThreadId;

        game.Run(LocalAdClient.LoadSeconds + 0.1f);

        Assert.NotEqual(main, raisedOn);
        Assert.Equal(main, heardOn);
    }

    /// <summary>
    /// Gives the value expected in place of a spoiled one. The two named ads arms must stand before
    /// the general one, which is left with interstitial_id. A config key without a default gives an
    /// empty string, and a remote value has no default, so it gives null.
    /// </summary>
    private static object? Fallback(string section, string key) => (section, key) switch
    {
        ("ads", "appid") => AdsSettings.DefaultAppId,
        ("ads", "reward_id") => AdsSettings.DefaultRewardId,
        ("ads", _) => AdsSettings.DefaultInterstitialId,
        ("config", _) => ServicesFile.DefaultConfig.GetValueOrDefault(key, ""),
        _ => null,
    };

    /// <summary>
    /// Overrides Append alone, so reading the services file still works as on a plain Disk.
    /// </summary>
    private sealed class FullDisk : Disk
    {
        public override long Append(string path, string text) => throw new IOException("No space left on device");
    }
}
