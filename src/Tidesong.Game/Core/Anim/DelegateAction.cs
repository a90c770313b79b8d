namespace Tidesong.Game.Core.Anim;

/// <summary>A callback as an action. Without a finish test it counts as finished as soon as it has run.</summary>
public sealed class DelegateAction(Action? todo, Func<bool>? finishChecker = null) : IAction
{
    private Func<bool>? finishChecker = finishChecker;

    public void Invoke() => todo?.Invoke();

    public bool IsFinish() => finishChecker?.Invoke() ?? true;

    public void ForceFinish() => finishChecker = null;
}
