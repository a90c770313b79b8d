using Tidesong.Engine.Graphics;

namespace Tidesong.Game.Screens.Developer;

/// <summary>A grid of colours read by position, such as a ramp from cold to hot running up its height.</summary>
public sealed class HeatMap(int width, int height, Func<int, int, Color> colourAt)
{
    private readonly Color[] pixels = [.. Enumerable.Range(0, width * height).Select(i => colourAt(i % width, i / width))];

    public int Width { get; } = width;

    public int Height { get; } = height;

    /// <summary>The colour at a column and a row from the bottom.</summary>
    public Color GetPixel(int x, int y) => pixels[Math.Clamp(y, 0, Height - 1) * Width + Math.Clamp(x, 0, Width - 1)];
}
