namespace Tidesong.Desktop.Text;

/// <summary>
/// A glyph's coverage, one byte a pixel, rows from the top. <paramref name="Left"/> and <paramref name="Top"/> place its
/// upper left corner from the pen, in pixels with y down as the rasteriser counts them.
/// </summary>
public sealed record GlyphBitmap(int Width, int Height, int Left, int Top, byte[] Coverage);
