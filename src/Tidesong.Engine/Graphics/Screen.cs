using System.Numerics;

namespace Tidesong.Engine.Graphics;

/// <summary>The screen is 720 by 1280 units with y up, whatever the window's size.</summary>
public static class Screen
{
    public const int Width = 720;
    public const int Height = 1280;

    public static Vector2 Size => new(Width, Height);

    public static Rect Rect => new(Vector2.Zero, Size);
}
