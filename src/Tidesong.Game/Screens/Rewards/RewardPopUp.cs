using Tidesong.Game.Core.UI;

namespace Tidesong.Game.Screens.Rewards;

/// <summary>
/// A pop-up that shows one reward already granted and hands it on. Asking for a window that is open only shows it
/// again, so a reward handed over while its pop-up is still up would be lost with its broadcast: it waits on that
/// pop-up instead, and gets a pop-up of its own as the one before goes.
/// </summary>
public abstract class RewardPopUp : UIObject
{
    private readonly List<object> waiting = [];

    /// <summary>True once the window's object is being destroyed, from its own close or a scene switch.</summary>
    protected bool IsDestroyed { get; private set; }

    /// <summary>Shows the reward now, or as soon as the pop-up of that name that is up has gone.</summary>
    public static void Show(string name, object record)
    {
        // A pop-up that has just gone stays in the list until the next step, ahead of the one that followed it.
        if (UIMgr.singleton.Finds(name).Select(window => window.Obj).OfType<RewardPopUp>().FirstOrDefault() is { } open)
        {
            open.waiting.Add(record);
            return;
        }

        UIMgr.singleton.Open(name, record);
    }

    /// <summary>
    /// Called once this pop-up has gone. One destroyed by a scene switch takes its waiting rewards with it: they were
    /// granted and saved, and the next screen's bar reads them from the save.
    /// </summary>
    protected void ShowWaiting()
    {
        if (IsDestroyed || waiting.Count == 0 || Window is not { } window || Tidesong.Engine.World.Current.IsQuitting)
        {
            return;
        }

        object[] next = [.. waiting];
        waiting.Clear();
        foreach (object record in next)
        {
            Show(window.Name, record);
        }
    }

    protected override void OnDestroy()
    {
        IsDestroyed = true;
        base.OnDestroy();
    }
}
