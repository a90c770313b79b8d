using System.Numerics;
using Tidesong.Content.Shops;
using Tidesong.Content.Theme;
using Tidesong.Engine.Graphics;
using Tidesong.Engine.Scenes;
using Tidesong.Engine.UI;
using Tidesong.Engine.UI.Layout;
using Tidesong.Game.Progression.Tasks;
using Tidesong.Game.Screens.Achievements;
using static Tidesong.Content.Kit.Pieces;

namespace Tidesong.Content.Screens;

/// <summary>The pieces that float over the home scene beside the wheel: round buttons with their counts, and news.</summary>
internal static class HomeSidePieces
{
    private const float SeatSize = 108;

    /// <summary>A round button on a knob of its own, with its count on a pill under it.</summary>
    public static Widget SideButton(string name, string art, Action onClick, out Text? count)
    {
        // The knob sits on a seat of its own: a child draws over its parent, so it cannot hang under the button.
        Widget seat = Piece(name + "Seat", new Vector2(SeatSize));
        Behind(seat, Art.Knob, Palette.Ink.WithAlpha(0.45f));
        Widget button = RoundButton(name, art, 80, onClick);
        button.SetParent(seat);
        Widget amount = Label(TextStyle.Badge, text: "0", width: 96);
        count = amount.Get<Text>();
        HangPill(seat, "Count", new Vector2(104, 36), Palette.Cream, amount, new Vector2(0.5f, 0), new Vector2(0, -8));
        return Column(seat);
    }

    /// <summary>A pill of <paramref name="color"/> with <paramref name="label"/> on it in ink, hung on <paramref name="seat"/>.</summary>
    public static Widget HangPill(Widget seat, string name, Vector2 size, Color color, Widget label, Vector2 anchor, Vector2 offset)
    {
        // The text lies above the pill's picture, which the pill draws first.
        var pill = new Widget(name) { SizeDelta = size };
        Behind(pill, Art.Pill, color);
        label.Get<Text>()!.Color = Palette.Ink;
        label.SetParent(pill);
        label.FillParent();
        pill.SetParent(seat);
        pill.AnchorMin = pill.AnchorMax = anchor;
        pill.AnchoredPosition = offset;
        return pill;
    }

    /// <summary>
    /// A tile skin that can be claimed, as a cream bubble over the button that leads to it. The bubble follows the
    /// news of a claimable skin; the window puts the skin's own picture into <paramref name="picture"/>.
    /// </summary>
    public static Widget ClaimableSkin(Widget button, out RawImage picture)
    {
        Widget bubble = Piece("ClaimableSkin", new Vector2(76));
        // It takes the tap for the button under it, so a tap on the picture does not fall through to the sea.
        Behind(bubble, Art.Knob, Palette.Cream, catches: true);
        bubble.Add<LayoutElement>(element => element.IgnoreLayout = true);
        bubble.AnchorMin = bubble.AnchorMax = new Vector2(0.5f, 1);
        bubble.AnchoredPosition = new Vector2(0, 44);
        Widget tile = Piece("SkinPicture", new Vector2(56));
        tile.SetParent(bubble);
        picture = tile.Add<RawImage>(image => (image.Texture, image.CatchesTouches) = (Art.Sprite(ShopArt.Tile).Texture, false));
        Widget dot = RedDot();
        dot.SetParent(bubble);
        bubble.SetParent(button);
        bubble.SetActive(false);
        button.Add(new RedTipsUI { redPoint = bubble, type = RedTipsType.NodeUnlock });
        return bubble;
    }
}
