/*
 * Builds the start window, the home window and the first talk, and connects their pieces to
 * LoginUI, MainUI and FirstGameUI. Each public method gives Window a callback that creates a
 * full-screen widget, pins pieces to its edges with At and stores in the UI object whatever the
 * game later changes. The home window is the largest: its bottom bar comes from Function, which
 * makes an open and a locked look for each entry, and red dots are then hung on the buttons it
 * returned. FullScreen and At also serve the settlement windows.
 */
using System.Numerics;
using Tidesong.Content.Kit;
using Tidesong.Content.Shops;
using Tidesong.Content.Theme;
using Tidesong.Engine.Graphics;
using Tidesong.Engine.Scenes;
using Tidesong.Engine.UI;
using Tidesong.Engine.UI.Layout;
using Tidesong.Game.Progression.Economy;
using Tidesong.Game.Progression.Tasks;
using Tidesong.Game.Screens.Home;
using static Tidesong.Content.Kit.Pieces;
using static Tidesong.Content.Screens.HomeSidePieces;

namespace Tidesong.Content.Screens;

/// <summary>The start window, the home window over the wheel, and the talk of a first game.</summary>
public static class StartWindows
{
    /// <summary>
    /// The talk's lines in the order they are handed over. FirstGame spreads them into a new
    /// collection, so changes the window makes to its list don't reach this shared array.
    /// </summary>
    public static readonly string[] FirstTalk = ["first_talk_1", "first_talk_2", "first_talk_3"];

    public static SceneObject Login() => Window<LoginUI>(ui =>
    {
        var screen = FullScreen("Start");
        var sky = new Widget("Sky");
        sky.SetParent(screen);
        sky.FillParent();
        sky.Add<Image>(image => image.Sprite = Art.Sprite(Art.Sky));
        Widget hint = Label(TextStyle.OverScene, key: "login_loading", width: 600);
        At(hint, screen, new Vector2(0.5f, 0), new Vector2(0, 140));

        // Developer buttons: built so that a build for testing can switch them on, and off here, where one stray
        // click would wipe a save.
        Widget dev = Row(
            TextButton("dev_clear", ui.OnClearBtnClick, ButtonStyle.Plain, width: 200),
            TextButton("dev_rich", ui.OnRichBtnClick, ButtonStyle.Plain, width: 200));
        dev.Name = "DevButtons";
        At(dev, screen, new Vector2(0.5f, 0), new Vector2(0, 260));
        dev.SetActive(false);
        return screen;
    }, modal: false);

