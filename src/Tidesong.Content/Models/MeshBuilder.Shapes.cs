using System.Numerics;
using Tidesong.Engine.Graphics;

namespace Tidesong.Content.Models;

// Each shape stands on its own origin with y up, one unit in size unless it says otherwise, and is then placed.
public sealed partial class MeshBuilder
{
    /// <summary>A box of one unit a side, centred on its origin.</summary>
    public MeshBuilder Box(in Matrix4x4 place, Color color)
    {
        List<Vector3> corners = [];
        foreach (Vector3 axis in (ReadOnlySpan<Vector3>)[Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitX, -Vector3.UnitY, -Vector3.UnitZ])
        {
            Vector3 u = new(axis.Y, axis.Z, axis.X);
            Vector3 v = Vector3.Cross(axis, u);
            Vector3 center = axis / 2;
            AddQuad(corners, center - (u + v) / 2, center + (u - v) / 2, center + (u + v) / 2, center - (u - v) / 2);
        }

        return Placed(place, color, [.. corners]);
    }

    /// <summary>A prism round the y axis, from y 0 to 1, of radius 1 at the bottom and <paramref name="topRadius"/> at the top.</summary>
    public MeshBuilder Cylinder(in Matrix4x4 place, Color color, int sides = 8, float topRadius = 1)
    {
        List<Vector3> corners = [];
        for (int i = 0; i < sides; i++)
        {
            Vector3 a = Rim(i, sides), b = Rim(i + 1, sides);
            Vector3 top = Vector3.UnitY;
            AddQuad(corners, a, a * topRadius + top, b * topRadius + top, b);
            corners.AddRange([Vector3.Zero, a, b]);
            if (topRadius > 0)
            {
                corners.AddRange([top, b * topRadius + top, a * topRadius + top]);
            }
        }

        return Placed(place, color, [.. corners]);
    }

    /// <summary>A cone round the y axis, radius 1 at y 0, its point at y 1.</summary>
    public MeshBuilder Cone(in Matrix4x4 place, Color color, int sides = 8) => Cylinder(place, color, sides, topRadius: 0);

    /// <summary>
    /// A ball of radius 1 from a subdivided icosahedron. With <paramref name="roughness"/> each corner moves in or out by
    /// up to that share, the same for every call with the same seed, which makes rocks and hills.
    /// </summary>
    public MeshBuilder Icosphere(in Matrix4x4 place, Color color, int subdivisions = 1, float roughness = 0, int seed = 1)
    {
        (List<Vector3> points, List<(int A, int B, int C)> faces) = Icosahedron.Subdivided(subdivisions);
        var dents = new Random(seed);
        Vector3[] moved = [.. points.Select(point => point * (1 + roughness * (2 * dents.NextSingle() - 1)))];
        List<Vector3> corners = [];
        foreach ((int a, int b, int c) in faces)
        {
            corners.AddRange([moved[a], moved[b], moved[c]]);
        }

        return Placed(place, color, [.. corners]);
    }

    /// <summary>
    /// An outline in the x-y plane, counter-clockwise, pushed out along z from -depth/2 to depth/2. The outline may be
    /// concave; it must not cross itself.
    /// </summary>
    public MeshBuilder Extrude(in Matrix4x4 place, Color color, IReadOnlyList<Vector2> outline, float depth)
    {
        List<Vector3> corners = [];
        Vector3 front = new(0, 0, -depth / 2);
        Vector3 back = new(0, 0, depth / 2);
        foreach ((int a, int b, int c) in Outline.Triangulate(outline))
        {
            corners.AddRange([new Vector3(outline[a], 0) + front, new Vector3(outline[c], 0) + front, new Vector3(outline[b], 0) + front]);
            corners.AddRange([new Vector3(outline[a], 0) + back, new Vector3(outline[b], 0) + back, new Vector3(outline[c], 0) + back]);
        }

        for (int i = 0; i < outline.Count; i++)
        {
            Vector3 a = new(outline[i], 0), b = new(outline[(i + 1) % outline.Count], 0);
            AddQuad(corners, a + front, b + front, b + back, a + back);
        }

        return Placed(place, color, [.. corners]);
    }

    private static Vector3 Rim(int i, int sides)
    {
        (float sin, float cos) = MathF.SinCos(MathF.Tau * i / sides);
        return new Vector3(cos, 0, sin);
    }

    private static void AddQuad(List<Vector3> corners, Vector3 a, Vector3 b, Vector3 c, Vector3 d) => corners.AddRange([a, b, c, a, c, d]);
}
