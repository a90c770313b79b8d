/*
 * Stages the game's windows one by one, each in a method marked with the name of its picture. A
 * method brings the world to a known state, mostly through HomePictures.Home with a number of
 * passed levels, opens the window or starts the effect, and then runs the world for a chosen time.
 * That time decides which moment of the animation is left standing: short for something in flight,
 * longer for a window at rest. Open and Settle hold the steps that several pictures share.
 */
using System.Numerics;
using Tidesong.Content.Gallery;
using Tidesong.Content.Home;
using Tidesong.Content.Scenes;
using Tidesong.Engine;
using Tidesong.Game.Battle.Chart;
using Tidesong.Game.Battle.Run;
using Tidesong.Game.Core.App;
using Tidesong.Game.Core.Tables;
using Tidesong.Game.Core.Tables.Rows;
using Tidesong.Game.Core.UI;
using Tidesong.Game.Progression;
using Tidesong.Game.Progression.Economy;
using Tidesong.Game.Progression.Tasks;
using Tidesong.Game.Screens.Rewards;
using static Tidesong.Content.Home.HomePictures;


namespace Tidesong.Content.Screens;

/// <summary>Every window of the loop over the scene it opens on, in the state a player meets it.</summary>
public static class WindowPictures
{
    [Picture("window-start")]
    public static void Start(World world)
    {
        world.Scene.Load(StartScene.Path);
        Run(world, 1);
    }

    [Picture("window-first-game")]
    public static void FirstGame(World world)
    {
        world.Scene.Load(StartScene.Path);
        // One frame of a sixtieth of a second lets the loaded scene start, so that the login
        // window is there to be closed before the city is created.
        world.Step(1f / 60);
        UIMgr.singleton.Close("LoginUI");
        SceneMgr.singleton.CreateCity(false);
        Run(world, 4);
    }

    [Picture("window-coin-flight")]
    public static void CoinFlight(World world)
    {
        HomePictures.Home(world, passed: 4);
        UIMgr.singleton.FindUIObject<ResourceUI>()!.PlayCollectCoinAnim(GoodsType.DIAMOND, 12, new Vector3(360, 640, 0), null);
        // Stops after 0.45 seconds to catch the twelve diamonds on their way; a long run would
        // leave nothing of the flight to see.
        Run(world, 0.45f);
    }

    [Picture("window-settlement-won")]
    public static void Won(World world) => Settle(world, won: true, layout: 0);

    [Picture("window-settlement-lost")]
    public static void Lost(World world) => Settle(world, won: false, layout: 0);

    [Picture("window-settlement-won-b")]
    public static void WonB(World world) => Settle(world, won: true, layout: 1);

    [Picture("window-settlement-lost-b")]
    public static void LostB(World world) => Settle(world, won: false, layout: 1);

    [Picture("window-reward")]
    public static void Reward(World world)
    {
        HomePictures.Home(world, passed: 4);
        // The balance gets the same 1250 gold that the window announces, and gets it before the
        // window opens. The change is made without a broadcast.
        PlayerDataMgr.singleton.AddBigCurrency(BigCurrencyType.GOLD, 1250, force: false, broadcast: false);
        UIMgr.singleton.Open("RewardCurrencyUI", new Game.Screens.Rewards.RewardCurrencyUI.RewardUIInputData(GoodsType.GOLD, 1250));
        Run(world, 0.55f);
    }

    [Picture("window-cup")]
    public static void Cup(World world)
    {
        HomePictures.Home(world, passed: 4);
        // The cup needs a widget as its target, and the trophy button exists only once the home
        // window has been built, so this lookup must follow Home.
        var target = world.Scene.Find("AchievementBtn")!;
        UIMgr.singleton.Open("RewardCupUI", new RewardCupUI.RewardUIInputData(HomeArt.Trophy, target));
        Run(world, 0.4f);
    }

    [Picture("window-power")]
    public static void Power(World world)
    {
        HomePictures.Home(world, passed: 4);
        // Spends three power first, so that the window has something to count down to. PowerFull
        // opens the same window without spending.
        PlayerDataMgr.singleton.CostCurrency(CurrencyType.POWER, 3, broadcast: true);
        UIMgr.singleton.Open("BuyPowerUI");
        Run(world, 1.2f);
    }

