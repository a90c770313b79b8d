using System.Numerics;

namespace Tidesong.Desktop.Window;

/// <summary>A rectangle of whole pixels from its lower left corner, as OpenGL's viewport and scissor take it.</summary>
public readonly record struct PixelRect(int X, int Y, int Width, int Height)
{
    public static PixelRect Around(Vector2 min, Vector2 max)
    {
        // A hair of rounding error must not add a pixel row that the rectangle does not cover.
        const float Tolerance = 1e-3f;
        int x0 = (int)MathF.Floor(min.X + Tolerance);
        int y0 = (int)MathF.Floor(min.Y + Tolerance);
        int x1 = (int)MathF.Ceiling(max.X - Tolerance);
        int y1 = (int)MathF.Ceiling(max.Y - Tolerance);
        return new PixelRect(x0, y0, Math.Max(0, x1 - x0), Math.Max(0, y1 - y0));
    }
}
