/*
 * Forwards requests about videos, cards, cloud settings, notifications and the device to the
 * platform SDK through bridge objects, and hands the answers back as they come. Promote and Cloud
 * are the shared paths and differ only in the bridge they call; ReportEvent and getNetworkStatus
 * use other bridges, and the loading-view pair only sets a flag. Promote, Cloud and ReportEvent
 * depend on bridges bound in Init, so OnCreate must have run through on this instance first. SDK
 * method names travel as plain strings, so the compiler cannot catch one that doesn't match.
 */
using Tidesong.Engine.Platform;

namespace Tidesong.Game.Services.Sdk;

// The rest of the SDK's doors. The game calls none of them; each is one call on the phone's side.
public sealed partial class TarvixSDKUtils
{
    /// <summary>
    /// Keys match exactly, case included. The two Chinese entries carry a region after an
    /// underscore, where the others are a bare two-letter code.
    /// </summary>
    private static readonly Dictionary<string, string> LanguageCodes = new()
    {
        ["English"] = "en",
        ["French"] = "fr",
        ["Spanish"] = "es",
        ["Portuguese"] = "pt",
        ["Italian"] = "it",
        ["German"] = "de",
        ["Japanese"] = "ja",
        ["Korean"] = "ko",
        ["Russian"] = "ru",
        ["Arabic"] = "ar",
        ["Indonesian"] = "id",
        ["Turkish"] = "tr",
        ["Norwegian"] = "nb",
        ["Finnish"] = "fi",
        ["Swedish"] = "sv",
        ["Vietnamese"] = "vi",
        ["Dutch"] = "nl",
        ["Malay"] = "ms",
        ["Thai"] = "th",
        ["Hindi"] = "hi",
        ["Polish"] = "pl",
        ["Czech"] = "cs",
        ["Slovak"] = "sk",
        ["Ukrainian"] = "uk",
        ["Croatian"] = "hr",
        ["Romanian"] = "ro",
        ["Hebrew"] = "he",
        ["ChineseSimplified"] = "zh_cn",
        ["ChineseTraditional"] = "zh_tw",
    };

    /// <summary>
    /// An unlisted name comes back unchanged: "French" gives "fr", while "french" stays "french"
    /// and a ready-made "en" stays "en". A null name throws, since a dictionary takes no null key.
    /// </summary>
    public static string LanguageCode(string language) => LanguageCodes.GetValueOrDefault(language, language);

    /// <summary>
    /// The flag is the whole effect: no bridge is called and the colour arguments are not read.
    /// </summary>
    public void showLoadingView(float red, float green, float blue, float alpha) => isLoadingViewShow = true;

    public void dismissLoadingView() => isLoadingViewShow = false;

    public string getCurrentTime() => "";

    /// <summary>
    /// Built on the first call and kept in the field, so later calls reuse the same object. Unlike
    /// the bridges bound in Init, this one comes from Create rather than Class. The method name
    /// goes out exactly as spelt here.
    /// </summary>
    public int getNetworkStatus() => (kvr_native_util ??= Bridge.Current.Create(SdkClasses.NativeUtil)).Call<int>("getCurrentNetStatue");

    public string getDeviceId() => Promote<string>("getUniquePsuedoID", Activity);

    /// <summary>
    /// The language name becomes its short code before it is sent, so "German" goes out as "de"; a
    /// name missing from the table is sent as it stands.
    /// </summary>
    public void PullCloudConfigData(string language) => Promote<object?>("pullCloudConfigData", LanguageCode(language));

    public bool CanShowSmallVideo(string scene, bool isClicked) => Promote<bool>("canShowSmallVideo", scene, isClicked);

    public void ShowSmallVideo(int leftMargin, int bottomMargin, int width, int height, string scene) =>
        Promote<object?>("showSmallVideo", leftMargin, bottomMargin, width, height, scene);

    public void HideSmallVideo() => Promote<object?>("hideSmallVideo");

    public bool CanShowOpenScreen(string scenes, bool isNewPlayer) => Promote<bool>("canShowOpenScreen", scenes, isNewPlayer);

    public void ShowOpenScreen() => Promote<object?>("showOpenScreen");

    public bool CanShowInsertScreen() => Promote<bool>("canShowInsertScreen");

    public void ShowInsertScreen() => Promote<object?>("showInsertScreen");

    public bool CanShowResultCard() => Promote<bool>("canShowResultCard");

    public string GetResultCardData() => Promote<string>("getResultCardData");

    public void ClickResultCard(string jsonData) => Promote<object?>("clickResultCard", jsonData);

