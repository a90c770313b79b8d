namespace Tidesong.Game.Services.Ads.Client;

/// <summary>The client's one rewarded video. Unlike other ads it is loaded for a unit id each time.</summary>
public interface IRewardedVideoAd
{
    event EventHandler? OnAdLoaded;

    event EventHandler<AdFailedToLoadEventArgs>? OnAdFailedToLoad;

    event EventHandler? OnAdOpening;

    event EventHandler? OnAdStarted;

    event EventHandler<Reward>? OnAdRewarded;

    event EventHandler? OnAdClosed;

    event EventHandler? OnAdLeavingApplication;

    bool IsLoaded();

    void LoadAd(AdRequest request, string adUnitId);

    void Show();

    string MediationAdapterClassName();
}
