using System.Globalization;
using Tidesong.Engine.Scenes;
using Tidesong.Engine.UI;
using Tidesong.Game.Core.Resources;
using Tidesong.Game.Core.Tables;
using Tidesong.Game.Core.Tables.Rows;
using Tidesong.Game.Core.UI;
using Tidesong.Game.Progression.Economy;
using Tidesong.Game.Screens.Rewards;
using Tidesong.Game.Services.Ads;

namespace Tidesong.Game.Screens.Home;

/// <summary>
/// The diamond store: the packs of the store table, each with its diamonds and its price. No payment is taken here,
/// and the window says so: a pack's button grants its diamonds.
/// </summary>
public sealed class RechargeUI : UIObject
{
    public const string Name = "RechargeUI";

    public Text[] diamondList = [];
    public Text[] prizeList = [];

    // The pack drawings of the slots, and the slots themselves, hidden where the table has no pack.
    public Image[] iconList = [];
    public Widget[] slotList = [];

    // The id of the row each slot shows: ids need not run 1, 2, 3 in the table's order.
    private int[] slotPacks = [];

    public override void OnOpen(object? val)
    {
        isKeyClose = true;
        IReadOnlyList<DiamondStoreUnit_TableItem> packs = TableMgr.singleton.DiamondStoreTable.Items;

        // Packs beyond the slots are left out; slots beyond the packs are hidden.
        for (int i = 0; i < slotList.Length; i++)
        {
            slotList[i].SetActive(i < packs.Count);
        }

        slotPacks = [.. packs.Take(slotList.Length).Select(pack => pack.ID)];
        for (int i = 0; i < packs.Count && i < diamondList.Length && i < prizeList.Length; i++)
        {
            diamondList[i].Value = packs[i].NUM.ToString(CultureInfo.InvariantCulture);
            prizeList[i].Value = string.Format(CultureInfo.InvariantCulture, "$ {0}", packs[i].PRICE);
            if (i < iconList.Length && ResourceMgr.singleton.AddSprite(packs[i].RESPATH) is { } sprite)
            {
                iconList[i].Sprite = sprite;
            }
        }

        AdsMgr.singleton.RequestRewardVideoAd(AdsSettings.reward_id);
    }

    /// <summary>A slot's button buys the pack of the row that filled the slot.</summary>
    public void OnSlotClick(int slot)
    {
        if (slot < slotPacks.Length)
        {
            OnRechargeBtnClick(slotPacks[slot]);
        }
    }

    /// <summary>The pack's id in the store table.</summary>
    public void OnRechargeBtnClick(int id)
    {
        if (TableMgr.singleton.DiamondStoreTable.GetItemByID(id) is not { } pack)
        {
            return;
        }

        GameGoodsMgr goods = GameGoodsMgr.singleton;
        goods.AddGameGoods(GoodsType.DIAMOND, pack.NUM, broadcast: false);
        int coins = pack.NUM < 2 ? (int)UICurrencyCollect.CurrencyCountLevel.OnlyOne : (int)UICurrencyCollect.CurrencyCountLevel.Normal;
        ResourceUI.CollectOrBroadcast(GoodsType.DIAMOND, coins, Owner.Position, () => goods.BoardcastGoodsChange(GoodsType.DIAMOND));
        Close();
    }
}
