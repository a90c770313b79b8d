using Tidesong.Engine;

namespace Tidesong.Game.Services.RemoteConfig;

/// <summary>Where the remote-configuration client of this build is found. The host puts one here.</summary>
public static class RemoteConfigClient
{
    static RemoteConfigClient() => World.ClearOnDispose(() => Current = null);

    public static IRemoteConfigClient? Current { get; set; }
}
