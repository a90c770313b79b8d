/*
 * Follows glyphs from GlyphRasterizer, which draws a bitmap for a GlyphKey, through GlyphAtlas,
 * which finds it a place in one texture, to TextQuads, which turns a run of placed glyphs into
 * vertices. TryGet reserves places, and TakeUploads then hands over the bitmaps waiting to be
 * copied to the texture. A false result from TryGet means there is no room until Clear is called.
 * The typefaces come from the shared fixture, so the tests must not dispose them.
 */
using System.Numerics;
using System.Text;
using Tidesong.Desktop.Text;
using Tidesong.Engine.Graphics;

namespace Tidesong.Tests.Desktop.Text;

public sealed class GlyphAtlasTests(TypefaceFixture fonts) : IClassFixture<TypefaceFixture>
{
    [Fact]
    public void Glyphs_of_every_size_and_blur_get_places_of_their_own_inside_the_texture()
    {
        var atlas = new GlyphAtlas(new GlyphRasterizer(fonts.Typefaces), size: 512);
        var placed = new List<(int X, int Y, int Width, int Height)>();
        // Two sizes of blur, three glyph sizes and four characters make 24 distinct keys, each of
        // which needs its own bitmap.
        GlyphKey[] keys =
        [
            .. from size in new[] { 12, 30, 72 }
               from blur in new[] { 0, 4 }
               from glyph in "Tg潮@".EnumerateRunes()
               select new GlyphKey(glyph, FontWeight.ExtraBold, size, blur),
        ];

        foreach (GlyphKey key in keys)
        {
            Assert.True(atlas.TryGet(key, out _));
        }

        atlas.TakeUploads((x, y, bitmap) => placed.Add((x, y, bitmap.Width, bitmap.Height)));

        // One upload for each key shows that no two keys shared a place and that none was dropped.
        Assert.Equal(keys.Length, placed.Count);
        Assert.All(placed, box => Assert.True(box.X >= 0 && box.Y >= 0 && box.X + box.Width <= 512 && box.Y + box.Height <= 512));
        // Compares each pair once by starting j after i. The message takes upload i to be that of
        // keys[i], but the check itself does not rely on it.
        for (int i = 0; i < placed.Count; i++)
        {
            for (int j = i + 1; j < placed.Count; j++)
            {
                Assert.False(Overlap(placed[i], placed[j]), $"glyphs {keys[i]} and {keys[j]} overlap");
            }
        }
    }

    [Fact]
    public void A_full_atlas_says_so_and_takes_glyphs_again_once_cleared()
    {
        var atlas = new GlyphAtlas(new GlyphRasterizer(fonts.Typefaces), size: 128);
        var big = new GlyphKey(new Rune('W'), FontWeight.ExtraBold, 90, 0);
        var other = big with { Glyph = new Rune('M') };

        Assert.True(atlas.TryGet(big, out _));
        // One glyph of size 90 fits in 128 pixels, but a second does not fit beside or above it.
        // The atlas answers false and does not evict the first by itself.
        Assert.False(atlas.TryGet(other, out _));

        atlas.Clear();
        Assert.True(atlas.TryGet(other, out _));
    }

    [Fact]
    public void A_blurred_shadow_spreads_beyond_the_sharp_glyph()
    {
        var rasterizer = new GlyphRasterizer(fonts.Typefaces);
        var sharp = new GlyphKey(new Rune('I'), FontWeight.ExtraBold, 40, 0);

        GlyphBitmap plain = rasterizer.Rasterize(sharp);
        GlyphBitmap blurred = rasterizer.Rasterize(sharp with { BlurPixels = 3 });

        // A blur of 3 must widen the bitmap by more than 10 columns, since a shadow cut off at the
        // glyph's own box would show a hard edge.
        Assert.True(blurred.Width > plain.Width + 10);
        Assert.True(Covered(blurred) > Covered(plain), "a shadow should cover more pixels than its glyph");
    }

