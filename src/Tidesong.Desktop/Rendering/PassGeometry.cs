using System.Numerics;
using Tidesong.Desktop.Window;
using Tidesong.Engine.Graphics;

namespace Tidesong.Desktop.Rendering;

/// <summary>
/// How a pass's units meet the pixels of what it draws into: a pixel is <c>Offset + units × PixelsPerUnit</c>, and
/// the pass draws only inside <paramref name="Viewport"/>.
/// </summary>
internal readonly record struct PassGeometry(PixelRect Viewport, float PixelsPerUnit, Vector2 Offset)
{
    /// <summary>A pass straight onto the frame, moved by the shake.</summary>
    public static PassGeometry OnScreen(Rect viewport, Letterbox letterbox, Vector2 shake)
    {
        Vector2 offset = letterbox.Offset + shake;
        return new PassGeometry(Around(viewport, letterbox.Scale, offset), letterbox.Scale, offset);
    }

    /// <summary>
    /// A pass drawn at a share of the pixels that it covers on the frame, into a target of its own whose lower left
    /// corner is the viewport's.
    /// </summary>
    public static PassGeometry Lowered(Rect viewport, PixelRect onScreen, float pixelScale, float letterboxScale)
    {
        int width = Math.Max(1, (int)MathF.Ceiling(onScreen.Width * pixelScale));
        int height = Math.Max(1, (int)MathF.Ceiling(onScreen.Height * pixelScale));
        float pixelsPerUnit = (float)width / Math.Max(1, onScreen.Width) * letterboxScale;
        return new PassGeometry(new PixelRect(0, 0, width, height), pixelsPerUnit, -viewport.Min * pixelsPerUnit);
    }

    /// <summary>A pass into a render texture, whose units are the texture's own.</summary>
    public static PassGeometry InTarget(Rect viewport, float pixelsPerUnit) =>
        new(Around(viewport, pixelsPerUnit, Vector2.Zero), pixelsPerUnit, Vector2.Zero);

    /// <summary>The pixels of a render texture: its size at its scale, at the window's density, within what every card loads.</summary>
    public static (int Width, int Height) TargetPixels(Vector2 size, float scale, float pixelsPerUnit) =>
        (Side(size.X * scale * pixelsPerUnit), Side(size.Y * scale * pixelsPerUnit));

    /// <summary>The pixels that a clip in the pass's units leaves to draw in, inside the viewport.</summary>
    public PixelRect Clip(Rect units)
    {
        PixelRect clip = Around(units, PixelsPerUnit, Offset);
        int x0 = Math.Max(clip.X, Viewport.X);
        int y0 = Math.Max(clip.Y, Viewport.Y);
        int x1 = Math.Min(clip.X + clip.Width, Viewport.X + Viewport.Width);
        int y1 = Math.Min(clip.Y + clip.Height, Viewport.Y + Viewport.Height);
        return new PixelRect(x0, y0, Math.Max(0, x1 - x0), Math.Max(0, y1 - y0));
    }

    private static PixelRect Around(Rect units, float scale, Vector2 offset) => PixelRect.Around(offset + units.Min * scale, offset + units.Max * scale);

    private static int Side(float pixels) => Math.Clamp((int)MathF.Ceiling(pixels - 1e-3f), 1, SvgRasterizer.LargestSide);
}
