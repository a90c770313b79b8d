namespace Tidesong.Game.Services.RemoteConfig;

/// <summary>How the last fetch went.</summary>
public sealed record ConfigInfo(LastFetchStatus LastFetchStatus, FetchFailureReason LastFetchFailureReason, DateTime ThrottledEndTime, DateTime FetchTime);
