/*
 * Runs the build step that writes analytics ids into an Android manifest, using a small sample in
 * a temporary file. Type 0 edits the file in place, while type 1 must leave its text exactly as it
 * was. The temporary file is created empty, so each test writes the sample before the call.
 */
using Tidesong.Game.Services.Analytics;

namespace Tidesong.Tests.Game.Services.Analytics;

public sealed class KVRAnalyticsDataToolTests : IDisposable
{
    private const string Manifest = """
        <?xml version="1.0" encoding="utf-8"?>
        <manifest xmlns:android="http://schemas.android.com/apk/res/android">
          <application>
            <meta-data android:name="AF_APPID" android:value="" />
            <meta-data android:name="UMENG_APPKEY" android:value="old" />
            <meta-data android:name="OTHER" android:value="kept" />
          </application>
        </manifest>
        """;

    private readonly string path = Path.GetTempFileName();

    public void Dispose() => File.Delete(path);

    [Fact]
    public void The_build_step_fills_the_named_entries_and_leaves_the_rest()
    {
        File.WriteAllText(path, Manifest);

        KVRAnalyticsDataTool.saveDataClass(new KVRAnalyticsDataClass("app-1", "dev-2", "stats-3"), 0, path);

        string written = File.ReadAllText(path);
        Assert.Contains("android:name=\"AF_APPID\" android:value=\"app-1\"", written);
        Assert.Contains("android:name=\"UMENG_APPKEY\" android:value=\"stats-3\"", written);
        Assert.Contains("android:name=\"OTHER\" android:value=\"kept\"", written);
        // The sample has no AF_DEVENV entry, so dev-2 has nowhere to go: existing entries are
        // filled, whether empty or holding an old value, and no new one is added.
        Assert.DoesNotContain("AF_DEVENV", written);
    }

    [Fact]
    public void Other_types_have_no_manifest_to_write()
    {
        File.WriteAllText(path, Manifest);

        KVRAnalyticsDataTool.saveDataClass(new KVRAnalyticsDataClass("app-1", "dev-2", "stats-3"), 1, path);

        Assert.Equal(Manifest, File.ReadAllText(path));
    }
}
