using System.Numerics;
using Tidesong.Content.Battle.Hud;
using Tidesong.Content.Theme;
using Tidesong.Engine;
using Tidesong.Engine.Animation;
using Tidesong.Engine.Graphics;
using Tidesong.Engine.Scenes;
using Tidesong.Engine.UI;
using Tidesong.Engine.UI.Layout;
using Tidesong.Game.Core.UI;
using Tidesong.Game.Progression.Economy;
using Tidesong.Game.Screens.Upgrades;
using static Tidesong.Content.Kit.Pieces;

namespace Tidesong.Content.Shops;

/// <summary>
/// The upgrade window: the turning boat at the top under the close button, and below it a cream panel with the three
/// tabs and the two upgrade cards of the chosen tab.
/// </summary>
public static class LevelUpTemplate
{
    public const string Name = "LevelUpUI";

    private const float PanelWidth = 660;
    private static readonly Vector2 PreviewSize = new(640, 480);

    private static readonly Dictionary<LvUpType, Sprite> Icons = [];

    public static void Register(World world) => world.Resources.AddTemplate(UIMgr.UIRootPath + Name, Build);

    /// <summary>The band at the top of the screen that the currency bar keeps in sight and in reach.</summary>
    private const float BarBand = 100;

    // The veil hides the home behind the boat, its level title too, but not the currency bar; taps are caught
    // everywhere below the bar's band.
    private static SceneObject Build()
    {
        SceneObject root = Window(backdrop: ShopArt.Veil);
        var shade = (Widget)root.Find("Shade")!;
        shade.Get<Image>()!.CatchesTouches = false;
        var guard = new Widget("Guard") { AnchorMin = Vector2.Zero, AnchorMax = Vector2.One, Pivot = new Vector2(0.5f, 0), SizeDelta = new Vector2(0, -BarBand) };
        guard.SetParent(root);
        guard.SetSiblingIndex(shade.SiblingIndex + 1);
        guard.Add<RawImage>(image => image.Color = Color.Clear);
        return root;
    }

    private static SceneObject Window(string backdrop) => Window<LevelUpUI>(ui =>
    {
        // Esc closes it like its cross, as it does the other shops.
        ui.isKeyClose = true;
        LoadIcons();
        Widget body = Piece("Body", Vector2.Zero);
        body.FillParent();
        Widget preview = Piece("BoatPreview", PreviewSize);
        preview.AnchorMin = preview.AnchorMax = new Vector2(0.5f, 1);
        preview.AnchoredPosition = new Vector2(0, -330);
        var boat = preview.Add<LvUpBoatUI>();
        boat.textureSize = PreviewSize;
        boat.preview = preview.Add<RawImage>();
        ui.lvUpBoatUI = boat;
        ui.pageBoat = preview;
        preview.SetParent(body);

        Widget moneyBox = MoneyBoxTemplates.MoneyBox(out ui.moneyBox);
        moneyBox.AnchorMin = moneyBox.AnchorMax = new Vector2(0, 1);
        moneyBox.Pivot = new Vector2(0, 1);
        moneyBox.AnchoredPosition = new Vector2(44, -150);
        moneyBox.SetParent(body);
        // A gold upgrade bursts over the chest; the window switches the burst off and on to play it again.
        Widget burst = Icon(HudArt.Burst, size: 180);
        burst.Name = "MoneyBoxBurst";
        burst.Get<Image>()!.CatchesTouches = false;
        burst.Add<ClipPlayer>().Clips.Add(BurstClip());
        burst.SetParent(moneyBox.Find("MoneyBoxBtnSeat")!);
        burst.SetActive(false);
        ui.moneyBoxEff = burst;

        Widget close = CloseButton(ui.OnCloseBtnClick);
        close.Name = "CloseBtn";
        close.AnchorMin = close.AnchorMax = Vector2.One;
        close.AnchoredPosition = new Vector2(-70, -150);
        close.SetParent(body);

        Widget tabs = Tabs(out Toggle[] toggles, "lvupui_tab_boat", "lvupui_tab_tiles", "lvupui_tab_gold");
        ui.toggles = toggles;
        ui.btnBackList = [.. toggles.Select(tab => tab.Mark!)];
        ui.upIconList = [.. toggles.Select(tab => AddRedDot(tab.Widget))];
        ui.toggleRoot = tabs;

        Widget panel = Piece("Panel", new Vector2(PanelWidth, 0));
        Behind(panel, Art.Panel, Palette.Cream, catches: true);
        tabs.SetParent(panel);
        SkinPage(ui).SetParent(panel);
        UpgradeCard(1, out ui.lvUpItem1).SetParent(panel);
        UpgradeCard(2, out ui.lvUpItem2).SetParent(panel);
        panel.Add<VerticalLayout>(layout => (layout.Padding, layout.Spacing, layout.Alignment, layout.StretchAcross) = (new Padding(24), 20, new Vector2(0.5f, 1), true));
        panel.Add<ContentSizeFitter>(fitter => (fitter.FitWidth, fitter.FitHeight) = (false, true));
        panel.AnchorMin = panel.AnchorMax = new Vector2(0.5f, 0);
        panel.Pivot = new Vector2(0.5f, 0);
        panel.AnchoredPosition = new Vector2(0, 30);
        panel.SetParent(body);
        return body;
    }, backdrop: backdrop);

