using Tidesong.Game.Services.Sdk;

namespace Tidesong.Game.Services.Analytics;

public static class KVRAnalyticsDataTool
{
    /// <summary>Reads the keys under the upper-case forms of their names; the stats key is kept as "umeng_appkey".</summary>
    public static KVRAnalyticsDataClass readDataClass(int type) => new(
        KVRMainCfgUtils.getStringObject("af_appid".ToUpperInvariant()),
        KVRMainCfgUtils.getStringObject("af_devenv".ToUpperInvariant()),
        KVRMainCfgUtils.getStringObject("umeng_appkey".ToUpperInvariant()));
}
