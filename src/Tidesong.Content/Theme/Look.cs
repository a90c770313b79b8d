using Tidesong.Engine.Graphics;
using Tidesong.Engine.UI;

namespace Tidesong.Content.Theme;

/// <summary>The measures of the interface and the look of each style of text and button.</summary>
public static class Look
{
    /// <summary>A button's full height, its lip included; never under 72.</summary>
    public const float ButtonHeight = 88;

    /// <summary>How far the face stands above the lip; a pressed button sinks most of the way.</summary>
    public const float LipDepth = 8;

    public const float PressedDepth = 2;

    /// <summary>How long a window takes to pop in, in seconds.</summary>
    public const float PopSeconds = 0.2f;

    /// <summary>Room between a panel's edge and what it holds, and between the pieces in it.</summary>
    public const float PanelPadding = 40;

    public const float Spacing = 24;

    public const float DialogWidth = 640;

    public static TextLook Of(TextStyle style) => style switch
    {
        TextStyle.Title => new(FontWeight.ExtraBold, 48, Palette.Ink, Wraps: false),
        TextStyle.Heading => new(FontWeight.ExtraBold, 34, Palette.Ink, Wraps: false),
        TextStyle.Number => new(FontWeight.ExtraBold, 36, Palette.Ink, Wraps: false),
        TextStyle.BigNumber => new(FontWeight.ExtraBold, 84, Palette.Coral, Wraps: false),
        TextStyle.Button => new(FontWeight.ExtraBold, 34, Palette.White, Wraps: false),
        TextStyle.Body => new(FontWeight.SemiBold, 28, Palette.Ink),
        TextStyle.Caption => new(FontWeight.SemiBold, 24, Palette.InkSoft),
        TextStyle.Badge => new(FontWeight.ExtraBold, 22, Palette.White, Wraps: false),
        _ => new(FontWeight.ExtraBold, 40, Palette.White, Wraps: false, HasShadow: true),
    };

    public static ButtonLook Of(ButtonStyle style) => style switch
    {
        ButtonStyle.Main => new(Palette.Coral, Palette.CoralLip, Palette.White),
        ButtonStyle.Money => new(Palette.Gold, Palette.GoldLip, Palette.Ink),
        ButtonStyle.Video => new(Palette.SeaGlass, Palette.SeaGlassLip, Palette.Ink),
        ButtonStyle.Secondary => new(Palette.Navy, Palette.NavyLip, Palette.White),
        _ => new(Palette.Pale, Palette.PaleLip, Palette.Coral),
    };

    /// <summary>Gives a text a style's font, size, colour and manners.</summary>
    public static void Apply(Text text, TextStyle style)
    {
        TextLook look = Of(style);
        text.Weight = look.Weight;
        text.FontSize = look.Size;
        text.Color = look.Color;
        text.Wrap = look.Wraps;
        text.ShrinkToFit = true;
        text.ShadowColor = look.HasShadow ? Palette.Ink.WithAlpha(0.55f) : Color.Clear;
    }
}
