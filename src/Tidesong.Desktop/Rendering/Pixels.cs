namespace Tidesong.Desktop.Rendering;

/// <summary>A picture as RGBA bytes with premultiplied alpha, its first row at the bottom as OpenGL reads a texture.</summary>
public sealed record Pixels(int Width, int Height, byte[] Rgba);
