namespace Tidesong.Game.Battle.Run;

/// <summary>The row size, in beats, from a chart position on.</summary>
public readonly record struct BaseBeatStruct(float start, float baseBeat);
