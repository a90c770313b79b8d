using System.Numerics;

namespace Tidesong.Engine.Graphics;

/// <summary>A picture that a camera draws into each frame, shown elsewhere like any texture.</summary>
public sealed class RenderTexture(string name, Vector2 size) : Texture(name, size)
{
    /// <summary>Pixels per screen unit; a lowered quality level draws fewer.</summary>
    public float Scale { get; set; } = 1;
}