    public static SceneObject Main() => Window<MainUI>(ui =>
    {
        var screen = FullScreen("Home");
        Widget title = Column(
            Label(TextStyle.OverScene, text: "", width: 600).TextInto(out ui.levelIDTxt),
            Label(TextStyle.OverScene, text: "", width: 600).TextInto(out ui.levelNameTxt));
        title.Name = "Title";
        ui.levelIDTxt!.FontSize = 68;
        ui.levelNameTxt!.FontSize = 32;
        ui.levelNameTxt.Weight = FontWeight.SemiBold;
        title.Get<VerticalLayout>()!.Spacing = 0;
        // Pinned to the middle of the top edge, 230 units down. At returns the piece itself, so
        // the root can be stored in the same statement.
        ui.titleRoot = At(title, screen, new Vector2(0.5f, 1), new Vector2(0, -230));

        Widget lives = SideButton("GetLiveBtn", Art.Lives, ui.OnGetLiveBtnClick, out ui.liveCountTxt);
        Widget diamond = SideButton("FreeDiamondBtn", Art.Diamond, ui.OnFreeDiamondBtnClick, out ui.freeDiamondTxt);
        (ui.notMissBtn, ui.diamondBtn) = (lives, diamond);
        Widget side = Column(lives, diamond);
        At(side, screen, new Vector2(0, 1), new Vector2(78, -420));
        At(MoneyBoxTemplates.MoneyBox(out ui.moneyBox), screen, new Vector2(1, 1), new Vector2(-78, -420));

        // Each call returns a slot for the row and, through its out arguments, fills the fields
        // for the open button and its locked look. The loop over the news and the skin picture
        // below read those fields, so the bar has to be built before them.
        Widget bar = Row(
            Function("LevelBtn", HomeArt.Upgrade, "home_upgrade", ui.OnLevelBtnClick, out ui.lvupBtn, GameFunction.LevelUp, ui, out ui.lvupBtnLock),
            Function("ShopBtn", HomeArt.Scenes, "home_scenes", ui.OnShopBtnClick, out ui.skinBgBtn, GameFunction.SkinBg, ui, out ui.skinBgLock),
            Function("BoxBtn", HomeArt.Chest, "home_chests", ui.OnBoxBtnClick, out ui.boxBtn, GameFunction.Box, ui, out ui.boxLock),
            Function("AchievementBtn", HomeArt.Trophy, "home_trophies", ui.OnAchievementBtnClick, out ui.achievementBtn, GameFunction.Achievement, ui, out ui.achievementBtnLock));
        bar.Name = "Functions";
        // The news each button answers: a dot per kind at the corner of its picture (the bar's slots are wider).
        Vector2 onBar = new(-34, -4);
        // SideButton returns a widget that holds the named button somewhere inside, so the lives
        // button is searched for by name, and First throws if it is missing. Its null corner
        // leaves the dot where RedTips.On puts it.
        foreach ((SceneObject? button, RedTipsType[] news, Vector2? corner) in new[]
        {
            (ui.lvupBtn, new[] { RedTipsType.LevelUp, RedTipsType.FailToLevelUp }, (Vector2?)onBar),
            (ui.skinBgBtn, [RedTipsType.BuySkin], onBar),
            (ui.boxBtn, [RedTipsType.FreeBox], onBar),
            (ui.achievementBtn, [RedTipsType.TaskFinish], onBar),
            (lives.Walk().First(piece => piece.Name == "GetLiveBtn"), [RedTipsType.FreeNoMiss], null),
        })
        {
            // One button may answer several kinds of news: the level button gets two dots, LevelUp
            // and FailToLevelUp, both at (-34, -4), so either one marks the same corner.
            foreach (RedTipsType kind in news)
            {
                Widget dot = RedTips.On((Widget)button!, kind);
                if (corner is { } at)
                {
                    dot.AnchoredPosition = at;
                }
            }
        }

        // A claimable tile skin shows itself over the button that leads to it, in place of a plain dot.
        ClaimableSkin((Widget)ui.lvupBtn!, out RawImage skin);
        ui.lockNodeImg = skin;

        HorizontalLayout layout = bar.Get<HorizontalLayout>()!;
        (layout.Padding, layout.Spacing) = (new Padding(20, 20, 14, 10), 6);
        // The panel takes touches itself, so a tap that lands between two buttons doesn't fall
        // through to what lies behind the bar.
        Behind(bar, Art.Panel, Palette.Ink.WithAlpha(0.55f), catches: true);
        ui.btnRoot = At(bar, screen, new Vector2(0.5f, 0), new Vector2(0, 110));

        Widget tips = Column(Icon(HomeArt.Hand, size: 96), Label(TextStyle.OverScene, key: "home_tap", width: 400));
        tips.Name = "ClickTips";
        // The hint only points at something: its pictures must let touches through, or a tap on
        // the hand would stop there and not reach what lies beneath.
        foreach (Image image in tips.GetAllInChildren<Image>(includeInactive: true))
        {
            image.CatchesTouches = false;
        }

        At(tips, screen, new Vector2(0.5f, 0.5f), new Vector2(40, -340));
        tips.SetActive(false);
        ui.clickTipsObj = tips;
        return screen;
    }, modal: false);