    // Loaded as the window is first built, once the drawings can be read.
    private static void LoadIcons()
    {
        (LvUpType Type, string Art)[] drawings =
            [(LvUpType.Boat, ShopArt.Boat), (LvUpType.BoatScore, ShopArt.Sails), (LvUpType.FlagHit, ShopArt.Tile),
             (LvUpType.FlagCrit, ShopArt.Crit), (LvUpType.GoldValue, ShopArt.MoneyBox), (LvUpType.GoldTime, ShopArt.Clock)];
        foreach ((LvUpType type, string art) in drawings)
        {
            Icons.TryAdd(type, Art.Sprite(art));
        }
    }

    // The tile skins in a sideways strip, and under it the line that tells which level unlocks a locked one.
    private static Widget SkinPage(LevelUpUI ui)
    {
        var page = new LvUpNodeUI();
        Widget strip = ScrollStrip(out Widget icons, new Vector2(PanelWidth - 48, 200)).Into(out page.nodeScroll);
        page.nodeRoot = icons;
        Widget unlock = Label(TextStyle.Body, text: "", width: PanelWidth - 80).Into(out page.unlockTxt);
        page.unlockTxt!.Color = Palette.Coral;
        page.unlockImg = unlock;
        unlock.SetActive(false);
        Widget root = Column(strip, unlock);
        root.Name = "SkinPage";
        root.Add(page);
        ui.lvUpNodeUI = page;
        ui.pageFlag = root;
        root.SetActive(false);
        return root;
    }

    private static SceneObject AddRedDot(Widget tab)
    {
        Widget dot = RedDot();
        dot.SetParent(tab);
        return dot;
    }

    // A card: the upgrade's drawing, its name and what it does over its value, its level over the price.
    private static Widget UpgradeCard(int slot, out LevelUpItem? slotItem)
    {
        var item = new LevelUpItem();
        Widget name = Label(TextStyle.Heading, text: "", width: 250).Into(out item.nameTxt);
        Widget desc = Label(TextStyle.Caption, text: "", width: 250).Into(out item.descTxt);
        Widget value = Label(TextStyle.BigNumber, text: "", width: 250).Into(out item.valueTxt);
        item.valueTxt!.Color = Palette.SeaGlassLip;
        item.valueTxt.FontSize = 44;
        foreach (Text text in new[] { item.nameTxt!, item.descTxt!, item.valueTxt })
        {
            text.Alignment = new Vector2(0, 0.5f);
        }

        Widget level = Label(TextStyle.Number, text: "", width: 180).Into(out item.levelTxt);
        item.levelTxt!.Color = Palette.Violet;
        item.levelTxt.Alignment = new Vector2(1, 0.5f);
        Widget buy = PriceButton(Art.Gold, item.OnLvUpClick, out item.costRightTxt, ButtonStyle.Money, width: 190);
        buy.Name = "LvUpBtn" + slot;
        Widget poor = PriceButton(Art.Gold, item.OnLvUpClick, out item.costWrongTxt, ButtonStyle.Plain, width: 190);
        poor.Name = "LvUpBtn" + slot;
        item.costWrongTxt!.Color = Palette.Coral;
        (item.costRightBtn, item.costWrongBtn) = (buy, poor);

        Widget icon = Icon(ShopArt.Boat, size: 100).Into(out item.iconImg);
        icon.Name = "UpgradeIcon";
        item.icons = Icons;
        Widget card = Card(icon, Column(name, desc, value), Column(level, buy, poor));
        card.Name = "Upgrade" + slot;
        card.Add(item);
        slotItem = item;
        return card;
    }
}
