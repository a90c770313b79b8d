using Tidesong.Engine.Platform;
using Tidesong.Engine.Scenes;

namespace Tidesong.Game.Services.Local;

/// <summary>Tells an object when the device's network comes back, as the phone's side does once asked to.</summary>
public sealed class NetworkWatcher : Component
{
    public const string NetworkType = "WIFI";

    private bool wasReachable;

    public string Target { get; set; } = "";

    protected override void OnCreate() => wasReachable = Device.Current.IsInternetReachable;

    protected override void OnFrame()
    {
        bool reachable = Device.Current.IsInternetReachable;
        if (reachable && !wasReachable && Target.Length > 0)
        {
            Bridge.Current.Send(Target, "onNetWorkAviable", NetworkType);
        }

        wasReachable = reachable;
    }
}
