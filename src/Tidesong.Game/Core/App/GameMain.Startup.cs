/*
 * Builds the managers and takes them as far as the open start window. OnCreate calls
 * CreateManagers and then Init, which reaches each manager through its static singleton property,
 * null until that manager's constructor has run. CloudMgr is only constructed here; OnFirstFrame
 * initialises it.
 */
using Tidesong.Engine.Platform;
using Tidesong.Game.Core.Resources;
using Tidesong.Game.Core.Tables;
using Tidesong.Game.Core.UI;
using Tidesong.Game.Progression;
using Tidesong.Game.Progression.Economy;
using Tidesong.Game.Progression.Guide;
using Tidesong.Game.Progression.Tasks;
using Tidesong.Game.Services.Ads;
using Tidesong.Game.Services.Analytics;
using Tidesong.Game.Services.RemoteConfig;
using Tidesong.Game.Services.Reports;
using Tidesong.Game.Services.Sdk;

namespace Tidesong.Game.Core.App;

public sealed partial class GameMain
{
    public const string StartWindow = "LoginUI";
    public const string StartLanguage = "EN";

    // The order of creation is the order of the registry, which releases them the other way round.
    private static void CreateManagers()
    {
        // OnCreate must have constructed the registry before this, or the first AddSingleton fails
        // on null.
        SingletonMgr registry = SingletonMgr.singleton;
        ISingleton[] managers =
        [
            new ResLoadMgr(), new ResourceMgr(), new SceneMgr(), new TableMgr(), new UIMgr(), new PlayerDataMgr(),
            new LanguageMgr(), new StoreMgr(), new GameGoodsMgr(), new TaskMgr(), new LuckyBoxMgr(), new AdsMgr(),
            new NotificationMgr(), new TipsMgr(), new GuideMgr(), new StatsMgr(), new TallixMgr(), new CloudMgr(),
        ];
        foreach (ISingleton manager in managers)
        {
            // The array is complete before the first push, so a constructor that throws leaves
            // none of these managers registered for release.
            registry.AddSingleton(manager);
        }
    }

    private void Init()
    {
        TableMgr.singleton.LoadTables(TableMgr.singleton.CollectTables());
        Log.Info("game init end");
        LanguageMgr.singleton.ManualSetLanguage(StartLanguage);

        // The logo's title is text too.
        LanguageMgr.singleton.SetUILanguage(Owner);
        PlayerDataMgr.singleton.Init();
        LuckyBoxMgr.singleton.Init();
        SDKInitializer.InitSDKs();
        AdsMgr.singleton.Init();
        StatsMgr.singleton.Init();
        TallixMgr.singleton.Init();
        TaskMgr.singleton.Init();
        // Played forward the overlay goes from 1 to 0 and clears; a fade-out plays the same tween
        // with reverse set.
        if (cameraBlack is not null)
        {
            (cameraBlack.from, cameraBlack.to) = (1, 0);
        }

        StartGame();
    }

    private static void StartGame() => UIMgr.singleton.Open(StartWindow);
}
