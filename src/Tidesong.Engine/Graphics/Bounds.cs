using System.Numerics;

namespace Tidesong.Engine.Graphics;

/// <summary>A ball that holds a shape, which is all that deciding whether a camera sees it needs.</summary>
public readonly record struct Bounds(Vector3 Center, float Radius)
{
    public static Bounds Of(IReadOnlyList<MeshVertex> vertices)
    {
        if (vertices.Count == 0)
        {
            return default;
        }

        Vector3 min = vertices[0].Position;
        Vector3 max = min;
        for (int i = 1; i < vertices.Count; i++)
        {
            min = Vector3.Min(min, vertices[i].Position);
            max = Vector3.Max(max, vertices[i].Position);
        }

        Vector3 center = (min + max) / 2;
        float radius = 0;
        for (int i = 0; i < vertices.Count; i++)
        {
            radius = MathF.Max(radius, Vector3.Distance(center, vertices[i].Position));
        }

        return new Bounds(center, radius);
    }

    /// <summary>The ball around this one once it has been moved, turned and scaled.</summary>
    public Bounds Transformed(in Matrix4x4 transform)
    {
        float stretch = MathF.Max(transform.X.AsVector3().Length(), MathF.Max(transform.Y.AsVector3().Length(), transform.Z.AsVector3().Length()));
        return new Bounds(Vector3.Transform(Center, transform), Radius * stretch);
    }
}
