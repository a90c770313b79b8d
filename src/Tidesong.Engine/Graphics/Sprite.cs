using System.Numerics;

namespace Tidesong.Engine.Graphics;

/// <summary>A rectangle of a texture, in the texture's own units, with the point it hangs by as a share of that rectangle.</summary>
public sealed record Sprite(Texture Texture, Rect Rect, Vector2 Pivot)
{
    public Vector2 Size => Rect.Size;

    public Rect Uv => new(Rect.Min / Texture.Size, Rect.Size / Texture.Size);
}
