/*
 * Runs one rewarded video through load, show and end, over and over on the same object. A
 * successful load sets the flag that Show spends, and the presenter plays the film and calls back
 * with whether it was watched through. The script then decides whether the reward is posted before
 * the close or some time after it. All events are raised on the client's thread.
 */
using Tidesong.Game.Services.Ads.Client;

namespace Tidesong.Game.Services.Local;

/// <summary>The local client's one rewarded video: our own short film, which earns its reward when watched through.</summary>
public sealed class LocalRewardedVideo(LocalAdClient client) : IRewardedVideoAd
{
    private static readonly Reward Earned = new("coins", 1);

    /// <summary>
    /// Set on the client's thread and read by whoever calls IsLoaded or Show.
    /// </summary>
    private volatile bool isLoaded;

    public event EventHandler? OnAdLoaded;

    public event EventHandler<AdFailedToLoadEventArgs>? OnAdFailedToLoad;

    public event EventHandler? OnAdOpening;

    public event EventHandler? OnAdStarted;

    public event EventHandler<Reward>? OnAdRewarded;

    public event EventHandler? OnAdClosed;

    public event EventHandler? OnAdLeavingApplication;

    public bool IsLoaded() => isLoaded;

    public string MediationAdapterClassName() => LocalAdClient.AdapterClassName;

    public void LoadAd(AdRequest request, string adUnitId)
    {
        client.Load(request, failure =>
        {
            if (failure is not null)
            {
                OnAdFailedToLoad?.Invoke(this, new AdFailedToLoadEventArgs(failure));
                return;
            }

            isLoaded = true;
            OnAdLoaded?.Invoke(this, EventArgs.Empty);
        });
    }

    public void Show()
    {
        if (!isLoaded)
        {
            return;
        }

        // One load pays for one showing, so another LoadAd is needed before the next Show.
        isLoaded = false;
        LocalAdPresenter.Instance.ShowVideo(Ended, LeaveApplication);
        client.Thread.Post(() =>
        {
            OnAdOpening?.Invoke(this, EventArgs.Empty);
            OnAdStarted?.Invoke(this, EventArgs.Empty);
        });
    }

    // The player switched away from the game while the video played.
    private void LeaveApplication() => client.Thread.Post(() => OnAdLeavingApplication?.Invoke(this, EventArgs.Empty));

    /// <summary>
    /// Called once for each video. Ended early, it posts only the close; watched through, it posts
    /// the close and one reward.
    /// </summary>
    private void Ended(bool watchedThrough)
    {
        // Read at the end of the video, so a change to the script while it plays still counts.
        float rewardDelay = client.Script.RewardAfterClose;
        // With -1 the reward is posted ahead of the close. With 2 the close is posted at once and
        // the reward two seconds of game time later; 0 also takes the later path.
        if (watchedThrough && rewardDelay < 0)
        {
            client.Thread.Post(() => OnAdRewarded?.Invoke(this, Earned));
        }

        client.Thread.Post(() => OnAdClosed?.Invoke(this, EventArgs.Empty));
        if (watchedThrough && rewardDelay >= 0)
        {
            LocalAdPresenter.Instance.Later(rewardDelay, () => client.Thread.Post(() => OnAdRewarded?.Invoke(this, Earned)));
        }
    }
}
