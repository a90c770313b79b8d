/*
 * Serves as both interstitial and banner, told apart by the title it was built with. LoadAd hands
 * its request to the client, whose answer sets the loaded flag and raises the result; Show then
 * turns a loaded ad into a panel of the presenter. The panel's callbacks return here and are
 * posted to the client's thread, so the ad's events are raised there and not on the thread that
 * called Show.
 */
using Tidesong.Game.Services.Ads.Client;

namespace Tidesong.Game.Services.Local;

/// <summary>A plain local interstitial or banner: a panel of our own that says what it is.</summary>
public sealed class LocalAdUnit(LocalAdClient client, string title) : IInterstitialAd, IBannerAd
{
    /// <summary>
    /// Written on the client's thread when a load ends and also by Show and Destroy, hence
    /// volatile.
    /// </summary>
    private volatile bool isLoaded;
    private AdPanelView? panel;

    public event EventHandler? OnAdLoaded;

    public event EventHandler<AdFailedToLoadEventArgs>? OnAdFailedToLoad;

    public event EventHandler? OnAdOpening;

    public event EventHandler? OnAdClosed;

    public event EventHandler? OnAdLeavingApplication;

    private bool IsBanner => title == LocalAdPresenter.BannerTitle;

    public bool IsLoaded() => isLoaded;

    public string MediationAdapterClassName() => LocalAdClient.AdapterClassName;

    public void LoadAd(AdRequest request)
    {
        client.Load(request, failure =>
        {
            if (failure is not null)
            {
                OnAdFailedToLoad?.Invoke(this, new AdFailedToLoadEventArgs(failure));
                return;
            }

            // Set before the event, so that a handler of OnAdLoaded that asks IsLoaded already
            // gets true.
            isLoaded = true;
            OnAdLoaded?.Invoke(this, EventArgs.Empty);
        });
    }

    public void Show()
    {
        // Nothing happens before a load has succeeded or while the earlier panel is still alive,
        // so two calls in a row open one panel.
        if (!isLoaded || panel is { IsAlive: true })
        {
            return;
        }

        // A shown interstitial is spent; a banner stays until it is destroyed.
        isLoaded = IsBanner;
        panel = LocalAdPresenter.Instance.ShowPanel(title, IsBanner, Closed, LeaveApplication);
        if (!IsBanner)
        {
            client.Thread.Post(() => OnAdOpening?.Invoke(this, EventArgs.Empty));
        }
    }

    public void Hide()
    {
        panel?.Owner.Destroy();
        panel = null;
    }

    public void Destroy()
    {
        Hide();
        isLoaded = false;
    }

    private void Closed()
    {
        // A banner's closing raises no event, just as its showing raises no OnAdOpening.
        panel = null;
        if (!IsBanner)
        {
            client.Thread.Post(() => OnAdClosed?.Invoke(this, EventArgs.Empty));
        }
    }

    private void LeaveApplication() => client.Thread.Post(() => OnAdLeavingApplication?.Invoke(this, EventArgs.Empty));
}
