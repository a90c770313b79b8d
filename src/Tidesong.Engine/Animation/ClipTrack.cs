using System.Numerics;

namespace Tidesong.Engine.Animation;

/// <summary>
/// Curves for one property of one object, found by its path of names from the animated object ("" for that object
/// itself). A property with one value uses only <see cref="X"/>.
/// </summary>
public sealed record ClipTrack(string Path, ClipProperty Property, Curve X, Curve? Y = null, Curve? Z = null)
{
    public Vector3 Evaluate(float time) => new(X.Evaluate(time), Y?.Evaluate(time) ?? 0, Z?.Evaluate(time) ?? 0);
}
