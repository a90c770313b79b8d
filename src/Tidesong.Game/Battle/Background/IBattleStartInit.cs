namespace Tidesong.Game.Battle.Background;

/// <summary>A part of the background that hears when play begins and when the chart loops back to its start.</summary>
public interface IBattleStartInit
{
    void OnBattleStart();

    void OnBattleEndToStart();
}
