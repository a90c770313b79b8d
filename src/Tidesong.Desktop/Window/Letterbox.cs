using System.Numerics;
using Tidesong.Engine.Graphics;

namespace Tidesong.Desktop.Window;

/// <summary>
/// Where the 720 × 1280 screen sits in a framebuffer of some size: as large as fits, centred on whole pixels, with
/// bars on the two sides that are left over. Pixels count from the lower left corner, as OpenGL counts them.
/// </summary>
public readonly record struct Letterbox(int PixelWidth, int PixelHeight)
{
    /// <summary>Pixels per screen unit.</summary>
    public float Scale => MathF.Min((float)PixelWidth / Screen.Width, (float)PixelHeight / Screen.Height);

    public Vector2 Offset => new(MathF.Floor((PixelWidth - Screen.Width * Scale) / 2), MathF.Floor((PixelHeight - Screen.Height * Scale) / 2));

    /// <summary>The pixels that a rectangle of the screen covers, widened to whole pixels.</summary>
    public PixelRect ToPixels(Rect units)
    {
        Vector2 min = Offset + units.Min * Scale;
        Vector2 max = Offset + units.Max * Scale;
        return PixelRect.Around(min, max);
    }

    /// <summary>A point of the framebuffer, counted from its upper left corner as windows count them, in screen units.</summary>
    public Vector2 ToUnits(Vector2 pixelFromTop) => (new Vector2(pixelFromTop.X, PixelHeight - pixelFromTop.Y) - Offset) / Scale;
}
