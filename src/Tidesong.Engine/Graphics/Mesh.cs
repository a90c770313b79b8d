using System.Numerics;

namespace Tidesong.Engine.Graphics;

/// <summary>
/// Triangles as data, flat-shaded by the normal of each corner. The host uploads a mesh once and again only when its
/// <see cref="Version"/> has moved, so a mesh that changes calls <see cref="Changed"/>.
/// </summary>
public sealed class Mesh(string name)
{
    public string Name { get; } = name;

    public List<MeshVertex> Vertices { get; } = [];

    /// <summary>Three corners a triangle, counter-clockwise seen from the front.</summary>
    public List<int> Indices { get; } = [];

    public int Version { get; private set; }

    public void Changed() => Version++;

    public override string ToString() => Name;
}

public readonly record struct MeshVertex(Vector3 Position, Vector3 Normal, Color Color, Vector2 Uv = default);
