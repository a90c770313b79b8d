using Tidesong.Engine;

namespace Tidesong.Game.Services.Ads;

/// <summary>The ad network's account settings of this build. The host may replace them before the game starts.</summary>
public static class AdsSettings
{
    public const string DefaultAppId = "tidesong-app";
    public const string DefaultRewardId = "tidesong-rewarded";
    public const string DefaultInterstitialId = "tidesong-interstitial";

    static AdsSettings() => World.ClearOnDispose(() => (appid, reward_id, interstitial_id) = (DefaultAppId, DefaultRewardId, DefaultInterstitialId));

    public static string appid { get; set; } = DefaultAppId;

    public static string reward_id { get; set; } = DefaultRewardId;

    public static string interstitial_id { get; set; } = DefaultInterstitialId;
}
