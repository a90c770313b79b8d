namespace Tidesong.Game.Services.Local;

/// <summary>The ids the harness gives its test screen; the fourth is the harness's native unit id, used for banners.</summary>
public sealed record AdTestIds(string AppId, string InterstitialId, string RewardedVideoId, string FourthId);
