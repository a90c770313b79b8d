using System.Numerics;
using Tidesong.Engine.Scenes;

namespace Tidesong.Game.Core.Anim;

/// <summary>Slides a rectangle between two anchored positions, by default its own.</summary>
public sealed class AnchoredPositionTween : TweenBase
{
    public Widget? target;
    public Vector2 from;
    public Vector2 to;

    public override void DoTween(float t) => target?.AnchoredPosition = Vector2.Lerp(from, to, t);

    protected override void OnCreate()
    {
        base.OnCreate();
        target ??= Owner as Widget;
    }
}
