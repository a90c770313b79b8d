using System.Numerics;

namespace Tidesong.Engine.Graphics;

/// <summary>The six planes that close in what a camera sees, taken from its world-to-clip matrix.</summary>
internal readonly struct Frustum
{
    private readonly Plane left;
    private readonly Plane right;
    private readonly Plane bottom;
    private readonly Plane top;
    private readonly Plane near;
    private readonly Plane far;

    // Row vectors: a clip coordinate is the point times a column. Depth runs from 0 at the near plane to w at the far one.
    public Frustum(in Matrix4x4 m)
    {
        var x = new Vector4(m.M11, m.M21, m.M31, m.M41);
        var y = new Vector4(m.M12, m.M22, m.M32, m.M42);
        var z = new Vector4(m.M13, m.M23, m.M33, m.M43);
        var w = new Vector4(m.M14, m.M24, m.M34, m.M44);
        left = Normalised(w + x);
        right = Normalised(w - x);
        bottom = Normalised(w + y);
        top = Normalised(w - y);
        near = Normalised(z);
        far = Normalised(w - z);
    }

    public bool Touches(Bounds ball) =>
        Reaches(left, ball) && Reaches(right, ball) && Reaches(bottom, ball) && Reaches(top, ball) && Reaches(near, ball) && Reaches(far, ball);

    private static bool Reaches(Plane plane, Bounds ball) => Plane.DotCoordinate(plane, ball.Center) >= -ball.Radius;

    private static Plane Normalised(Vector4 v) => Plane.Normalize(new Plane(v.X, v.Y, v.Z, v.W));
}
