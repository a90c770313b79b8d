using SkiaSharp;
using Svg.Skia;
using Tidesong.Engine.Graphics;

namespace Tidesong.Desktop.Rendering;

/// <summary>Draws an SVG drawing at a number of pixels per screen unit.</summary>
public static class SvgRasterizer
{
    /// <summary>Beyond this a texture would not load on every graphics card.</summary>
    public const int LargestSide = 4096;

    public static Pixels Rasterize(VectorTexture texture, float pixelsPerUnit)
    {
        using SKBitmap bitmap = Draw(texture, pixelsPerUnit);
        return new Pixels(bitmap.Width, bitmap.Height, bitmap.GetPixelSpan().ToArray());
    }

    /// <summary>The drawing as premultiplied RGBA rows, bottom row first, in memory of its own that the caller frees.</summary>
    public static SKBitmap Draw(VectorTexture texture, float pixelsPerUnit)
    {
        using var svg = new SKSvg();
        SKPicture picture = svg.FromSvg(texture.Svg) ?? throw new FormatException($"{texture.Name} is not a drawing.");
        int width = Side(texture.Size.X * pixelsPerUnit);
        int height = Side(texture.Size.Y * pixelsPerUnit);

        var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);

            // Rows go bottom up, since texture coordinates have v up.
            canvas.Translate(0, height);
            canvas.Scale(width / texture.Size.X, -height / texture.Size.Y);
            canvas.DrawPicture(picture);
        }

        return bitmap;
    }

    private static int Side(float pixels) => Math.Clamp((int)MathF.Ceiling(pixels - 1e-3f), 1, LargestSide);
}
