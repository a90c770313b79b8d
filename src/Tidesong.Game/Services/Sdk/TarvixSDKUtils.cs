/*
 * Keeps one component alive to carry the app's life cycle and reports to the platform SDK.
 * Initialize puts the component on a named scene object; OnCreate then claims the static instance,
 * and Init binds the bridges before making the first SDK calls. Pause, resume and quit are
 * forwarded only by the component that holds the instance.
 */
using Tidesong.Engine;
using Tidesong.Engine.Platform;
using Tidesong.Engine.Scenes;

namespace Tidesong.Game.Services.Sdk;

/// <summary>
/// The bridge to the maker's SDK on the phone's side: it tells the SDK of start, pauses and quit, and hands it the
/// game's report rows.
/// </summary>
public sealed partial class TarvixSDKUtils : Component, IBridgeReceiver
{
    public const string tarvixSDKUtilsVersion = "v1.0.0";
    public const string ObjectName = "Nativeutil";

    private static TarvixSDKUtils? instance;

    /// <summary>
    /// These four are declared non-null but stay null until Init binds them, so methods that use
    /// them must wait for OnCreate.
    /// </summary>
    private BridgeObject kvr_promotionUtils_bridge = null!;
    private BridgeObject tallix_bridge = null!;
    private BridgeObject cloud_hepler_bridge = null!;
    private BridgeObject reportUtils = null!;
    /// <summary>
    /// Left empty by Init; getNetworkStatus fills it on first use.
    /// </summary>
    private BridgeObject? kvr_native_util;

    /// <summary>
    /// Without this reset, a disposed world's component would still fill the field and Initialize
    /// would return early in the next world.
    /// </summary>
    static TarvixSDKUtils() => World.ClearOnDispose(() => instance = null);

    public event Action<string>? onUserAgreeReceiveNotificationEvent;

    public event Action<string>? onReceiveLocalNotificationEvent;

    public event Action<string>? onReceiveRemoteNotificationEvent;

    public static TarvixSDKUtils? Instance => instance;

    public bool isLoadingViewShow { get; private set; }

    private static BridgeObject Activity => Bridge.Current.Activity;

    public static void Initialize()
    {
        if (instance is not null)
        {
            return;
        }

        Log.Info("TarvixSDKUtils: starting");
        // An object already bearing the name is reused, so a second one isn't made.
        SceneObject holder = World.Current.Scene.Find(ObjectName) ?? new SceneObject(ObjectName);
        holder.Add<TarvixSDKUtils>();
    }

    /// <summary>One event-report row, as it stands.</summary>
    public void ReportData(string tableName, string data) => reportUtils.Call("reportData", tableName, data);

    /// <summary>
    /// The event name is itself the method called on the report service, so a new event needs a
    /// method of that name there.
    /// </summary>
    public void TallixEvent(string eventName, params object?[] args)
    {
        Log.Info("TarvixSDKUtils: " + eventName);
        tallix_bridge.Call(eventName, args);
    }

    public void InitTarvixSDK() => kvr_promotionUtils_bridge.Call("initPromotionSdk", Activity);

    public void SetGameInit(bool isInit) => kvr_promotionUtils_bridge.Call("setGameInit", isInit);

    public void unInitPromotionSdk() => kvr_promotionUtils_bridge.Call("unInitPromotionSdk");

    protected override void OnCreate()
    {
        if (instance is not null)
        {
            // A second copy stops here with its bridges unbound; the instance checks in the pause
            // and quit handlers keep it from using them.
            return;
        }

        // Set before Init, so code reached from there already finds Instance.
        instance = this;
        Init();
        Owner.Name = ObjectName;
        Owner.KeepAcrossLoads();
    }

    protected override void OnAppPause(bool isPaused)
    {
        if (instance == this)
        {
            Log.Info("TarvixSDKUtils: pause " + isPaused);
            // True sends "onPause", false "onResume".
            TallixEvent(isPaused ? "onPause" : "onResume");
        }
    }

    protected override void OnAppQuit()
    {
        if (instance == this)
        {
            Log.Info("TarvixSDKUtils: quit");
            // The exit is reported before the promotion SDK is shut down.
            TallixEvent("onGameExit");
            unInitPromotionSdk();
        }
    }

    private void Init()
    {
        Log.Info("TarvixSDKUtils: init " + tarvixSDKUtilsVersion);
        Log.Info("TarvixSDKUtils: binding the SDK classes");
        kvr_promotionUtils_bridge = Bridge.Current.Class(SdkClasses.Promotion);
        tallix_bridge = Bridge.Current.Class(SdkClasses.ReportService);
        cloud_hepler_bridge = Bridge.Current.Class(SdkClasses.CloudConfig);
        reportUtils = Bridge.Current.Class(SdkClasses.Report);
        // The calls from here on need the bridges bound above.
        InitTarvixSDK();
        SetGameInit(true);
        // Sent by hand at start, so the first resume doesn't wait for a pause to end.
        TallixEvent("onResume");
        KVRNativeUtil.Instance.Init();
    }
}
