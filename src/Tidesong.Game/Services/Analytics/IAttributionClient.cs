namespace Tidesong.Game.Services.Analytics;

/// <summary>The install-attribution client, as far as the analytics facade drives it.</summary>
public interface IAttributionClient
{
    void SetIsDebug(bool isEnabled);

    void SetCollectIMEI(bool collect);

    void SetCollectAndroidID(bool collect);

    void SetDevKey(string devKey);

    void Init(string devKey);

    void SetAppID(string appId);

    void TrackRichEvent(string eventName, IReadOnlyDictionary<string, string> values);

    void StopTracking(bool stop);
}
