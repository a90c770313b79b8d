namespace Tidesong.Game.Battle.Background;

/// <summary>A reusable piece of a background's phase sequence, driven by its controller.</summary>
public class BgPhaseModuleBase
{
    public virtual void Init() { }

    public virtual void OnBattleStart() { }

    public virtual void ChangePhase(int phase) { }

    public virtual void OnEndToStart() { }

    public virtual void OnBattleFinish() { }

    public virtual bool IsFinishEnd() => true;
}
