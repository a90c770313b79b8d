using System.Numerics;
using Tidesong.Engine.Scenes;

namespace Tidesong.Engine.Animation;

/// <summary>
/// Places its object at a share of a closed spline's length after all of the frame's updates, facing the way of
/// travel. A subclass that has late work of its own calls <see cref="Place"/> itself.
/// </summary>
public class SplineFollower : Component
{
    public ClosedSpline? Spline { get; set; }

    /// <summary>Where on the loop, as a share of its length; it is kept within 0 to 1.</summary>
    public float RelativePosition
    {
        get;
        set => field = value - MathF.Floor(value);
    }

    public void Place()
    {
        if (Spline is null || Spline.Points.Count < 2)
        {
            return;
        }

        Vector3 position = Spline.PointAt(RelativePosition);
        Vector3 forward = Spline.DirectionAt(RelativePosition);
        // Up points away from the spline's centre, as for a boat on a turning wheel.
        Vector3 up = position - Spline.Owner.Position;
        Owner.Position = position;
        Owner.Rotation = Rotations.Facing(forward, up.LengthSquared() > 0 ? Vector3.Normalize(up) : Vector3.UnitY);
    }

    protected override void OnLateFrame() => Place();
}
