/*
 * Builds the widgets of the mini-games and a few notices and registers them as templates. Register
 * stores some under paths of their own, to be added to a scene directly, and the rest under
 * UIMgr's root path, to be opened as windows. The first kind is wrapped by OnCanvas or, for the
 * loading bar, by a canvas of its own; the second goes through Window, whose callback fills the
 * fields of the window's component and returns the dialog. Both prize wheels share the disc from
 * Wheel and the pointer from PointerOver.
 */
using System.Numerics;
using Tidesong.Content.Theme;
using Tidesong.Engine;
using Tidesong.Engine.Animation;
using Tidesong.Engine.Graphics;
using Tidesong.Engine.Resources;
using Tidesong.Engine.Scenes;
using Tidesong.Engine.UI;
using Tidesong.Engine.UI.Layout;
using Tidesong.Game.Core.Anim;
using Tidesong.Game.Core.UI;
using Tidesong.Game.Screens.MiniGames;
using static Tidesong.Content.Kit.Pieces;
using static Tidesong.Content.Screens.StartWindows;

namespace Tidesong.Content.Screens;

/// <summary>
/// The pieces that nothing in the game opens yet: the settlement's slot machine and prize wheel, the advert stand-in,
/// the loading bar, the stage preview, the continue prompt, the information and item notices, and the lucky wheel.
/// </summary>
public static class MiniGameWindows
{
    public const string TigerPath = "Settlement/Tiger";
    public const string WheelPath = "Settlement/Wheel";
    public const string LoadingPath = "Loading/LoadingBar";

    private const float WheelSize = 440;
    /// <summary>
    /// Used both to stack the symbols and as the roll length given to Settlement_TigerUI, so the
    /// two cannot drift apart.
    /// </summary>
    private const float SymbolHeight = 120;
    /// <summary>
    /// Sets the number of texts on the disc and ends the template's path, and has to fit the
    /// sectors drawn in the wheel's picture.
    /// </summary>
    private const int Sectors = 6;

    public static void Register(World world)
    {
        world.Resources.AddTemplate(TigerPath, Tiger);
        world.Resources.AddTemplate(WheelPath, PrizeWheel);
        world.Resources.AddTemplate(LoadingPath, Loading);
        // The lucky wheel's disc is a template apart from its window, under a path that ends in
        // the sector count, here 6.
        world.Resources.AddTemplate(BattleLuckyWheelUI.WheelPath + Sectors, () => Wheel("Wheel" + Sectors));
        Add(world, "SimulateADUI", Advert);
        Add(world, "StageUI", Stage);
        Add(world, "GotoStageUI", GotoStage);
        Add(world, "InformationUI", Information);
        Add(world, "GetItemUI", GetItem);
        Add(world, "BattleLuckyWheelUI", LuckyWheel);
        // The item notice looks its pictures up by name under "Icon/".
        foreach ((string name, string art) in (ReadOnlySpan<(string, string)>)[("diamond", Art.Diamond), ("gold", Art.Gold), ("power", Art.Power), ("lives", Art.Lives)])
        {
            // A picture that does not load is skipped, so its "Icon/" name stays unregistered and
            // the others are still added.
            if (Assets.Load<Texture>(art) is { } picture)
            {
                world.Resources.Add("Icon/" + name, picture);
            }
        }
    }

