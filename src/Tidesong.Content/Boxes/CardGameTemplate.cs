/*
 * Builds the card game window and the two animation clips that move its cards. Build lays the
 * table, the chest, the card places, the revealed card and the result rows into one body, and
 * stores references to them in BoxOpenUI, which drives them at run time. Most panels start hidden
 * and wait for it to show them. The clips find cards by name, so the names given in ChoosePlaces
 * and those used in Deal and Shuffle must stay the same. FaceCard draws every face-up card at any
 * size.
 */
using System.Numerics;
using Tidesong.Content.Theme;
using Tidesong.Engine;
using Tidesong.Engine.Animation;
using Tidesong.Engine.Scenes;
using Tidesong.Engine.UI;
using Tidesong.Engine.UI.Layout;
using Tidesong.Game.Core.Anim;
using Tidesong.Game.Core.UI;
using Tidesong.Game.Screens.Boxes;
using static Tidesong.Content.Kit.Pieces;

namespace Tidesong.Content.Boxes;

/// <summary>
/// The card game on a dark table: ten face-down card places dealt from the open chest at the foot of the screen, the
/// revealed card turning over in a burst of light, and the rows of cards won and cards left with the two ways on.
/// </summary>
public static class CardGameTemplate
{
    /// <summary>How many cards a row of won or remaining cards has room for: a whole hand.</summary>
    public const int RowSlots = 5;

    /// <summary>
    /// This is also the reference size for FaceCard, which scales its contents by the card's width
    /// over 190.
    /// </summary>
    private static readonly Vector2 CardSize = new(190, 270);
    private static readonly Vector2 SmallCard = new(116, 165);
    /// <summary>
    /// The point where the open chest stands and where dealt cards start. Deck and Places must stay
    /// above CardMoves, because static initialisers run in written order and CardMoves builds its
    /// clips from both.
    /// </summary>
    private static readonly Vector2 Deck = new(0, -545);

    // The ten places; each pick shows some of them (see ChooseCard), so every hand lies evenly on the table.
    private static readonly Vector2[] Places =
    [
        new(-220, 170), new(-110, 170), new(0, 170), new(110, 170), new(220, 170),
        new(-110, -150), new(110, -150), new(-110, 10), new(110, 10), new(0, 10),
    ];

    public static void Register(World world) => world.Resources.AddTemplate(UIMgr.UIRootPath + BoxOpenUI.Name, Build);

    /// <summary>The deal flies each card from the chest to its place; the shuffle gathers them, spins them and lays them out again.</summary>
    public static AnimatorGraph CardMoves { get; } = new AnimatorGraph("CardMoves")
        .AddState(BoxOpenUI.DealState, Deal())
        .AddState(BoxOpenUI.ShuffleState, Shuffle());

    private static SceneObject Build() => Window<BoxOpenUI>(ui =>
    {
        ui.tableColor = Palette.Ink;
        Widget body = Piece("Table", Vector2.Zero);
        body.FillParent();
        Widget cloth = Icon(BoxArt.Table, size: 100);
        // The cloth's size of 100 does not last: it is stretched over the whole body, and its
        // aspect is released so that it covers any screen shape.
        cloth.SetParent(body);
        cloth.FillParent();
        cloth.Get<Image>()!.PreserveAspect = false;
        // Taps that miss the cards end at the cloth.
        cloth.Get<Image>()!.CatchesTouches = true;

        Widget chest = Icon(BoxArt.OpenChest, size: 200);
        Pin(chest, body, new Vector2(0.5f), Deck);
        ui.lanBoxObj = chest;

        Widget opening = Icon(BoxArt.Rays, size: 520);
        opening.Name = "OpenBox";
        Pin(opening, body, new Vector2(0.5f), Vector2.Zero);
        Icon(BoxArt.OpenChest, size: 300).SetParent(opening);
        ui.openBoxObj = opening;
        // The opening burst is built hidden, like the cards, the revealed card and the result
        // rows, so the window starts with just the table, the chest and the title.
        opening.SetActive(false);

        ChoosePlaces(ui).SetParent(body);
        Reveal(ui).SetParent(body);
        Collected(ui).SetParent(body);
        return body;
    }, modal: false);

