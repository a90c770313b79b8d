/*
 * Checks the rows that the ad bridge writes for rewarded videos, column by column. Each test that
 * needs the bridge starts it through StartBridge, moves the test clock or the device's network
 * into place, makes a request or a show, and reads the rows back through RewardedRows. The world
 * is created on first use without starting the ads, so the rows come from the test's own calls.
 */
using Tidesong.Engine;
using Tidesong.Engine.Platform;
using Tidesong.Game.Services.Ads;
using Tidesong.Game.Services.Local;

namespace Tidesong.Tests.Game.Services.Ads;

/// <summary>The ad-event rows as the phone's side receives them.</summary>
public sealed class AdEventRowTests : IDisposable
{
    /// <summary>
    /// The value of the scene column by which RewardedRows picks out the rewarded rows.
    /// </summary>
    private const int Rewarded = 5;

    private ServicesWorld? world;

    /// <summary>
    /// Built at the first read, so a test that needs a special device must assign world before it
    /// touches this property.
    /// </summary>
    private ServicesWorld game => world ??= new ServicesWorld(startAds: false);

    public void Dispose() => world?.Dispose();

    [Fact]
    public void A_load_that_succeeds_four_seconds_after_it_was_sent_writes_all_seventeen_columns_in_order()
    {
        StartBridge();
        long sent = Clock.UtcNow.ToUnixTimeSeconds();
        game.Bridge.RequestRewardedVideoAd("unit", false);
        // Advance moves the clock that the stamps are taken from, and Run then plays the frames in
        // which the load finishes. The row therefore shows sent + 4 as its time and 4 as the
        // seconds the load took.
        game.Test.Time.Advance(TimeSpan.FromSeconds(4));
        game.Run(LocalAdClient.LoadSeconds + 0.1f);

        var loaded = RewardedRows().Single(row => ServicesWorld.Value(row, "action") == "103");
        string stamp = (sent + 4).ToString();
        // Comparing whole sequences fixes the names, the number and the order of the columns, so a
        // moved column fails as surely as a wrong value.
        Assert.Equal(
            [
                ("uptime2", stamp), ("player_time", stamp), ("scene", "5"), ("action", "103"), ("ad_source", "0"),
                ("commercial", "1"), ("failure", "0"), ("remove_ads", "0"), ("reserve1", "4"), ("reserve2", "0"),
                ("reserve3", LocalAdClient.AdapterClassName), ("reserve4", "1.3.5"), ("scene1", "0"), ("cid", "0"),
                ("completion", "0"), ("retry_show", "0"), ("mediation_type", "1"),
            ],
            loaded);
    }

    [Fact]
    public void A_request_row_measures_the_seconds_since_the_previous_request()
    {
        StartBridge();
        game.Bridge.RequestRewardedVideoAd("", false);
        game.Test.Time.Advance(TimeSpan.FromSeconds(30));
        game.Bridge.RequestRewardedVideoAd("", false);

        // The first request has nothing before it and reports 0; the second comes 30 seconds later
        // and reports 30.
        Assert.Equal(["0", "30"], RewardedRows().Select(row => ServicesWorld.Value(row, "reserve1")));
    }

    [Theory]
    [InlineData(true, "1")]
    [InlineData(false, "2")]
    public void A_show_with_nothing_loaded_says_whether_a_load_is_running(bool loading, string code)
    {
        world = new ServicesWorld(startAds: false, adjust: setup => setup with { Device = new Device { IsInternetReachable = loading } });
        StartBridge();
        game.Bridge.RequestRewardedVideoAd("unit", false);
        // In the true case no time passes, so the load is still under way. In the false case the
        // device is offline, and ten load times leave room for the failed load and its retries to
        // end.
        game.Run(loading ? 0 : 10 * LocalAdClient.LoadSeconds);

        game.Bridge.ShowRewardedVideoAd(AdsSceneIds.relive, 0, 0, 0);

        var row = RewardedRows().Single(row => ServicesWorld.Value(row, "action") == "10");
        Assert.Equal(code, ServicesWorld.Value(row, "failure"));
        Assert.Equal(code, ServicesWorld.Value(row, "reserve2"));
        Assert.Equal(AdsSceneIds.relive.ToString(), ServicesWorld.Value(row, "scene1"));
    }

    [Theory]
    [InlineData(false, "2")]
    [InlineData(true, "4")]
    public void A_failed_load_says_whether_the_device_has_a_network(bool online, string code)
    {
        world = new ServicesWorld(startAds: false, adjust: setup => setup with { Device = new Device { IsInternetReachable = online } });
        // The script makes the load fail even with a network, so the code can only differ because
        // of the connection.
        game.Ads.Script.FailingLoads = 1;
        StartBridge();
        game.Bridge.RequestRewardedVideoAd("unit", false);
        game.Run(LocalAdClient.LoadSeconds + 0.1f);

        // The first failure is taken, because a retry may add another row of the same kind.
        var failed = RewardedRows().First(row => ServicesWorld.Value(row, "action") == "104");
        Assert.Equal(code, ServicesWorld.Value(failed, "failure"));
    }

    /// <summary>
    /// Names are compared whole: the first adapter gives 1, but the same name with a trailing space
    /// gives 0, as do an empty name and null.
    /// </summary>
    [Theory]
    [InlineData("com.google.ads.mediation.admob.AdMobAdapter", 1)]
    [InlineData("com.google.ads.mediation.ironsource.IronSourceRewardedAdapter", 4)]
    [InlineData("WMInterstitialCustomEvent", 10)]
    [InlineData("com.aiming.mdt.sdk.ad.videoad.adapter.AdmobVideoAdapter", 15)]
    [InlineData("com.google.ads.mediation.admob.AdMobAdapter ", 0)]
    [InlineData("", 0)]
    [InlineData(null, 0)]
    public void The_serving_adapter_gives_the_ad_source_by_its_exact_class_name(string? adapter, int source) =>
        Assert.Equal(source, KVRAdmobManager.AdSourceOf(adapter));

    /// <summary>
    /// Halves go to the even neighbour: 1.5 and 2.5 both become 2, and 3.5 becomes 4. Rounding
    /// halves upwards would turn 2.5 into 3 and fail here.
    /// </summary>
    [Theory]
    [InlineData(0.4, 0)]
    [InlineData(1.5, 2)]
    [InlineData(2.5, 2)]
    [InlineData(3.5, 4)]
    public void Time_stamps_round_to_the_nearest_second_and_halves_to_the_even_one(double past, long rounded)
    {
        var whole = new DateTimeOffset(2030, 6, 1, 12, 0, 0, TimeSpan.Zero);
        StartBridge();
        game.Test.Time.SetUtcNow(whole.AddSeconds(past));

        game.Bridge.RequestRewardedVideoAd("", false);

        var row = RewardedRows().Single();
        Assert.Equal((whole.ToUnixTimeSeconds() + rounded).ToString(), ServicesWorld.Value(row, "uptime2"));
    }

    /// <summary>
    /// Reading the property builds the world, which has to exist before the bridge is initialized.
    /// A test with its own world must have assigned it by then.
    /// </summary>
    private void StartBridge()
    {
        _ = game;
        KVRAdmobManager.Initialize(AdsSettings.appid, true);
    }

    private List<List<(string Column, string Value)>> RewardedRows() =>
        [.. game.Rows(KVRAdmobManager.DefaultAdsTableName).Where(row => ServicesWorld.Value(row, "scene") == Rewarded.ToString())];
}
