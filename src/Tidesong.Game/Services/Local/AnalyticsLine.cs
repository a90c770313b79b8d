using System.Text.Json.Nodes;
using Tidesong.Engine.Platform;

namespace Tidesong.Game.Services.Local;

/// <summary>One analytics event as the local clients keep it: a JSON object on one line of analytics.log.</summary>
public static class AnalyticsLine
{
    public static string Write(string client, string eventName, IReadOnlyDictionary<string, string> values)
    {
        var fields = new JsonObject();
        foreach ((string key, string value) in values)
        {
            fields[key] = value;
        }

        return new JsonObject
        {
            ["time"] = Clock.UtcNow.ToUnixTimeSeconds(),
            ["client"] = client,
            ["event"] = eventName,
            ["values"] = fields,
        }.ToJsonString();
    }
}