    private static Widget ChoosePlaces(BoxOpenUI ui)
    {
        Widget table = Piece("Cards", Vector2.Zero);
        table.FillParent();
        var choose = table.Add<ChooseCard>();
        Widget title = Label(TextStyle.OverScene, key: "box_pick", width: 600);
        Pin(title, table, new Vector2(0.5f, 1), new Vector2(0, -150));
        // All ten places get a card, though a pick shows only some of them. The order matters: the
        // index links a card's place, its name for the clips and its position in cardList.
        for (int index = 0; index < Places.Length; index++)
        {
            Widget card = Icon(BoxArt.CardBack, size: CardSize.Y);
            card.Name = "Card" + index;
            // Icon was sized by the card's height alone; this sets the real 190 by 270.
            card.SizeDelta = CardSize;
            card.Get<Image>()!.CatchesTouches = true;
            card.Add<BackCard>();
            Pin(card, table, new Vector2(0.5f), Places[index]);
            card.SetActive(false);
            choose.cardList.Add(card);
        }

        // The animator sits on the cards' parent, so the tracks can reach Card0 to Card9 by name.
        ui.chooseAnim = table.Add<Animator>(animator => animator.Graph = CardMoves);
        ui.chooseCard = choose;
        return table;
    }

    // The picked card in a burst of light, turning over as it shows; a tap anywhere takes it.
    private static Widget Reveal(BoxOpenUI ui)
    {
        Widget panel = Piece("ShowCard", new Vector2(720, 900));
        panel.AnchoredPosition = new Vector2(0, 40);
        Widget rays = Icon(BoxArt.Rays, size: 640);
        rays.SetParent(panel);
        // At 1.8 times the table size the card is 342 by 486, and FaceCard enlarges the icon, the
        // amount and the badge by the same 1.8.
        Widget card = FaceCard(CardSize * 1.8f, out ui.showBoxCard);
        card.Name = "RevealedCard";
        card.SetParent(panel);
        // The tween starts by itself and widens the card over 0.3 seconds, which reads as the card
        // turning over.
        card.Add<ScaleXTween>(flip => (flip.autoStart, flip.duration, flip.curve) = (true, 0.3f, Curve.EaseOut));
        Widget hint = Label(TextStyle.OverScene, key: "box_tap", width: 560);
        Pin(hint, panel, new Vector2(0.5f, 1), new Vector2(0, -10));
        ui.showCardObj = panel;
        panel.SetActive(false);
        return panel;
    }

    // What this box has given and what it still holds, and the two ways on: a video for one more pick, or done.
    private static Widget Collected(BoxOpenUI ui)
    {
        // The rows object is created first because CardRow fills its two lists while the layout is
        // being built; it joins the root once both are complete.
        var rows = new GetCard();
        Widget won = Column(Label(TextStyle.OverScene, key: "box_got", width: 600), CardRow(rows.getCardList, "Got"));
        Widget left = Column(Label(TextStyle.OverScene, key: "box_left", width: 600), CardRow(rows.leftCardList, "Left"));
        Widget more = VideoButton(ui.OnContinueClick, key: "box_more", width: 280);
        more.Name = "ContinueBtn";
        ui.continueBtnObj = more;
        Widget done = TextButton("box_finish", ui.OnFinishClick, ButtonStyle.Main, width: 280);
        done.Name = "FinishBtn";
        Widget root = Column(won, left, Space(1, 20), Row(more, done));
        root.Name = "GetCards";
        root.Get<VerticalLayout>()!.Spacing = 36;
        root.AnchoredPosition = new Vector2(0, -60);
        root.Add(rows);
        rows.getCardsRoot = root;
        ui.getCard = rows;
        root.SetActive(false);
        return root;
    }

    /// <summary>
    /// Builds a full row of five small cards and appends each one's BoxCardUI to the given list
    /// from left to right, so a list index matches the slot on screen. The name prefix keeps the
    /// two rows apart, as in Got0 and Left0.
    /// </summary>
    private static Widget CardRow(List<BoxCardUI> slots, string name)
    {
        Widget[] cards = new Widget[RowSlots];
        for (int slot = 0; slot < RowSlots; slot++)
        {
            cards[slot] = FaceCard(SmallCard, out BoxCardUI? card);
            cards[slot].Name = name + slot;
            slots.Add(card!);
        }

        Widget row = Row(cards);
        row.Get<HorizontalLayout>()!.Spacing = 12;
        return row;
    }

