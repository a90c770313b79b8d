namespace Tidesong.Game.Core.Anim;

/// <summary>A tween played to its end as an action; forcing it shows the end state at once.</summary>
public sealed class TweenAction(TweenBase tween, Action? onFinish = null) : IAction
{
    public void Invoke()
    {
        tween.Owner.SetActive(true);
        tween.Play(tween.delay, onFinish);
    }

    public bool IsFinish() => tween.isFinish;

    public void ForceFinish()
    {
        tween.Stop();
        tween.ForceTo(1);
        onFinish?.Invoke();
    }
}
