namespace Tidesong.Harness;

/// <summary>What the monkey broke, with its seed and the acts that led there.</summary>
public sealed class MonkeyFailure(string message, Exception? inner = null) : Exception(message, inner);
