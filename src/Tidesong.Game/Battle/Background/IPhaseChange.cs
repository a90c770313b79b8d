namespace Tidesong.Game.Battle.Background;

/// <summary>A part of the background that changes with the chart's phases, 1 and up.</summary>
public interface IPhaseChange
{
    void ChangePhase(int phase);
}
