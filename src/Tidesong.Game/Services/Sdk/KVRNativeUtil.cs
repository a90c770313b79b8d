using Tidesong.Engine;
using Tidesong.Engine.Platform;

namespace Tidesong.Game.Services.Sdk;

/// <summary>Device queries through one object of the phone's side, made by <see cref="Init"/>.</summary>
public sealed partial class KVRNativeUtil
{
    private static volatile KVRNativeUtil? instance;

    private BridgeObject? m_AndroidObject;

    static KVRNativeUtil() => World.ClearOnDispose(() => instance = null);

    public static KVRNativeUtil Instance => instance ??= new KVRNativeUtil();

    public void Init() => m_AndroidObject = Bridge.Current.Create(SdkClasses.NativeUtil);

    /// <summary>The phone's own code for the network state, written unchanged into report rows.</summary>
    public int GetCurrentNetStatue() => Ask<int>("getCurrentNetStatue");

    private T Ask<T>(string method, params object?[] arguments) =>
        (m_AndroidObject ?? throw new InvalidOperationException("KVRNativeUtil is used before Init.")).Call<T>(method, arguments);
}
