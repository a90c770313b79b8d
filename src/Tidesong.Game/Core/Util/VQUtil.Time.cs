using System.Globalization;
using System.Text.Json.Nodes;
using Tidesong.Engine.Platform;

namespace Tidesong.Game.Core.Util;

public static partial class VQUtil
{
    private const int Minute = 60;
    private const int Hour = 60 * Minute;
    private const int Day = 24 * Hour;

    private static DateTime LocalEpoch => DateTime.UnixEpoch.ToLocalTime();

    /// <summary>Seconds or milliseconds since 1970, rounded to the nearest and not cut off.</summary>
    public static long GetTimeStamp(bool inSec)
    {
        TimeSpan elapsed = Clock.UtcNow - DateTimeOffset.UnixEpoch;
        return (long)Math.Round(inSec ? elapsed.TotalSeconds : elapsed.TotalMilliseconds);
    }

    public static DateTime Timestamp2DateTime(long seconds) => LocalEpoch.AddSeconds(seconds);

    public static long DateTime2Timestamp(DateTime t) => (long)(t - LocalEpoch).TotalSeconds;

    public static long JsonData2Timestamp(JsonNode? value) =>
        long.TryParse(value?.ToJsonString(), CultureInfo.InvariantCulture, out long seconds) ? seconds : 0;

    public static DateTime JsonData2DateTime(JsonNode? value) => Timestamp2DateTime(JsonData2Timestamp(value));

    public static int GetDays(long seconds) => (int)(seconds / Day);

    /// <summary>The UTC days between two time stamps, so 0 means the same day.</summary>
    public static int IsSameDay(long a, long b) => GetDays(a) - GetDays(b);

    /// <summary>A window's countdown: whole minutes, which may pass 99, and seconds, two digits each at least.</summary>
    public static string GetCountDownStr(int seconds) =>
        string.Create(CultureInfo.InvariantCulture, $"{seconds / Minute:D2}:{seconds % Minute:D2}");

    public static string GetTimeStr(int seconds) => seconds < Hour
        ? $"{seconds / Minute:00}:{seconds % Minute:00}"
        : $"{seconds / Hour:00}:{GetTimeStr(seconds % Hour)}";
}