    public bool CanShowSettingCardRedDot() => Promote<bool>("canShowSettingCardRedDot");

    public bool CanShowSettingCard() => Promote<bool>("canShowSettingCard");

    public string GetSettingCardData() => Promote<string>("getSettingCardData");

    public void ClickSettingCard(string jsonData) => Promote<object?>("clickSettingCard", jsonData);

    public bool CanShowFamilyGamesRedDot() => Promote<bool>("canShowFamilyGamesRedDot");

    public bool CanShowFamilyGamesCard() => Promote<bool>("canShowFamilyGamesCard");

    public string GetFamilyGamesData() => Promote<string>("getFamilyGamesData");

    public void ClickFamilyGameCard(string jsonData) => Promote<object?>("clickFamilyGameCard", jsonData);

    public bool IsInnerPushAppInstalled(string jsonDataForShow) => Promote<bool>("isInnerPushAppInstalled", jsonDataForShow);

    public bool CanShowRewardedVideo(string scene, bool isClicked) => Promote<bool>("canShowRewardedVideo", scene, isClicked);

    /// <summary>
    /// CanShowRewardedVideo is not consulted here, so a caller that wants the check makes it first.
    /// The result is the SDK's own answer.
    /// </summary>
    public bool ShowRewardedVideo(string scene) => Promote<bool>("showRewardedVideo", scene);

    public bool CanShowHitTopRewardedVideo(string scene, bool isClicked) => Promote<bool>("canShowHitTopRewardedVideo", scene, isClicked);

    public bool ShowHitTopRewardedVideo(string scene) => Promote<bool>("showHitTopRewardedVideo", scene);

    /// <summary>
    /// Goes through the report bridge that ReportData also uses, not through Promote.
    /// </summary>
    public void ReportEvent(string action) => reportUtils.Call("reportEvent", action);

    /// <summary>
    /// The default is the last argument sent, so choosing between it and a stored value happens on
    /// the SDK's side; nothing here falls back to it. The typed getters below work the same way.
    /// </summary>
    public int getIntValue(int func_type, string section, string key, int defValue) => Cloud<int>("getIntValue", func_type, section, key, defValue);

    public long getLongValue(int func_type, string section, string key, long defValue) => Cloud<long>("getLongValue", func_type, section, key, defValue);

    public bool getBooleanValue(int func_type, string section, string key, bool defValue) => Cloud<bool>("getBooleanValue", func_type, section, key, defValue);

    public double getDoubleValue(int func_type, string section, string key, double defValue) => Cloud<double>("getDoubleValue", func_type, section, key, defValue);

    public string getStringValue(int func_type, string section, string key, string defValue) => Cloud<string>("getStringValue", func_type, section, key, defValue);

    /// <summary>
    /// Asks for a section without a key and, unlike the typed getters, sends no default.
    /// </summary>
    public string getJsonData(int func_type, string section) => Cloud<string>("getData", func_type, section);

    public void LoadFeedback(string url, string appID, bool isChina, string feedbackUrl) =>
        Promote<object?>("startWebView", url, appID, isChina, feedbackUrl);

    /// <summary>
    /// The activity goes first, then the arguments in the order declared here. Keep the
    /// notificationId, since cancelledNotification takes the same kind of id.
    /// </summary>
    public void scheduleLocalNotification(
        int notificationId, string title, string content, string attachmentFilePath, string showDate, long intervalTime, string notifyInfo) =>
        Promote<object?>("setNotify", Activity, notificationId, title, content, attachmentFilePath, showDate, intervalTime, notifyInfo);

    public void cancelledNotification(int notificationId) => Promote<object?>("cancelNotify", Activity, notificationId);

    public void showGifIcon(int leftMargin, int bottomMargin, int width, int height, string iconUrl, string toUrl) =>
        Promote<object?>("showGifIcon", Activity, leftMargin, bottomMargin, width, height, iconUrl, toUrl);

    public void hideGifIcon() => Promote<object?>("hideGifIcon", Activity);

    /// <summary>
    /// Arguments are passed by position as an object array, so their order and types must suit the
    /// SDK method. Callers with nothing to return use object? as T and drop the result. Before Init
    /// has bound the bridge the field is null and the call throws.
    /// </summary>
    private T Promote<T>(string method, params object?[] arguments) => kvr_promotionUtils_bridge.Call<T>(method, arguments);

    /// <summary>
    /// Same contract as Promote, on the cloud settings bridge.
    /// </summary>
    private T Cloud<T>(string method, params object?[] arguments) => cloud_hepler_bridge.Call<T>(method, arguments);
}