    public static SceneObject FirstGame() => Window<FirstGameUI>(ui =>
    {
        ui.talkList = [.. FirstTalk];
        var screen = FullScreen("Talk");
        screen.Add<RawImage>(image => image.Color = Color.Clear);
        // The whole screen is one button: the clear image above gives it an area to be hit, and a
        // click anywhere goes to OnPointerClick.
        screen.Add<Button>().Clicked += ui.OnPointerClick;
        Widget dialog = Dialog(
            title: "first_title",
            onClose: null,
            Icon(HomeArt.Note, size: 150),
            Label(TextStyle.Body, text: "", width: 540).TextInto(out ui.talkTxt),
            Label(TextStyle.Caption, key: "first_next", width: 540));
        ui.talkTxt!.FontSize = 32;
        // A fixed preferred height keeps the dialog from growing and shrinking as lines of
        // different length replace each other.
        ui.talkTxt.Owner.Get<LayoutElement>()!.PreferredHeight = 150;
        // The dialog lies over the clickable screen, so its pictures give up their touches.
        // Otherwise a click on the dialog itself would not move the talk on.
        foreach (Image image in dialog.GetAllInChildren<Image>(includeInactive: true))
        {
            image.CatchesTouches = false;
        }

        dialog.SetParent(screen);
        return screen;
    });

    /// <summary>A widget over the whole screen, for pieces anchored to its edges.</summary>
    internal static Widget FullScreen(string name)
    {
        var screen = new Widget(name);
        screen.FillParent();
        return screen;
    }

    /// <summary>
    /// Puts a piece under a parent and pins it to one point, given as a share of the parent's
    /// rectangle; the position is the offset from that point. Anchor (0, 1) with position (78,
    /// -420) means 78 units right of and 420 below the top left corner. Size and pivot stay as they
    /// were.
    /// </summary>
    internal static Widget At(Widget piece, Widget parent, Vector2 anchor, Vector2 position)
    {
        piece.SetParent(parent);
        piece.AnchorMin = piece.AnchorMax = anchor;
        piece.AnchoredPosition = position;
        return piece;
    }

    // A function of the bottom bar, and the locked look that stands in for it until the function opens.
    private static Widget Function(string name, string art, string key, Action onClick, out SceneObject? open, GameFunction function, MainUI ui, out SceneObject? locked)
    {
        Widget button = Column(Icon(art, size: 76), Label(TextStyle.Badge, key: key, width: 150));
        button.Name = name;
        button.Get<VerticalLayout>()!.Spacing = 4;
        // The backing is invisible but catches touches, so the whole area of the button answers
        // and not just its picture and label.
        Behind(button, Art.Pill, Color.Clear, catches: true);
        button.Add<Button>().Clicked += onClick;
        button.Add<LayoutElement>(element => element.PreferredWidth = 158);

        Widget closed = Column(Icon(art, size: 76), Label(TextStyle.Badge, key: key, width: 150));
        // "LevelBtn" becomes "LevelLock". A name without "Btn" would stay unchanged and equal the
        // open button's name.
        closed.Name = name.Replace("Btn", "Lock", StringComparison.Ordinal);
        closed.Get<VerticalLayout>()!.Spacing = 4;
        // Fades the picture before the padlock and the backing are added. Run after them, the loop
        // would also fade the padlock and give the clear backing a visible colour.
        foreach (Image image in closed.GetAllInChildren<Image>(includeInactive: true))
        {
            image.Color = Palette.White.WithAlpha(0.35f);
        }

        Widget padlock = Icon(Art.Lock, size: 40);
        padlock.SetParent(closed);
        // Keeps the padlock out of the column's layout, so it lies over the faded picture instead
        // of taking a row of its own below the label.
        padlock.Add<LayoutElement>(element => element.IgnoreLayout = true);
        padlock.AnchoredPosition = new Vector2(0, 16);
        Behind(closed, Art.Pill, Color.Clear, catches: true);
        // A tap on the locked look doesn't open the function; it reports which function was asked
        // for, as the number of its enum value.
        closed.Add<Button>().Clicked += () => ui.OnLockBtnClick((int)function);
        closed.Add<LayoutElement>(element => element.PreferredWidth = 158);
        closed.SetActive(false);

        // Both looks share one slot of fixed size, so switching between them doesn't shift the
        // neighbours in the bar. At first the open button is active and the locked one is not.
        var slot = new Widget(name + "Slot") { SizeDelta = new Vector2(158, 120) };
        button.SetParent(slot);
        closed.SetParent(slot);
        slot.Add<LayoutElement>(element => (element.PreferredWidth, element.PreferredHeight) = (158, 120));
        (open, locked) = (button, closed);
        return slot;
    }
}
