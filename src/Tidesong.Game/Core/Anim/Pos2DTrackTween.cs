/*
 * Writes x and y of the target's place at each tween step and keeps its z, in local or world space
 * as local says; the target is the tween's own object unless one was set before creation.
 */
using System.Numerics;
using Tidesong.Engine.Animation;
using Tidesong.Engine.Scenes;

namespace Tidesong.Game.Core.Anim;

/// <summary>Moves an object in the plane: across with time, up along <see cref="trackCurve"/>, so it can arc.</summary>
public sealed class Pos2DTrackTween : TweenBase
{
    public SceneObject? target;
    public bool local;
    public Vector2 from;
    public Vector2 to;
    public Curve trackCurve = Curve.Linear;

    public override void DoTween(float t)
    {
        if (target is null)
        {
            return;
        }

        Vector3 place = local ? target.LocalPosition : target.Position;
        place.X = float.Lerp(from.X, to.X, Math.Clamp(t, 0, 1));
        // The clamp stops a curve from overshooting: from.Y 0, to.Y 10 and a curve value of 1.2
        // give 10.
        place.Y = float.Lerp(from.Y, to.Y, Math.Clamp(trackCurve.Evaluate(t), 0, 1));
        if (local)
        {
            target.LocalPosition = place;
        }
        else
        {
            target.Position = place;
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        target ??= Owner;
    }
}