    /// <summary>The slot machine: the base gold, three symbols rolling in a window of the cabinet, and the video button.</summary>
    public static SceneObject Tiger()
    {
        Widget cabinet = Icon(MiniGameArt.Slots, size: 440);
        // The icon is made square, then cut to the cabinet's own proportions of 440 by 300.
        cabinet.SizeDelta = new Vector2(440, 300);
        var reel = new Widget("Reel") { SizeDelta = new Vector2(330, 170), AnchoredPosition = new Vector2(0, -5) };
        reel.SetParent(cabinet);
        reel.Add<RawImage>(image => (image.Color, image.CatchesTouches) = (Color.Clear, false));
        // Clips the symbols to the reel. At rest the first symbol spans -60 to 60 in a window from
        // -85 to 85, so 25 units of the second, which starts at 60, show above it.
        reel.Add<RectMask>();
        // Spreading the query into an array builds the three symbols right away, from the bottom
        // up, and the component gets them in that order.
        Widget[] symbols = [.. Enumerable.Range(0, 3).Select(i => Symbol(i, reel))];
        Widget spin = VideoButton(() => { }, key: "tiger_spin", width: 320);
        spin.Name = "SpinBtn";
        Widget panel = Column(
            Label(TextStyle.Title, key: "tiger_title", width: 520),
            Row(Icon(Art.Gold, size: 56), Label(TextStyle.BigNumber, text: "0", width: 260).Into(out Text gold)),
            cabinet,
            spin);
        panel.Name = "TigerPanel";
        Pad(panel);
        gold.Color = Palette.Ink;
        // The component is added last, once the number, the symbols and the button it refers to
        // exist.
        panel.Add<Settlement_TigerUI>(t => (t.goldNumTxt, t.rollRects, t.sweepstakeBtn, t.rollItemLength) = (gold, symbols, spin.Get<Button>(), SymbolHeight));
        return OnCanvas("Tiger", panel);
    }

    /// <summary>The settlement's prize wheel, with the pointer over its top and the spin button under it.</summary>
    public static SceneObject PrizeWheel()
    {
        Widget wheel = Wheel("PrizeWheel");
        // The holder is 40 taller than the wheel. With the wheel lowered by 20 the spare room lies
        // above it, where the pointer goes.
        Widget holder = Piece("WheelHolder", new Vector2(WheelSize, WheelSize + 40));
        wheel.SetParent(holder);
        wheel.AnchoredPosition = new Vector2(0, -20);
        PointerOver(holder);
        Widget spin = TextButton("wheel_spin", () => { }, ButtonStyle.Main, width: 320);
        spin.Name = "SpinBtn";
        Widget panel = Column(Label(TextStyle.Title, key: "wheel_title", width: 520), holder, spin);
        panel.Name = "WheelPanel";
        Pad(panel);
        // Here the disc itself is what turns. It is a child of the holder and a sibling of the
        // pointer, so the pointer stays still.
        panel.Add<Settlement_WheelUI>(w => (w.m_wheelParent, w.sweepstakeBtn, w.m_wheelRotateAnims) = (wheel, spin.Get<Button>(), [Curve.EaseOut, Curve.EaseInOut]));
        return OnCanvas("PrizeWheel", panel);
    }

    /// <summary>The loading bar across the foot of the screen.</summary>
    public static SceneObject Loading()
    {
        Widget bar = Column(Label(TextStyle.OverScene, key: "dev_loading", width: 560), ProgressBar(out Slider slider, width: 560));
        var screen = FullScreen("Loading");
        // The scene being left dims and takes no more taps while the next one loads.
        var shade = new Widget("Shade");
        // The shade joins the screen before the bar, so that it dims the scene but not the bar.
        shade.SetParent(screen);
        shade.FillParent();
        shade.Add<RawImage>(image => image.Color = Palette.Dim);
        At(bar, screen, new Vector2(0.5f, 0), new Vector2(0, 180));
        screen.Add<LoadingUI>(l => l.m_slider = slider);
        var root = new Widget("LoadingBar", screen);
        // An order of 900 puts the bar over the pieces from OnCanvas, which use 100.
        root.Add<Canvas>(c => c.SortingOrder = 900);
        return root;
    }

