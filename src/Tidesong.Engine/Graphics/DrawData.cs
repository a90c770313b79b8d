using System.Numerics;
using System.Text;

namespace Tidesong.Engine.Graphics;

public enum Blend
{
    Alpha,
    Additive,
    Opaque,
}

public enum DrawKind
{
    /// <summary>Starts a camera's pass, or a flat one in screen units. Index: its view.</summary>
    View,

    /// <summary>Limits what follows in the pass to a rectangle of the screen. Index: its clip.</summary>
    Clip,

    /// <summary>Index and count: its vertices, four a quad.</summary>
    Quads,

    /// <summary>Index: its text run.</summary>
    Text,

    /// <summary>Index: its mesh run. Meshes are drawn with depth, lit and fogged by their view.</summary>
    Mesh,
}

/// <summary>One step of a draw list. Without a texture, quads are plain colour.</summary>
public readonly record struct DrawCommand(DrawKind Kind, int Index, int Count = 1, Texture? Texture = null, Blend Blend = Blend.Alpha);

/// <summary>A corner of a quad, in world units, which in a flat pass are screen units.</summary>
public readonly record struct Vertex(Vector3 Position, Vector2 Uv, Color Color);

/// <summary>A glyph with the start of its baseline, in the space of its run.</summary>
public readonly record struct PlacedGlyph(Rune Glyph, Vector2 Pen);

/// <summary>How a run of glyphs looks. A shadow is a run of its own, with a blur as a share of the size.</summary>
public readonly record struct TextPaint(FontWeight Weight, float Size, Color Color, float Blur = 0);

public readonly record struct TextRun(Matrix4x4 Transform, TextPaint Paint, int FirstGlyph, int GlyphCount);

/// <summary>One mesh drawn once. A texture, if any, is multiplied in and moved by its offset.</summary>
public readonly record struct MeshRun(
    Mesh Mesh,
    Matrix4x4 Transform,
    Color Tint,
    Texture? Texture = null,
    Vector2 UvOffset = default,
    bool Lit = true,
    Blend Blend = Blend.Opaque);

/// <summary>The sun, the ambient light and the fog of a camera's pass. Fog is linear between its two distances.</summary>
public readonly record struct Lighting(
    Vector3 SunDirection,
    Color SunColor,
    Color Ambient,
    Color FogColor,
    float FogStart,
    float FogEnd)
{
    public static Lighting None { get; } = new(-Vector3.UnitY, Color.Black, Color.White, Color.Clear, float.MaxValue, float.MaxValue);
}