    [Picture("window-power-full")]
    public static void PowerFull(World world) => Open(world, "BuyPowerUI");

    [Picture("window-lives")]
    public static void Lives(World world) => Open(world, "GetLiveUI");

    [Picture("window-toast")]
    public static void Toast(World world)
    {
        HomePictures.Home(world, passed: 4);
        TipsMgr.singleton.ShowTips("tips_11");
        Run(world, 0.5f);
    }

    [Picture("window-message")]
    public static void Message(World world)
    {
        HomePictures.Home(world, passed: 4);
        TipsMgr.singleton.ShowMesaageBox(null, "lvupui_lock", 3);
        Run(world, 0.5f);
    }

    [Picture("window-guide")]
    public static void Guide(World world)
    {
        HomePictures.Home(world, passed: 4);
        // A guide row made by hand instead of read from the table. UI and EFFECT are looked up by
        // name: "LevelBtn" is the name the home window gives its level button, so renaming it
        // there affects this picture too.
        UIMgr.singleton.Open("GuideUI", new Guide_TableItem { ID = 20, FRAME = "UI/GuideFrame", UI = "MainUI", TEXT = "guide_lvup", EFFECT = "LevelBtn", DOTIMES = 1 });
        Run(world, 0.5f);
    }

    // The trophy tutorial's second step, over the first cup of the first room.
    [Picture("window-guide-cup")]
    public static void GuideCup(World world)
    {
        HomePictures.Home(world, passed: 10);
        UIMgr.singleton.Open("AchievementUI", 1);
        // The guide below is given the achievement window's own object, so that window must be
        // open first; the 0.8 seconds also let it settle before the guide covers it.
        Run(world, 0.8f);
        UIMgr.singleton.Open("GuideUI", TableMgr.singleton.GuidesTable.GetItemByID(41), UIMgr.singleton.Find("AchievementUI")!.Obj!.Owner);
        Run(world, 0.5f);
    }

    [Picture("window-letterbox")]
    public static void Letterbox(World world)
    {
        HomePictures.Home(world, passed: 4);
        (UIMgr.singleton.Open("CinemaUI", true) as Game.Screens.Common.CinemaUI)!.Play(false, null);
        Run(world, 1);
    }

    private static void Open(World world, string window)
    {
        HomePictures.Home(world, passed: 4);
        UIMgr.singleton.Open(window);
        Run(world, 1.2f);
    }

    /// <summary>
    /// Shows a settlement without playing a battle: enters level 8 on a save with seven passed,
    /// creates the settlement scene, and then writes into the preloader what a finished run would
    /// have left there. The last run gives the window 2.2 seconds to play with those values.
    /// </summary>
    private static void Settle(World world, bool won, int layout)
    {
        Boot(world, passed: 7);
        PlayerDataMgr.singleton.EnterStage(8);
        SceneMgr.singleton.CreateBattleSettlement(won);
        Run(world, 0.2f);
        BattlePreloader preloader = BattlePreloader.Instance;
        (preloader.levelId, preloader.musicName, preloader.musician) = (8, "The Entertainer", "Scott Joplin");
        // The score is the same in every case and the goal decides the result: 26880 clears the
        // won goal of 24000 but stays 13120 short of the lost goal of 40000. The goal has to agree
        // with the flag that was passed to the settlement scene.
        var score = new BattleScoreCollector(preloader.criticalProb, preloader.breakComboBoundary, preloader.baseScore) { Score = 26880 };
        (preloader.ScoreCollector, preloader.CompleteChecker) = (score, new BattleCompleteChecker(score) { goalValue = won ? 24000 : 40000 });
        // The scene brings up layout A by itself, so B has to replace it. A is closed both before
        // and after half a second of running, so one that appears in that time is gone too before
        // B opens.
        if (layout == 1)
        {
            UIMgr.singleton.Close("SettlementUI_A");
            Run(world, 0.5f);
            UIMgr.singleton.Close("SettlementUI_A");
            UIMgr.singleton.Open("SettlementUI_B", won);
        }

        Run(world, 2.2f);
    }
}
