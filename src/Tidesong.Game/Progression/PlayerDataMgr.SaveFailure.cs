using Tidesong.Engine.Platform;
using Tidesong.Game.Core.App;
using Tidesong.Game.Progression.Tasks;
using Tidesong.Game.Screens.Common;

namespace Tidesong.Game.Progression;

/// <summary>
/// Tells the player, once for each run of failed writes, that what they win now would be lost at quit. The writes go
/// on being tried each frame; the first one that goes through ends the run.
/// </summary>
public sealed partial class PlayerDataMgr
{
    private const string SaveFullKey = "save_fail_full";
    private const string SaveRefusedKey = "save_fail_refused";

    private MessageTipsUI? failureNotice;

    // The player has been told once the toast has run to its end. One that a scene swap closed early, as when the
    // failing write was the one before a fade to the next scene, was hardly seen, so the next try tells again.
    private void TellOfFailedWrite(Exception failure)
    {
        if (failureNotice is { IsAlive: true } or { HasFadedOut: true } || !CanTell())
        {
            return;
        }

        failureNotice = TipsMgr.singleton.ShowTips(Disk.IsFull(failure) ? SaveFullKey : SaveRefusedKey);
    }

    private void ForgetFailedWrites() => failureNotice = null;

    // Every window goes with a swap of the engine scene, so none is opened while one runs.
    private static bool CanTell() =>
        TipsMgr.singleton is not null && SceneMgr.singleton?.curScene is null or { IsLoaded: true };
}
