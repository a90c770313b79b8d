using System.Xml.Linq;
using Tidesong.Game.Services.Sdk;

namespace Tidesong.Game.Services.Analytics;

public static class KVRAnalyticsDataTool
{
    /// <summary>Reads the keys under the upper-case forms of their names; the stats key is kept as "umeng_appkey".</summary>
    public static KVRAnalyticsDataClass readDataClass(int type) => new(
        KVRMainCfgUtils.getStringObject("af_appid".ToUpperInvariant()),
        KVRMainCfgUtils.getStringObject("af_devenv".ToUpperInvariant()),
        KVRMainCfgUtils.getStringObject("umeng_appkey".ToUpperInvariant()));

    /// <summary>
    /// A build step: writes the keys into the values of the manifest entries named like the keys that
    /// <see cref="readDataClass"/> reads. Only type 0 has a manifest; entries the file lacks stay absent.
    /// </summary>
    public static void saveDataClass(KVRAnalyticsDataClass data, int type, string cfgFilePath)
    {
        if (type != 0)
        {
            return;
        }

        XNamespace android = "http://schemas.android.com/apk/res/android";
        XDocument manifest = XDocument.Load(cfgFilePath, LoadOptions.PreserveWhitespace);
        var values = new Dictionary<string, string>
        {
            ["af_appid".ToUpperInvariant()] = data.af_appid,
            ["af_devenv".ToUpperInvariant()] = data.af_devenv,
            ["umeng_appkey".ToUpperInvariant()] = data.um_appid,
        };
        foreach (XElement entry in manifest.Descendants())
        {
            if ((string?)entry.Attribute(android + "name") is { } name && values.TryGetValue(name, out string? value))
            {
                entry.SetAttributeValue(android + "value", value);
            }
        }

        manifest.Save(cfgFilePath, SaveOptions.DisableFormatting);
    }
}
