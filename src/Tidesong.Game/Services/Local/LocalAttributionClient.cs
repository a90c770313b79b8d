using Tidesong.Engine.Platform;
using Tidesong.Game.Services.Analytics;

namespace Tidesong.Game.Services.Local;

/// <summary>The local attribution client: once it has its keys, it keeps every event in analytics.log.</summary>
public sealed class LocalAttributionClient(RollingLog log) : IAttributionClient
{
    public const string Name = "attribution";

    public bool IsInitialized { get; private set; }

    public string AppId { get; private set; } = "";

    public void SetIsDebug(bool isEnabled) { }

    // It collects nothing that identifies anyone either way.
    public void SetCollectIMEI(bool collect) { }

    public void SetCollectAndroidID(bool collect) { }

    public void SetDevKey(string devKey) { }

    public void Init(string devKey) => IsInitialized = devKey.Length > 0;

    public void SetAppID(string appId) => AppId = appId;

    public void TrackRichEvent(string eventName, IReadOnlyDictionary<string, string> values)
    {
        if (IsInitialized)
        {
            log.WriteLine(AnalyticsLine.Write(Name, eventName, values));
        }
    }

    public void StopTracking(bool stop) => IsInitialized &= !stop;
}
