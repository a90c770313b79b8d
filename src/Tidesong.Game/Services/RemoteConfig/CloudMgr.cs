using Tidesong.Engine.Platform;
using Tidesong.Game.Core.App;

namespace Tidesong.Game.Services.RemoteConfig;

/// <summary>
/// Starts remote configuration at start-up: the defaults, a dependency check, and one fetch without cache that is
/// activated when it succeeds. The game reads none of the fetched values, so it plays the same whatever comes back.
/// </summary>
public sealed class CloudMgr : Singleton<CloudMgr>
{
    public const string SettleBtnKey = "SettleBtn";

    private IRemoteConfigClient? client;

    /// <summary>Set once fetched values have been activated. Written on a thread of the client.</summary>
    public volatile bool isLoaded;

    /// <summary>The chain of steps that <see cref="Init"/> started, done when it stops or succeeds.</summary>
    public Task Loading { get; private set; } = Task.CompletedTask;

    /// <summary>The settlement layout; always the first, whatever was fetched.</summary>
    public static int GetSettleBtnSwitch() => 0;

    /// <summary>Returns at once; the remaining steps run on the client's threads.</summary>
    public void Init()
    {
        isLoaded = false;
        client = RemoteConfigClient.Current;
        if (client is null)
        {
            Log.Warning("CloudMgr: no remote-configuration client");
            return;
        }

        client.SetDefaults(new Dictionary<string, object> { [SettleBtnKey] = 0 });
        Loading = client.CheckDependenciesAsync().ContinueWith(OnDependencies, TaskScheduler.Default).Unwrap();
    }

    public void SetDeveloperMode() => client?.SetDeveloperMode(true);

    public void FetchComplete(Task fetchTask)
    {
        Log.Info($"CloudMgr: fetch cancelled {fetchTask.IsCanceled}, faulted {fetchTask.IsFaulted}, completed {fetchTask.IsCompleted}");
        ConfigInfo info = client!.Info;
        switch (info.LastFetchStatus)
        {
            case LastFetchStatus.Pending:
                Log.Info("CloudMgr: the fetch is still pending");
                break;
            case LastFetchStatus.Failure when info.LastFetchFailureReason == FetchFailureReason.Throttled:
                Log.Warning($"CloudMgr: fetches are throttled until {info.ThrottledEndTime:O}");
                break;
            case LastFetchStatus.Failure:
                Log.Warning("CloudMgr: the fetch failed");
                break;
            case LastFetchStatus.Success:
                client.Activate();
                Log.Info($"CloudMgr: fetched at {info.FetchTime:O}");
                isLoaded = true;
                break;
        }
    }

    private Task OnDependencies(Task<DependencyStatus> check)
    {
        DependencyStatus status = check.IsCompletedSuccessfully ? check.Result : DependencyStatus.UnavailableOther;
        if (status != DependencyStatus.Available)
        {
            Log.Error("CloudMgr: remote configuration is unavailable, " + status);
            return Task.CompletedTask;
        }

        Log.Info("CloudMgr: remote configuration is available");
        client!.SetAnalyticsCollectionEnabled(true);
        return client.FetchAsync(TimeSpan.Zero).ContinueWith(FetchComplete, TaskScheduler.Default);
    }
}
