using Tidesong.Engine.Animation;

namespace Tidesong.Content.Kit;

public static partial class Pieces
{
    /// <summary>
    /// A star's moment: it pops up past its size, turns a quarter and fades, then switches its object off, so that
    /// switching the object on again plays it again. Seconds: 0.7.
    /// </summary>
    public static AnimationClip BurstClip() => new("Burst", 0.7f)
    {
        Tracks =
        [
            new ClipTrack("", ClipProperty.Scale, Pop(), Pop(), Curve.Constant(1)),
            new ClipTrack("", ClipProperty.Angles, Curve.Constant(0), Curve.Constant(0), new Curve(new(0, 0), new(0.7f, 90))),
            new ClipTrack("", ClipProperty.Alpha, new Curve(new(0, 1), new(0.4f, 1), new(0.7f, 0))),
            new ClipTrack("", ClipProperty.Active, new Curve(new(0, 1), new(0.69f, 1), new(0.7f, 0))),
        ],
    };

    private static Curve Pop() => new(new(0, 0.2f), new(0.2f, 1.3f), new(0.7f, 0.9f));
}
