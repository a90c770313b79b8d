/*
 * Checks when the ad bridge sends a load to the client, when it holds one back, and which action
 * rows it writes meanwhile. Most tests use a world whose ads have started, so a first request has
 * already been sent; those that need a special script, consent or client start without ads and
 * initialize the bridge themselves. Time is played in units of Loading, and the rows are read back
 * as lists of action numbers. NetworksClient stands in for the client to record how often it is
 * started and what consent it passes on.
 */
using Tidesong.Engine;
using Tidesong.Engine.Platform;
using Tidesong.Game.Services.Ads;
using Tidesong.Game.Services.Ads.Client;
using Tidesong.Game.Services.Local;

namespace Tidesong.Tests.Game.Services.Ads;

/// <summary>When the bridge really sends a load, how it retries, and the rows it writes on the way.</summary>
public sealed class KVRAdmobManagerTests : IDisposable
{
    /// <summary>
    /// Rewarded and Banner are the scene numbers under which AdActions returns the rows of each
    /// kind of ad.
    /// </summary>
    private const int Rewarded = 5;
    private const int Banner = 6;
    /// <summary>
    /// One load time with a small margin, so that a load sent now has ended after the run.
    /// </summary>
    private const float Loading = LocalAdClient.LoadSeconds + 0.1f;

    private ServicesWorld? world;

    private ServicesWorld game => world ??= new ServicesWorld();

    public void Dispose() => world?.Dispose();

    [Fact]
    public void A_watched_video_writes_its_rows_in_order_and_a_new_one_is_loaded_at_its_close()
    {
        game.Run(Loading);
        // Rows from the start are counted first and cut off below, so the list covers just the
        // show, the close and the new load.
        int before = game.AdActions(Rewarded).Length;

        AdsMgr.singleton.ShowRewardVideoAD(AdsSceneIds.getLive, null);
        game.Run(RewardedVideoView.Duration + Loading);

        Assert.Equal([102, 3, 4, 7, 101, 8, 103], game.AdActions(Rewarded)[before..]);
        Assert.True(game.Bridge.IsRewardedVideoReady());
    }

    [Fact]
    public void Requests_while_a_video_plays_or_loads_send_nothing()
    {
        // This first read builds the world, and its start has already asked for a video; the
        // request below therefore meets a load in progress.
        Assert.Equal([101, 8], game.AdActions(Rewarded));
        game.Bridge.RequestRewardedVideoAd(AdsSettings.reward_id, false);
        game.Run(Loading);

        AdsMgr.singleton.ShowRewardVideoAD(AdsSceneIds.getPower, null);
        game.Frame(2);
        int loads = game.Ads.Requests.Count;
        game.Bridge.RequestRewardedVideoAd(AdsSettings.reward_id, false);

        // Each of the three requests writes 101. The first is followed by 8 for the load it sends,
        // the second by 106 because a load is running, the third by 105 because a video is
        // playing.
        Assert.Equal([101, 8, 101, 106, 103, 102, 3, 101, 105], game.AdActions(Rewarded));
        Assert.Equal(loads, game.Ads.Requests.Count);
    }

