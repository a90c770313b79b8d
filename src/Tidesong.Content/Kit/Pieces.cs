using System.Numerics;
using Tidesong.Content.Theme;
using Tidesong.Engine.Graphics;
using Tidesong.Engine.Scenes;
using Tidesong.Engine.UI;
using Tidesong.Engine.UI.Layout;
using Tidesong.Game.Core.UI;

namespace Tidesong.Content.Kit;

/// <summary>
/// The kit that window templates are built from, to be used with <c>using static</c>. Each piece is a widget in the
/// theme's colours and text styles, sized for a finger; <see cref="Into"/> hands its working part to a window's field.
/// </summary>
public static partial class Pieces
{
    /// <summary>
    /// Hands out a part of a piece for a window to keep, and gives the piece back: the piece itself when the field holds
    /// an object, else its first component of the field's type, which may be nullable.
    /// </summary>
    public static Widget Into<T>(this Widget piece, out T part)
        where T : class?
    {
        part = piece as T
            ?? piece.GetAllInChildren<Component>(includeInactive: true).OfType<T>().FirstOrDefault()
            ?? throw new InvalidOperationException($"{piece.Name} has no {typeof(T).Name}.");
        return piece;
    }

    /// <summary>Lays pieces side by side, centred.</summary>
    public static Widget Row(params Widget[] pieces) => Line<HorizontalLayout>("Row", pieces);

    /// <summary>Lays pieces one under another, centred.</summary>
    public static Widget Column(params Widget[] pieces) => Line<VerticalLayout>("Column", pieces);

    /// <summary>Empty room of a given size.</summary>
    public static Widget Space(float width, float height) => Piece("Space", new Vector2(width, height));

    /// <summary>A text in a style of the theme. A key is filled from the language table as the window opens; a literal text is shown as it stands.</summary>
    public static Widget Label(TextStyle style, string? key = null, string? text = null, float width = 0)
    {
        TextLook look = Look.Of(style);
        Widget label = Piece(key ?? "Label", new Vector2(width > 0 ? width : 200, look.Size * 1.4f));
        label.Add<Text>(label =>
        {
            Look.Apply(label, style);
            label.Value = text ?? key ?? "";
        });
        if (key is not null)
        {
            label.Add<TextAppend>(append => append.keyString = key);
        }

        if (width > 0)
        {
            label.Add<LayoutElement>(element => element.PreferredWidth = width);
        }

        return label;
    }

    /// <summary>A drawing of the kit, at its own aspect within a square.</summary>
    public static Widget Icon(string art, float size = 96)
    {
        Widget icon = Piece(Path.GetFileName(art), new Vector2(size));
        icon.Add<Image>(image => (image.Sprite, image.PreserveAspect, image.CatchesTouches) = (Art.Sprite(art), true, false));
        return icon;
    }

    /// <summary>An amount with its icon on a pill, as over the scene or on a card.</summary>
    public static Widget PriceTag(string art, out Text amount, string text = "0", bool overScene = false)
    {
        Widget tag = Row(Icon(art, size: 40), Label(TextStyle.Number, text: text).Into(out amount));
        tag.Name = "PriceTag";
        tag.Get<HorizontalLayout>()!.Padding = new Padding(8, 22, 6, 6);
        tag.Get<HorizontalLayout>()!.Spacing = 10;
        amount.FontSize = 30;
        Behind(tag, Art.Pill, overScene ? Palette.Glass : Palette.CreamShade);
        amount.Color = overScene ? Palette.White : Palette.Ink;
        return tag;
    }

    /// <summary>A count over the scene with the plus that opens its shop, as along the top of the home screen.</summary>
    public static Widget Counter(string art, out Text amount, Action onPlus, string text = "0")
    {
        Widget counter = Row(Icon(art, size: 40), Label(TextStyle.Number, text: text).Into(out amount), PlusButton(onPlus));
        counter.Name = "Counter";
        HorizontalLayout layout = counter.Get<HorizontalLayout>()!;
        (layout.Padding, layout.Spacing) = (new Padding(8, 6, 6, 6), 10);
        Behind(counter, Art.Pill, Palette.Glass);
        (amount.Color, amount.FontSize) = (Palette.White, 30);
        return counter;
    }

    /// <summary>A bare widget of a size, pivoted at its middle.</summary>
    internal static Widget Piece(string name, Vector2 size) => new(name) { SizeDelta = size };

    /// <summary>Puts a picture behind everything in a piece, tinted, nine-sliced when it has a border.</summary>
    internal static Image Behind(Widget piece, string art, Color tint, bool catches = false)
    {
        Widget back = new("Back");
        back.SetParent(piece);
        back.SetSiblingIndex(0);
        back.FillParent();
        back.Add<LayoutElement>(element => element.IgnoreLayout = true);
        return back.Add<Image>(image => (image.Sprite, image.Kind, image.Color, image.CatchesTouches) = (Art.Sprite(art), ImageKind.Sliced, tint, catches));
    }

    private static Widget Line<T>(string name, Widget[] pieces)
        where T : LinearLayout, new()
    {
        Widget line = Piece(name, Vector2.Zero);
        foreach (Widget piece in pieces)
        {
            piece.SetParent(line);
        }

        line.Add<T>(layout => (layout.Spacing, layout.Alignment) = (Look.Spacing, new Vector2(0.5f)));
        line.Add<ContentSizeFitter>(fitter => (fitter.FitWidth, fitter.FitHeight) = (true, true));
        return line;
    }
}
