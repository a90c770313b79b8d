/*
 * Measures a glyph, draws it into a temporary Skia bitmap just large enough for its outline and
 * blur, and copies the result into a tightly packed array.
 */
using SkiaSharp;

namespace Tidesong.Desktop.Text;

/// <summary>Turns one glyph into coverage with Skia, soft-edged, with room around it for its blur.</summary>
public sealed class GlyphRasterizer(Typefaces typefaces)
{
    // A Gaussian blur reaches about three sigmas before it fades out.
    private const int SigmasOfRoom = 3;

    public GlyphBitmap Rasterize(GlyphKey key)
    {
        using var font = new SKFont(typefaces.For(key.Glyph, key.Weight), key.PixelSize)
        {
            Edging = SKFontEdging.Antialias,
            Hinting = SKFontHinting.Slight,
            Subpixel = true,
        };
        string text = key.Glyph.ToString();
        font.MeasureText(text, out SKRect bounds);
        if (bounds.IsEmpty)
        {
            // GlyphAtlas takes zero width as blank and reserves no space for it.
            return new GlyphBitmap(0, 0, 0, 0, []);
        }

        // With a blur of 2 the room is 7, so bounds from 0.4 to 9.2 give left -7 and width 24.
        int room = 1 + SigmasOfRoom * key.BlurPixels;
        int left = (int)MathF.Floor(bounds.Left) - room;
        int top = (int)MathF.Floor(bounds.Top) - room;
        int width = (int)MathF.Ceiling(bounds.Right) + room - left;
        int height = (int)MathF.Ceiling(bounds.Bottom) + room - top;

        using var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Alpha8, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(bitmap))
        using (var paint = new SKPaint { Color = SKColors.White, IsAntialias = true })
        {
            canvas.Clear(SKColors.Transparent);
            if (key.BlurPixels > 0)
            {
                paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, key.BlurPixels);
            }

            // Shifts the pen so that the box's upper left corner falls on the bitmap's origin.
            canvas.DrawText(text, -left, -top, SKTextAlign.Left, font, paint);
        }

        byte[] coverage = new byte[width * height];
        for (int row = 0; row < height; row++)
        {
            // Goes row by row because Skia may pad rows beyond their width.
            bitmap.GetPixelSpan().Slice(row * bitmap.RowBytes, width).CopyTo(coverage.AsSpan(row * width));
        }

        return new GlyphBitmap(width, height, left, top, coverage);
    }
}
