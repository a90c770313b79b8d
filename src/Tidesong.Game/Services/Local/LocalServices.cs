/*
 * Reads the settings from the data folder and links the local services built from them into the
 * places where the game looks for its clients. Install does this once for a world, and the ad
 * client it creates is also kept here, because it owns a thread that must be disposed with the
 * world or before a replacement.
 */
using Tidesong.Engine;
using Tidesong.Game.Services.Ads;
using Tidesong.Game.Services.Ads.Client;
using Tidesong.Game.Services.Analytics;
using Tidesong.Game.Services.RemoteConfig;

namespace Tidesong.Game.Services.Local;

/// <summary>Puts our own, local services where the game expects a phone's: the SDK's side, ads, analytics and remote values.</summary>
public static class LocalServices
{
    private static LocalAdClient? adClient;

    /// <summary>
    /// Runs before this class is first used, so the clean-up is registered before any client
    /// exists.
    /// </summary>
    static LocalServices() => World.ClearOnDispose(() =>
    {
        adClient?.Dispose();
        adClient = null;
    });

    /// <summary>The ad client that <see cref="Install"/> put in place.</summary>
    public static LocalAdClient? Ads => adClient;

    public static void Install(World world)
    {
        string folder = world.Setup.DataFolder;
        ServicesFile settings = ServicesFile.Read(world.Setup.Disk, folder);
        var logs = new LogFiles(world.Setup.Disk, folder);
        LocalPhoneSide.Answer(world.Bridge, settings, logs);
        ApplyAdSettings(settings.Ads);

        // A repeated Install would otherwise leave the earlier client's thread running.
        adClient?.Dispose();
        AdNetwork.Client = adClient = new LocalAdClient();

        AnalyticsClients.Link(KVRAnalyticsManager.AttributionClass, new LocalAttributionClient(logs.Analytics));
        // One client serves all the statistics modules, so once it is initialized through one of
        // them, events from the others are logged too.
        var stats = new LocalStatsClient(logs.Analytics);
        foreach (string module in KVRAnalyticsManager.StatsModules)
        {
            AnalyticsClients.Link(module, stats);
        }

        RemoteConfigClient.Current = new LocalRemoteConfig(settings.Remote);
    }

    private static void ApplyAdSettings(IReadOnlyDictionary<string, string> ads)
    {
        // Each id falls back to its default on its own, so the settings may give just some of
        // them. A key that is present but empty counts as given.
        AdsSettings.appid = ads.GetValueOrDefault(ServicesFile.AppIdKey, AdsSettings.DefaultAppId);
        AdsSettings.reward_id = ads.GetValueOrDefault(ServicesFile.RewardIdKey, AdsSettings.DefaultRewardId);
        AdsSettings.interstitial_id = ads.GetValueOrDefault(ServicesFile.InterstitialIdKey, AdsSettings.DefaultInterstitialId);
    }
}
