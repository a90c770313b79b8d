using Tidesong.Engine.Platform;
using Tidesong.Game.Core.App;
using Tidesong.Game.Core.UI;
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
    private string failureWords = "";

    // The toast is one window for every text, so the notice waits for any toast on screen to go, and has told the
    // player only once it faded out with its own words still in it. One that another text took over, or that a scene
    // swap closed early, as when the failing write was the one before a fade to the next scene, is told again.
    private void TellOfFailedWrite(Exception failure)
    {
        if (HasTold() || !CanTell() || UIMgr.singleton.FindUIObject<MessageTipsUI>() is not null)
        {
            return;
        }

        string key = Disk.IsFull(failure) ? SaveFullKey : SaveRefusedKey;
        failureWords = LanguageMgr.GetText(key);
        failureNotice = TipsMgr.singleton.ShowTips(key);
    }

    private bool HasTold() => failureNotice is { HasFadedOut: true } && failureNotice.Shown == failureWords;

    private void ForgetFailedWrites() => failureNotice = null;

    // Every window goes with a swap of the engine scene, so none is opened while one runs.
    private static bool CanTell() =>
        TipsMgr.singleton is not null && SceneMgr.singleton?.curScene is null or { IsLoaded: true };
}
