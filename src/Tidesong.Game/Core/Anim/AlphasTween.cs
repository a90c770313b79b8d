using Tidesong.Engine.UI;

namespace Tidesong.Game.Core.Anim;

/// <summary>Fades a list of graphics together; an empty list means every graphic of its object and below.</summary>
public class AlphasTween : TweenBase
{
    public List<Graphic> targets = [];
    public float from;
    public float to = 1;

    public override void DoTween(float t)
    {
        float alpha = float.Lerp(from, to, t);
        foreach (Graphic graphic in targets)
        {
            graphic.Alpha = Scale(graphic, alpha);
        }
    }

    protected virtual float Scale(Graphic graphic, float alpha) => alpha;

    protected override void OnCreate()
    {
        base.OnCreate();
        if (targets.Count == 0)
        {
            targets = Owner.GetAllInChildren<Graphic>(includeInactive: true);
        }
    }
}
