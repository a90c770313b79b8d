namespace Tidesong.Game.Services.Ads;

/// <summary>One queued piece of main-thread work.</summary>
public readonly record struct ActionInfo(Action action, TimeProcess time);
