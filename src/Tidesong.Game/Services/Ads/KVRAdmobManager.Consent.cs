using Tidesong.Engine.Platform;
using Tidesong.Game.Services.Ads.Client;

namespace Tidesong.Game.Services.Ads;

// The player's consent, passed to each mediation network whose consent class is in the build.
public sealed partial class KVRAdmobManager
{
    /// <summary>Where the ad client keeps a network's consent class: this prefix, the network's name, the class name.</summary>
    public const string MediationNamespace = "Mediation";

    private const string ConsentVersion = "1.0.0";

    // Once found, a network is never searched or told again, so it keeps the consent of the first start.
    private static BridgeObject? videoAds_Type;
    private static BridgeObject? vungle_Type;
    private static BridgeObject? applovin_Type;
    private static BridgeObject? ironsource_Type;
    private static BridgeObject? chartboost_Type;
    private static BridgeObject? tapjoy_Type;

    public static string ConsentClassName(string network) => $"{MediationNamespace}.{network}.{network}";

    private static void PassConsentToNetworks(bool agreed)
    {
        PassConsent(ref videoAds_Type, "VideoAds", "SetGDPRConsentMetaData", agreed);
        PassConsent(ref vungle_Type, "Vungle", "UpdateConsentStatus", agreed ? 1 : 2, ConsentVersion);
        PassConsent(ref ironsource_Type, "IronSource", "SetConsent", agreed);
        PassConsent(ref applovin_Type, "AppLovin", "SetHasUserConsent", agreed);
        PassConsent(ref chartboost_Type, "Chartboost", "RestrictDataCollection", !agreed);
        PassConsent(ref tapjoy_Type, "Tapjoy", "SetUserConsent", agreed ? "1" : "0");
    }

    private static void PassConsent(ref BridgeObject? type, string network, string setter, params object?[] arguments)
    {
        if (type is not null || AdNetwork.Client?.FindClass(ConsentClassName(network)) is not { } found)
        {
            return;
        }

        type = found;
        try
        {
            found.Call(setter, arguments);
        }
        catch (MissingMethodException)
        {
            // An older adapter without the setter: nothing to tell it.
        }
    }

    private static void ForgetConsentClasses() =>
        (videoAds_Type, vungle_Type, applovin_Type, ironsource_Type, chartboost_Type, tapjoy_Type) = (null, null, null, null, null, null);
}
