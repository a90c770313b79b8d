using System.Numerics;

namespace Tidesong.Engine.Graphics;

/// <summary>A picture as data. The host turns it into pixels when it is first drawn. Texture coordinates have v up.</summary>
public abstract class Texture(string name, Vector2 size)
{
    public string Name { get; } = name;

    /// <summary>The natural size in screen units.</summary>
    public Vector2 Size { get; } = size;

    /// <summary>The edges that nine-slicing does not stretch: left, bottom, right, top.</summary>
    public Vector4 Border { get; init; }

    /// <summary>Whether coordinates beyond 0..1 repeat the picture rather than its edge.</summary>
    public bool Repeats { get; init; }

    /// <summary>The whole picture, pivoted at its centre.</summary>
    public Sprite Sprite => field ??= new Sprite(this, new Rect(Vector2.Zero, Size), new Vector2(0.5f));

    public override string ToString() => Name;
}
