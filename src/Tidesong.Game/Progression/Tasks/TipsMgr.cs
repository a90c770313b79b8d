/*
 * Shows translated messages and keeps the red dots in step with the player's state. A RedTipsUI
 * registers through AddRedTips and gets its first state back; later changes reach it only when
 * UpdateRedTips is called. Both paths ask CheckRedTips, which works the answer out afresh from the
 * goods, task, table and player managers, so these must be ready before any dot registers.
 */
using Tidesong.Game.Core.App;
using Tidesong.Game.Core.Tables;
using Tidesong.Game.Core.UI;
using Tidesong.Game.Progression.Economy;
using Tidesong.Game.Screens.Achievements;
using Tidesong.Game.Screens.Common;

namespace Tidesong.Game.Progression.Tasks;

/// <summary>Toasts, message boxes, and the red dots that tell the player something can be done now.</summary>
public sealed class TipsMgr : Singleton<TipsMgr>
{
    private const string ToastWindow = "MessageTipsUI";
    private const string MessageBoxWindow = "MessageBoxUI";

    /// <summary>
    /// CanAffordUpgrade asks only whether any entry passes, so the order decides which is checked
    /// first, not the answer.
    /// </summary>
    private static readonly LvUpType[] UpgradeOrder =
        [LvUpType.Boat, LvUpType.BoatScore, LvUpType.FlagHit, LvUpType.FlagCrit, LvUpType.GoldValue, LvUpType.GoldTime];

    // One dot per kind: a later registration replaces the earlier one, and destroyed dots are skipped.
    private readonly Dictionary<RedTipsType, RedTipsUI> redTipsDic = [];

    private static PlayerDataMgr Player => PlayerDataMgr.singleton;

    public void Init() { }

    /// <summary>
    /// Forgets the dots without hiding them; they get no more updates until they register again.
    /// </summary>
    public void Clear() => redTipsDic.Clear();

    /// <returns>The toast that shows the text, or null when it could not open.</returns>
    public MessageTipsUI? ShowTips(string tips, params object[] args)
    {
        string text = LanguageMgr.GetText(tips, args);
        if (UIMgr.singleton.FindUIObject<MessageTipsUI>() is { } toast)
        {
            toast.ShowTips(text);
            return toast;
        }

        return UIMgr.singleton.Open(ToastWindow, text) as MessageTipsUI;
    }

    /// <summary>
    /// Reuses a message box that is already there before opening one. When none can be opened, the
    /// message is dropped and onFinish is not called.
    /// </summary>
    public void ShowMesaageBox(Action? onFinish, string tips, params object[] args)
    {
        string text = LanguageMgr.GetText(tips, args);
        var box = UIMgr.singleton.FindUIObject<MessageBoxUI>() ?? UIMgr.singleton.Open(MessageBoxWindow) as MessageBoxUI;
        box?.ShowMessage(text, onFinish);
    }

    /// <summary>
    /// Returns whether the dot should show now; the caller applies it, as this method does not call
    /// ShowRed.
    /// </summary>
    public bool AddRedTips(RedTipsType type, RedTipsUI ui)
    {
        redTipsDic[type] = ui;
        return CheckRedTips(type);
    }

    public void UpdateRedTips()
    {
        // No dot of a new kind may register while this loop runs, since adding a key to a
        // Dictionary during enumeration throws.
        foreach ((RedTipsType type, RedTipsUI ui) in redTipsDic)
        {
            if (ui.IsAlive)
            {
                ui.ShowRed(CheckRedTips(type));
            }
        }
    }

    /// <summary>
    /// Task IDs count from 1 here, as GetTaskReach gives 0 for none. A kind not listed is false.
    /// </summary>
    public bool CheckRedTips(RedTipsType type) => type switch
    {
        RedTipsType.FreeBox => GameGoodsMgr.singleton.GetGameGoodsCount(GoodsType.FREEBOX) >= 1,
        RedTipsType.LevelUp => CanAffordUpgrade(),
        RedTipsType.NodeUnlock => HasNodeSkinToUnlock(),
        RedTipsType.FreeNoMiss => GameGoodsMgr.singleton.GetGameGoodsCount(GoodsType.FREENOMISS) >= 1,
        RedTipsType.TaskFinish => TaskMgr.singleton.GetTaskReach() >= 1,
        RedTipsType.BuySkin => CanAffordBgSkin(),
        RedTipsType.FailToLevelUp => Player.DB.isBattleFailed && CanAffordUpgrade(),
        _ => false,
    };

    // The boat has a last row; every other upgrade may not pass the boat's level.
    private static bool CanAffordUpgrade()
    {
        int boat = Player.GetLvUpData(LvUpType.Boat);
        int boatRows = TableMgr.singleton.LvUpBoatTable.ItemCount;
        // With the boat at 5 of 20 rows, the boat qualifies, another upgrade qualifies at level 4
        // but not at 5, and at 20 the boat drops out. The filter is lazy, so a cost is asked only
        // for an upgrade below its cap. Gold equal to the cost is enough.
        return UpgradeOrder
            .Where(type => Player.GetLvUpData(type) < (type == LvUpType.Boat ? boatRows : boat))
            .Any(type => Player.GetLvUpCost(type) <= Player.Gold);
    }

    /// <summary>
    /// The comparison is strict: a skin with UNLOCK 5 counts once the highest stage is 6, and only
    /// while the player has no entry for it.
    /// </summary>
    private static bool HasNodeSkinToUnlock() => TableMgr.singleton.NodeSkinTable.Items
        .Any(skin => skin.UNLOCK < Player.GetMaxStageID() && !Player.DB.nodeSkinDatas.ContainsKey(skin.ID));

    /// <summary>
    /// Only offers with STYLE 0 and PUTAWAY 1 count, for skins not yet owned; diamonds equal to the
    /// price are enough.
    /// </summary>
    private static bool CanAffordBgSkin() => TableMgr.singleton.StoreTable.Items.Any(offer =>
        offer is { STYLE: 0, PUTAWAY: 1 }
        && !Player.DB.bgSkinDatas.ContainsKey(offer.UNLOCKSKINID)
        && offer.COSTNUMBER <= Player.Diamond);
}
