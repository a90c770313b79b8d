using System.Numerics;
using Tidesong.Content.Theme;
using Tidesong.Engine.Graphics;
using Tidesong.Engine.Scenes;
using Tidesong.Engine.UI;
using Tidesong.Engine.UI.Layout;

namespace Tidesong.Content.Kit;

public static partial class Pieces
{
    /// <summary>A button that says what it does, in a language key.</summary>
    public static Widget TextButton(string key, Action onClick, ButtonStyle style = ButtonStyle.Main, float width = 300) =>
        ButtonOf(key, style, width, onClick, Label(TextStyle.Button, key: key, width: width - 40));

    /// <summary>A button that pays: the currency's icon and the price, whose text the window keeps to set.</summary>
    public static Widget PriceButton(string art, Action onClick, out Text price, ButtonStyle style = ButtonStyle.Money, float width = 240)
    {
        Widget content = Row(Icon(art, size: 48), Label(TextStyle.Number, text: "0").Into(out price));
        price.Color = Look.Of(style).Text;
        return ButtonOf("PriceButton", style, width, onClick, content);
    }

    /// <summary>A button that plays a rewarded video: the camera and what the video gives.</summary>
    public static Widget VideoButton(Action onClick, string key = "kit_free", float width = 240)
    {
        Widget content = Row(Icon(Art.Video, size: 52), Label(TextStyle.Button, key: key));
        content.GetInChildren<Text>()!.Color = Look.Of(ButtonStyle.Video).Text;
        return ButtonOf("VideoButton", ButtonStyle.Video, width, onClick, content);
    }

    /// <summary>The way out of a window: a round cross, large enough for a thumb.</summary>
    public static Widget CloseButton(Action onClose) => RoundButton("Close", Art.Close, 72, onClose);

    /// <summary>The round plus beside a counter, that opens its shop.</summary>
    public static Widget PlusButton(Action onClick) => RoundButton("Plus", Art.Plus, 56, onClick);

    /// <summary>A drawing that is a button, such as a card or a round icon.</summary>
    public static Widget RoundButton(string name, string art, float size, Action onClick)
    {
        Widget button = Icon(art, size);
        button.Name = name;
        button.Get<Image>()!.CatchesTouches = true;
        button.Add<Button>().Clicked += onClick;
        if (size < Look.ButtonHeight)
        {
            // The drawing stays small, but the finger gets a target of a full button's height.
            Widget reach = Piece("Reach", new Vector2(Look.ButtonHeight));
            reach.SetParent(button);
            reach.Add<RawImage>(image => image.Color = Color.Clear);
        }

        return button;
    }

    // A face on a darker lip; the face sinks while pressed.
    private static Widget ButtonOf(string name, ButtonStyle style, float width, Action onClick, Widget content)
    {
        ButtonLook look = Look.Of(style);
        Widget button = Piece(name, new Vector2(width, Look.ButtonHeight));
        Behind(button, Art.Button, look.Lip, catches: true);
        var face = new Widget("Face") { AnchorMin = Vector2.Zero, AnchorMax = Vector2.One, SizeDelta = new Vector2(0, -Look.LipDepth) };
        face.SetParent(button);
        face.AnchoredPosition = new Vector2(0, Look.LipDepth / 2);
        face.Add<Image>(image => (image.Sprite, image.Kind, image.Color) = (Art.Sprite(Art.Button), ImageKind.Sliced, look.Face));
        content.SetParent(face);
        foreach (Text text in content.GetAllInChildren<Text>(includeInactive: true))
        {
            text.Color = text.Color == Palette.White ? look.Text : text.Color;
        }

        button.Add<Button>().Clicked += onClick;
        button.Add<PressSink>(sink => sink.Face = face);
        button.Add<LayoutElement>(element => (element.PreferredWidth, element.PreferredHeight) = (width, Look.ButtonHeight));
        return button;
    }
}
