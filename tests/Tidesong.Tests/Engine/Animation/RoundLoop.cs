using System.Numerics;

namespace Tidesong.Tests.Engine.Animation;

/// <summary>Points for a closed spline that should come out a circle.</summary>
internal static class RoundLoop
{
    /// <summary>Points round a circle about the x axis, from its top, turning toward +z.</summary>
    public static IEnumerable<Vector3> AboutX(float radius, int count) => Enumerable.Range(0, count)
        .Select(i => MathF.SinCos(MathF.Tau * i / count))
        .Select(angle => new Vector3(0, radius * angle.Cos, radius * angle.Sin));
}
