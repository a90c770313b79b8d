/*
 * Hands diagnostics to the host's OnLog callback while the current world has logging on; the three
 * public methods differ only in the level they pass to Write.
 */
namespace Tidesong.Engine.Platform;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

/// <summary>Diagnostics, behind one switch. Without a world they go nowhere.</summary>
public static class Log
{
    public static bool Enabled
    {
        get => World.CurrentOrNull?.IsLogging ?? false;
        set => World.Current.IsLogging = value;
    }

    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    private static void Write(LogLevel level, string message)
    {
        // The world is fetched once, so the switch and the callback belong to the same one.
        if (World.CurrentOrNull is { IsLogging: true } world)
        {
            world.Setup.OnLog?.Invoke(level, message);
        }
    }
}
