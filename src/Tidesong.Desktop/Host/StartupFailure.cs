namespace Tidesong.Desktop.Host;

/// <summary>A reason the game cannot start, told to the player in one sentence, without a stack trace.</summary>
public sealed class StartupFailure(string sentence, Exception? cause = null) : Exception(sentence, cause);
