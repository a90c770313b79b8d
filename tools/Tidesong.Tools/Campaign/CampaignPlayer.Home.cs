using System.Numerics;
using Tidesong.Engine.Input;
using Tidesong.Engine.Scenes;
using Tidesong.Game.Core.App;
using Tidesong.Game.Core.UI;
using Tidesong.Game.Progression.Economy;
using Tidesong.Game.Progression.Guide;
using Tidesong.Game.Screens.Common;
using Tidesong.Game.Screens.Home;
using Tidesong.Game.Screens.Upgrades;

namespace Tidesong.Tools.Campaign;

// The home scene: what is said and pointed at first, the upgrades, and the power to sail.
internal sealed partial class CampaignPlayer
{
    // The home screen's own windows; any other that is open when the player would sail is sent away first.
    private static readonly HashSet<string> HomeWindows = ["MainUI", "ResourceUI", "MessageTipsUI", "CinemaUI", "GuideUI", "RewardCurrencyUI"];

    // The buttons by which a window lets the player go, in the order a player would try them.
    private static readonly string[] WayOut = ["TakeBtn", "CloseBtn", "Close"];

    private static readonly LvUpType[][] Tabs = [[LvUpType.Boat, LvUpType.BoatScore], [LvUpType.FlagHit, LvUpType.FlagCrit], [LvUpType.GoldValue, LvUpType.GoldTime]];

    /// <summary>The start window fades to the home scene by itself.</summary>
    private void ComeHome()
    {
        game.RunUntil(() => game.Scenes.curScene is CityScene { IsLoaded: true } && game.IsOpen("MainUI"), 60, "the home scene");
    }

    /// <summary>Once the home screen can be touched: the talk, the tutorial, the windows in the way, the upgrades, and power.</summary>
    private void AtHome()
    {
        WaitUntilHomeIsTouchable();
        while (game.IsOpen("FirstGameUI"))
        {
            game.Tap(Tidesong.Engine.Graphics.Screen.Rect.Center);
            game.Step(10);
        }

        FollowTutorial();
        SendAwayWindows();
        if (settings.Upgrades && game.Player.IsFunctionOpen(GameFunction.LevelUp))
        {
            BuyUpgrades();
        }

        WaitForPower();
    }

    private void WaitUntilHomeIsTouchable() =>
        game.RunUntil(() => game.UI.FindUIObject<MainUI>() is { Owner.IsActiveInScene: true } && !game.IsOpen("CinemaUI") && !Fading, 30, "the home screen to be touchable");

    /// <summary>Each pointer in turn: the tap goes where it points, which is where its ring lies.</summary>
    private void FollowTutorial()
    {
        while (GuideMgr.singleton.IsGuideStart())
        {
            game.RunUntil(() => game.IsOpen("GuideUI") || !GuideMgr.singleton.IsGuideStart(), 10, "the tutorial's next pointer");
            if (game.UI.FindUIObject<GuideUI>() is not { ef_obj: Widget target } pointer)
            {
                continue;
            }

            game.RunUntil(() => pointer.Owner.IsActiveInScene && !game.IsOpen("CinemaUI") && IsOnRing(target, pointer), 10, "the pointer over its button");
            game.Tap(target.ScreenRect.Center);
            game.RunUntil(() => !game.IsOpen("GuideUI") || game.UI.FindUIObject<GuideUI>() != pointer, 5, "the pointer to move on");
        }
    }

    private bool IsOnRing(Widget target, GuideUI pointer) =>
        game.World.Pointer.Raycast(target.ScreenRect.Center) is { } hit && pointer.frameObj is { } frame && hit.Owner.IsWithin(frame);

    /// <summary>
    /// Every window in the way goes as a player sends it: by its take or close button, else by the back key.
    /// </summary>
    private void SendAwayWindows()
    {
        for (int round = 0; NextInTheWay() is { } window; round++)
        {
            if (round >= 20)
            {
                throw new InvalidOperationException($"The window {window.Owner.Name} takes no tap that closes it.");
            }

            if (window.Owner.Name == "BoxOpenUI" && round == 0)
            {
                TakeOneCard();
            }
            else if (WayOut.Select(name => TappableIn(window.Owner, name)).FirstOrDefault(button => button is not null) is { } button)
            {
                game.Tap(button.ScreenRect.Center);
            }
            else
            {
                game.PressKey(Key.Back);
            }

            game.Step(30);
        }
    }

