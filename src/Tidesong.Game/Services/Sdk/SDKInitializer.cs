namespace Tidesong.Game.Services.Sdk;

public static class SDKInitializer
{
    /// <summary>Once at start-up, after the save is loaded and before the ads start.</summary>
    public static void InitSDKs() => TarvixSDKUtils.Initialize();
}
