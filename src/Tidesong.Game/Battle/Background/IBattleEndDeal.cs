namespace Tidesong.Game.Battle.Background;

/// <summary>A part of the background with an end sequence, and a way to tell when it is over.</summary>
public interface IBattleEndDeal
{
    void OnBattleEnd();

    bool IsEnd();
}
