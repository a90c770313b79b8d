using System.Text;

namespace Tidesong.Engine.Graphics;

public enum FontWeight
{
    SemiBold,
    ExtraBold,
}

/// <summary>How much room glyphs take, as a share of the font size. The engine lays text out and the host draws it.</summary>
public interface IFontMetrics
{
    float Advance(Rune glyph, FontWeight weight);
}

/// <summary>Near enough to the real typeface for a world without a window.</summary>
public sealed class EstimatedFontMetrics : IFontMetrics
{
    private const int FirstFullWidthGlyph = 0x2E80;

    public float Advance(Rune glyph, FontWeight weight) => glyph.Value switch
    {
        >= FirstFullWidthGlyph => 1,
        ' ' or '.' or ',' or ':' or 'i' or 'l' => 0.28f,
        _ => weight == FontWeight.ExtraBold ? 0.62f : 0.57f,
    };
}