    /// <summary>A face-up card: its frame, the reward's drawing, the amount and the multiplier's badge in the corner.</summary>
    public static Widget FaceCard(Vector2 size, out BoxCardUI? card)
    {
        // The picture, icon, amount and badge are placed in the fields of this BoxCardUI before it
        // is added to the root, so that whoever holds it can fill the card in. The gold icon and
        // the x2 badge are only starting pictures.
        var face = new BoxCardUI();
        Widget root = Icon(BoxArt.CardFront, size: size.Y).Into(out face.frameImg);
        root.SizeDelta = size;
        root.Get<Image>()!.PreserveAspect = false;
        root.Add<LayoutElement>(element => (element.PreferredWidth, element.PreferredHeight) = (size.X, size.Y));
        // Measures are written for a card 190 wide and multiplied by this: a small card of 116
        // gives about 0.61, so its icon is about 67 instead of 110.
        float unit = size.X / CardSize.X;
        Widget icon = Icon(Art.Gold, size: 110 * unit).Into(out face.iconImg);
        Pin(icon, root, new Vector2(0.5f), new Vector2(0, 32 * unit));
        Widget amount = Label(TextStyle.Number, text: "", width: size.X - 16).Into(out face.numberTxt);
        // The amount never goes below size 22, so it stays readable on small cards. A card of 116
        // gets about 23.2; the limit takes over for cards narrower than 110.
        face.numberTxt!.FontSize = Math.Max(22, 38 * unit);
        amount.SizeDelta = new Vector2(size.X - 16, face.numberTxt.FontSize * 1.4f);
        Pin(amount, root, new Vector2(0.5f, 0), new Vector2(0, 52 * unit));
        Widget badge = Icon("Language/EN/x2", size: 80 * unit).Into(out face.assessImg);
        badge.Name = "Assess";
        Pin(badge, root, Vector2.One, new Vector2(-22 * unit, -18 * unit));
        badge.SetActive(false);
        root.Add(face);
        card = face;
        return root;
    }

    /// <summary>
    /// Writes three tracks for each card: it waits at the chest, small and tilted by -40 degrees,
    /// then flies to its place while it grows to full size and straightens.
    /// </summary>
    private static AnimationClip Deal()
    {
        const float flight = 0.34f, stagger = 0.07f;
        var tracks = new List<ClipTrack>();
        for (int index = 0; index < Places.Length; index++)
        {
            // Cards leave in five waves 0.07 apart, and the remainder puts cards 0 and 5 in the
            // same wave. Card 7 starts at 0.14 and lands at 0.48. For the first wave start is 0,
            // so the first two keys fall together, which does no harm as their values are equal.
            float start = stagger * (index % 5), land = start + flight;
            Vector2 place = Places[index];
            tracks.Add(new ClipTrack("Card" + index, ClipProperty.Position,
                Curve.Through((0, Deck.X), (start, Deck.X), (land, place.X)),
                Curve.Through((0, Deck.Y), (start, Deck.Y), (land, place.Y)),
                Curve.Constant(0)));
            tracks.Add(new ClipTrack("Card" + index, ClipProperty.Scale,
                Curve.Through((0, 0.3f), (start, 0.3f), (land, 1)), Curve.Through((0, 0.3f), (start, 0.3f), (land, 1)), Curve.Constant(1)));
            tracks.Add(new ClipTrack("Card" + index, ClipProperty.Angles,
                Curve.Constant(0), Curve.Constant(0), Curve.Through((0, -40), (start, -40), (land, 0))));
        }

        // The last wave starts at 4 × 0.07 = 0.28 and lands at 0.62, which is the clip's length; a
        // longer stagger or flight lengthens it too.
        return new AnimationClip(BoxOpenUI.DealState, stagger * 4 + flight) { Tracks = tracks };
    }

    /// <summary>
    /// Each card begins and ends at its own place, so the clip follows the deal without a jump and
    /// leaves the table as it was.
    /// </summary>
    private static AnimationClip Shuffle()
    {
        const float gather = 0.25f, spin = 0.55f, length = 0.85f;
        var tracks = new List<ClipTrack>();
        for (int index = 0; index < Places.Length; index++)
        {
            Vector2 place = Places[index];
            // Even cards swing left and odd ones right. Gathered at the middle by 0.25, the pile
            // parts to 60 on either side at 0.4, closes again at 0.55 and is laid out by 0.85.
            float side = index % 2 == 0 ? -1 : 1;
            tracks.Add(new ClipTrack("Card" + index, ClipProperty.Position,
                Curve.Through((0, place.X), (gather, 0), (0.4f, side * 60), (spin, 0), (length, place.X)),
                Curve.Through((0, place.Y), (gather, 10), (spin, 10), (length, place.Y)),
                Curve.Constant(0)));
            // The tilt changes sign between gathering and closing: an even card goes from -12 to
            // 12 degrees, an odd one the other way, and both lie straight at the end.
            tracks.Add(new ClipTrack("Card" + index, ClipProperty.Angles,
                Curve.Constant(0), Curve.Constant(0), Curve.Through((0, 0), (gather, side * 12), (spin, -side * 12), (length, 0))));
        }

        return new AnimationClip(BoxOpenUI.ShuffleState, length) { Tracks = tracks };
    }
}
