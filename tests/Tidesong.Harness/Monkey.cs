using System.Numerics;
using Tidesong.Engine.Graphics;
using Tidesong.Engine.Input;
using Tidesong.Engine.Scenes;
using Tidesong.Engine.UI;
using Tidesong.Game.Battle.Run;
using Tidesong.Game.Battle.Run.Commands;
using Tidesong.Game.Core.App;
using Tidesong.Game.Progression;
using Tidesong.Game.Progression.Economy;
using Tidesong.Game.Screens.Boxes;

namespace Tidesong.Harness;

/// <summary>
/// A seeded player who does anything at all: clicks whatever button shows, taps and drags anywhere, plays the lanes,
/// presses the keys and the back key, leaves the window and comes back, sets the clock forward and back, and quits
/// and starts again. After each act no amount may be negative, and every so often it must find its way home by what a
/// player has: the back key, a close, home, give-up or finish button, playing out a card game, or waiting. The same
/// seed plays the same game.
/// </summary>
public sealed class Monkey(TestGame game, int seed)
{

    // Game time a walk home may take: a battle left alone runs out, and its end windows count down.
    private const float WalkHomeSeconds = 300;

    private static readonly string[] WaysOut = ["Close", "CloseBtn", "HomeBtn", "GiveUpBtn", "FinishBtn"];
    private static readonly string[] RestingWindows = ["MainUI", "ResourceUI", "GuideUI", "MessageTipsUI", "FirstGameUI"];
    private static readonly string[] StandInsWithExits = ["BattleReliveUI", "BattleEndUI", "BattleCompleteGuideUI"];
    private static readonly Key[] Keys = Enum.GetValues<Key>();

    private readonly Random random = new(seed);
    private readonly Queue<string> recent = new();

    /// <summary>Acts between two walks home.</summary>
    public int ActsBetweenWalksHome { get; init; } = 300;

    public long Frames { get; private set; }

    public int Acts { get; private set; }

    public int Restarts { get; private set; }

    public int WalksHome { get; private set; }

    public int Battles { get; private set; }

    /// <summary>A new game for the monkey, with stand-ins for the battle windows the game does not build yet.</summary>
    public static TestGame NewGame() => new(BattleGame.StandInMissingWindows);

    /// <summary>
    /// Makes the save of a player well on their way: the first <paramref name="levels"/> levels won, with what they
    /// unlock, and plenty to spend. The game is stepped once first, so the new player's save exists.
    /// </summary>
    public static void Season(TestGame game, int levels = 30)
    {
        game.Step();
        PlayerDataMgr player = game.Player;
        for (int level = 1; level <= Math.Min(levels, game.Tables.LevelTable.Items.Count); level++)
        {
            player.EnterStage(level);
            player.FinishStage(true, 1000);
        }

        player.AddCurrency(CurrencyType.DIAMOND, 5000, force: true, broadcast: true);
        player.AddBigCurrency(BigCurrencyType.GOLD, System.Numerics.BigInteger.Pow(10, 15), force: true, broadcast: true);
        player.NotifySaveData();
        game.Step();
    }

    /// <summary>Plays for at least <paramref name="frames"/> frames and ends at home.</summary>
    /// <exception cref="MonkeyFailure">on a fault, a negative amount or no way home, with the acts that led there.</exception>
    public void Play(long frames)
    {
        while (Frames < frames)
        {
            Guarded(Act);
            if (++Acts % ActsBetweenWalksHome == 0)
            {
                Guarded(WalkHome);
            }
        }

        Guarded(WalkHome);
    }

    private void Guarded(Action action)
    {
        try
        {
            action();
            CheckAmounts();
        }
        catch (Exception fault) when (fault is not MonkeyFailure)
        {
            throw Failure($"the game faulted: {fault.Message}", fault);
        }
    }

    private void Act()
    {
        bool inBattle = game.Scenes?.curScene is BattleScene;
        int roll = random.Next(100);
        if (roll < 25 && LeaveStandIn())
        {
            return;
        }

        switch (roll)
        {
            case < 30:
                ClickAnyButton();
                break;
            case < 45 when inBattle:
                PlayLanes();
                break;
            case < 45:
                Note("tap");
                Tap(RandomPoint());
                break;
            case < 55:
                Drag();
                break;
            case < 67:
                Key key = random.Next(3) == 0 ? Key.Back : Keys[random.Next(Keys.Length)];
                Note($"key {key}");
                game.PressKey(key);
                Frames += 2;
                break;
            case < 90:
                int wait = random.Next(1, 240);
                Note($"wait {wait}");
                Step(wait);
                break;
            case < 94:
                LeaveAndComeBack();
                break;
            case < 98:
                JumpTheClock();
                break;
            default:
                Note("restart");
                game.Restart();
                Restarts++;
                Step(random.Next(1, 120));
                break;
        }

        if (!inBattle && game.Scenes?.curScene is BattleScene)
        {
            Battles++;
        }
    }

