namespace Tidesong.Game.Core.Util;

/// <summary>What one quality level takes away: how many of a scene's marked objects and particle systems.</summary>
public sealed record QualityConfig(int objectLevel, int particleLevel);
