using System.Numerics;
using Tidesong.Engine.Scenes;

namespace Tidesong.Engine.Animation;

/// <summary>
/// A smooth closed loop through points given in its object's space. A place on it is a share of its whole length,
/// so equal steps of that share are equal distances along the loop.
/// </summary>
public sealed class ClosedSpline : Component
{
    private const int SamplesPerSegment = 32;

    private readonly List<Vector3> points = [];
    private float[] lengthAt = [];

    public IReadOnlyList<Vector3> Points => points;

    /// <summary>The loop's length in its object's units.</summary>
    public float Length => lengthAt.Length > 0 ? lengthAt[^1] : 0;

    public void SetPoints(IEnumerable<Vector3> loop)
    {
        points.Clear();
        points.AddRange(loop);
        Measure();
    }

    /// <summary>The world point at a share of the length; any share is taken round the loop.</summary>
    public Vector3 PointAt(float share) => Owner.ToWorld(LocalAt(share, out _));

    /// <summary>The world direction of travel at a share of the length.</summary>
    public Vector3 DirectionAt(float share)
    {
        LocalAt(share, out Vector3 tangent);
        return Vector3.Normalize(Vector3.TransformNormal(tangent, Owner.LocalToWorld));
    }

    private Vector3 LocalAt(float share, out Vector3 tangent)
    {
        if (points.Count < 2)
        {
            tangent = Vector3.UnitZ;
            return points.Count == 1 ? points[0] : Vector3.Zero;
        }

        float distance = (share - MathF.Floor(share)) * Length;
        int sample = Math.Clamp(Array.BinarySearch(lengthAt, distance) is var found && found < 0 ? ~found : found, 1, lengthAt.Length - 1);
        float span = lengthAt[sample] - lengthAt[sample - 1];
        float part = span > 0 ? (distance - lengthAt[sample - 1]) / span : 0;
        float t = (sample - 1 + part) / SamplesPerSegment;
        int segment = Math.Min((int)t, points.Count - 1);
        tangent = Slope(segment, t - segment);
        return At(segment, t - segment);
    }

    // The lengths along the loop at evenly spaced parameters, so that a share of the length finds its parameter.
    private void Measure()
    {
        int samples = points.Count * SamplesPerSegment;
        lengthAt = new float[samples + 1];
        Vector3 previous = points.Count > 0 ? points[0] : Vector3.Zero;
        for (int i = 1; i <= samples; i++)
        {
            Vector3 point = At(i / SamplesPerSegment % Math.Max(points.Count, 1), (float)(i % SamplesPerSegment) / SamplesPerSegment);
            lengthAt[i] = lengthAt[i - 1] + Vector3.Distance(previous, point);
            previous = point;
        }
    }

    private Vector3 Point(int index) => points[(index % points.Count + points.Count) % points.Count];

    // A Catmull-Rom segment from point i to point i + 1.
    private Vector3 At(int i, float t)
    {
        Vector3 p0 = Point(i - 1), p1 = Point(i), p2 = Point(i + 1), p3 = Point(i + 2);
        float t2 = t * t, t3 = t2 * t;
        return 0.5f * (2 * p1 + (p2 - p0) * t + (2 * p0 - 5 * p1 + 4 * p2 - p3) * t2 + (3 * p1 - p0 - 3 * p2 + p3) * t3);
    }

    private Vector3 Slope(int i, float t)
    {
        Vector3 p0 = Point(i - 1), p1 = Point(i), p2 = Point(i + 1), p3 = Point(i + 2);
        return 0.5f * ((p2 - p0) + 2 * (2 * p0 - 5 * p1 + 4 * p2 - p3) * t + 3 * (3 * p1 - p0 - 3 * p2 + p3) * t * t);
    }
}
