using System.Numerics;
using Tidesong.Content.Theme;
using Tidesong.Engine;
using Tidesong.Engine.Animation;
using Tidesong.Engine.Graphics;
using Tidesong.Engine.Scenes;
using Tidesong.Engine.UI;
using Tidesong.Engine.UI.Layout;
using Tidesong.Game.Core.UI;
using Tidesong.Game.Screens.Achievements;
using static Tidesong.Content.Kit.Pieces;

namespace Tidesong.Content.Achievements;

/// <summary>
/// The achievement window: a page a room on a sideways strip between two arrows. A page is the room's picture with
/// the boat it gives, a shelf of cups, one a kind of task, and the line of the chosen task's progress.
/// </summary>
public static class AchievementTemplate
{
    /// <summary>The rooms the window has pages for, and the kinds of task a page has cups for.</summary>
    public const int Pages = 4;

    public const int CupSlots = 6;

    private const float PageWidth = 660;
    private const float PageHeight = 920;
    private const float InnerWidth = 620;
    private const float PictureWidth = 480;
    private const float ShelfHeight = 320;

    public static void Register(World world)
    {
        world.Resources.AddTemplate(UIMgr.UIRootPath + AchievementUI.Name, Build);
        NoticeTemplates.Register(world);
    }

    /// <summary>An empty shelf waits; a cup whose award waits wiggles; a reached task's empty place hops.</summary>
    public static AnimatorGraph CupMoves { get; } = new AnimatorGraph("CupMoves")
        .AddState(TaskUI.EmptyState, new AnimationClip(TaskUI.EmptyState, 1) { Loop = true })
        .AddState(TaskUI.ShakeState, new AnimationClip(TaskUI.ShakeState, 1.4f)
        {
            Loop = true,
            Tracks = [new ClipTrack("", ClipProperty.Angles, Curve.Constant(0), Curve.Constant(0),
                Curve.Through((0, 0), (0.1f, 10), (0.2f, -10), (0.3f, 7), (0.4f, -4), (0.5f, 0), (1.4f, 0)))],
        })
        .AddState(TaskUI.ReachedState, new AnimationClip(TaskUI.ReachedState, 1)
        {
            Loop = true,
            Tracks = [new ClipTrack("", ClipProperty.Scale,
                Curve.Through((0, 1), (0.15f, 1.12f), (0.3f, 1), (1, 1)), Curve.Through((0, 1), (0.15f, 0.9f), (0.3f, 1), (1, 1)), Curve.Constant(1))],
        });

    private static SceneObject Build() => Window<AchievementUI>(ui =>
    {
        Widget body = Piece("Body", Vector2.Zero);
        body.FillParent();
        Widget title = Label(TextStyle.OverScene, key: "achievement_title", width: 480);
        Pin(title, body, new Vector2(0.5f, 1), new Vector2(0, -150));
        Widget close = CloseButton(ui.Close);
        close.Name = "CloseBtn";
        Pin(close, body, Vector2.One, new Vector2(-70, -150));

        // A hair narrower than a page, so that no edge of the next page shows.
        Widget strip = ScrollStrip(out Widget pages, new Vector2(PageWidth - 4, PageHeight)).Into(out ui.taskScroll);
        strip.Name = "Rooms";
        ui.taskScroll!.Inertia = false;
        strip.Find("Back")!.Get<Image>()!.Color = Color.Clear;
        HorizontalLayout layout = pages.Get<HorizontalLayout>()!;
        (layout.Padding, layout.Spacing) = (new Padding(0), 0);
        for (int room = 1; room <= Pages; room++)
        {
            Widget page = Page(room, out TaskShowUI show);
            page.SetParent(pages);
            ui.taskShowList.Add(show);
        }

        Pin(strip, body, new Vector2(0.5f), new Vector2(0, -20));

        // The arrows stand either side of the room's picture; the page count sits on a pill in the picture's
        // lower left corner, clear of the tabs below the window and of the lock over a closed room.
        Widget left = Arrow("LeftBtn", -90, ui.OnLeftClick);
        Pin(left, body, new Vector2(0.5f), new Vector2(-PageWidth / 2 + 20, 640 - 200 - PictureWidth * 260 / 600 - 20));
        Widget right = Arrow("RightBtn", 90, ui.OnRightClick);
        Pin(right, body, new Vector2(0.5f), new Vector2(PageWidth / 2 - 20, 640 - 200 - PictureWidth * 260 / 600 - 20));
        Widget count = Label(TextStyle.Number, text: "1/4", width: 120).Into(out ui.pageTxt);
        ui.pageTxt!.Color = Palette.White;
        Widget pill = Row(count);
        pill.Get<HorizontalLayout>()!.Padding = new Padding(24, 24, 6, 6);
        Behind(pill, Art.Pill, Palette.Glass);
        Pin(pill, body, new Vector2(0.5f), new Vector2(-PictureWidth / 2 + 108, -20 + PageHeight / 2 - PictureWidth * 520 / 600 + 44));
        (ui.leftBtn, ui.rightBtn) = (left, right);
        return body;
    });

