// THIN
namespace Tidesong.Game.Services.Sdk;

public static partial class SDKInitializer
{
    /// <summary>
    /// Does nothing, so a caller returns at once with nothing started.
    /// </summary>
    public static void InitSDKs() { }
}
