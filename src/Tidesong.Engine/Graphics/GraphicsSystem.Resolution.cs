using System.Numerics;

namespace Tidesong.Engine.Graphics;

public sealed partial class GraphicsSystem
{
    /// <summary>The window's full size in pixels, as the host reports it.</summary>
    public Vector2 NativeResolution { get; set; } = Screen.Size;

    /// <summary>The size in pixels that the cameras draw at; lowering it scales their pictures, never the window.</summary>
    public Vector2 Resolution => NativeResolution * ResolutionScale;

    public bool IsFullScreen { get; private set; } = true;

    /// <summary>
    /// The share of the window's pixels that the cameras draw, 1 at full resolution. Kept as a share rather than a size,
    /// so the pictures follow the window through every resize at the same sharpness.
    /// </summary>
    public float ResolutionScale { get; set => field = Math.Clamp(value, 0.1f, 1); } = 1;

    /// <summary>Draws the cameras at this size in pixels, read as a share of the window as it is now.</summary>
    public void SetResolution(int width, int height, bool fullScreen)
    {
        ResolutionScale = NativeResolution.X > 0 ? Math.Max(width, 1) / NativeResolution.X : 1;
        IsFullScreen = fullScreen;
    }
}
