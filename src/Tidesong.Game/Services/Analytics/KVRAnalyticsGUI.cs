using Tidesong.Engine.Scenes;

namespace Tidesong.Game.Services.Analytics;

/// <summary>A sample that sends one event through both clients when it starts. No scene carries it.</summary>
public sealed class KVRAnalyticsGUI : Component
{
    protected override void OnFirstFrame()
    {
        KVRAnalyticsManager.setDebug(true);
        KVRAnalyticsManager.Initialize();
        KVRAnalyticsManager.track();
        KVRAnalyticsManager.trackEvent("event1", new Dictionary<string, string> { ["key1"] = "value1", ["key2"] = "value2" });
    }
}