    private void ClickAnyButton()
    {
        List<Button> buttons = ClickableButtons();
        if (buttons.Count == 0)
        {
            Note("no button: wait");
            Step(10);
            return;
        }

        Button button = buttons[random.Next(buttons.Count)];
        Note($"click {PathOf(button.Owner)}");
        Tap(((Widget)button.Owner).ScreenRect.Center);
    }

    // Quick taps on the lanes, as a hurried player plays.
    private void PlayLanes()
    {
        int taps = random.Next(1, 12);
        Note($"lanes ×{taps}");
        for (int i = 0; i < taps; i++)
        {
            float x = (random.Next(4) + 0.5f) / 4 * Screen.Width;
            float y = (float)random.NextDouble() * Screen.Height * 0.6f;
            game.Press(new Vector2(x, y), finger: i % 3);
            Step(random.Next(1, 8));
            game.Lift(new Vector2(x, y), finger: i % 3);
            Step(random.Next(0, 8));
        }
    }

    private void Drag()
    {
        Vector2 start = RandomPoint();
        Vector2 end = random.Next(2) == 0 ? start with { Y = (float)random.NextDouble() * Screen.Height } : RandomPoint();
        int steps = random.Next(1, 30);
        Note($"drag {start} to {end} in {steps}");
        game.Drag(start, end, steps);
        Frames += steps + 2;
    }

    // A finger may still be down when the window loses its focus.
    private void LeaveAndComeBack()
    {
        int away = random.Next(1, 90);
        Note($"away {away}");
        if (random.Next(2) == 0)
        {
            game.Press(RandomPoint(), finger: 5);
            Step(1);
        }

        game.World.SetPaused(true);
        Step(away);
        game.World.SetPaused(false);
        Step(1);
    }

    private void JumpTheClock()
    {
        TimeSpan jump = random.Next(4) switch
        {
            0 => TimeSpan.FromSeconds(random.Next(1, 600)),
            1 => TimeSpan.FromHours(random.Next(1, 48)),
            2 => TimeSpan.FromDays(random.Next(1, 400)),
            _ => -TimeSpan.FromMinutes(random.Next(1, 60 * 24 * 3)),
        };
        Note($"clock {jump}");
        game.Time.AdjustTime(game.Time.GetUtcNow() + jump);
        Step(1);
    }

    /// <summary>Gets home as a player would, and fails when that takes too long.</summary>
    private void WalkHome()
    {
        Note("walk home");
        WalksHome++;
        for (float waited = 0; !IsHome(); waited += 0.5f)
        {
            if (waited > WalkHomeSeconds)
            {
                throw Failure($"no way home after {WalkHomeSeconds} s: the scene is {game.Scenes?.curScene?.GetType().Name ?? "none"}, the battle {BattleMainController.Existing?.state.ToString() ?? "none"}, the windows {string.Join(", ", OpenWindows())}");
            }

            if (LeaveStandIn() || TapStartTile() || TakeCard())
            {
            }
            else if (ClickableButtons().FirstOrDefault(button => WaysOut.Contains(button.Owner.Name)) is { } way)
            {
                Note($"way out {PathOf(way.Owner)}");
                Tap(((Widget)way.Owner).ScreenRect.Center);
            }
            else if (waited % 5 == 0)
            {
                game.PressKey(Key.Back);
                Frames += 2;
            }

            Step(30);
        }
    }

    // A battle waits for its first tile to be tapped, and a player can see which. A held tile takes a finger only
    // near its foot, even one that stands still after a pause or a revive, so the tap goes to its lowest row.
    private bool TapStartTile()
    {
        if (BattleMainController.Existing is not { state: BattleState.Prepare or BattleState.ReStart } battle
            || new BattleScreen(battle) is not { } screen
            || screen.Tiles.FirstOrDefault(tile => !tile.Played) is not { Node: >= 0 } start)
        {
            return false;
        }

        Note("start tile");
        float foot = Math.Min(Math.Max(start.Bottom, 0) + 0.5f / screen.RowsShown, start.Middle.Y);
        Tap(new Vector2(start.CentreX, foot) * Screen.Size);
        return true;
    }

