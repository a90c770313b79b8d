/*
 * Loads and shows the client's single rewarded video and puts its reward and close in order for
 * the game. RequestRewardedVideoAd starts a load unless a video is ready, on screen or loading;
 * ShowRewardedVideoAd shows a ready one, or requests a load and returns false. Events arrive
 * through the relays at the Handle methods, which retry failed loads and request the next video
 * after a close. Opening clears hasRewarded and hasClosed; the reward and close handlers use the
 * two so that a reward within the grace time is heard before the close.
 */
using Tidesong.Engine.Platform;
using Tidesong.Game.Services.Ads.Client;

namespace Tidesong.Game.Services.Ads;

public sealed partial class KVRAdmobManager
{
    // A reward that comes this long after its close, in game seconds, still counts.
    private const float RewardAfterCloseGrace = 0.5f;

    // Retries follow a failure at once while the count is at most this.
    private const int MostRetries = 2;

    private int retryCount;
    private string RVAdUnitId = "";
    private bool isRewardedVideoAdLoading;
    private long requestRVTime;
    private long lastCallRequestRVTime;
    private long lastCallShowRVTime;
    private long rewardVideoScene1;
    private int rewardVideoCid;
    private int rewardVideoCompletion;
    private int rewardVideoRetry_show;
    private EventArgs? videoCloseEventArgs;
    private Reward? videoRewardedEventArgs;
    private bool hasRewarded;
    private bool hasClosed;
    /// <summary>
    /// True from opening or start until the close. Requests made meanwhile are refused with the
    /// already-loaded row, as the client's single video is in use.
    /// </summary>
    private bool isRewardVideoOccupied;

    public bool IsRewardedVideoReady() => rewardBasedVideo?.IsLoaded() ?? false;

    public bool IsRewardedVideoAdLoading() => isRewardedVideoAdLoading;

    public void ResetRewardVideoAdUnitId(string id) => RVAdUnitId = id;

    public void RequestRewardedVideoAd(string? adUnitId, bool isRetry)
    {
        ReportAdmobAd("", SceneRewardedVideo, ActionRequestCalled);
        lastCallRequestRVTime = Now();
        if (string.IsNullOrEmpty(adUnitId))
        {
            Log.Error("KVRAdmobManager: no rewarded-video unit id");
            return;
        }

        if (IsRewardedVideoReady() || isRewardVideoOccupied)
        {
            ReportAdmobAd("", SceneRewardedVideo, ActionAlreadyLoaded);
            return;
        }

        if (isRewardedVideoAdLoading)
        {
            ReportAdmobAd("", SceneRewardedVideo, ActionAlreadyLoading);
            return;
        }

        CreateRewardedVideo();
        // Counted only once the guards are passed, so a refused call leaves the running series of
        // retries as it was.
        retryCount = isRetry ? retryCount + 1 : 0;
        RVAdUnitId = adUnitId;
        rewardBasedVideo!.LoadAd(BuildRequest(), adUnitId);
        requestRVTime = Now();
        isRewardedVideoAdLoading = true;
        ReportAdmobAd("", SceneRewardedVideo, ActionLoadSent);
    }

    public bool ShowRewardedVideoAd(long scene1, int cid, int completion, int retry_show)
    {
        (rewardVideoScene1, rewardVideoCid, rewardVideoCompletion, rewardVideoRetry_show) = (scene1, cid, completion, retry_show);
        RewardedVideoRow(ActionShowCalled, withAdapter: false);
        lastCallShowRVTime = Now();
        if (IsRewardedVideoReady())
        {
            isRewardVideoOccupied = false;
            rewardBasedVideo!.Show();
            return true;
        }

        RewardedVideoRow(ActionShowFoundNothing, withAdapter: false, failure: isRewardedVideoAdLoading ? 1 : 2);
        RequestRewardedVideoAd(RVAdUnitId, false);
        return false;
    }

    /// <summary>
    /// Subscribes only while the field is null: the client gives one rewarded video for all loads,
    /// and subscribing to it again would handle its events twice.
    /// </summary>
    private void CreateRewardedVideo()
    {
        if (rewardBasedVideo is not null)
        {
            return;
        }

        rewardBasedVideo = Client.RewardedVideo;
        rewardBasedVideo.OnAdLoaded += OnDeleteRewardLoaded;
        rewardBasedVideo.OnAdFailedToLoad += OnDeleteRewardFailedToLoad;
        rewardBasedVideo.OnAdOpening += OnDeleteRewardOpened;
        rewardBasedVideo.OnAdStarted += OnDeleteRewardStarted;
        rewardBasedVideo.OnAdRewarded += OnDeleteRewardRewarded;
        rewardBasedVideo.OnAdClosed += OnDeleteRewardClosed;
        rewardBasedVideo.OnAdLeavingApplication += OnDeletRewardLeftApplication;
    }

