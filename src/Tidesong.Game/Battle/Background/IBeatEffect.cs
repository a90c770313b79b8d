namespace Tidesong.Game.Battle.Background;

/// <summary>A part of the background that pulses on the beat; the higher the level, the longer the combo.</summary>
public interface IBeatEffect
{
    void BeatStep(int level);
}
