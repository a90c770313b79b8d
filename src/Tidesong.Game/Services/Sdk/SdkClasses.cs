/*
 * Holds the class paths that are given to the bridge as text, such as MainConfig for class-level
 * calls in KVRMainCfgUtils and NativeUtil for the object that KVRNativeUtil.Init creates. The
 * compiler cannot check them, so a path must match its class letter for letter.
 */
namespace Tidesong.Game.Services.Sdk;

/// <summary>The class paths of the maker's SDK on the phone's side.</summary>
public static class SdkClasses
{
    public const string Promotion = "com.tarvix.internalpush.KVRPromotionUtils";
    public const string ReportService = "com.tarvix.tallixs.report.GameTallixUtil";
    public const string CloudConfig = "com.tarvix.internalpush.CloudHeplerProxy";
    public const string Report = "com.tarvix.internalpush.KVRReportUtils";
    public const string NativeUtil = "com.tarvix.internalpush.KVRNativeUtil";
    public const string MainConfig = "com.tarvix.kvrmaincfgutils.KVRMainCfgUtils";
    public const string SystemProperty = "com.tarvix.base.util.SystemProperty";
    public const string JavaBridge = "com.tarvix.CJavaBridge";
    public const string AdUtils = "com.tarvix.ad.KVRAdUtils";
    public const string AdTestView = "com.tarvix.TarvixAdTestView";
}
