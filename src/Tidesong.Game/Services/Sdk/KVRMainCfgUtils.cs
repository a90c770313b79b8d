using Tidesong.Engine.Platform;

namespace Tidesong.Game.Services.Sdk;

/// <summary>The app's own configuration values, kept on the phone's side.</summary>
public static class KVRMainCfgUtils
{
    private static BridgeObject Class => Bridge.Current.Class(SdkClasses.MainConfig);

    /// <summary>The empty text for a key that is not configured.</summary>
    public static string getStringObject(string key) => Class.Call<string?>("getStringObject", Bridge.Current.Activity, key) ?? "";

    public static bool isContainedKey(string key) => Class.Call<bool>("isContainedKey", Bridge.Current.Activity, key);
}
