using System.Numerics;
using System.Runtime.CompilerServices;
using Tidesong.Engine;
using Tidesong.Engine.Platform;
using Tidesong.Game.Battle.Chart;
using Tidesong.Game.Battle.Run;
using Tidesong.Game.Battle.Run.Commands;
using Tidesong.Game.Core.App;
using Tidesong.Game.Core.UI;
using Tidesong.Game.Progression;
using Tidesong.Game.Progression.Economy;
using Tidesong.Game.Services.Ads;
using Tidesong.Game.Services.Local;

namespace Tidesong.Harness;

/// <summary>The real game brought into a battle, waiting for the tap on the start tile.</summary>
public sealed class BattleGame : IDisposable
{
    private readonly bool owned = true;

    /// <summary>The battle's windows; any the game does not build yet are stood in for, so the flow can be followed.</summary>
    public static readonly string[] Windows =
        ["BattleUI", "BattleScoreUI", "BattleReliveUI", "BattleEndUI", "BattleCompleteGuideUI", "BattleStartGuideUI", "SettlementUI_A", "MainUI", "ResourceUI"];

    /// <param name="auto">The developer switch by which the battle plays itself.</param>
    public BattleGame(int level, bool auto = false, Action<TestGame>? before = null, Func<WorldSetup, WorldSetup>? adjust = null)
    {
        Game = new TestGame(game => StandIn(game, before), adjust);
        Prefs.SetInt("Auto", auto ? 1 : 0);
        Enter(level);
    }

    /// <summary>Looks on at the battle of a game that is already running, which stays the caller's to dispose.</summary>
    public BattleGame(TestGame game) => (Game, owned) = (game, false);

    public TestGame Game { get; }

    public World World => Game.World;

    public BattleMainController Battle => BattleMainController.Instance;

    public BattleRunController Run => Battle.RunController;

    public BattleState State => BattleMainController.Existing?.state ?? BattleState.Default;

    public BattlePreloader Preloader => BattlePreloader.Instance;

    public PlayerDataMgr Player => PlayerDataMgr.singleton;

    public int Lives
    {
        get => Player.GetCurrency(CurrencyType.NOTMISS);
        set => Player.SetCurrency(CurrencyType.NOTMISS, value, broadcast: false);
    }

    /// <summary>What a player sees of the playfield now.</summary>
    public BattleScreen Screen => new(Battle);

    /// <summary>Switches to the battle of <paramref name="level"/> and steps until it waits for the start tile.</summary>
    public void Enter(int level)
    {
        Player.SetCurrency(CurrencyType.POWER, Math.Max(Player.Power, 5), broadcast: false);
        BattleMainController? before = BattleMainController.Existing;
        Game.Scenes.CreateBattle(level);
        RunUntil(() => BattleMainController.Existing != before && State == BattleState.Prepare, 60, $"the battle of level {level} to be ready");
    }

    public void Step(int frames = 1) => Game.Step(frames);

    public void RunUntil(Func<bool> condition, float limitSeconds = 30, [CallerArgumentExpression(nameof(condition))] string what = "") =>
        Game.RunUntil(condition, limitSeconds, what);

    public bool IsOpen(string window) => Game.IsOpen(window);

    public void Dispose()
    {
        if (owned)
        {
            Game.Dispose();
        }
    }

    public void RunUntilState(BattleState state, float limitSeconds = 600) =>
        RunUntil(() => State == state, limitSeconds, $"the battle in {state}, seen {State}");

    /// <summary>
    /// Brings the level's goal within one pass of a new player's points, the chart's capacity: later levels ask for
    /// the upgrades of a campaign, which a test of the chart itself does not have.
    /// </summary>
    public void GoalInOnePass() => Preloader.CompleteChecker!.goalValue = Preloader.ScoreCollector!.ScoreCapacity;

    /// <summary>A finger at a normalised playfield position, 0 to 1 across and up.</summary>
    public void TapAt(Vector2 normalised, int finger = 1) => Game.Tap(normalised * Tidesong.Engine.Graphics.Screen.Size, finger);

    /// <summary>Taps the middle of the tile that starts the battle.</summary>
    public void TapStartTile()
    {
        BattleScreen.Tile start = Screen.Tiles.First(tile => !tile.Played);
        TapAt(start.Middle);
    }

    /// <summary>Revives by the relive window's video: waits for a loaded video, presses revive and waits for the reward.</summary>
    public void ReviveByVideo()
    {
        // The ad client answers on a thread of its own; a flush lets what it has raised reach the next frame.
        RunUntil(() => FlushAds() && AdsMgr.singleton.checkRewardedVideoAdIsReady(), 10, "a loaded revive video");
        Game.Click("ReliveBtn");
        RunUntil(() => FlushAds() && !IsOpen("BattleReliveUI"), 60, "the revive video's reward");
    }

    private static bool FlushAds()
    {
        LocalServices.Ads?.Flush();
        return true;
    }

    /// <summary>Waits for the goal guide of level 1 to offer its way on, and presses it.</summary>
    public void CloseGoalGuide()
    {
        RunUntil(() => Game.IsShown("GuideContinueBtn"), 10, "the goal guide's continue button");
        Game.Click("GuideContinueBtn");
    }

    /// <summary>Presses the relive window's give-up button; the settlement follows once the screen has faded.</summary>
    public void GiveUp() => Game.Click("GiveUpBtn");

    /// <summary>Stands in for each battle window the game does not build yet.</summary>
    public static void StandInMissingWindows(TestGame game) => StandIn(game, before: null);

    private static void StandIn(TestGame game, Action<TestGame>? before)
    {
        foreach (string window in Windows)
        {
            if (!game.World.Resources.Paths.Contains(UIMgr.UIRootPath + window))
            {
                game.AddWindow<StandInWindow>(window);
            }
        }

        before?.Invoke(game);
    }
}
