namespace Tidesong.Game.Services.Ads.Client;

/// <summary>
/// One ad of the network. Its events come on a thread of the ad client, never on the main thread.
/// </summary>
public interface IAdUnit
{
    event EventHandler? OnAdLoaded;

    event EventHandler<AdFailedToLoadEventArgs>? OnAdFailedToLoad;

    event EventHandler? OnAdOpening;

    event EventHandler? OnAdClosed;

    event EventHandler? OnAdLeavingApplication;

    bool IsLoaded();

    void LoadAd(AdRequest request);

    void Show();

    /// <summary>The class of the mediation adapter that served the ad; empty before one has.</summary>
    string MediationAdapterClassName();
}
