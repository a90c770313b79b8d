namespace Tidesong.Game.Battle.Run;

/// <param name="blockOffset">Rows from the head line up to the tile's start.</param>
/// <param name="pressDistance">Rows from the tile's start up to the finger.</param>
public readonly record struct BattleTouchJudgeInput(
    TouchType touchType, int nodeId, int blockIndex, float blockOffset, float blockLength, float pressDistance);
