// THIN
using Tidesong.Game.Core.App;

namespace Tidesong.Game.Services.RemoteConfig;

public sealed partial class CloudMgr : Singleton<CloudMgr>
{
    /// <summary>
    /// Does nothing, so no client is looked up and no fetch starts.
    /// </summary>
    public void Init() { }

    /// <summary>
    /// Fixed at 0, whatever the remote values hold.
    /// </summary>
    public static int GetSettleBtnSwitch() => 0;
}
