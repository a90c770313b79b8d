using System.Text;
using SkiaSharp;
using Tidesong.Engine.Graphics;

namespace Tidesong.Desktop.Text;

/// <summary>
/// Open Sans in the two weights that the game uses, and for every glyph that it lacks (Chinese above all) the system
/// font that the font manager picks for that character. Any thread may ask: the game lays its start scene out on a
/// worker while the renderer draws its first glyphs.
/// </summary>
public sealed class Typefaces : IDisposable
{
    private readonly SKTypeface semiBold;
    private readonly SKTypeface extraBold;
    private readonly Dictionary<(int Glyph, FontWeight Weight), SKTypeface> fallbacks = [];
    private readonly Lock fallbacksGate = new();

    private Typefaces(SKTypeface semiBold, SKTypeface extraBold)
    {
        this.semiBold = semiBold;
        this.extraBold = extraBold;
    }

    public static Typefaces Load(string fontFolder) =>
        new(Open(fontFolder, "OpenSans-SemiBold.ttf"), Open(fontFolder, "OpenSans-ExtraBold.ttf"));

    public static string DefaultFolder => Path.Combine(AppContext.BaseDirectory, "fonts");

    /// <summary>The typeface that draws a glyph; Open Sans's own when no font on the system has it.</summary>
    public SKTypeface For(Rune glyph, FontWeight weight)
    {
        SKTypeface primary = weight == FontWeight.ExtraBold ? extraBold : semiBold;
        using var probe = new SKFont(primary);
        if (probe.ContainsGlyph(glyph.Value))
        {
            return primary;
        }

        lock (fallbacksGate)
        {
            if (!fallbacks.TryGetValue((glyph.Value, weight), out SKTypeface? fallback))
            {
                fallback = SKFontManager.Default.MatchCharacter(null, primary.FontStyle, null, glyph.Value) ?? primary;
                fallbacks[(glyph.Value, weight)] = fallback;
            }

            return fallback;
        }
    }

    public void Dispose()
    {
        foreach (SKTypeface fallback in fallbacks.Values.Distinct())
        {
            if (fallback != semiBold && fallback != extraBold)
            {
                fallback.Dispose();
            }
        }

        semiBold.Dispose();
        extraBold.Dispose();
    }

    private static SKTypeface Open(string folder, string file) =>
        SKTypeface.FromFile(Path.Combine(folder, file)) ?? throw new FileNotFoundException($"The font {file} is missing.", file);
}
