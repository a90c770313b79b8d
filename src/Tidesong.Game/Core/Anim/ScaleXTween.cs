namespace Tidesong.Game.Core.Anim;

/// <summary>Stretches its own object across, as a bar fills.</summary>
public sealed class ScaleXTween : TweenBase
{
    public float from;
    public float to = 1;

    public override void DoTween(float t) => Owner.LocalScale = Owner.LocalScale with { X = float.Lerp(from, to, t) };
}
