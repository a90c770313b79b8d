namespace Tidesong.Game.Services.Ads;

/// <summary>What the caller of an ad kind's last show said about it, as that ad's rows carry it.</summary>
public readonly record struct AdShowContext(long scene1, int cid, int completion, int retry_show);
