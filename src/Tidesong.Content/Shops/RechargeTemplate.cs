using System.Numerics;
using Tidesong.Content.Theme;
using Tidesong.Engine;
using Tidesong.Engine.Graphics;
using Tidesong.Engine.Scenes;
using Tidesong.Engine.UI;
using Tidesong.Engine.UI.Layout;
using Tidesong.Game.Core.UI;
using Tidesong.Game.Screens.Home;
using static Tidesong.Content.Kit.Pieces;

namespace Tidesong.Content.Shops;

/// <summary>The diamond store: six pack cards in two rows of three, and the line that says no payment is taken.</summary>
public static class RechargeTemplate
{
    private const int Slots = 6;
    private const int PerRow = 3;

    public static void Register(World world) => world.Resources.AddTemplate(UIMgr.UIRootPath + RechargeUI.Name, Build);

    private static SceneObject Build() => Window<RechargeUI>(ui =>
    {
        Widget[] cards = [.. Enumerable.Range(0, Slots).Select(slot => Pack(ui, slot))];
        ui.slotList = cards;
        ui.diamondList = [.. cards.Select(card => card.Walk().First(part => part.Name == "Count").Get<Text>()!)];
        ui.prizeList = [.. cards.Select(card => card.Find("Buy")!.GetInChildren<Text>(includeInactive: true)!)];
        ui.iconList = [.. cards.Select(card => card.Find("Pack")!.Get<Image>()!)];
        Widget note = Label(TextStyle.Caption, key: "recharge_free", width: 560);
        return Dialog(title: "recharge_title", onClose: ui.Close,
            Row(cards[..PerRow]), Row(cards[PerRow..]), note);
    });

    // A pack: its drawing, its diamonds and the button with its price; the window knows which row fills the slot.
    private static Widget Pack(RechargeUI ui, int slot)
    {
        Widget icon = Icon(Art.Diamond, size: 110);
        icon.Name = "Pack";
        Widget count = Row(Icon(Art.Diamond, size: 32), Label(TextStyle.Number, text: "0", width: 96));
        count.GetInChildren<Text>()!.Owner.Name = "Count";
        Widget buy = TextButton("Buy", () => ui.OnSlotClick(slot), ButtonStyle.Money, width: 156);
        buy.Name = "Buy";

        // The button shows the pack's price, which the window writes, not a text of the language table.
        buy.GetInChildren<TextAppend>()!.keyString = "";
        Widget card = Column(icon, count, buy);
        card.Name = "Pack" + (slot + 1);
        card.Get<VerticalLayout>()!.Padding = new Padding(6, 6, 14, 14);
        Behind(card, Art.Panel, Palette.White);
        return card;
    }
}
