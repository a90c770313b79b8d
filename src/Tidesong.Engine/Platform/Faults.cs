namespace Tidesong.Engine.Platform;

/// <summary>An exception out of the game's code ends that call only, and the host hears of it even with logging off.</summary>
public static class Faults
{
    public static void Report(Exception fault) => World.CurrentOrNull?.Setup.OnFault(fault);

    public static void Guard(Action? call) => Guard(static call => call?.Invoke(), call);

    public static void Guard<T>(Action<T>? call, T argument)
    {
        try
        {
            call?.Invoke(argument);
        }
        catch (Exception fault)
        {
            Report(fault);
        }
    }
}
