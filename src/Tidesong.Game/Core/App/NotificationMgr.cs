using Tidesong.Engine.Platform;

namespace Tidesong.Game.Core.App;

/// <summary>Holds the place of system notifications. The game sends none.</summary>
public sealed class NotificationMgr : Singleton<NotificationMgr>
{
    public void Init() { }

    public void SendNotification(int type) { }

    public void StopNotification(int type) { }

    public void ClearNotifications() { }

    public void OnAction(string identifier) => Log.Info("Got action " + identifier);
}
