/*
 * Takes messages from the phone's side, each a method name with one text. OnBridgeMessage picks
 * the handler of that name, the handler logs the message through Heard, and the three notification
 * handlers then raise their event. The names are matched through nameof, so renaming a handler
 * also changes the message it answers to. A new message needs both a handler and a line in the
 * switch.
 */
using Tidesong.Engine.Platform;

namespace Tidesong.Game.Services.Sdk;

// What the phone's side tells the scene object "Nativeutil", one text a message. The game acts on none of it: each
// is logged, and three are raised as events for whoever listens.
public sealed partial class TarvixSDKUtils
{
    public void onFamilyGamesPushUpdate(string text) => Heard(nameof(onFamilyGamesPushUpdate), text);

    public void onSettingsPushUpdate(string text) => Heard(nameof(onSettingsPushUpdate), text);

    // Text the phone's side did not write as a bool reads as false.
    public void onVideoClosed(string text) => Heard(nameof(onVideoClosed), bool.TryParse(text, out bool isClosed) && isClosed);

    public void onLoadSuccess(string text) => Heard(nameof(onLoadSuccess), text);

    public void onLoadError(string text) => Heard(nameof(onLoadError), text);

    public void onVideoShow(string text) => Heard(nameof(onVideoShow), text);

    public void onVideoShowFail(string text) => Heard(nameof(onVideoShowFail), text);

    public void refreshCloudConfig(string text) => Heard(nameof(refreshCloudConfig), text);

    public void networkStatusChange(string text) => Heard(nameof(networkStatusChange), text);

    /// <summary>
    /// Logged before the event is raised, so the message is on record even if a listener throws.
    /// </summary>
    public void userAgreeReceiveNotification(string text)
    {
        Heard(nameof(userAgreeReceiveNotification), text);
        // Listeners run one after another within this call; with none attached nothing happens.
        onUserAgreeReceiveNotificationEvent?.Invoke(text);
    }

    public void receiveLocalNotification(string text)
    {
        Heard(nameof(receiveLocalNotification), text);
        onReceiveLocalNotificationEvent?.Invoke(text);
    }

    public void receiveRemoteNotification(string text)
    {
        Heard(nameof(receiveRemoteNotification), text);
        onReceiveRemoteNotificationEvent?.Invoke(text);
    }

    /// <summary>
    /// Implemented explicitly, so it can be called only through IBridgeReceiver, while the handlers
    /// can also be called directly.
    /// </summary>
    void IBridgeReceiver.OnBridgeMessage(string method, string text)
    {
        // The match is exact and case-sensitive: onLoadError finds its handler, OnLoadError gives
        // null.
        Action<string>? message = method switch
        {
            nameof(onFamilyGamesPushUpdate) => onFamilyGamesPushUpdate,
            nameof(onSettingsPushUpdate) => onSettingsPushUpdate,
            nameof(onVideoClosed) => onVideoClosed,
            nameof(onLoadSuccess) => onLoadSuccess,
            nameof(onLoadError) => onLoadError,
            nameof(onVideoShow) => onVideoShow,
            nameof(onVideoShowFail) => onVideoShowFail,
            nameof(refreshCloudConfig) => refreshCloudConfig,
            nameof(networkStatusChange) => networkStatusChange,
            nameof(userAgreeReceiveNotification) => userAgreeReceiveNotification,
            nameof(receiveLocalNotification) => receiveLocalNotification,
            nameof(receiveRemoteNotification) => receiveRemoteNotification,
            _ => null,
        };
        if (message is null)
        {
            // An unknown name is logged with its text and dropped rather than thrown, so it does
            // not disturb the bridge.
            Log.Warning($"TarvixSDKUtils: unknown message {method} {text}");
            return;
        }

        // Runs the handler before returning, so an exception from a listener reaches the bridge's
        // caller.
        message(text);
    }

    /// <summary>
    /// Takes an object because onVideoClosed passes a parsed bool: the text "true" is logged as
    /// True, and "1", which does not parse, as False.
    /// </summary>
    private static void Heard(string message, object text) => Log.Info($"TarvixSDKUtils: {message} {text}");
}
