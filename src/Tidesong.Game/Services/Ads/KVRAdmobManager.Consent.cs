using Tidesong.Engine.Platform;
using Tidesong.Game.Services.Ads.Client;

namespace Tidesong.Game.Services.Ads;

// The player's consent, passed to each mediation network whose consent class is in the build.
public sealed partial class KVRAdmobManager
{
    /// <summary>Where the ad client keeps a network's consent class: this prefix, the network's name, the class name.</summary>
    public const string MediationNamespace = "Mediation";

    private const string ConsentVersion = "1.0.0";

    private static readonly ConsentNetwork[] ConsentNetworks =
    [
        new("VideoAds", "SetGDPRConsentMetaData", agreed => [agreed]),
        new("Vungle", "UpdateConsentStatus", agreed => [agreed ? 1 : 2, ConsentVersion]),
        new("IronSource", "SetConsent", agreed => [agreed]),
        new("AppLovin", "SetHasUserConsent", agreed => [agreed]),
        new("Chartboost", "RestrictDataCollection", agreed => [!agreed]),
        new("Tapjoy", "SetUserConsent", agreed => [agreed ? "1" : "0"]),
    ];

    // Once found, a network is never searched or told again, so it keeps the consent of the first start.
    private static readonly BridgeObject?[] ConsentClasses = new BridgeObject?[ConsentNetworks.Length];

    public static string ConsentClassName(string network) => $"{MediationNamespace}.{network}.{network}";

    private static void PassConsentToNetworks(bool agreed)
    {
        for (int i = 0; i < ConsentNetworks.Length; i++)
        {
            ConsentNetwork network = ConsentNetworks[i];
            if (ConsentClasses[i] is not null || AdNetwork.Client?.FindClass(ConsentClassName(network.Name)) is not { } found)
            {
                continue;
            }

            ConsentClasses[i] = found;
            try
            {
                found.Call(network.Setter, network.Arguments(agreed));
            }
            catch (MissingMethodException)
            {
                // An older adapter without the setter: nothing to tell it.
            }
        }
    }

    private static void ForgetConsentClasses() => Array.Clear(ConsentClasses);

    private sealed record ConsentNetwork(string Name, string Setter, Func<bool, object?[]> Arguments);
}
