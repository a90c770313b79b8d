using System.Text;
using SkiaSharp;
using Tidesong.Engine.Graphics;

namespace Tidesong.Desktop.Text;

/// <summary>The real advances of the glyphs that the renderer draws, so the engine's layout matches the picture.</summary>
public sealed class SkiaFontMetrics(Typefaces typefaces) : IFontMetrics
{
    // Measured at a large size, where hinting rounds nothing away, then scaled to a share of the size.
    private const float MeasureSize = 256;

    private readonly Dictionary<(int Glyph, FontWeight Weight), float> advances = [];

    public float Advance(Rune glyph, FontWeight weight)
    {
        if (!advances.TryGetValue((glyph.Value, weight), out float advance))
        {
            using var font = new SKFont(typefaces.For(glyph, weight), MeasureSize) { Hinting = SKFontHinting.None, Subpixel = true };
            advance = font.MeasureText(glyph.ToString()) / MeasureSize;
            advances[(glyph.Value, weight)] = advance;
        }

        return advance;
    }
}
