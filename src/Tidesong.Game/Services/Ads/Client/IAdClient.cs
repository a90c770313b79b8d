using Tidesong.Engine.Platform;

namespace Tidesong.Game.Services.Ads.Client;

/// <summary>The ad network's client, as far as the bridge needs it.</summary>
public interface IAdClient
{
    /// <summary>Heard when the mediation test screen closes.</summary>
    event EventHandler? MediationTestSuiteDismissed;

    IRewardedVideoAd RewardedVideo { get; }

    void Initialize(string appId);

    IInterstitialAd CreateInterstitial(string adUnitId);

    IBannerAd CreateBanner(string adUnitId, AdSize size, int position);

    void OpenMediationTestSuite(string appId);

    /// <summary>A class of the build by its full name, such as a mediation network's consent class; null when absent.</summary>
    BridgeObject? FindClass(string fullName);
}
