using System.Numerics;

namespace Tidesong.Engine.Graphics;

public sealed partial class GraphicsSystem
{
    private Vector2? chosenResolution;

    /// <summary>The window's full size in pixels, as the host reports it.</summary>
    public Vector2 NativeResolution { get; set; } = Screen.Size;

    /// <summary>The size in pixels that the cameras draw at; lowering it scales their pictures, never the window.</summary>
    public Vector2 Resolution => chosenResolution ?? NativeResolution;

    public bool IsFullScreen { get; private set; } = true;

    /// <summary>The share of the window's pixels that the cameras draw, 1 at full resolution.</summary>
    public float ResolutionScale => NativeResolution.X > 0 ? Math.Clamp(Resolution.X / NativeResolution.X, 0.1f, 1) : 1;

    public void SetResolution(int width, int height, bool fullScreen)
    {
        chosenResolution = new Vector2(Math.Max(width, 1), Math.Max(height, 1));
        IsFullScreen = fullScreen;
    }
}