    public static SceneObject Advert() => Window<SimulateADUI>(ui =>
    {
        Widget clock = Label(TextStyle.BigNumber, text: "5", width: 160);
        clock.Name = "Clock";
        // The cross is made by hand, and the dialog gets no close handler, so that the window's
        // component holds this very button beside the clock.
        Widget close = CloseButton(() => { });
        Widget film = Icon(MiniGameArt.Advert, size: 560);
        film.SizeDelta = new Vector2(560, 360);
        Widget dialog = Dialog(title: "ad_title", onClose: null, film, Label(TextStyle.Body, key: "ad_body", width: 540), clock);
        // Hung from the top right corner and left out of the layout, or the dialog would stack it
        // as another row.
        At(close, dialog, Vector2.One, new Vector2(-56, -56)).Add<LayoutElement>(e => e.IgnoreLayout = true);
        (ui.clockTxt, ui.closeBtn) = (clock.Get<Text>(), close.Get<Button>());
        return dialog;
    });

    public static SceneObject Stage() => Window<StageUI>(ui =>
    {
        Widget first = Row(Label(TextStyle.Badge, key: "stage_first", width: 220));
        // Despite its name this is the whole coral pill, not the text in it, so m_FirstTxt shows
        // or hides both together.
        first.Name = "FirstTxt";
        first.Get<HorizontalLayout>()!.Padding = new Padding(24, 24, 8, 8);
        Behind(first, Art.Pill, Palette.Coral);
        Widget start = TextButton("stage_start", () => { }, ButtonStyle.Main, width: 360);
        start.Name = "StartBtn";
        // Passing a close handler, even an empty one, gives the dialog the child named "Close"
        // that is looked up below; with null that lookup would have nothing to find.
        Widget dialog = Dialog(
            title: "stage_title",
            onClose: () => { },
            first,
            Icon(HomeArt.Note, size: 140),
            Label(TextStyle.BigNumber, text: "", width: 540).TextInto(out ui.m_GoalTxt),
            start);
        // The size of zero does not matter, since the mask is stretched over the dialog two lines
        // on.
        Widget mask = Piece("LoadMask", Vector2.Zero);
        mask.SetParent(dialog);
        mask.FillParent();
        mask.Add<LayoutElement>(e => e.IgnoreLayout = true);
        Behind(mask, Art.Panel, Palette.Dim, catches: true);
        Label(TextStyle.OverScene, key: "dev_loading", width: 500).SetParent(mask);
        (ui.m_FirstTxt, ui.m_loadMask, ui.startBtn, ui.closeBtn) = (first, mask, start.Get<Button>(), dialog.Find("Close")!.Get<Button>());
        // The label is looked up inside the button, because TextButton returns the button and not
        // its text.
        ui.m_StartTxt = start.GetInChildren<Text>();
        return dialog;
    });

    public static SceneObject GotoStage() => Window<GotoStageUI>(ui =>
    {
        Widget go = TextButton("goto_continue", () => { }, ButtonStyle.Main, width: 360);
        go.Name = "ContinueBtn";
        // The empty close handler is there for the cross it brings, which is then found by name
        // and handed to closeBtn.
        Widget dialog = Dialog(title: "goto_title", onClose: () => { }, Icon(HomeArt.Note, size: 140), Label(TextStyle.Body, key: "goto_body", width: 540), go);
        (ui.continueBtn, ui.closeBtn) = (go.Get<Button>(), dialog.Find("Close")!.Get<Button>());
        return dialog;
    });

    public static SceneObject Information() => Window<InformationUI>(ui =>
    {
        Widget dialog = Dialog(title: "info_title", onClose: () => { }, Icon(Art.Star, size: 120), Label(TextStyle.Body, key: "info_body", width: 540));
        ui.closeBtn = dialog.Find("Close")!.Get<Button>();
        return dialog;
    });

    public static SceneObject GetItem() => Window<GetItemUI>(ui =>
    {
        var picture = new Widget("Icon") { SizeDelta = new Vector2(180) };
        // The picture is a bare widget, so it states its own 180 by 180 for the dialog's column to
        // reserve.
        picture.Add<LayoutElement>(e => (e.PreferredWidth, e.PreferredHeight) = (180, 180));
        // Starts white and without a texture; the item's picture is set through this field, as its
        // text is through Name.
        ui.Icon = picture.Add<RawImage>(image => image.Color = Palette.White);
        Widget name = Label(TextStyle.Heading, text: "", width: 540);
        name.Name = "ItemName";
        ui.Name = name.Get<Text>();
        Widget dialog = Dialog(title: "item_title", onClose: () => { }, picture, name);
        ui.closeBtn = dialog.Find("Close")!.Get<Button>();
        return dialog;
    });

