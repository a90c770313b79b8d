namespace Tidesong.Game.Services.Analytics;

/// <summary>The usage-statistics client: its common, analytics and game modules taken together.</summary>
public interface IStatsClient
{
    void SetLogEnabled(bool isEnabled);

    void Init(string appKey, string channel, int deviceType, string? pushSecret);

    void Start();

    void Event(string eventId, IReadOnlyDictionary<string, string> values);
}