    [Fact]
    public void A_failing_load_is_retried_three_times_and_then_waits_for_the_next_request()
    {
        // The ads are held back so that the failing script is in place before the first load; Init
        // then starts them.
        world = new ServicesWorld(startAds: false);
        game.Ads.Script.FailingLoads = 100;
        new AdsMgr().Init();
        // After one load time the first load has failed and its retry is on the way, which is the
        // moment the next request has to hit.
        game.Run(Loading);

        // A request that finds the first retry loading neither sends a load nor starts the count again.
        game.Bridge.RequestRewardedVideoAd(AdsSettings.reward_id, false);
        Assert.Equal([101, 106], game.AdActions(Rewarded)[^2..]);

        game.Run(10 * Loading);
        int[] rows = game.AdActions(Rewarded);
        // Four loads are one first try and three retries. The request made in between added none,
        // and after the last failure nothing more is sent.
        Assert.Equal(4, rows.Count(action => action == 8));
        Assert.Equal(4, rows.Count(action => action == 104));

        game.Bridge.RequestRewardedVideoAd(AdsSettings.reward_id, false);
        game.Run(10 * Loading);
        // A request after the retries are used up starts a new round: one load and three retries
        // again, so 4 + 4 = 8.
        Assert.Equal(8, game.AdActions(Rewarded).Count(action => action == 8));
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void Without_consent_every_request_asks_for_ads_that_are_not_personalised(bool consent, bool nonPersonalised)
    {
        world = new ServicesWorld(startAds: false);
        KVRAdmobManager.Initialize(AdsSettings.appid, consent);
        game.Bridge.RequestRewardedVideoAd(AdsSettings.reward_id, false);
        game.Bridge.RequestInterstitialAd(AdsSettings.interstitial_id, false);

        Assert.Equal(2, game.Ads.Requests.Count);
        Assert.All(game.Ads.Requests, request =>
        {
            // With consent the npa entry must not be "1". A missing entry reads as null and counts
            // as that too.
            Assert.Equal(nonPersonalised, request.Extras.GetValueOrDefault("npa") == "1");
            Assert.Equal([""], request.TestDevices);
        });
    }

    [Fact]
    public void A_second_start_changes_only_the_consent_and_tells_no_network_again()
    {
        world = new ServicesWorld(startAds: false);
        var client = new NetworksClient(game.Ads);
        // The client is replaced before Initialize, because the bridge starts whichever client is
        // set at that moment.
        AdNetwork.Client = client;

        KVRAdmobManager.Initialize("app", true);
        KVRAdmobManager first = game.Bridge;
        KVRAdmobManager.Initialize("app", false);

        Assert.Same(first, game.Bridge);
        Assert.Equal(1, client.Starts);
        Assert.False(KVRAdmobManager.GetGDPRAgreedStaus());
        // Both entries come from the first start, with consent as 1. Had the second start told the
        // networks, two more would follow; the network without a setter leaves none.
        Assert.Equal(["UpdateConsentStatus 1 1.0.0", "SetUserConsent 1"], client.ConsentCalls);
    }

    [Fact]
    public void When_the_network_returns_a_missing_video_is_asked_for_again_and_a_loaded_one_is_left_alone()
    {
        world = new ServicesWorld(adjust: setup => setup with { Device = new Device { IsInternetReachable = false } });
        // Long enough for the first load and its retries to fail, so the load after SetOnline
        // comes from the network's return and not from a retry still pending.
        game.Run(10 * Loading);
        Assert.False(game.Bridge.IsRewardedVideoReady());

        game.SetOnline(true);
        game.Run(Loading);
        Assert.True(game.Bridge.IsRewardedVideoReady());

        int rows = game.AdActions(Rewarded).Length;
        // The message is sent by hand while a video is ready. The unchanged row count shows that
        // not even a request was made.
        game.Test.World.Bridge.Send(KVRAdmobManager.ObjectName, "onNetWorkAviable", "WIFI");
        game.Run(Loading);
        Assert.Equal(rows, game.AdActions(Rewarded).Length);
    }

    [Fact]
    public void Showing_a_banner_that_was_never_asked_for_writes_its_rows_and_asks_for_nothing()
    {
        int loads = game.Ads.Requests.Count;

        game.Bridge.ShowBannerView(3, 4, 1, 2);

        Assert.Equal([102, 10], game.AdActions(Banner));
        Assert.Equal(loads, game.Ads.Requests.Count);
    }

    /// <summary>The local client, with two networks whose consent classes are in the build and one without a setter.</summary>
    private sealed class NetworksClient(LocalAdClient local) : IAdClient
    {
        private readonly Dictionary<string, BridgeObject> classes = [];

        /// <summary>
        /// Handlers are passed straight to the local client, so nothing is stored here and removal
        /// works on the same list.
        /// </summary>
        public event EventHandler? MediationTestSuiteDismissed
        {
            add => local.MediationTestSuiteDismissed += value;
            remove => local.MediationTestSuiteDismissed -= value;
        }

        public int Starts { get; private set; }

        public List<string> ConsentCalls { get; } = [];

        public IRewardedVideoAd RewardedVideo => local.RewardedVideo;

        /// <summary>
        /// Counts the start without passing it on to the local client.
        /// </summary>
        public void Initialize(string appId) => Starts++;

        public IInterstitialAd CreateInterstitial(string adUnitId) => local.CreateInterstitial(adUnitId);

        public IBannerAd CreateBanner(string adUnitId, AdSize size, int position) => local.CreateBanner(adUnitId, size, position);

        public void OpenMediationTestSuite(string appId) => local.OpenMediationTestSuite(appId);

        /// <summary>
        /// Returns one object per known name, so a setter recorded on it is there at the next
        /// lookup. An unknown name gives null and is not remembered.
        /// </summary>
        public BridgeObject? FindClass(string fullName)
        {
            if (classes.TryGetValue(fullName, out BridgeObject? known))
            {
                return known;
            }

            BridgeObject? found = fullName switch
            {
                "Mediation.Vungle.Vungle" => Recording(fullName, "UpdateConsentStatus"),
                "Mediation.Tapjoy.Tapjoy" => Recording(fullName, "SetUserConsent"),
                "Mediation.IronSource.IronSource" => new BridgeObject(fullName),
                _ => null,
            };
            // The assignment stores the object and returns it in one step.
            return found is null ? null : classes[fullName] = found;
        }

        /// <summary>
        /// Notes the setter's name and its arguments separated by spaces, so SetUserConsent called
        /// with 1 is kept as "SetUserConsent 1".
        /// </summary>
        private BridgeObject Recording(string name, string setter) =>
            new BridgeObject(name).On(setter, arguments => ConsentCalls.Add(string.Join(' ', [setter, .. arguments])));
    }
}