    // The card game keeps its box until the player is done with it, and the back key does not leave it: a face-down
    // card is picked, the card turned over is taken with a tap anywhere on the table, and then the finish button shows.
    private bool TakeCard()
    {
        if (game.UI?.FindUIObject<BoxOpenUI>() is not { } table
            || (ShownWidgets().FirstOrDefault(widget => widget.Get<BackCard>() is not null && Reaches(widget, widget))
                ?? ShownWidgets().FirstOrDefault(widget => widget.Name == "RevealedCard" && Reaches(widget, table.Owner))) is not { } card)
        {
            return false;
        }

        Note($"card {PathOf(card)}");
        Tap(card.ScreenRect.Center);
        return true;
    }

    // A stand-in window has no buttons; it is left as the real window's button would leave it.
    private bool LeaveStandIn()
    {
        string? open = StandInsWithExits.FirstOrDefault(name => game.UI?.Find(name) is { HasOpen: true, Obj: StandInWindow });
        switch (open)
        {
            case "BattleReliveUI":
                BattleMainController.Existing?.ReportFailResult();
                game.UI.Close(open);
                game.Scenes.CreateBattleSettlement(false);
                break;
            case "BattleEndUI":
                game.UI.Close(open);
                game.Scenes.CreateBattleSettlement(true);
                break;
            case "BattleCompleteGuideUI":
                game.UI.Close(open);
                BattleMainController.Existing?.CMDManager.AddCmd(new BattleContinueCmd());
                break;
            default:
                return false;
        }

        Note($"leave {open}");
        Step(1);
        return true;
    }

    private bool IsHome() =>
        game.Scenes?.curScene is CityScene { IsLoaded: true } && game.IsOpen("MainUI") && OpenWindows().All(RestingWindows.Contains);

    private IEnumerable<string> OpenWindows() => game.UI?.Windows.Where(window => window.HasOpen).Select(window => window.Name) ?? [];

    private void CheckAmounts()
    {
        if (PlayerDataMgr.singleton is not { } player)
        {
            return;
        }

        foreach (CurrencyType type in Enum.GetValues<CurrencyType>())
        {
            if (player.GetCurrency(type) < 0)
            {
                throw Failure($"{type} is {player.GetCurrency(type)}");
            }
        }

        foreach (BigCurrencyType type in Enum.GetValues<BigCurrencyType>())
        {
            if (player.GetBigCurrency(type) < 0)
            {
                throw Failure($"{type} is {player.GetBigCurrency(type)}");
            }
        }
    }

    // Buttons that answer now and that a finger on their middle would reach.
    private List<Button> ClickableButtons() =>
    [
        .. ShownWidgets()
            .Where(widget => widget.Get<Button>() is { IsInteractable: true } && Reaches(widget, widget))
            .Select(widget => widget.Get<Button>()!),
    ];

    private IEnumerable<Widget> ShownWidgets() =>
        game.World.Scene.Roots.Where(root => root.IsActive).SelectMany(root => root.Walk(includeInactive: false)).OfType<Widget>()
            .Where(widget => Screen.Rect.Contains(widget.ScreenRect.Center));

    // Whether a finger on the widget's middle lands within the given place, rather than on something over it.
    private bool Reaches(Widget widget, SceneObject place) =>
        game.World.Pointer.Raycast(widget.ScreenRect.Center) is { } hit && hit.Owner.IsWithin(place);

    private void Tap(Vector2 point)
    {
        game.Tap(point);
        Frames += 2;
    }

    private void Step(int frames)
    {
        game.Step(frames);
        Frames += frames;
    }

    private Vector2 RandomPoint() => new((float)random.NextDouble() * Screen.Width, (float)random.NextDouble() * Screen.Height);

    private void Note(string act)
    {
        if (recent.Count == 40)
        {
            recent.Dequeue();
        }

        recent.Enqueue($"{Frames}: {act}");
    }

    private MonkeyFailure Failure(string what, Exception? inner = null) =>
        new($"Seed {seed}, frame {Frames}, act {Acts}: {what}. The last acts:\n  {string.Join("\n  ", recent)}", inner);

    private static string PathOf(SceneObject place) => place.Parent is null ? place.Name : $"{PathOf(place.Parent)}/{place.Name}";
}
