using Tidesong.Engine.Graphics;

namespace Tidesong.Game.Core.Anim;

/// <summary>Fades sprites of the scene together; an empty list means every sprite of its object and below.</summary>
public class AlphaTweenForSprites : TweenBase
{
    public List<SpriteRenderer> targets = [];
    public float from;
    public float to = 1;

    public override void DoTween(float t)
    {
        float alpha = float.Lerp(from, to, t);
        foreach (SpriteRenderer sprite in targets)
        {
            sprite.Alpha = Scale(sprite, alpha);
        }
    }

    protected virtual float Scale(SpriteRenderer sprite, float alpha) => alpha;

    protected override void OnCreate()
    {
        base.OnCreate();
        if (targets.Count == 0)
        {
            targets = Owner.GetAllInChildren<SpriteRenderer>(includeInactive: true);
        }
    }
}
