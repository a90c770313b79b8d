namespace Tidesong.Game.Services.RemoteConfig;

/// <summary>The remote-configuration client. Its tasks complete on threads of its own.</summary>
public interface IRemoteConfigClient
{
    ConfigInfo Info { get; }

    void SetDefaults(IReadOnlyDictionary<string, object> defaults);

    Task<DependencyStatus> CheckDependenciesAsync();

    void SetAnalyticsCollectionEnabled(bool enabled);

    void SetDeveloperMode(bool enabled);

    Task FetchAsync(TimeSpan cacheExpiration);

    /// <summary>Makes the fetched values the ones in force; false when there was nothing new.</summary>
    bool Activate();

    /// <summary>The value in force, or the default, or null.</summary>
    object? GetValue(string key);
}
