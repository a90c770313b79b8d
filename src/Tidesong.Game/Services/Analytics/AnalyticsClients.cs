using Tidesong.Engine;

namespace Tidesong.Game.Services.Analytics;

/// <summary>The analytics classes that this build links, by class name. Each client is optional.</summary>
public static class AnalyticsClients
{
    private static readonly Dictionary<string, object> Linked = [];

    static AnalyticsClients() => World.ClearOnDispose(Linked.Clear);

    public static void Link(string className, object client) => Linked[className] = client;

    public static T? Find<T>(string className)
        where T : class => Linked.GetValueOrDefault(className) as T;
}