    /// <summary>
    /// The lucky wheel after a battle: the countdown in the corner, the result's line, the wheel under its pointer,
    /// the price and spins left, and the spin button. The way out shows once a spin has ended.
    /// </summary>
    public static SceneObject LuckyWheel() => Window<BattleLuckyWheelUI>(ui =>
    {
        Widget won = Label(TextStyle.Heading, key: "lucky_won", width: 540);
        won.Name = "WinObjs";
        // The won and the lost block both go into the dialog, and the component gets each as a
        // root, so either can be shown without the other. The lost one also carries the goal's
        // text.
        Widget lost = Column(Label(TextStyle.Heading, key: "lucky_lost", width: 540), Label(TextStyle.Number, text: "", width: 540).TextInto(out ui.m_goalText));
        lost.Name = "FailObjs";
        Widget holder = Piece("WheelHolder", new Vector2(WheelSize, WheelSize + 40));
        // An empty carrier for the disc, which is a template of its own. Turning the carrier
        // leaves the pointer alone, as that hangs on the holder.
        var turning = new Widget("Turning") { SizeDelta = new Vector2(WheelSize), AnchoredPosition = new Vector2(0, -20) };
        turning.SetParent(holder);
        PointerOver(holder);
        // Once the panel has popped in, the wheel grows into place under its pointer.
        ui.t_openAnim = holder.Add<ScaleTween>(tween => (tween.from, tween.to, tween.duration, tween.delay, tween.curve) =
            (new Vector3(0.3f), Vector3.One, 0.35f, Look.PopSeconds, Curve.Overshoot));
        Widget spin = TextButton("lucky_spin", () => { }, ButtonStyle.Main, width: 360);
        spin.Name = "SpinBtn";
        Widget warning = Label(TextStyle.Body, text: "", width: 540);
        warning.Name = "Warning";
        warning.Get<Text>()!.Color = Palette.Coral;
        // The warning and the result start inactive, so they show nothing until switched on.
        warning.SetActive(false);
        Widget result = Label(TextStyle.Heading, text: "", width: 540);
        result.Name = "Result";
        result.Get<Text>()!.Color = Palette.Violet;
        result.SetActive(false);
        Widget dialog = Dialog(
            title: "lucky_title",
            onClose: null,
            won,
            lost,
            holder,
            Row(Label(TextStyle.Number, text: "", width: 300).Into(out Text price), Label(TextStyle.Caption, text: "", width: 200).Into(out Text spins)),
            warning,
            result,
            spin);
        Widget clock = Label(TextStyle.BigNumber, text: "5", width: 120);
        clock.Name = "Clock";
        clock.Get<Text>()!.FontSize = 60;
        // The label already has a LayoutElement, so it is fetched and changed here, while the
        // cross below is given a new one.
        At(clock, dialog, new Vector2(0, 1), new Vector2(80, -60)).Get<LayoutElement>()!.IgnoreLayout = true;
        Widget close = CloseButton(() => { });
        At(close, dialog, Vector2.One, new Vector2(-56, -56)).Add<LayoutElement>(e => e.IgnoreLayout = true);
        (ui.m_winObjsRoot, ui.m_failObjsRoot, ui.m_wheelParent, ui.m_rotateBtn) = (won, lost, turning, spin.Get<Button>());
        (ui.m_consumeText, ui.m_rotateCounterText, ui.t_warning, ui.t_rotateResult) = (price, spins, warning.Get<Text>(), result.Get<Text>());
        (ui.m_clockText, ui.m_closeBtn, ui.m_wheelRotateAnims) = (clock.Get<Text>(), close.Get<Button>(), [Curve.EaseOut, Curve.EaseInOut]);
        (ui.m_noGapColor, ui.m_hasGapColor) = (Palette.SeaGlass, Palette.Coral);
        // Set after the row is built, because the price's text comes out of that expression.
        price.Color = Palette.Ink;
        return dialog;
    });

