/*
 * Stages the mini-game pieces for the picture gallery, since no play leads to them. A picture
 * first sets up its background, through Settled for a finished battle or HomePictures.Home for the
 * home scene, then adds or opens its piece and runs the world for a moment so that animations
 * reach the wanted frame. The seconds given to Run therefore decide what a picture shows.
 */
using Tidesong.Content.Gallery;
using Tidesong.Content.Home;
using Tidesong.Engine;
using Tidesong.Engine.Scenes;
using Tidesong.Game.Battle.Chart;
using Tidesong.Game.Battle.Run;
using Tidesong.Game.Core.App;
using Tidesong.Game.Core.Resources;
using Tidesong.Game.Core.UI;
using Tidesong.Game.Progression;
using Tidesong.Game.Screens.MiniGames;
using static Tidesong.Content.Home.HomePictures;

namespace Tidesong.Content.Screens;

/// <summary>The pieces that nothing opens yet, over the scenes they were made for; the wheels in Chinese.</summary>
public static class MiniGamePictures
{
    [Picture("minigame-slots")]
    public static void Slots(World world)
    {
        Settled(world, won: true);
        SceneObject slots = ResourceMgr.singleton.AddGameInstance(MiniGameWindows.TigerPath)!;
        // Init comes before the run, so the machine has its 1250 gold by the time the frames are
        // drawn.
        slots.GetInChildren<Settlement_TigerUI>()!.Init(1250);
        Run(world, 0.3f);
    }

    [Picture("minigame-prize-wheel-cn")]
    public static void PrizeWheel(World world)
    {
        Settled(world, won: true, language: "CN");
        SceneObject wheel = ResourceMgr.singleton.AddGameInstance(MiniGameWindows.WheelPath)!;
        wheel.GetInChildren<Settlement_WheelUI>()!.Init(1250);
        Run(world, 0.3f);
    }

    [Picture("minigame-advert")]
    public static void Advert(World world) => OverHome(world, "SimulateADUI", null, 2.2f);

    [Picture("minigame-loading")]
    public static void Loading(World world)
    {
        HomePictures.Home(world, passed: 4);
        SceneObject bar = ResourceMgr.singleton.AddGameInstance(MiniGameWindows.LoadingPath)!;
        // The search takes in inactive objects too, so the bar is found whether or not it is
        // showing. The value is set by hand, as no load is running.
        bar.GetInChildren<LoadingUI>(includeInactive: true)!.m_slider!.Value = 0.64f;
        Run(world, 0.2f);
    }

    [Picture("minigame-stage")]
    public static void Stage(World world) => OverHome(world, "StageUI", 6, 1.2f);

    [Picture("minigame-goto-stage")]
    public static void GotoStage(World world) => OverHome(world, "GotoStageUI", null, 0.6f);

    [Picture("minigame-information")]
    public static void Information(World world) => OverHome(world, "InformationUI", null, 0.6f);

    [Picture("minigame-item")]
    public static void Item(World world) => OverHome(world, "GetItemUI", new GetItemUI.GetItemData("diamond", "Twenty diamonds"), 0.6f);

    [Picture("minigame-lucky-wheel-cn")]
    public static void LuckyWheel(World world)
    {
        Settled(world, won: false, language: "CN");
        // The settlement window goes first, so that it does not stand behind the wheel.
        UIMgr.singleton.Close("SettlementUI_A");
        UIMgr.singleton.Open("BattleLuckyWheelUI");
        // Past the panel's pop and the wheel's growth after it.
        Run(world, 0.8f);
    }

    [Picture("minigame-lucky-wheel-spun")]
    public static void LuckyWheelSpun(World world)
    {
        Settled(world, won: true);
        // A spin has a price, so the gold is in the purse before the wheel opens.
        PlayerDataMgr.singleton.AddBigCurrency(Game.Progression.Economy.BigCurrencyType.GOLD, 1000, force: false, broadcast: true);
        UIMgr.singleton.Close("SettlementUI_A");
        var wheel = (BattleLuckyWheelUI)UIMgr.singleton.Open("BattleLuckyWheelUI")!;
        Run(world, 0.5f);
        // Calls the button's handler directly, after half a second for the window to open; the
        // four seconds that follow leave time for the turn.
        wheel.OnRotateBtnClick();
        Run(world, 4);
    }

    private static void OverHome(World world, string window, object? value, float seconds)
    {
        HomePictures.Home(world, passed: 4);
        UIMgr.singleton.Open(window, value);
        Run(world, seconds);
    }

    // The settlement scene of level 8 with a score short of or past its goal, as after the battle.
    private static void Settled(World world, bool won, string language = "EN")
    {
        // Seven levels passed make level 8 the next one, which is entered below.
        Boot(world, passed: 7);
        // The language is set before the scene and the goal's text are made, because GetText is
        // called once here and its result is stored.
        LanguageMgr.singleton.SetLanguage(language);
        PlayerDataMgr.singleton.EnterStage(8);
        SceneMgr.singleton.CreateBattleSettlement(won);
        Run(world, 0.2f);
        // The preloader is fetched after the settlement scene has been created and run for a
        // moment; its level, song and scores are then filled in by hand.
        BattlePreloader preloader = BattlePreloader.Instance;
        (preloader.levelId, preloader.musicName, preloader.musician) = (8, "The Entertainer", "Scott Joplin");
        var score = new BattleScoreCollector(preloader.criticalProb, preloader.breakComboBoundary, preloader.baseScore) { Score = 26880 };
        // The score of 26880 lies between the two goals: past 24000 for a win, short of 40000 for
        // a loss. This must agree with the flag given to CreateBattleSettlement.
        int goalValue = won ? 24000 : 40000;
        var goal = new BattleCompleteChecker(score) { goalValue = goalValue, goalText = LanguageMgr.GetText("battle_goal_show", goalValue) };
        (preloader.ScoreCollector, preloader.CompleteChecker) = (score, goal);
        // Two seconds with the scores in place, so the settlement plays on from them before a
        // picture adds its own piece.
        Run(world, 2);
    }
}