    [Fact]
    public void Text_shown_at_twice_the_density_is_rasterised_twice_as_large_but_covers_the_same_place()
    {
        var quads = new TextQuads(new GlyphAtlas(new GlyphRasterizer(fonts.Typefaces)));
        PlacedGlyph[] glyphs = [new(new Rune('T'), new Vector2(0, 0)), new(new Rune('g'), new Vector2(30, 0))];
        // The translation puts the baseline at y = 200, which the height checks below count from.
        // The last two arguments select the run's glyphs, here the whole array.
        var run = new TextRun(Matrix4x4.CreateTranslation(100, 200, 0), new TextPaint(FontWeight.SemiBold, 48, Color.White), 0, glyphs.Length);

        List<Vertex> atOne = [], atTwo = [];
        Assert.True(quads.TryAppend(run, glyphs, pixelsPerUnit: 1, atOne));
        Assert.True(quads.TryAppend(run, glyphs, pixelsPerUnit: 2, atTwo));

        // Each quad has a pixel of room around its glyph, which is half a unit less at the higher density.
        Assert.Equal(8, atOne.Count);
        // Each glyph adds four corners, so vertices 0 to 3 belong to the T and 4 to 7 to the g.
        // Matching corners are compared in units, where density should hardly move them.
        for (int corner = 0; corner < atOne.Count; corner++)
        {
            Assert.InRange(Vector3.Distance(atOne[corner].Position, atTwo[corner].Position), 0, 2.5f);
        }

        // The descender of g hangs below the baseline, the T stands on it.
        Assert.True(atOne[4].Position.Y < 200 - 5);
        // The first vertex of a quad is a bottom corner. The T's may lie up to two units below the
        // baseline because of the room around the glyph.
        Assert.InRange(atOne[0].Position.Y, 200 - 2, 200 + 1);
    }

    [Fact]
    public void Upright_text_on_the_screen_lands_on_whole_pixels_wherever_its_pen_is()
    {
        // The scale and the pens are picked to miss the pixel grid: the H's pen is at (100.3 +
        // 0.37) × 0.75 = 75.5025 pixels across, so unsnapped corners would fail.
        const float PixelsPerUnit = 0.75f;
        var quads = new TextQuads(new GlyphAtlas(new GlyphRasterizer(fonts.Typefaces)));
        PlacedGlyph[] glyphs = [new(new Rune('H'), new Vector2(0.37f, 0)), new(new Rune('i'), new Vector2(29.9f, 0.2f))];
        var run = new TextRun(Matrix4x4.CreateTranslation(100.3f, 200.45f, 0), new TextPaint(FontWeight.SemiBold, 40, Color.White), 0, glyphs.Length);

        List<Vertex> corners = [];
        Assert.True(quads.TryAppend(run, glyphs, PixelsPerUnit, corners, onPixels: true));

        Assert.All(corners, corner =>
        {
            // Vertices are in units, so they are scaled back to pixels before being compared with
            // the nearest whole number.
            Vector2 pixel = new Vector2(corner.Position.X, corner.Position.Y) * PixelsPerUnit;
            Assert.Equal(MathF.Round(pixel.X), pixel.X, 1e-3f);
            Assert.Equal(MathF.Round(pixel.Y), pixel.Y, 1e-3f);
        });
    }

    /// <summary>
    /// The comparisons are strict, so boxes that only touch do not overlap: one from 0 to 10 and
    /// one starting at 10 are apart.
    /// </summary>
    private static bool Overlap((int X, int Y, int Width, int Height) a, (int X, int Y, int Width, int Height) b) =>
        a.X < b.X + b.Width && b.X < a.X + a.Width && a.Y < b.Y + b.Height && b.Y < a.Y + a.Height;

    /// <summary>
    /// Counts pixels with coverage above 16 of 255, so that the faintest rim of a blur does not
    /// decide the comparison.
    /// </summary>
    private static int Covered(GlyphBitmap bitmap) => bitmap.Coverage.Count(coverage => coverage > 16);
}