    // The disc with a text on each sector, "Item0" onward, clockwise from the top.
    private static Widget Wheel(string name)
    {
        Widget wheel = Icon(MiniGameArt.Wheel, size: WheelSize);
        wheel.Name = name;
        for (int i = 0; i < Sectors; i++)
        {
            // Six sectors give steps of 60 degrees: 0, 60, 120 and so on up to 300.
            float degrees = i * 360f / Sectors;
            (float sin, float cos) = MathF.SinCos(float.DegreesToRadians(degrees));
            Widget item = Label(TextStyle.Heading, text: "", width: 150);
            item.Name = "Item" + i;
            item.Get<Text>()!.Color = Palette.Ink;
            item.Get<Text>()!.FontSize = 26;
            // Sine for x and cosine for y start at the top and go clockwise. The radius is 440 *
            // 0.31 = 136.4, so Item0 sits at (0, 136.4) and Item1, at 60 degrees, at about (118.1,
            // 68.2).
            item.AnchoredPosition = new Vector2(sin, cos) * WheelSize * 0.31f;
            // Positive angles turn anticlockwise, so the minus sign tilts the text along with its
            // sector and keeps its top towards the rim.
            item.LocalAngles = new Vector3(0, 0, -degrees);
            item.SetParent(wheel);
        }

        return wheel;
    }

    private static void PointerOver(Widget holder)
    {
        Widget pointer = Icon(MiniGameArt.Pointer, size: 84);
        // The pointer's centre lies 30 below the holder's top, at 240 - 30 = 210. It reaches down
        // to 168 and so overlaps the wheel, whose top is at 200. It must be added after the wheel
        // to be drawn over it.
        At(pointer, holder, new Vector2(0.5f, 1), new Vector2(0, -30));
    }

    private static Widget Symbol(int index, Widget reel)
    {
        Widget symbol = Piece("Symbol" + index, new Vector2(300, SymbolHeight));
        symbol.SetParent(reel);
        // Symbols 0, 1 and 2 stand at heights 0, 120 and 240, edge to edge, which leaves no gap as
        // they roll.
        symbol.AnchoredPosition = new Vector2(0, index * SymbolHeight);
        Widget factor = Label(TextStyle.BigNumber, text: "x2", width: 280);
        factor.Get<Text>()!.Color = Palette.Gold;
        factor.SetParent(symbol);
        return symbol;
    }

    private static void Pad(Widget panel)
    {
        // The panel has to come from Column, since the layout is taken for granted here.
        VerticalLayout layout = panel.Get<VerticalLayout>()!;
        (layout.Padding, layout.Spacing) = (new Padding(Look.PanelPadding), Look.Spacing);
        Behind(panel, Art.Panel, Palette.Cream, catches: true);
    }

    // Over the settlement and dimming it, as a window would.
    private static SceneObject OnCanvas(string name, Widget panel)
    {
        var shade = new Widget("Shade");
        shade.FillParent();
        shade.Add<RawImage>(image => image.Color = Palette.Dim);
        // The shade is listed before the panel, so that it lies under it and dims only what is
        // behind.
        var root = new Widget(name, shade, panel);
        root.FillParent();
        root.Add<Canvas>(c => c.SortingOrder = 100);
        return root;
    }

    /// <summary>
    /// For the pieces opened by name through UIMgr; those with a path constant are registered
    /// without this prefix.
    /// </summary>
    private static void Add(World world, string name, Func<SceneObject> build) => world.Resources.AddTemplate(UIMgr.UIRootPath + name, build);
}
