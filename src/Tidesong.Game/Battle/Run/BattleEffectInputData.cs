namespace Tidesong.Game.Battle.Run;

/// <summary>A right touch as the note views receive it: where on the chart, which tile, and its grade.</summary>
public readonly record struct BattleEffectInputData(float beatDiv, int hitBlockIndex, TouchJudgeResult judgeResult);
