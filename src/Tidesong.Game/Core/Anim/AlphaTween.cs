using Tidesong.Engine.UI;

namespace Tidesong.Game.Core.Anim;

/// <summary>Fades one graphic, by default the one on its own object.</summary>
public sealed class AlphaTween : TweenBase
{
    public Graphic? target;
    public float from;
    public float to = 1;

    public override void DoTween(float t) => target?.Alpha = float.Lerp(from, to, t);

    protected override void OnCreate()
    {
        base.OnCreate();
        target ??= Owner.Get<Graphic>();
    }
}
