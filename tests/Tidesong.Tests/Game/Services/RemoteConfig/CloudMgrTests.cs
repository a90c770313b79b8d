/*
 * Checks how CloudMgr loads remote values. Init starts the work and returns, so the tests await
 * Loading before they look at results. One test uses the local client with a value from the
 * services text. The other puts a ScriptedClient in RemoteConfigClient.Current before Init, plays
 * out one dependency status and one fetch result, and reads the client's counters. The settlement
 * switch stays 0 throughout, even after a 1 has been fetched and activated.
 */
using Tidesong.Engine.Platform;
using Tidesong.Game.Services.RemoteConfig;
using Tidesong.Harness;

namespace Tidesong.Tests.Game.Services.RemoteConfig;

public sealed class CloudMgrTests
{
    /// <summary>
    /// WaitAsync throws once this time is over, so a load that never ends fails the test and does
    /// not hang the run.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    [Fact]
    public async Task A_fetched_settlement_switch_is_activated_and_still_not_followed()
    {
        using var game = new ServicesWorld("""{"remote": {"SettleBtn": 1}}""", startAds: false);
        var cloud = new CloudMgr();

        cloud.Init();

        await cloud.Loading.WaitAsync(Patience);
        Assert.True(cloud.isLoaded);
        Assert.Equal(1L, RemoteConfigClient.Current!.GetValue(CloudMgr.SettleBtnKey));
        Assert.Equal(0, CloudMgr.GetSettleBtnSwitch());
    }

    /// <summary>
    /// Missing dependencies stop the load before the fetch, hence 0 fetches. A failed or pending
    /// fetch is made once and not activated; only the last row gets as far as isLoaded.
    /// </summary>
    [Theory]
    [InlineData(DependencyStatus.UnavailableMissing, LastFetchStatus.Success, FetchFailureReason.Invalid, 0, false)]
    [InlineData(DependencyStatus.Available, LastFetchStatus.Failure, FetchFailureReason.Throttled, 1, false)]
    [InlineData(DependencyStatus.Available, LastFetchStatus.Failure, FetchFailureReason.Error, 1, false)]
    [InlineData(DependencyStatus.Available, LastFetchStatus.Pending, FetchFailureReason.Invalid, 1, false)]
    [InlineData(DependencyStatus.Available, LastFetchStatus.Success, FetchFailureReason.Invalid, 1, true)]
    public async Task Only_a_successful_fetch_is_activated_and_every_failure_is_only_logged(
        DependencyStatus dependencies, LastFetchStatus status, FetchFailureReason reason, int fetches, bool activated)
    {
        using var test = new TestWorld();
        var client = new ScriptedClient(dependencies, new ConfigInfo(status, reason, new DateTime(2030, 6, 1, 13, 0, 0), default));
        RemoteConfigClient.Current = client;
        var cloud = new CloudMgr();

        cloud.Init();

        await cloud.Loading.WaitAsync(Patience);
        Assert.Equal(fetches, client.Fetches);
        Assert.Equal(activated, client.Activations == 1);
        Assert.Equal(activated, cloud.isLoaded);
        // Holds for the first row too, so the default must be set even when the dependencies are
        // missing.
        Assert.Equal(0, client.Defaults[CloudMgr.SettleBtnKey]);
        Assert.Equal(0, CloudMgr.GetSettleBtnSwitch());
        // A load that was not activated must leave a warning, an error or a message with
        // "pending", and a successful one must leave none of these.
        Assert.Equal(!activated, test.Logs.Any(entry => entry.Level is LogLevel.Warning or LogLevel.Error || entry.Message.Contains("pending")));
    }

    private sealed class ScriptedClient(DependencyStatus dependencies, ConfigInfo outcome) : IRemoteConfigClient
    {
        public Dictionary<string, object> Defaults { get; } = [];

        public int Fetches { get; private set; }

        public int Activations { get; private set; }

        public ConfigInfo Info => outcome;

        public void SetDefaults(IReadOnlyDictionary<string, object> defaults)
        {
            foreach ((string key, object value) in defaults)
            {
                Defaults[key] = value;
            }
        }

        public Task<DependencyStatus> CheckDependenciesAsync() => Task.Run(() => dependencies);

        public void SetAnalyticsCollectionEnabled(bool enabled) { }

        public void SetDeveloperMode(bool enabled) { }

        public Task FetchAsync(TimeSpan cacheExpiration)
        {
            // Another expiry throws before Fetches is raised, so the count would give it away even
            // if the caller caught the exception.
            Assert.Equal(TimeSpan.Zero, cacheExpiration);
            Fetches++;
            // The task succeeds in each row, failures included, so the outcome can be learned only
            // from Info.
            return Task.Run(() => { });
        }

        public bool Activate() => ++Activations > 0;

        public object? GetValue(string key) => null;
    }
}
