using Tidesong.Engine;

namespace Tidesong.Game.Services.Ads.Client;

/// <summary>Where the ad client of this build is found. The host puts one here before the game starts.</summary>
public static class AdNetwork
{
    static AdNetwork() => World.ClearOnDispose(() => Client = null);

    public static IAdClient? Client { get; set; }
}
