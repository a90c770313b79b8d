using Tidesong.Content;
using Tidesong.Engine;
using Tidesong.Engine.Platform;
using Tidesong.Game.Core.Resources;
using Tidesong.Game.Core.UI;
using Tidesong.Game.Progression;
using Tidesong.Game.Progression.Economy;
using Tidesong.Game.Progression.Tasks;
using Tidesong.Game.Services.Ads;
using Tidesong.Game.Services.Analytics;
using Tidesong.Game.Services.Local;
using Tidesong.Game.Services.Reports;
using Tidesong.Game.Services.Sdk;
using Tidesong.Harness;

namespace Tidesong.Tests.Game.Services;

/// <summary>
/// A headless world with the game's content and its local services, and the managers that the services talk to,
/// started in the game's order. A frame first lets the ad client's thread deliver what it has raised.
/// </summary>
public sealed class ServicesWorld : IDisposable
{
    public ServicesWorld(
        string? servicesJson = null,
        Func<WorldSetup, WorldSetup>? adjust = null,
        bool startAds = true,
        Action<Bridge>? beforeStart = null)
    {
        Test = new TestWorld(adjust);
        if (servicesJson is not null)
        {
            File.WriteAllText(Path.Combine(Test.DataFolder, ServicesFile.FileName), servicesJson);
        }

        GameContent.Install(Test.World);
        beforeStart?.Invoke(Test.World.Bridge);
        _ = new ResLoadMgr();
        _ = new ResourceMgr();
        _ = new UIMgr();
        _ = new LanguageMgr();
        _ = new PlayerDataMgr();
        _ = new TipsMgr();
        _ = new TallixMgr();
        _ = new StatsMgr();
        SDKInitializer.InitSDKs();
        if (startAds)
        {
            new AdsMgr().Init();
        }
    }

    public TestWorld Test { get; }

    public LocalAdClient Ads => LocalServices.Ads!;

    public KVRAdmobManager Bridge => KVRAdmobManager.Instance!;

    public int WatchedVideos => PlayerDataMgr.singleton.GetGameData(GameDatas.WatchAD);

    public void Frame(int frames = 1)
    {
        for (int frame = 0; frame < frames; frame++)
        {
            Ads.Flush();
            Test.Step();
        }
    }

    public void Run(float seconds) => Frame((int)MathF.Round(seconds / TestWorld.FrameSeconds));

    /// <summary>The rows of one table in reports.log, oldest first, each as its columns and values.</summary>
    public List<List<(string Column, string Value)>> Rows(string table) =>
    [
        .. Lines(LogFiles.ReportsName)
            .Select(line => line.Split('\t', 2))
            .Where(parts => parts[0] == table)
            .Select(parts => parts[1].Split('&').Select(pair => pair.Split('=', 2)).Select(pair => (pair[0], pair[1])).ToList()),
    ];

    /// <summary>The action codes of the ad-event rows of one kind of ad, oldest first.</summary>
    public int[] AdActions(int scene) =>
    [
        .. Rows(KVRAdmobManager.DefaultAdsTableName)
            .Where(row => Value(row, "scene") == scene.ToString())
            .Select(row => int.Parse(Value(row, "action"))),
    ];

    public string[] Lines(string logName)
    {
        string path = Path.Combine(Test.DataFolder, logName);
        return File.Exists(path) ? File.ReadAllLines(path) : [];
    }

    public static string Value(List<(string Column, string Value)> row, string column) => row.Single(pair => pair.Column == column).Value;

    public void Dispose() => Test.Dispose();

    /// <summary>Switches the device's network off or on, as the player would.</summary>
    public void SetOnline(bool online) => Device.Current.IsInternetReachable = online;
}
