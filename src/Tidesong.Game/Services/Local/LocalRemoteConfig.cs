/*
 * Holds values in three stages: defaults set by the game, values fetched but not yet in use, and
 * active values. FetchAsync puts the remote values in the waiting stage, Activate moves them to
 * the active one, and GetValue looks there first and then among the defaults. A fetch alone
 * therefore changes nothing that GetValue returns. One lock guards all three, since the fetch runs
 * on a pool thread.
 */
using Tidesong.Engine.Platform;
using Tidesong.Game.Services.RemoteConfig;

namespace Tidesong.Game.Services.Local;

/// <summary>Remote values kept in services.json: a fetch reads them, without any connection, on a pool thread.</summary>
public sealed class LocalRemoteConfig(IReadOnlyDictionary<string, object> remote) : IRemoteConfigClient
{
    private readonly Dictionary<string, object> defaults = [];
    private readonly Lock gate = new();
    /// <summary>
    /// Null when no fetch is waiting to be activated.
    /// </summary>
    private IReadOnlyDictionary<string, object>? fetched;
    private IReadOnlyDictionary<string, object> active = new Dictionary<string, object>();

    public ConfigInfo Info { get; private set; } = new(LastFetchStatus.Pending, FetchFailureReason.Invalid, default, default);

    public bool AnalyticsCollectionEnabled { get; private set; }

    public bool IsDeveloperMode { get; private set; }

    public void SetDefaults(IReadOnlyDictionary<string, object> values)
    {
        lock (gate)
        {
            // Merges into the earlier defaults: a repeated key takes the new value and the others
            // stay.
            foreach ((string key, object value) in values)
            {
                defaults[key] = value;
            }
        }
    }

    public Task<DependencyStatus> CheckDependenciesAsync() => Task.Run(() => DependencyStatus.Available);

    public void SetAnalyticsCollectionEnabled(bool enabled) => AnalyticsCollectionEnabled = enabled;

    public void SetDeveloperMode(bool enabled) => IsDeveloperMode = enabled;

    public Task FetchAsync(TimeSpan cacheExpiration)
    {
        // Read before the task starts, so the recorded time is that of the request and not of its
        // completion.
        DateTime now = Clock.UtcNow.UtcDateTime;
        return Task.Run(() =>
        {
            lock (gate)
            {
                fetched = remote;
                Info = new ConfigInfo(LastFetchStatus.Success, FetchFailureReason.Invalid, default, now);
            }
        });
    }

    public bool Activate()
    {
        lock (gate)
        {
            // False means there was nothing new: a second call after one fetch returns false and
            // leaves the active values in place.
            if (fetched is null)
            {
                return false;
            }

            (active, fetched) = (fetched, null);
            return true;
        }
    }

    public object? GetValue(string key)
    {
        lock (gate)
        {
            // With a default of 3 and a remote value of 5, this gives 3 until Activate and 5 after
            // it; a key known to neither gives null.
            return active.GetValueOrDefault(key) ?? defaults.GetValueOrDefault(key);
        }
    }
}
