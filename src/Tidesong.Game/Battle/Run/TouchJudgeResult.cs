namespace Tidesong.Game.Battle.Run;

/// <summary>The grade of a right touch, as the score keeper, the note views and the background receive it.</summary>
/// <param name="judgeLength">The row being scored, counted from 0 for the press of the tile.</param>
/// <param name="blockLength">The tile's length in rows.</param>
public readonly record struct TouchJudgeResult(TouchJudgeType type, TouchJudgeQuality qualityId, int judgeLength, float blockLength);
