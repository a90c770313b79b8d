namespace Tidesong.Game.Battle.Run;

/// <summary>What a finger did in a frame: went down, stayed (moved or not), or went up (lifted or cancelled).</summary>
public enum TouchType
{
    Down = 0,
    Stay = 1,
    Up = 2,
}
