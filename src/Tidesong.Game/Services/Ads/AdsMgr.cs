using Tidesong.Engine.Audio;
using Tidesong.Engine.Platform;
using Tidesong.Game.Core.App;
using Tidesong.Game.Progression;
using Tidesong.Game.Progression.Economy;
using Tidesong.Game.Progression.Tasks;

namespace Tidesong.Game.Services.Ads;

/// <summary>
/// The screens' one door to ads: it keeps a rewarded video loaded, shows it for a placement and tells the screen
/// how it went. The game's sound holds still while a video plays.
/// </summary>
public sealed partial class AdsMgr : Singleton<AdsMgr>
{
    private bool isRegistered;
    private Action<AdsCallbackArgs>? rewardVideoCallback;
    private bool isVideoReward;

    private static KVRAdmobManager? Bridge => KVRAdmobManager.Instance;

    public void Init() => InitSDK();

    public void InitSDK()
    {
        KVRAdmobManager.Initialize(AdsSettings.appid, true);
        RegisterAdEvents();
        RequestRewardVideoAd(AdsSettings.reward_id);
        RequestInterstitialAd(AdsSettings.interstitial_id);
    }

    public void RegisterAdEvents()
    {
        if (Bridge is not { } bridge || isRegistered)
        {
            return;
        }

        isRegistered = true;
        bridge.KVRAdmobInterstitialOnAdLoaded += (_, _) => Log.Info("AdsMgr: interstitial loaded");
        bridge.KVRAdmobInterstitialOnAdFailedToLoad += (_, args) => Log.Info("AdsMgr: interstitial failed, " + args.Message);
        bridge.KVRAdmobInterstitialOnAdOpening += (_, _) => Log.Info("AdsMgr: interstitial opening");
        bridge.KVRAdmobInterstitialOnAdLeavingApplication += (_, _) => Log.Info("AdsMgr: interstitial left the app");
        bridge.KVRAdmobInterstitialOnAdClosed += (_, _) => Log.Info("AdsMgr: interstitial closed");
        bridge.KVRAdmobRewardVideoOnAdLoaded += (_, _) => Log.Info("AdsMgr: video loaded");
        bridge.KVRAdmobRewardVideoOnAdFailedToLoad += (_, args) => Log.Info("AdsMgr: video failed, " + args.Message);
        bridge.KVRAdmobRewardVideoOnAdStarted += (_, _) => Log.Info("AdsMgr: video started");
        bridge.KVRAdmobRewardVideoOnAdOpening += (_, _) => HandleRewardVideoOpening();
        bridge.KVRAdmobRewardVideoOnAdClosed += (_, _) => HandleRewardVideoClosed();
        bridge.KVRAdmobRewardVideoOnAdRewarded += (_, _) => isVideoReward = true;
        bridge.KVRAdmobRewardVideoOnAdLeavingApplication += (_, _) => Log.Info("AdsMgr: video left the app");
    }

    public void RequestRewardVideoAd(string adUnitId)
    {
        if (!checkRewardedVideoAdIsReady())
        {
            Bridge?.RequestRewardedVideoAd(adUnitId, false);
        }
    }

    public void RequestInterstitialAd(string adUnitId)
    {
        if (!checkInterstitialAdIsReady())
        {
            Bridge?.RequestInterstitialAd(adUnitId, false);
        }
    }

    public bool checkRewardedVideoAdIsReady() => Bridge?.IsRewardedVideoReady() ?? false;

    public bool checkRewardedVideoAdIsReady(string ignored) => checkRewardedVideoAdIsReady();

    public bool checkInterstitialAdIsReady() => Bridge?.IsInterstitialReady() ?? false;

    /// <summary>Outcomes reach <paramref name="callback"/> on the main thread: at once when no video is ready, else as it plays.</summary>
    public void ShowRewardVideoAD(int placement, Action<AdsCallbackArgs>? callback)
    {
        AudioSystem.Current.Paused = true;
        rewardVideoCallback = callback;
        isVideoReward = false;
        if (checkRewardedVideoAdIsReady())
        {
            Bridge!.ShowRewardedVideoAd(placement, 0, 0, 0);
            return;
        }

        TriggerRewardVideoCallback(AdsState.NotLoaded);
        TipsMgr.singleton?.ShowTips("adrequestfail");
    }

    /// <summary>
    /// Only <c>Open</c> leaves the sound paused. A screen's fault goes to the host and ends only the screen's part,
    /// so the sound, the count and the bridge's own close work still follow.
    /// </summary>
    public void TriggerRewardVideoCallback(AdsState state)
    {
        Faults.Guard(rewardVideoCallback, new AdsCallbackArgs(state));
        if (state is AdsState.Close or AdsState.Rewarded or AdsState.NotLoaded)
        {
            AudioSystem.Current.Paused = false;
        }
    }

    private void HandleRewardVideoOpening() => TriggerRewardVideoCallback(AdsState.Open);

    // Every closed video counts, rewarded or not, once the screen has heard how it ended.
    private void HandleRewardVideoClosed()
    {
        TriggerRewardVideoCallback(isVideoReward ? AdsState.Rewarded : AdsState.Close);
        PlayerDataMgr.singleton?.AddGameData(GameDatas.WatchAD, 1);
    }
}
