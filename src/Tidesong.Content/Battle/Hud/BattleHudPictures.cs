/*
 * Stages a running battle and stops it at chosen moments, one method to a picture. Prepare boots
 * the game and steps it until the battle is ready; MidPass goes on from there to a paused chart
 * with part of the score. Most pictures then change the score or state or open a window, and end
 * with a short Run whose length decides which moment of the animation is caught. The world and the
 * game's singletons are shared state, so the order of calls matters.
 */
using System.Numerics;
using Tidesong.Content.Gallery;
using Tidesong.Content.Home;
using Tidesong.Engine;
using Tidesong.Game.Battle.Chart;
using Tidesong.Game.Battle.Run;
using Tidesong.Game.Core.App;
using Tidesong.Game.Core.UI;
using Tidesong.Game.Progression;
using Tidesong.Game.Progression.Economy;
using Tidesong.Game.Screens.Hud;
using static Tidesong.Content.Home.HomePictures;

namespace Tidesong.Content.Battle.Hud;

/// <summary>The battle's windows over a real battle of the eighth level, in the moments a player meets them.</summary>
public static class BattleHudPictures
{
    /// <summary>
    /// Prepare boots with the levels before this one passed, so 8 means seven are behind the
    /// player.
    /// </summary>
    private const int Level = 8;

    // The instruments decode beside the game, so the wait is counted in frames with room to spare.
    private const int MostFrames = 1200;

    [Picture("battle-hud")]
    public static void Hud(World world)
    {
        MidPass(world);
        BattleScoreUI board = Find<BattleScoreUI>("BattleScoreUI");
        board.SetTouchScore(360, 0);
        Run(world, 0.1f);
    }

    [Picture("battle-hud-miss")]
    public static void Miss(World world)
    {
        MidPass(world);
        BattleUI hud = Find<BattleUI>("BattleUI");
        hud.SetMissImage();
        hud.PlayCostLiveEffect();
        Find<BattleScoreUI>("BattleScoreUI").SetTouchScore(120_000, 48_000);
        Run(world, 0.2f);
    }

    [Picture("battle-hud-loop")]
    public static void Loop(World world)
    {
        MidPass(world);
        Find<BattleUI>("BattleUI").ShowEndToStartWarning(1);
        Run(world, 0.45f);
    }

    /// <summary>
    /// Puts the score 40 past the goal before the result flag is set, so that whatever reacts to
    /// the flag finds a score that fits it: a goal of 1000 gives 1040.
    /// </summary>
    [Picture("battle-goal-reached")]
    public static void GoalReached(World world)
    {
        MidPass(world);
        BattlePreloader preloader = BattlePreloader.Instance;
        preloader.ScoreCollector!.Score = preloader.CompleteChecker!.GoalValue + 40;
        DataMonitorCenter.Instance.Set("BattleResult", true);
        Run(world, 0.7f);
    }

    [Picture("battle-relive")]
    public static void Relive(World world) => Over(world, midPass: true, "BattleReliveUI", 1.5f);

    [Picture("battle-goal-guide")]
    public static void GoalGuide(World world) => Over(world, midPass: true, "BattleCompleteGuideUI", 3.2f);

    /// <summary>
    /// The battle is moved to Finish before the window opens. The very short run catches the window
    /// near the start of its 0.3 second tweens.
    /// </summary>
    [Picture("battle-end")]
    public static void End(World world)
    {
        MidPass(world);
        BattleMainController.Instance.SwitchState(BattleState.Finish);
        UIMgr.singleton.Open("BattleEndUI");
        Run(world, 0.05f);
    }

    [Picture("battle-start-guide")]
    public static void StartGuide(World world) => Over(world, midPass: false, "BattleStartGuideUI", 1.5f);

    [Picture("battle-start")]
    public static void Start(World world) => Over(world, midPass: false, "BattleStartUI", 2);

    [Picture("battle-win")]
    public static void Win(World world)
    {
        Prepare(world);
        BattlePreloader preloader = BattlePreloader.Instance;
        // The card is built with blank name and composer labels, so they are filled here from the
        // preloader.
        var win = (BattleWinUI)UIMgr.singleton.Open("BattleWinUI")!;
        (win.m_musicNameTxt!.Value, win.m_musicianTxt!.Value) = (preloader.musicName, preloader.musician);
        Run(world, 1);
    }

    /// <summary>
    /// Opens a window by name over a paused mid-pass or a battle still waiting to start, then runs
    /// long enough for its delayed parts: 3.2 seconds for the goal guide covers its 1.5 second
    /// button delay but stops short of its closing time of 4.
    /// </summary>
    private static void Over(World world, bool midPass, string window, float seconds)
    {
        if (midPass)
        {
            MidPass(world);
        }
        else
        {
            Prepare(world);
        }

        UIMgr.singleton.Open(window);
        Run(world, seconds);
    }

    // The battle of the level waiting for its start tile, with three lives in hand.
    private static void Prepare(World world)
    {
        Boot(world, passed: Level - 1);
        PlayerDataMgr.singleton.SetCurrency(CurrencyType.NOTMISS, 3, broadcast: false);
        SceneMgr.singleton.CreateBattle(Level);
        // Until the controller exists the state reads as null, which also counts as not ready. The
        // loop gives up after 1200 frames, 20 seconds of game time, and carries on without an
        // error.
        for (int frame = 0; frame < MostFrames && BattleMainController.Existing?.state != BattleState.Prepare; frame++)
        {
            world.Step(1f / 60);
            // Yields real time to the decoding, which does not advance with the stepped game
            // clock.
            Thread.Sleep(1);
        }

        Run(world, 0.2f);
    }

    // Past the middle of the pass, the first three dots lit and the goal in sight; the chart holds still.
    private static void MidPass(World world)
    {
        Prepare(world);
        BattleMainController battle = BattleMainController.Instance;
        // Paused before the head line is moved, so that the chart stays at 0.55 of the pass during
        // the run below.
        battle.SwitchState(BattleState.Pause);
        battle.RunController.headLineBeatDiv = 0.55f * battle.RunController.totalBeatDiv;
        BattlePreloader preloader = BattlePreloader.Instance;
        // Multiplies first on purpose: 7 / 10 alone is 0 in whole numbers, while 1000 * 7 / 10
        // gives 700.
        preloader.ScoreCollector!.Score = preloader.CompleteChecker!.GoalValue * 7 / 10;
        Run(world, 0.7f);
    }

    /// <summary>
    /// The mark at the end checks nothing at run time: if no window is found, the failure appears
    /// where the caller uses the result.
    /// </summary>
    private static T Find<T>(string name)
        where T : UIObject => UIMgr.singleton.FindUIObject<T>(name)!;
}