    // A room: its picture with its name and boat, the shelf of cups, the progress line, and the lock over it all
    // until the room before is completed.
    private static Widget Page(int room, out TaskShowUI show)
    {
        show = new TaskShowUI();
        Widget page = Piece("Room" + room, new Vector2(PageWidth, PageHeight));
        page.Add<LayoutElement>(element => (element.PreferredWidth, element.PreferredHeight) = (PageWidth, PageHeight));

        Widget picture = Icon(AchievementArt.Room, size: 440).Into(out show.roomImg);
        picture.Name = "Picture";
        picture.SizeDelta = new Vector2(PictureWidth, PictureWidth * 520 / 600);
        Pin(picture, page, new Vector2(0.5f, 1), new Vector2(0, -PictureWidth * 260 / 600));
        Widget name = Label(TextStyle.OverScene, key: "achievement_room_" + room, width: 440);
        Pin(name, picture, new Vector2(0.5f, 1), new Vector2(0, -44));
        Boat(room, picture, show);

        Widget shelf = Shelf(room, show);
        Pin(shelf, page, new Vector2(0.5f, 0), new Vector2(0, 150 + ShelfHeight / 2 + 14));
        show.taskRoot = shelf;

        Widget progress = Progress(out show.taskProgress);
        Pin(progress, page, new Vector2(0.5f, 0), new Vector2(0, 75));

        Widget locked = Piece("Locked", new Vector2(PageWidth, PageHeight));
        locked.SetParent(page);
        locked.FillParent();
        Behind(locked, Art.Panel, Palette.Ink.WithAlpha(0.72f), catches: true);
        Widget lockNote = Column(Icon(Art.Lock, size: 120), Label(TextStyle.OverScene, key: "achievement_locked", width: 520));
        lockNote.SetParent(locked);
        show.lockFrame = locked;
        page.Add(show);
        return page;
    }

    // The boat the room gives, sailing on its picture: it glows when chosen and wears a lock until the room is done.
    private static void Boat(int room, Widget picture, TaskShowUI show)
    {
        Widget glow = Icon(AchievementArt.Glow, size: 220);
        Pin(glow, picture, new Vector2(0.7f, 0.3f), Vector2.Zero);
        show.boatChoose = glow;
        Widget boat = RoundButton("BoatBtn" + room, AchievementArt.Boat, 170, show.OnBoatClick).Into(out show.boatImg);
        Pin(boat, picture, new Vector2(0.7f, 0.3f), Vector2.Zero);
        show.boatReward = boat;
        Widget padlock = Icon(Art.Lock, size: 64);
        Pin(padlock, boat, new Vector2(0.82f, 0.8f), Vector2.Zero);
        show.boatLock = padlock;
    }

    private static Widget Shelf(int room, TaskShowUI show)
    {
        Widget shelf = Piece("Shelf", new Vector2(InnerWidth, ShelfHeight));
        Behind(shelf, Art.Panel, Palette.Cream, catches: true);
        for (int slot = 0; slot < CupSlots; slot++)
        {
            Widget cup = CupSlot(room, slot, out TaskUI task);
            float x = (slot % 3 - 1) * 196, y = slot < 3 ? 78 : -78;
            Pin(cup, shelf, new Vector2(0.5f), new Vector2(x, y));
            show.taskList.Add(task);
        }

        return shelf;
    }

