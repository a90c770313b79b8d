/*
 * Forwards device queries to the phone's side through Ask, which calls a method by its name on the
 * object that Init made. Init must therefore run first, or Ask throws an
 * InvalidOperationException; GetMemoryUsage alone needs no object. The quoted name, not the C#
 * name, selects the query, so a method here can be renamed freely but its text cannot. Nothing is
 * kept between calls, so each one asks again.
 */
using Tidesong.Engine.Platform;

namespace Tidesong.Game.Services.Sdk;

// Device queries that the game itself does not make.
public sealed partial class KVRNativeUtil
{
    /// <summary>
    /// The same query as getAndroidId, under a second name.
    /// </summary>
    public string GetDeviceId() => Ask<string>("getAndroidId");

    public string getAndroidId() => Ask<string>("getAndroidId");

    /// <summary>
    /// Returns the model, by the same query as getModel.
    /// </summary>
    public string GetDevicePlatform() => Ask<string>("getModel");

    public string getModel() => Ask<string>("getModel");

    public string GetOSVersion() => Ask<string>("getOSVersion");

    public long GetTotalDiskSpace() => Ask<long>("getTotalDiskSpace");

    public long GetFreeDiskSpace() => Ask<long>("getFreeDiskSpace");

    public string GetMcc() => Ask<string>("getMcc");

    public string GetLanguage() => Ask<string>("getLanguage");

    public string GetCountry() => Ask<string>("getCountry");

    public string GetSimCountry() => Ask<string>("getSimCountry");

    /// <summary>
    /// The text goes to the phone's side unchanged, whether it is a package name or a URL.
    /// </summary>
    public bool OpenApp(string packageNameOrUrl) => Ask<bool>("openApp", packageNameOrUrl);

    public bool isAppExist(string packageName) => Ask<bool>("isAppExist", packageName);

    public long getMaxCpuFreq() => Ask<long>("getMaxCpuFreq");

    public long getMinCpuFreq() => Ask<long>("getMinCpuFreq");

    public long getCurCpuFreq() => Ask<long>("getCurCpuFreq");

    public long getNumberOfCPUCores() => Ask<long>("getNumberOfCPUCores");

    /// <summary>
    /// Always 0, without asking the phone's side, so it also works before Init.
    /// </summary>
    public long GetMemoryUsage() => 0;

    public long GetAvailableMemory() => Ask<long>("getFreeRamSpace");

    public long getPhysicalMemory() => Ask<long>("getTotalRamSpace");

    public int getABTestType() => Ask<int>("getABTestType");

    public long getBootUpTime() => Ask<long>("getBootUpTime");

    /// <summary>
    /// The activity goes first, as the phone's method takes it, and time is passed on unconverted.
    /// The object type argument stands for a result that is dropped.
    /// </summary>
    public void shakeDeviceWithTime(long time) => Ask<object?>("startVibrator", Bridge.Current.Activity, time);

    public bool isHasGooglePlayServices(bool displayDialog) => Ask<bool>("isHasGooglePlayServices", Bridge.Current.Activity, displayDialog);

    public string getVersionCode() => Ask<string>("getVersionCode");

    public string getVersionName() => Ask<string>("getVersionName");

    public string getIMEI() => Ask<string>("getIMEI");

    public string getBoard() => Ask<string>("getBoard");

    public string getBranch() => Ask<string>("getBranch");

    public string getDevice() => Ask<string>("getDevice");

    public string getDisplay() => Ask<string>("getDisplay");

    public string getProduct() => Ask<string>("getProduct");

    public string getCodeName() => Ask<string>("getCodeName");

    public string getBuildID() => Ask<string>("getBuildID");

    /// <summary>
    /// The query name has one n fewer than this method's and is sent exactly as written.
    /// </summary>
    public string getChannel() => Ask<string>("getChanel");

    public void doRateUsAtGP() => Ask<object?>("doRateUsAtGP");

    public void doRateUsAtAmazon() => Ask<object?>("doRateUsAtAmazon");
}
