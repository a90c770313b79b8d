using System.Numerics;
using Tidesong.Content.Theme;
using Tidesong.Engine;
using Tidesong.Engine.Scenes;
using Tidesong.Engine.UI;
using Tidesong.Engine.UI.Layout;
using Tidesong.Game.Core.UI;
using Tidesong.Game.Screens.Home;
using static Tidesong.Content.Kit.Pieces;
using static Tidesong.Content.Screens.HomeSidePieces;

namespace Tidesong.Content.Shops;

/// <summary>The money box as a piece of other windows, the window that empties it, and the stage-diamond window.</summary>
public static class MoneyBoxTemplates
{
    private const float BarWidth = 96;
    private const float BarHeight = 12;

    public static void Register(World world)
    {
        world.Resources.AddTemplate(UIMgr.UIRootPath + GetMoneyBoxUI.Name, Collect);
        world.Resources.AddTemplate(UIMgr.UIRootPath + GetLevelDiamondUI.Name, StageDiamonds);
    }

    /// <summary>
    /// The money box as a side button, on the home screen and in the upgrade window: the chest, the gold it holds on the pill, and under them two thin bars, gold
    /// for the share of the cap and sea glass for the clock to the next saving. At the cap a gold tag crowns the chest.
    /// </summary>
    public static Widget MoneyBox(out MoneyBoxUI box)
    {
        var ui = new MoneyBoxUI();
        Widget piece = SideButton("MoneyBoxBtn", ShopArt.MoneyBox, ui.OnMoneyBoxClick, out ui.moneyBoxTxt);
        piece.Name = "MoneyBox";
        // Clear of the count's pill, which hangs below the knob.
        piece.Get<VerticalLayout>()!.Spacing = 30;
        Widget bars = Column(Thin(ProgressBar(out ui.moneyFullClock, width: BarWidth)), Thin(ProgressBar(out Slider step, width: BarWidth)));
        bars.Get<VerticalLayout>()!.Spacing = 8;
        bars.SetParent(piece);
        step.Fill!.GetInChildren<Image>()!.Color = Palette.SeaGlass;
        ui.moneyBoxClock = step;
        ui.moneyBoxFull = FullTag((Widget)piece.Find("MoneyBoxBtnSeat")!);
        ui.root = piece;
        piece.Add(ui);
        box = ui;
        return piece;
    }

    private static SceneObject Collect() => Window<GetMoneyBoxUI>(ui =>
        Dialog(title: "moneybox_title", onClose: ui.Close,
            Icon(ShopArt.MoneyBox, size: 200),
            Label(TextStyle.Body, key: "moneybox_hint", width: 520),
            Row(
                Column(Label(TextStyle.BigNumber, text: "0").Into(out ui.normalMoney), Named(TextButton("moneybox_take", ui.OnNormalClick, ButtonStyle.Secondary, width: 240), "TakeBtn")),
                Column(Label(TextStyle.BigNumber, text: "0").Into(out ui.tripleMoney), Named(VideoButton(ui.OnADClick, key: "moneybox_triple"), "TripleBtn")))));

    private static SceneObject StageDiamonds() => Window<GetLevelDiamondUI>(ui =>
        Dialog(title: "stagediamond_title", onClose: ui.Close,
            Icon(Art.Diamond, size: 180),
            Label(TextStyle.Body, key: "stagediamond_hint", width: 520),
            Row(
                Column(Label(TextStyle.BigNumber, text: "0").Into(out ui.normalMoneyTxt), Named(TextButton("stagediamond_take", () => { }, ButtonStyle.Secondary, width: 240), "TakeBtn").Into(out ui.normalBtn)),
                Column(Label(TextStyle.BigNumber, text: "0").Into(out ui.adMoneyTxt), Named(VideoButton(() => { }, key: "stagediamond_more"), "MoreBtn").Into(out ui.adBtn)))));

    private static Widget Thin(Widget bar)
    {
        bar.SizeDelta = new Vector2(BarWidth, BarHeight);
        return bar;
    }

    private static Widget FullTag(Widget seat)
    {
        Widget word = Label(TextStyle.Badge, key: "moneybox_full", width: 92);
        Widget tag = HangPill(seat, "Full", new Vector2(96, 32), Palette.Gold, word, new Vector2(0.5f, 1), new Vector2(0, 6));
        tag.SetActive(false);
        return tag;
    }

    private static Widget Named(Widget piece, string name)
    {
        piece.Name = name;
        return piece;
    }
}
