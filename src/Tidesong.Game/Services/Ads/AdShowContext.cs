namespace Tidesong.Game.Services.Ads;

/// <summary>What the caller of a show said about it, carried into that ad's rows until the next show.</summary>
public readonly record struct AdShowContext(long scene1, int cid, int completion, int retry_show);
