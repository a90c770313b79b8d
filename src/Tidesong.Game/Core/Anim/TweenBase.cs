using Tidesong.Engine.Animation;

namespace Tidesong.Game.Core.Anim;

/// <summary>A script animation that drives one property along an easing curve.</summary>
public abstract class TweenBase : ScriptAnimBase
{
    public Curve? curve = Curve.Linear;

    /// <summary>Shows the start state as soon as the component starts.</summary>
    public bool startForce0;

    /// <summary>Normalised time to eased time, the direction of the pass taken into account.</summary>
    public float ConvertT(float t)
    {
        t = Math.Clamp(t, 0, 1);
        t = dir ? t : 1 - t;
        return curve?.Evaluate(t) ?? t;
    }

    /// <summary>Shows the state at normalised time <paramref name="t"/> without playing.</summary>
    public void ForceTo(float t) => DoTween(ConvertT(t));

    /// <summary>Applies the property's value at eased time <paramref name="t"/>, which the curve may take beyond 0..1.</summary>
    public abstract void DoTween(float t);

    public override void ResetParam()
    {
        base.ResetParam();
        DoTween(ConvertT(0));
    }

    protected override void DoOnStart()
    {
        if (startForce0)
        {
            DoTween(ConvertT(0));
        }
    }

    protected override void DoOnUpdate() => DoTween(ConvertT(NormalizeTime));
}
