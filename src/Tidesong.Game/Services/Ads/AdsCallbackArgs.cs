/*
 * Carries one ad outcome to a callback, which may receive several per show, such as Open and then
 * Rewarded.
 */
namespace Tidesong.Game.Services.Ads;

public readonly record struct AdsCallbackArgs(AdsState adsState);
