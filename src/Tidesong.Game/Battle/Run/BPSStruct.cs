namespace Tidesong.Game.Battle.Run;

/// <summary>The tempo, in beats per second, from a chart position on.</summary>
public readonly record struct BPSStruct(float start, float bps);
