using System.Numerics;
using Tidesong.Content.Theme;
using Tidesong.Engine;
using Tidesong.Engine.Scenes;
using Tidesong.Engine.UI;
using Tidesong.Engine.UI.Layout;
using Tidesong.Game.Core.UI;
using Tidesong.Game.Screens.Home;
using static Tidesong.Content.Kit.Pieces;

namespace Tidesong.Content.Shops;

/// <summary>The money box as a piece of other windows, the window that empties it, and the stage-diamond window.</summary>
public static class MoneyBoxTemplates
{
    public static void Register(World world)
    {
        world.Resources.AddTemplate(UIMgr.UIRootPath + GetMoneyBoxUI.Name, Collect);
        world.Resources.AddTemplate(UIMgr.UIRootPath + GetLevelDiamondUI.Name, StageDiamonds);
    }

    /// <summary>
    /// The money box on a glass pill: the chest, the gold it holds, its fill towards the cap and a clock to the next
    /// saving. A tap opens the collect window.
    /// </summary>
    public static Widget MoneyBox(out MoneyBoxUI box)
    {
        var ui = new MoneyBoxUI();
        Widget full = Label(TextStyle.Badge, key: "moneybox_full", width: 120);
        full.Get<Text>()!.Color = Palette.Gold;
        Widget piece = Column(
            RoundButton("MoneyBoxBtn", ShopArt.MoneyBox, 110, ui.OnMoneyBoxClick),
            Label(TextStyle.Number, text: "0", width: 180).Into(out ui.moneyBoxTxt),
            ProgressBar(out _, width: 170).Into(out ui.moneyFullClock),
            ProgressBar(out Slider clock, width: 170),
            full);
        ui.moneyBoxClock = clock;
        ui.moneyBoxFull = full;
        ui.moneyBoxTxt!.Color = Palette.White;
        piece.Name = "MoneyBox";
        piece.Get<VerticalLayout>()!.Spacing = 8;
        piece.Get<VerticalLayout>()!.Padding = new Padding(16);
        Behind(piece, Art.Panel, Palette.Glass);
        clock.Fill!.GetInChildren<Image>()!.Color = Palette.SeaGlass;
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

    private static Widget Named(Widget piece, string name)
    {
        piece.Name = name;
        return piece;
    }
}
