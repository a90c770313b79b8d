using System.Numerics;
using Tidesong.Content.Shops;
using Tidesong.Content.Theme;
using Tidesong.Engine;
using Tidesong.Engine.Scenes;
using Tidesong.Engine.UI;
using Tidesong.Engine.UI.Layout;
using Tidesong.Game.Core.UI;
using Tidesong.Game.Screens.Boxes;
using static Tidesong.Content.Kit.Pieces;

namespace Tidesong.Content.Boxes;

/// <summary>
/// The box shop: two chests side by side on white cards, the normal one opened free or for a video with the clock to
/// the next free box, the rare one for diamonds; each card has a note of what its chest holds.
/// </summary>
public static class BoxShopTemplate
{
    private const float CardWidth = 272;
    private const float CardHeight = 536;

    public static void Register(World world)
    {
        world.Resources.AddTemplate(UIMgr.UIRootPath + BoxUI.Name, Build);
        CardGameTemplate.Register(world);
    }

    private static SceneObject Build() => Window<BoxUI>(ui =>
    {
        Widget free = TextButton("box_open_free", ui.OnOpenNormalBox, ButtonStyle.Main, width: 232);
        free.Name = "FreeOpenBtn";
        Widget video = VideoButton(ui.OnOpenADBox, key: "box_token", width: 232);
        video.Name = "AdOpenBtn";
        Widget clock = Row(Icon(ShopArt.Clock, size: 44), Label(TextStyle.Number, text: "00:00", width: 120).Into(out ui.cdTxt));
        clock.Name = "Countdown";
        (ui.freeOpenObj, ui.adOpenObj, ui.cdImgObj) = (free, video, clock);

        // The clock keeps its room when it hides, so both chests' buttons stand level.
        Widget clockSlot = Piece("ClockSlot", new Vector2(232, 44));
        clockSlot.Add<LayoutElement>(element => (element.PreferredWidth, element.PreferredHeight) = (232, 44));
        clock.SetParent(clockSlot);
        Widget normal = ChestCard("NormalBox", "box_normal", BoxArt.NormalChest, "box_normal_hint", () => ui.ShowTips1(true),
            Tips("box_tips_1", () => ui.ShowTips1(false), out ui.tipsObj1), clockSlot, free, video);

        Widget rare = PriceButton(Art.Diamond, ui.OnOpenRareBox, out ui.costTxt, ButtonStyle.Money, width: 232);
        rare.Name = "RareOpenBtn";
        Widget rareCard = ChestCard("RareBox", "box_rare", BoxArt.RareChest, "box_rare_hint", () => ui.ShowTips2(true),
            Tips("box_tips_2", () => ui.ShowTips2(false), out ui.tipsObj2), Space(1, 44), rare);
        return Dialog(title: "box_title", onClose: ui.Close, Row(normal, rareCard));
    });

    // A chest on a white card: its name, its drawing, a line on what it holds, and the buttons; the help note lies over it.
    private static Widget ChestCard(string name, string title, string chest, string hint, Action onHelp, Widget tips, params Widget[] below)
    {
        Widget help = RoundButton(name + "Help", BoxArt.Help, 52, onHelp);
        Widget heading = Row(Label(TextStyle.Heading, key: title, width: CardWidth - 96), help);
        heading.Get<HorizontalLayout>()!.Spacing = 8;
        Widget card = Column([
            heading,
            Icon(chest, size: 200),
            Label(TextStyle.Caption, key: hint, width: CardWidth - 40),
            .. below]);
        card.Name = name;
        card.Get<ContentSizeFitter>()!.FitHeight = false;
        card.SizeDelta = new Vector2(CardWidth, CardHeight);
        card.Get<VerticalLayout>()!.Padding = new Padding(16, 16, 24, 20);
        card.Get<VerticalLayout>()!.Spacing = 14;
        card.Get<VerticalLayout>()!.Alignment = new Vector2(0.5f, 1);
        card.Add<LayoutElement>(element => (element.PreferredWidth, element.PreferredHeight) = (CardWidth, CardHeight));
        Behind(card, Art.Panel, Palette.White);
        Pin(tips, card, new Vector2(0.5f), Vector2.Zero);
        tips.FillParent();
        return card;
    }

    // A note over a card, hidden at first; a tap anywhere on it puts it away.
    private static Widget Tips(string key, Action onClose, out SceneObject? tips)
    {
        Widget note = Column(Icon(BoxArt.Help, size: 64), Label(TextStyle.Body, key: key, width: CardWidth - 48));
        note.Name = "Tips";
        Behind(note, Art.Panel, Palette.CreamShade, catches: true);
        note.Add<Button>().Clicked += onClose;
        note.SetActive(false);
        tips = note;
        return note;
    }
}
