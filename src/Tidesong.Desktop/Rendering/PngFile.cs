/*
 * Turns the rows over into a bitmap, makes its pixels opaque and encodes it to the path, replacing
 * a file already there.
 */
using SkiaSharp;

namespace Tidesong.Desktop.Rendering;

/// <summary>Saves pixels that OpenGL read back, rows from the bottom, as an opaque PNG.</summary>
public static class PngFile
{
    public static void Save(string path, int width, int height, byte[] rgbaFromBottom)
    {
        using var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Opaque));
        Span<byte> pixels = bitmap.GetPixelSpan();
        int row = width * 4;
        for (int y = 0; y < height; y++)
        {
            // With 3 rows, y = 0 takes row 2. The bitmap's own rows lie RowBytes apart, so that is
            // the step on its side.
            rgbaFromBottom.AsSpan((height - 1 - y) * row, row).CopyTo(pixels.Slice(y * bitmap.RowBytes, row));
        }

        for (int i = 3; i < pixels.Length; i += 4)
        {
            pixels[i] = 255;
        }

        // GetFullPath gives even a bare file name a directory.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var file = File.Create(path);
        bitmap.Encode(file, SKEncodedImageFormat.Png, 100);
    }
}
