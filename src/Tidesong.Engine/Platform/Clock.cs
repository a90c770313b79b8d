namespace Tidesong.Engine.Platform;

/// <summary>The time, in seconds unless it is a date. Game time is never scaled, so it is the unscaled time too.</summary>
public static class Clock
{
    /// <summary>The step of the engine's fixed clock, for rules that are tuned to it.</summary>
    public const float FixedStep = 0.02f;

    /// <summary>Game time since the start. It stands still within a frame.</summary>
    public static float Time => (float)World.Current.Time.Now;

    public static float DeltaTime => World.Current.Time.Delta;

    public static long Frame => World.Current.Time.Frame;

    public static float RealTime => (float)World.Current.Time.Real;

    /// <summary>The local wall clock.</summary>
    public static DateTime Now => Provider.GetLocalNow().DateTime;

    public static DateTimeOffset UtcNow => Provider.GetUtcNow();

    /// <summary>What the local wall clock showed, or will show, at <paramref name="time"/>, in the zone the machine is set to now.</summary>
    public static DateTime LocalTime(DateTimeOffset time) => TimeZoneInfo.ConvertTime(time, Provider.LocalTimeZone).DateTime;

    private static TimeProvider Provider => World.CurrentOrNull?.Setup.Time ?? TimeProvider.System;
}
