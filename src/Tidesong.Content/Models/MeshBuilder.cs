using System.Numerics;
using Tidesong.Engine.Graphics;

namespace Tidesong.Content.Models;

/// <summary>
/// Puts a low-poly model together from a few shapes, each placed by a matrix and painted one colour. Every triangle
/// keeps corners of its own, so the model is flat-shaded facet by facet.
/// </summary>
public sealed partial class MeshBuilder
{
    private readonly List<MeshVertex> vertices = [];
    private readonly List<int> indices = [];

    public int TriangleCount => indices.Count / 3;

    /// <summary>A triangle whose corners go counter-clockwise seen from its front, in the world's left-handed space.</summary>
    public MeshBuilder Triangle(Vector3 a, Vector3 b, Vector3 c, Color color)
    {
        Vector3 normal = Vector3.Cross(c - a, b - a);
        if (normal.LengthSquared() < 1e-12f)
        {
            return this;
        }

        normal = Vector3.Normalize(normal);
        foreach (Vector3 corner in (ReadOnlySpan<Vector3>)[a, b, c])
        {
            indices.Add(vertices.Count);
            vertices.Add(new MeshVertex(corner, normal, color));
        }

        return this;
    }

    /// <summary>Four corners in order round a face, counter-clockwise seen from its front.</summary>
    public MeshBuilder Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Color color) => Triangle(a, b, c, color).Triangle(a, c, d, color);

    /// <param name="uvPerUnit">When above 0, every corner gets texture coordinates from its place, seen from above or from the side.</param>
    public Mesh Build(string name, float uvPerUnit = 0)
    {
        var mesh = new Mesh(name);
        mesh.Vertices.AddRange(uvPerUnit > 0 ? vertices.Select(vertex => vertex with { Uv = Projected(vertex) * uvPerUnit }) : vertices);
        mesh.Indices.AddRange(indices);
        return mesh;
    }

    // The shapes list their corners the way the textbooks do, counter-clockwise about the outward normal by the
    // right-hand rule; seen in the world's left-handed space that is clockwise, so each triangle is turned round here.
    // Each facet takes the two axes that it faces least, so that a texture is stretched as little as it can be.
    private static Vector2 Projected(in MeshVertex vertex)
    {
        Vector3 facing = Vector3.Abs(vertex.Normal);
        Vector3 p = vertex.Position;
        return facing.Y >= facing.X && facing.Y >= facing.Z ? new Vector2(p.X, p.Z) : facing.X >= facing.Z ? new Vector2(p.Z, p.Y) : new Vector2(p.X, p.Y);
    }

    private MeshBuilder Placed(in Matrix4x4 place, Color color, ReadOnlySpan<Vector3> corners)
    {
        // A mirroring placement turns the winding round again.
        bool mirrors = place.GetDeterminant() < 0;
        for (int i = 0; i + 2 < corners.Length; i += 3)
        {
            Vector3 a = Vector3.Transform(corners[i], place);
            Vector3 b = Vector3.Transform(corners[i + 1], place);
            Vector3 c = Vector3.Transform(corners[i + 2], place);
            _ = mirrors ? Triangle(a, b, c, color) : Triangle(a, c, b, color);
        }

        return this;
    }
}
