namespace Tidesong.Game.Services.Ads;

/// <param name="latestTime">Seconds of real time since the start when the entry was queued; 0 without a delay.</param>
/// <param name="serverTime">The delay in whole milliseconds; 0 without a delay.</param>
public readonly record struct TimeProcess(float latestTime, long serverTime);
