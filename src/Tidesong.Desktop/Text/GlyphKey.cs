using System.Text;
using Tidesong.Engine.Graphics;

namespace Tidesong.Desktop.Text;

/// <summary>One glyph as it is rasterised: at a whole number of pixels, and blurred by some pixels for a shadow.</summary>
public readonly record struct GlyphKey(Rune Glyph, FontWeight Weight, int PixelSize, int BlurPixels);
