namespace Tidesong.Engine.Animation;

/// <summary>A value at a time, with the slopes at which the curve arrives and leaves.</summary>
public readonly record struct CurveKey(float Time, float Value, float InSlope = 0, float OutSlope = 0);

/// <summary>A smooth line through keys in time order. Beyond its ends it keeps their values.</summary>
public sealed class Curve(params CurveKey[] keys)
{
    public static Curve Linear { get; } = new(new(0, 0, 1, 1), new(1, 1, 1, 1));

    public static Curve EaseIn { get; } = new(new(0, 0), new(1, 1, 2, 2));

    public static Curve EaseOut { get; } = new(new(0, 0, 2, 2), new(1, 1));

    public static Curve EaseInOut { get; } = new(new(0, 0), new(1, 1));

    /// <summary>Passes 1 by a tenth and settles back: how things pop in.</summary>
    public static Curve Overshoot { get; } = new(new(0, 0, 4.7f, 4.7f), new(1, 1));

    public static Curve Constant(float value) => new(new CurveKey(0, value));

    /// <summary>Comes to rest at each point and eases from one to the next.</summary>
    public static Curve Through(params (float Time, float Value)[] points) =>
        new([.. points.Select(point => new CurveKey(point.Time, point.Value))]);

    public float Evaluate(float time)
    {
        if (time <= keys[0].Time)
        {
            return keys[0].Value;
        }

        for (int i = 1; i < keys.Length; i++)
        {
            if (time < keys[i].Time)
            {
                return Between(keys[i - 1], keys[i], time);
            }
        }

        return keys[^1].Value;
    }

    private static float Between(CurveKey from, CurveKey to, float time)
    {
        float span = to.Time - from.Time;
        float t = (time - from.Time) / span;
        float eased = t * t * (3 - 2 * t);
        float bend = span * t * (1 - t) * (from.OutSlope * (1 - t) - to.InSlope * t);
        return float.Lerp(from.Value, to.Value, eased) + bend;
    }
}
