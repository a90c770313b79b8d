using System.Numerics;

namespace Tidesong.Engine.Graphics;

/// <summary>
/// How a surface looks: a colour, an optional picture with an offset that may scroll, and named colours and vectors
/// that effects animate. Renderers share a material until one of them asks for its own.
/// </summary>
public sealed class Material(string name)
{
    /// <summary>The name under which the main colour is also found among the named colours.</summary>
    public const string MainColor = "Color";

    private readonly Dictionary<string, Color> colors = [];
    private readonly Dictionary<string, Vector4> vectors = [];

    public string Name { get; set; } = name;

    public Color Color { get; set; } = Color.White;

    public Texture? Texture { get; set; }

    /// <summary>Moves the picture across the surface, in shares of the picture.</summary>
    public Vector2 TextureOffset { get; set; }

    /// <summary>False for a surface that glows by itself, such as water's shimmer or a sky card.</summary>
    public bool Lit { get; set; } = true;

    public Blend Blend { get; set; } = Blend.Opaque;

    public Color GetColor(string name) => name == MainColor ? Color : colors.GetValueOrDefault(name, Color.White);

    public void SetColor(string name, Color color)
    {
        if (name == MainColor)
        {
            Color = color;
        }
        else
        {
            colors[name] = color;
        }
    }

    public Vector4 GetVector(string name) => vectors.GetValueOrDefault(name);

    public void SetVector(string name, Vector4 value) => vectors[name] = value;

    public Material Clone()
    {
        var copy = new Material(Name)
        {
            Color = Color,
            Texture = Texture,
            TextureOffset = TextureOffset,
            Lit = Lit,
            Blend = Blend,
        };
        foreach ((string key, Color color) in colors)
        {
            copy.colors[key] = color;
        }

        foreach ((string key, Vector4 vector) in vectors)
        {
            copy.vectors[key] = vector;
        }

        return copy;
    }

    public override string ToString() => Name;
}
