using System.Numerics;
using Tidesong.Engine.Graphics;

namespace Tidesong.Desktop.Text;

/// <summary>
/// Packs rasterised glyphs into one square texture, shelf by shelf, and keeps what still has to be uploaded. When it
/// is full it says so; the renderer then clears it and lays the frame's text out again.
/// </summary>
public sealed class GlyphAtlas(GlyphRasterizer rasterizer, int size = GlyphAtlas.DefaultSize)
{
    public const int DefaultSize = 2048;

    // Between glyphs, so linear filtering never picks up a neighbour.
    private const int Gap = 1;

    private readonly Dictionary<GlyphKey, AtlasGlyph> placed = [];
    private readonly List<Upload> uploads = [];
    private int shelfX = Gap;
    private int shelfY = Gap;
    private int shelfHeight;

    public int Size => size;

    /// <summary>False when the glyph does not fit any more.</summary>
    public bool TryGet(GlyphKey key, out AtlasGlyph glyph)
    {
        if (placed.TryGetValue(key, out glyph))
        {
            return true;
        }

        GlyphBitmap bitmap = rasterizer.Rasterize(key);
        if (bitmap.Width == 0)
        {
            glyph = default;
            placed[key] = glyph;
            return true;
        }

        if (!TryReserve(bitmap.Width, bitmap.Height, out int x, out int y))
        {
            return false;
        }

        uploads.Add(new Upload(x, y, bitmap));
        glyph = new AtlasGlyph(
            new Vector2(bitmap.Left, -(bitmap.Top + bitmap.Height)),
            new Vector2(bitmap.Width, bitmap.Height),
            new Rect((float)x / size, (float)(y + bitmap.Height) / size, (float)bitmap.Width / size, -(float)bitmap.Height / size));
        placed[key] = glyph;
        return true;
    }

    /// <summary>Hands over the glyphs placed since the last call, each at its corner of the texture, rows from the top.</summary>
    public void TakeUploads(Action<int, int, GlyphBitmap> upload)
    {
        foreach (Upload pending in uploads)
        {
            upload(pending.X, pending.Y, pending.Bitmap);
        }

        uploads.Clear();
    }

    public void Clear()
    {
        placed.Clear();
        uploads.Clear();
        (shelfX, shelfY, shelfHeight) = (Gap, Gap, 0);
    }

    private bool TryReserve(int width, int height, out int x, out int y)
    {
        if (shelfX + width + Gap > size)
        {
            (shelfX, shelfY, shelfHeight) = (Gap, shelfY + shelfHeight + Gap, 0);
        }

        (x, y) = (shelfX, shelfY);
        if (width + 2 * Gap > size || shelfY + height + Gap > size)
        {
            return false;
        }

        shelfX += width + Gap;
        shelfHeight = Math.Max(shelfHeight, height);
        return true;
    }

    private readonly record struct Upload(int X, int Y, GlyphBitmap Bitmap);
}
