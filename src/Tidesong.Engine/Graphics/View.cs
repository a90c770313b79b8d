using System.Numerics;

namespace Tidesong.Engine.Graphics;

/// <summary>How one pass of a draw list sees the world, and the part of the screen that it fills.</summary>
public readonly record struct View(Matrix4x4 WorldToClip, Rect Viewport)
{
    /// <summary>Screen units, drawn in order with no depth.</summary>
    public static View Flat { get; } =
        new(Matrix4x4.CreateOrthographicOffCenterLeftHanded(0, Screen.Width, 0, Screen.Height, -10_000, 10_000), Screen.Rect) { IsFlat = true };

    public bool IsFlat { get; private init; }

    /// <summary>What the viewport is filled with first, if anything.</summary>
    public Color? ClearColor { get; init; }

    /// <summary>Whether depth is cleared first; a camera that draws over another keeps its picture, not its depth.</summary>
    public bool ClearDepth { get; init; } = true;

    /// <summary>Where the pass draws; null for the window.</summary>
    public RenderTexture? Target { get; init; }

    public Lighting Lighting { get; init; } = Lighting.None;

    /// <summary>The share of the full pixel count that the pass is drawn at, and then scaled back up to fill its viewport.</summary>
    public float PixelScale { get; init; } = 1;
}