    // One cup's place: a pedestal, the grey shape of a cup still to win, the cup itself, a glow for a task that waits,
    // and the marks of the chosen place.
    private static Widget CupSlot(int room, int slot, out TaskUI task)
    {
        task = new TaskUI();
        Vector2 size = new(184, 152);
        Widget root = Piece($"Room{room}Cup{slot + 1}", size);
        Image back = Behind(root, Art.Panel, Palette.CreamShade, catches: true);
        Widget chosen = Piece("Chosen", size);
        chosen.SetParent(root);
        chosen.FillParent();
        Behind(chosen, Art.Panel, Palette.SeaGlass.WithAlpha(0.45f));
        task.chooseCupObj = chosen;
        back.Owner.SetSiblingIndex(0);

        Widget glow = Icon(AchievementArt.Glow, size: 150);
        Pin(glow, root, new Vector2(0.5f), new Vector2(0, 10));
        task.cupEffect = glow;

        Widget moving = Piece("Moving", size);
        moving.SetParent(root);
        Widget pedestal = Icon(AchievementArt.Pedestal, size: 130);
        pedestal.SizeDelta = new Vector2(130, 65);
        Pin(pedestal, moving, new Vector2(0.5f, 0), new Vector2(0, 26));
        Widget spot = Icon(AchievementArt.Spot, size: 100);
        spot.SizeDelta = new Vector2(100, 30);
        Pin(spot, moving, new Vector2(0.5f, 0), new Vector2(0, 44));
        task.noCupObj = spot;
        Widget shape = Icon(AchievementArt.Cup, size: 96);
        shape.Get<Image>()!.Color = Palette.Ink.WithAlpha(0.16f);
        Pin(shape, moving, new Vector2(0.5f), new Vector2(0, 18));
        task.noFinishCupObj = shape;
        Widget cup = Icon(AchievementArt.Cup, size: 104).Into(out task.cupImg);
        cup.Name = "Cup";
        Pin(cup, moving, new Vector2(0.5f), new Vector2(0, 18));
        task.cupObj = cup;
        task.animShake = moving.Add<Animator>(animator => animator.Graph = CupMoves);

        Widget star = Icon(Art.Star, size: 36);
        Pin(star, root, Vector2.One, new Vector2(-22, -22));
        task.chooseNoCupObj = star;
        root.Add<Button>().Clicked += task.OnCupClick;
        root.Add(task);
        return root;
    }

    private static Widget Progress(out TaskProgressUI? progress)
    {
        var line = new TaskProgressUI();
        Widget text = Label(TextStyle.Body, key: "achievement_31", width: InnerWidth - 60).Into(out line.taskTxt);
        Widget bar = ProgressBar(out line.progressSlider, width: InnerWidth - 220);
        Widget count = Label(TextStyle.Number, text: "", width: 140).Into(out line.countTxt);
        Widget card = Column(text, Row(bar, count));
        card.Name = "Progress";
        card.Get<ContentSizeFitter>()!.FitWidth = false;
        card.SizeDelta = new Vector2(InnerWidth, 0);
        card.Get<VerticalLayout>()!.Padding = new Padding(24, 24, 20, 20);
        Behind(card, Art.Panel, Palette.White);
        bar.SetActive(false);
        count.SetActive(false);
        card.Add(line);
        progress = line;
        return card;
    }

    // A white disc with the arrow on it, turned to point its way.
    private static Widget Arrow(string name, float angle, Action onClick)
    {
        Widget disc = RoundButton(name, Art.Knob, 84, onClick);
        Widget arrow = Icon(Art.Arrow, size: 56);
        arrow.LocalAngles = new Vector3(0, 0, angle);
        arrow.SetParent(disc);
        arrow.AnchoredPosition = new Vector2(0, 3);
        return disc;
    }
}
