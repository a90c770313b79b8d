/*
 * Writes each event as one line to the log it was given, but only after Init has received a
 * non-empty app key; earlier events are dropped.
 */
using Tidesong.Engine.Platform;
using Tidesong.Game.Services.Analytics;

namespace Tidesong.Game.Services.Local;

/// <summary>The local statistics client: once it has its app key, it keeps every event in analytics.log.</summary>
public sealed class LocalStatsClient(RollingLog log) : IStatsClient
{
    public const string Name = "stats";

    public bool IsInitialized { get; private set; }

    public bool IsStarted { get; private set; }

    public string Channel { get; private set; } = "";

    public void SetLogEnabled(bool isEnabled) { }

    public void Init(string appKey, string channel, int deviceType, string? pushSecret)
    {
        // A later Init with an empty key turns logging off again.
        IsInitialized = appKey.Length > 0;
        Channel = channel;
    }

    /// <summary>
    /// Has an effect only after a successful Init. Event does not look at IsStarted, so events are
    /// logged from Init on, even without this call.
    /// </summary>
    public void Start() => IsStarted = IsInitialized;

    public void Event(string eventId, IReadOnlyDictionary<string, string> values)
    {
        if (IsInitialized)
        {
            log.WriteLine(AnalyticsLine.Write(Name, eventId, values));
        }
    }
}
