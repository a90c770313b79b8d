namespace Tidesong.Game.Services.Ads;

/// <summary>The outcomes of a rewarded video that a screen hears. <c>Undefine</c>, <c>Fail</c> and <c>Click</c> are never sent.</summary>
public enum AdsState
{
    Undefine = 0,
    Fail = 1,
    Open = 2,
    Close = 3,
    Click = 4,
    Rewarded = 5,
    NotLoaded = 6,
}
