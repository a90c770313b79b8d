namespace Tidesong.Game.Services.Analytics;

/// <summary>The analytics keys of the app's configuration; an empty text means not configured.</summary>
public sealed record KVRAnalyticsDataClass(string af_appid, string af_devenv, string um_appid);