    /// <summary>
    /// The free box's card game: a press on the dealt stack spreads the cards, a press on one turns it over, a tap
    /// anywhere takes it, and the finish button ends the game. Further picks cost a video, and the player takes none.
    /// </summary>
    private void TakeOneCard()
    {
        game.Run(1.2f);
        TapCard();
        game.Run(1.2f);
        TapCard();
        game.Run(1);
        game.Tap(Middle with { Y = Middle.Y * 1.4f });
        game.Run(1);
        Press("FinishBtn");
    }

    private void TapCard()
    {
        if (Enumerable.Range(0, 10).Select(card => Tappable("Card" + card)).FirstOrDefault(card => card is not null) is { } card)
        {
            game.Tap(card.ScreenRect.Center);
        }
    }

    private UIObject? NextInTheWay() =>
        game.UI.Windows.Where(window => window.HasOpen && !HomeWindows.Contains(window.Name)).Select(window => window.Obj).FirstOrDefault(window => window is not null);

    private Widget? TappableIn(SceneObject window, string name) =>
        window.Walk(includeInactive: false).OfType<Widget>().FirstOrDefault(widget => widget.Name == name && IsTappable(widget));

    /// <summary>
    /// In the upgrade window, the cheapest upgrade that the gold pays for, again and again: a tap on its tab and
    /// then on its price, until no price can be paid.
    /// </summary>
    private void BuyUpgrades()
    {
        Press("LevelBtn");
        var window = (LevelUpUI)game.RunUntilOpen("LevelUpUI");
        game.Step(30);
        for (int bought = 0; bought < 200; bought++)
        {
            var choice = Tabs.SelectMany((pair, tab) => pair.Select((type, slot) => (type, tab, slot)))
                .Where(option => LevelUpItem.CanLvUp(option.type, tips: false))
                .OrderBy(option => game.Player.GetLvUpCost(option.type))
                .Cast<(LvUpType Type, int Tab, int Slot)?>()
                .FirstOrDefault();
            if (choice is not { } next)
            {
                break;
            }

            if (window.lvupPage != (LvUpPage)next.Tab)
            {
                game.Tap(((Widget)window.toggles[next.Tab].Owner).ScreenRect.Center);
                game.Step(10);
            }

            int before = game.Player.GetLvUpData(next.Type);
            Press("LvUpBtn" + (next.Slot + 1));
            game.RunUntil(() => game.Player.GetLvUpData(next.Type) > before, 5, $"the {next.Type} upgrade to be bought");
        }

        Press("CloseBtn");
        game.RunUntil(() => !game.IsOpen("LevelUpUI"), 5, "the upgrade window to close");
    }

    // Power comes back with time; the wait is counted, since a player who upgrades should never need one.
    private void WaitForPower()
    {
        if (game.Player.Power >= 1)
        {
            return;
        }

        int seconds = game.Tables.CurrencyTable.GetItemByID((int)CurrencyType.POWER)!.reg_time;
        game.Time.Advance(TimeSpan.FromSeconds(seconds));
        WaitedSeconds += seconds;
        game.RunUntil(() => game.Player.Power >= 1, 5, "power to come back");
    }

    private static Vector2 Middle => Tidesong.Engine.Graphics.Screen.Rect.Center;

    // While a scene fades, the overlay over everything takes every touch.
    private bool Fading => game.World.Pointer.Raycast(Middle) is { } hit && Above(hit.Owner).Any(place => place.Name == "Overlay");

    private static IEnumerable<SceneObject> Above(SceneObject place)
    {
        for (SceneObject? at = place; at is not null; at = at.Parent)
        {
            yield return at;
        }
    }
}
