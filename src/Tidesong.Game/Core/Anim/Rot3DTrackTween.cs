/*
 * Interpolates the three angles separately at each tween step, builds one rotation from them and
 * writes it in local or world space; the target defaults to the tween's own object.
 */
using System.Numerics;
using Tidesong.Engine.Animation;
using Tidesong.Engine.Scenes;

namespace Tidesong.Game.Core.Anim;

/// <summary>Turns an object: its x angle with time, its y and z angles along <see cref="trackCurve"/>. Degrees.</summary>
public sealed class Rot3DTrackTween : TweenBase
{
    public SceneObject? target;
    public bool local;
    public Vector3 from;
    public Vector3 to;
    public Curve trackCurve = Curve.Linear;

    public override void DoTween(float t)
    {
        if (target is null)
        {
            return;
        }

        float track = Math.Clamp(trackCurve.Evaluate(t), 0, 1);
        // Interpolating angles instead of quaternions keeps turns beyond a half circle: from.X 0
        // and to.X 720 pass 360 at t = 0.5, making two full turns.
        var angles = new Vector3(
            float.Lerp(from.X, to.X, Math.Clamp(t, 0, 1)),
            float.Lerp(from.Y, to.Y, track),
            float.Lerp(from.Z, to.Z, track));
        Quaternion rotation = Rotations.FromAngles(angles);
        if (local)
        {
            target.LocalRotation = rotation;
        }
        else
        {
            target.Rotation = rotation;
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        target ??= Owner;
    }
}
