using System.Numerics;
using Tidesong.Engine.Scenes;

namespace Tidesong.Game.Core.Anim;

/// <summary>
/// Moves an object along the weighted mean of several timed segments, so one motion can hand over to the next, as a
/// coin bursts out and then flies to its counter. Times are seconds; direction and reverse play no part.
/// </summary>
public sealed class Pos2DTrackTweenMix : ScriptAnimBase
{
    public SceneObject? target;
    public bool local;
    public List<Pos2DMixData> mixDatas = [];

    protected override void OnCreate()
    {
        base.OnCreate();
        target ??= Owner;
    }

    protected override void DoOnPlay()
    {
        if (mixDatas.Count > 0)
        {
            duration = mixDatas.Max(segment => segment.delay + segment.duration);
        }
    }

    protected override void DoOnUpdate()
    {
        if (target is null)
        {
            return;
        }

        float time = PlayTime;
        Vector2 sum = Vector2.Zero;
        float weights = 0;
        foreach (Pos2DMixData segment in mixDatas)
        {
            float share = (time - segment.delay) / segment.duration;
            float weight = time <= segment.delay || time > segment.delay + segment.duration ? 0 : segment.weightCurve.Evaluate(share);
            sum += weight * PointOf(segment, segment.timeCurve.Evaluate(Math.Clamp(share, 0, 1)));
            weights += weight;
        }

        if (weights == 0)
        {
            return;
        }

        Vector2 mean = sum / weights;
        if (local)
        {
            target.LocalPosition = new Vector3(mean, target.LocalPosition.Z);
        }
        else
        {
            target.Position = new Vector3(mean, target.Position.Z);
        }
    }

    private static Vector2 PointOf(Pos2DMixData segment, float s) => new(
        float.Lerp(segment.from.X, segment.to.X, Math.Clamp(s, 0, 1)),
        float.Lerp(segment.from.Y, segment.to.Y, Math.Clamp(segment.trackCurve.Evaluate(s), 0, 1)));
}
