namespace Tidesong.Game.Battle.Background;

/// <summary>A part of the background with a finish of its own, and a way to tell when it is over.</summary>
public interface IBattleFinishDeal
{
    void OnBattleFinish();

    bool IsFinishEnd();
}
