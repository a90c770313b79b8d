namespace Tidesong.Game.Core.Anim;

/// <summary>One action of an action queue's step.</summary>
public interface IAction
{
    void Invoke();

    bool IsFinish();

    /// <summary>Brings the action to its end at once.</summary>
    void ForceFinish();
}
