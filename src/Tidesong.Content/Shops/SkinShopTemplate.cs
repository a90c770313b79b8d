using System.Numerics;
using Tidesong.Content.Theme;
using Tidesong.Engine;
using Tidesong.Engine.Animation;
using Tidesong.Engine.Graphics;
using Tidesong.Engine.Scenes;
using Tidesong.Engine.UI;
using Tidesong.Engine.UI.Layout;
using Tidesong.Game.Core.UI;
using Tidesong.Game.Screens.Common;
using Tidesong.Game.Screens.Upgrades;
using static Tidesong.Content.Kit.Pieces;

namespace Tidesong.Content.Shops;

/// <summary>
/// The background shop: the skins as picture cards on a carousel between two arrows, the page count and the bonus,
/// and the buy, use or in-use button of the card in front.
/// </summary>
public static class SkinShopTemplate
{
    private static readonly Vector2 CardSize = new(300, 470);

    /// <summary>The carousel's clip: the panel's width less a narrow margin either side.</summary>
    private const float StripWidth = Look.DialogWidth - 48;

    public static void Register(World world)
    {
        world.Resources.AddTemplate(UIMgr.UIRootPath + SkinUI.Name, Build);
        world.Resources.AddTemplate(SkinUI.ItemTemplate, Card);
    }

    private static SceneObject Build() => Window<SkinUI>(ui =>
    {
        Widget strip = Piece("Carousel", new Vector2(StripWidth, CardSize.Y + 20));
        strip.Add<RawImage>(image => (image.Color, image.CatchesTouches) = (Color.Clear, true));
        strip.Add<RectMask>();
        strip.Add<LayoutElement>(element => (element.PreferredWidth, element.PreferredHeight) = (StripWidth, CardSize.Y + 20));
        ui.scrollFlow = strip.Add<UI_Control_ScrollFlow>(flow =>
        {
            flow.Rect = strip;
            flow.Width = 356;
            flow.MaxScale = 1;
            flow.PositionCurve = Curve.Through((0, -1), (1, 1));
            // A neighbour stands near enough and small enough to lie whole inside the panel, its name clear of the
            // card in front; the cards beyond it are gone.
            flow.ScaleCurve = Curve.Through((0, 0.35f), (0.3f, 0.58f), (0.5f, 1), (0.7f, 0.58f), (1, 0.35f));
            flow.ApaCurve = Curve.Through((0, 0), (0.15f, 0), (0.3f, 0.75f), (0.5f, 1), (0.7f, 0.75f), (0.85f, 0), (1, 0));
        });

        Widget before = RoundButton("BeforeBtn", Art.Arrow, 64, ui.OnBeforeBtnClick);
        before.LocalAngles = new Vector3(0, 0, -90);
        Widget next = RoundButton("NextBtn", Art.Arrow, 64, ui.OnNextBtnClick);
        next.LocalAngles = new Vector3(0, 0, 90);
        Widget page = Label(TextStyle.Number, text: "1/1", width: 140).Into(out ui.pageNumber);

        Widget bonus = Row(Label(TextStyle.Body, key: "skinui_bonus", width: 220), Label(TextStyle.Number, text: "0%", width: 120).Into(out ui.addScore));
        ui.addScore!.Color = Palette.SeaGlassLip;

        Widget buy = PriceButton(Art.Diamond, ui.OnBuyBtnClick, out ui.btnText, ButtonStyle.Money, width: 260);
        buy.Name = "BuyBtn";
        Widget use = TextButton("skinui_use", ui.OnUseBtnClick, ButtonStyle.Main, width: 260);
        use.Name = "UseBtn";
        Widget inUse = TextButton("skinui_inuse", () => { }, ButtonStyle.Plain, width: 260);
        inUse.Name = "InUseBtn";
        (ui.buyBtn, ui.useBtn, ui.disableBtn) = (buy, use, inUse);
        // What a skin for sale offers, and what an owned one does: only one of the two stands at a time.
        Widget forSale = Row(buy).Into(out ui.buyObj);
        forSale.Name = "BuyObj";
        Widget owned = Row(use, inUse).Into(out ui.haveObj);
        owned.Name = "HaveObj";
        return Dialog(title: "skinui_title", onClose: ui.Close, strip, Row(before, page, next), bonus, Row(forSale, owned));
    });

    // A card: the picture of the background, its name and bonus; a lock and a try button until it is owned, a sea-glass
    // frame once it is, a check while it is in use.
    private static SceneObject Card()
    {
        var card = new SkinItemUI();
        Widget root = Piece("SkinItem", CardSize);
        Widget frame = Piece("Frame", CardSize + new Vector2(16));
        frame.SetParent(root);
        Behind(frame, Art.Panel, Palette.SeaGlass);
        card.usingFrame = frame;
        Image back = Behind(root, Art.Panel, Palette.White, catches: true);
        back.Owner.SetSiblingIndex(1);

        Widget picture = Icon(ShopArt.Boat, size: 280).Into(out card.skinImg);
        picture.Name = "Picture";
        picture.SizeDelta = new Vector2(270, 360);
        Place(picture, root, new Vector2(0.5f, 1), new Vector2(0, -195));
        Widget name = Label(TextStyle.Heading, text: "", width: 260).Into(out card.skinName);
        Place(name, root, new Vector2(0.5f, 0), new Vector2(0, 70));
        Widget score = Label(TextStyle.Caption, text: "", width: 260).Into(out card.skinScore);
        Place(score, root, new Vector2(0.5f, 0), new Vector2(0, 32));

        Widget padlock = Icon(Art.Lock, size: 64);
        Place(padlock, root, Vector2.One, new Vector2(-44, -44));
        card.lockObj = padlock;
        Widget check = Icon(ShopArt.Chosen, size: 60);
        Place(check, root, Vector2.One, new Vector2(-44, -44));
        card.usingObj = check;
        Widget trial = Label(TextStyle.Badge, key: "skinui_trial", width: 150);
        trial.Get<Text>()!.Color = Palette.Gold;
        Place(trial, root, new Vector2(0, 1), new Vector2(90, -36));
        card.testingObj = trial;
        Widget tryBtn = VideoButton(card.OnTestBtnClick, key: "skinui_try", width: 200);
        tryBtn.Name = "TryBtn";
        Place(tryBtn, root, new Vector2(0.5f, 0.5f), new Vector2(0, 0));
        card.testBtn = tryBtn;

        // The try button fades with its card, so that a card leaving the front takes its button along.
        var item = new UI_Control_ScrollFlow_Item
        {
            imgList = [back, card.skinImg!, .. tryBtn.GetAllInChildren<Image>(includeInactive: true)],
            txtList = [card.skinName!, card.skinScore!, .. tryBtn.GetAllInChildren<Text>(includeInactive: true)],
        };
        root.Add(item);
        root.Add(card);
        return root;
    }

    private static void Place(Widget piece, Widget parent, Vector2 anchor, Vector2 offset)
    {
        piece.SetParent(parent);
        piece.AnchorMin = piece.AnchorMax = anchor;
        piece.AnchoredPosition = offset;
    }
}
