using Tidesong.Engine.Graphics;

namespace Tidesong.Game.Core.Anim;

/// <summary>Fades one sprite of the scene, by default the one on its own object.</summary>
public sealed class AlphaTweenForSprite : TweenBase
{
    public SpriteRenderer? target;
    public float from;
    public float to = 1;

    public override void DoTween(float t) => target?.Alpha = float.Lerp(from, to, t);

    protected override void OnCreate()
    {
        base.OnCreate();
        target ??= Owner.Get<SpriteRenderer>();
    }
}
