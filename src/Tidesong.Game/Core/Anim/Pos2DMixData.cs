using System.Numerics;
using Tidesong.Engine.Animation;

namespace Tidesong.Game.Core.Anim;

/// <summary>One segment of a mixed track: where it runs, when (seconds), and how much it counts while it runs.</summary>
public sealed record Pos2DMixData(
    Vector2 from,
    Vector2 to,
    float duration,
    float delay,
    Curve timeCurve,
    Curve trackCurve,
    Curve weightCurve);