    private void HandleRewardBasedVideoLoaded(EventArgs args)
    {
        KVRAdmobRewardVideoOnAdLoaded?.Invoke(this, args);
        isRewardedVideoAdLoading = false;
        retryCount = 0;
        RewardedVideoRow(ActionLoaded, withAdapter: true, withContext: false);
    }

    private void HandleRewardBasedVideoFailedToLoad(AdFailedToLoadEventArgs args)
    {
        KVRAdmobRewardVideoOnAdFailedToLoad?.Invoke(this, args);
        isRewardedVideoAdLoading = false;
        Log.Warning("KVRAdmobManager: rewarded video failed to load, " + args.Message);
        RewardedVideoRow(ActionLoadFailed, withAdapter: true, withContext: false, failure: ReachabilityCode());
        // A plain request starts at 0, so failures at counts 0, 1 and 2 are retried and one at 3
        // is not. The row above is written first, so it describes the failed load and not the
        // retry.
        if (retryCount <= MostRetries)
        {
            RequestRewardedVideoAd(RVAdUnitId, true);
        }
    }

    /// <summary>
    /// Clears what the previous video left in the flags. It writes no row; the started handler
    /// does.
    /// </summary>
    private void HandleRewardBasedVideoOpened(EventArgs args)
    {
        KVRAdmobRewardVideoOnAdOpening?.Invoke(this, args);
        isRewardVideoOccupied = true;
        hasRewarded = false;
        hasClosed = false;
    }

    private void HandleRewardBasedVideoStarted(EventArgs args)
    {
        KVRAdmobRewardVideoOnAdStarted?.Invoke(this, args);
        isRewardVideoOccupied = true;
        RewardedVideoRow(ActionStarted, withAdapter: true);
    }

    private void HandleRewardBasedVideoRewarded(Reward reward)
    {
        videoRewardedEventArgs = reward;
        hasRewarded = true;
        // After a close the reward is only stored here, and DelayHandleRewardBasedVideoClosed
        // raises it if it came in time.
        if (!hasClosed)
        {
            KVRAdmobRewardVideoOnAdRewarded?.Invoke(this, reward);
        }

        RewardedVideoRow(ActionRewarded, withAdapter: true);
    }

    /// <summary>
    /// With a close at 10.0 s and no reward yet, the check is set for 10.5 s. A reward at 10.3 s is
    /// stored, and at 10.5 s the game hears the reward and then the close; without one it hears
    /// only the close.
    /// </summary>
    private void HandleRewardBasedVideoClosed(EventArgs args)
    {
        hasClosed = true;
        // Cleared before the request at the end, which would be refused while the video counts as
        // occupied.
        isRewardVideoOccupied = false;
        videoCloseEventArgs = args;
        if (hasRewarded)
        {
            hasRewarded = false;
            KVRAdmobRewardVideoOnAdClosed?.Invoke(this, args);
        }
        else
        {
            CallLater(DelayHandleRewardBasedVideoClosed, RewardAfterCloseGrace);
        }

        RewardedVideoRow(ActionClosed, withAdapter: true);
        RequestRewardedVideoAd(RVAdUnitId, false);
    }

    /// <summary>
    /// Raises a stored reward first, so a screen already knows of it when it hears the close.
    /// </summary>
    private void DelayHandleRewardBasedVideoClosed()
    {
        if (hasRewarded)
        {
            KVRAdmobRewardVideoOnAdRewarded?.Invoke(this, videoRewardedEventArgs ?? Reward.None);
        }

        KVRAdmobRewardVideoOnAdClosed?.Invoke(this, videoCloseEventArgs ?? EventArgs.Empty);
    }

    private void HandleRewardBasedVideoLeftApplication(EventArgs args)
    {
        KVRAdmobRewardVideoOnAdLeavingApplication?.Invoke(this, args);
        RewardedVideoRow(ActionLeftApplication, withAdapter: true);
    }

    /// <summary>
    /// Rows about a load's result leave the show context at zeros, since the stored values belong
    /// to the last show call.
    /// </summary>
    private void RewardedVideoRow(int action, bool withAdapter, bool withContext = true, int failure = 0) =>
        ReportAdmobAd(
            withAdapter ? rewardBasedVideo?.MediationAdapterClassName() ?? "" : "",
            SceneRewardedVideo,
            action,
            failure,
            withContext ? new AdShowContext(rewardVideoScene1, rewardVideoCid, rewardVideoCompletion, rewardVideoRetry_show) : default);
}
