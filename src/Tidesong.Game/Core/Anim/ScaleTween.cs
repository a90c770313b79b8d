using System.Numerics;

namespace Tidesong.Game.Core.Anim;

/// <summary>Grows or shrinks its own object.</summary>
public sealed class ScaleTween : TweenBase
{
    public Vector3 from = Vector3.Zero;
    public Vector3 to = Vector3.One;

    public override void DoTween(float t) => Owner.LocalScale = Vector3.Lerp(from, to, t);
}
