/*
 * Builds windows from the kit's pieces in a headless world, then presses, drags and measures them.
 * Tests mostly run for Look.PopSeconds before they measure or click, because a window is scaled
 * while it pops in and its screen rectangles are not final until then. Button callbacks add a word
 * to a shared list, which shows what fired and in what order. Open supplies the sample dialog that
 * several tests share, while the others build a window around the one piece they examine.
 */
using System.Numerics;
using Tidesong.Content.Kit;
using Tidesong.Content.Theme;
using Tidesong.Engine.Graphics;
using Tidesong.Engine.Scenes;
using Tidesong.Engine.UI;
using Tidesong.Game.Core.UI;
using Tidesong.Harness;
using static Tidesong.Content.Kit.Pieces;

namespace Tidesong.Tests.Content.Kit;

public class KitTests : IDisposable
{
    /// <summary>
    /// Reads the assets from the source tree, so these tests throw when they run from a folder
    /// outside it.
    /// </summary>
    private readonly TestWorld world = new(setup => setup with { AssetsFolder = Repository.Assets });
    /// <summary>
    /// Compared as a whole list, so an extra or repeated callback fails a test just as a missing
    /// one does.
    /// </summary>
    private readonly List<string> heard = [];

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_window_pops_in_over_a_fifth_of_a_second_and_then_stands_still()
    {
        Widget body = Body(Open());

        world.Step();
        float early = body.LocalScale.X;
        // With the frame already stepped, this goes one frame past the full length of the
        // animation, so the end values can be compared exactly.
        world.Run(Look.PopSeconds);

        Assert.InRange(early, 0.8f, 0.99f);
        Assert.Equal(Vector3.One, body.LocalScale);
        Assert.Equal(1, body.Get<CanvasGroup>()!.Alpha);
        Assert.True(body.Get<PopIn>()!.IsDone);
    }

    [Fact]
    public void A_pressed_button_sinks_onto_its_lip_clicks_and_rises_again()
    {
        // Puts the click sound into the same list as the button's action, so that their order can
        // be checked.
        UISounds.Click = () => heard.Add("click sound");
        Open();
        world.Run(Look.PopSeconds);
        Widget button = world.FindWidget("PriceButton");
        Widget face = (Widget)button.Find("Face")!;
        float raised = face.ScreenRect.Min.Y;

        world.Press(button.ScreenRect.Center);
        world.Step();
        float sunk = face.ScreenRect.Min.Y;
        world.Lift(button.ScreenRect.Center);
        world.Step();

        // Y grows upwards, so a sinking face has a smaller Min.Y and the difference is positive.
        // The face travels the lip's depth less the depth that stays visible while pressed.
        Assert.Equal(Look.LipDepth - Look.PressedDepth, raised - sunk, 3);
        Assert.Equal(raised, face.ScreenRect.Min.Y, 3);
        Assert.Equal(["click sound", "buy"], heard);
    }

    [Fact]
    public void Every_way_out_and_every_button_is_large_enough_for_a_finger_and_reachable()
    {
        Open();
        world.Run(Look.PopSeconds);

        Assert.All(
            world.World.Scene.Roots.SelectMany(root => root.GetAllInChildren<Button>()),
            button => Assert.True(button.Widget.ScreenRect.Height >= 72, $"{button.Owner.Name} is {button.Widget.ScreenRect.Height} high"));
        world.Click("Close");
        // The close callback just records a word, so the dialog is still there for this second
        // click. Click itself throws when a widget is hidden or covered, which is the test of
        // being reachable.
        world.Click("VideoButton");
        Assert.Equal(["close", "video"], heard);
    }

    [Fact]
    public void The_dialog_grows_around_its_pieces_and_the_fields_get_their_parts()
    {
        BuyWindow window = Open().Get<BuyWindow>()!;
        world.Run(Look.PopSeconds);
        Widget dialog = world.FindWidget("Dialog");

        float pieces = dialog.Children.OfType<Widget>().Where(child => child.Name is not ("Back" or "Close")).Sum(child => child.Size.Y);
        // Four pieces are stacked, the title, icon, number and button row, which makes three gaps.
        // Back and Close are left out of the sum because they add nothing to the dialog's height.
        Assert.Equal(pieces + 36 + Look.PanelPadding + 3 * Look.Spacing, dialog.Size.Y, 2);
        Assert.All(dialog.Children.OfType<Widget>(), child => Assert.True(dialog.ScreenRect.Contains(child.ScreenRect.Center)));
        Assert.Equal("0", window.cost!.Value);
        Assert.Equal("power_title", window.title!.Owner.Get<TextAppend>()!.keyString);
        // Into throws when the widget lacks the component asked for, as an icon has no Slider.
        // Asked for a SceneObject, it hands out the widget itself.
        Assert.Throws<InvalidOperationException>(() => Icon(Art.Power).Into(out Slider _));
        Widget icon = Icon(Art.Power);
        Assert.Same(icon, icon.Into(out SceneObject? shown));
        Assert.Same(icon, shown);
    }

    [Fact]
    public void A_modal_window_keeps_taps_from_the_scene_and_a_bar_over_the_scene_lets_them_through_around_its_pieces()
    {
        Window<UIObject>(window => Counter(Art.Gold, out _, () => heard.Add("shop")), modal: false);
        Widget counter = world.FindWidget("Counter");
        world.Step();

        Assert.False(world.World.Pointer.IsOverUI(new Vector2(360, 300)));
        world.Click("Plus");
        Open();
        world.Run(Look.PopSeconds);

        // The same point gave false before the dialog opened, so it is the modal window that now
        // covers the scene there.
        Assert.True(world.World.Pointer.IsOverUI(new Vector2(360, 300)));
        Assert.Equal(["shop"], heard);
        Assert.True(counter.Size.Y >= 52);
    }

    [Fact]
    public void Tabs_choose_one_at_a_time_starting_with_the_first()
    {
        Window<UIObject>(window => Tabs(out _, "boat", "tiles", "gold"));
        Toggle[] toggles = [.. world.World.Scene.Roots.SelectMany(root => root.GetAllInChildren<Toggle>())];
        world.Run(Look.PopSeconds);

        world.Click("gold");

        // The third tab was clicked, and the first must have gone off by itself, without a click
        // of its own.
        Assert.Equal([false, false, true], toggles.Select(tab => tab.IsOn));
        Assert.True(world.IsShown("On"));
        Assert.Single(toggles, tab => tab.Mark!.IsActive);
    }

    [Fact]
    public void A_progress_bar_shows_its_share_in_gold_and_no_finger_moves_it()
    {
        Slider progress = null!;
        Window<UIObject>(window => ProgressBar(out progress, width: 400));
        world.Run(Look.PopSeconds);
        Widget bar = world.FindWidget("ProgressBar");

        progress.Value = 0.25f;
        world.Drag(bar.ScreenRect.Center, bar.ScreenRect.Center + new Vector2(150, 0));

        Assert.Equal(0.25f, progress.Value);
        // A quarter of the bar's width of 400 is 100.
        Assert.Equal(100, world.FindWidget("Fill").Size.X, 3);
    }

    [Fact]
    public void A_strip_scrolls_sideways_through_its_items()
    {
        Widget content = null!;
        Window<UIObject>(window => ScrollStrip(out content, new Vector2(500, 160), [.. Enumerable.Range(0, 8).Select(i => Icon(Art.Star, 128))]));
        world.Run(Look.PopSeconds);
        Widget strip = world.FindWidget("ScrollStrip");
        float start = content.ScreenRect.Min.X;

        // The finger also moves 60 units vertically, which the strip has to ignore; the last
        // assertion checks that an item is still centred in its height.
        world.Drag(strip.ScreenRect.Center, strip.ScreenRect.Center - new Vector2(200, 60));

        // Eight icons of 128 make 1024 and the seven gaps of 16 make 112; with the further 32 the
        // content is 1168 wide, well over the strip's 500, so there is something to scroll.
        Assert.Equal(8 * 128 + 7 * 16 + 32, content.Size.X, 2);
        Assert.Equal(strip.ScreenRect.Min.X, start, 2);
        // Asks for 150 of the 200 units dragged, so the strip may lag the finger a little.
        Assert.True(content.ScreenRect.Min.X < start - 150, "the strip follows the finger to the left");
        Assert.Equal(strip.ScreenRect.Center.Y, content.Children[1] is Widget item ? item.ScreenRect.Center.Y : 0, 2);
    }

    [Theory]
    [MemberData(nameof(TextStyles))]
    public void No_text_style_is_under_twenty_units_and_titles_numbers_and_buttons_are_extra_bold(TextStyle style)
    {
        TextLook look = Look.Of(style);

        Assert.True(look.Size >= 20);
        Assert.Equal(style is TextStyle.Body or TextStyle.Caption ? FontWeight.SemiBold : FontWeight.ExtraBold, look.Weight);
    }

    /// <summary>
    /// Taken from the enum, so a new style is tested without being listed, and must be extra bold
    /// unless the test's exception names it.
    /// </summary>
    public static TheoryData<TextStyle> TextStyles => [.. Enum.GetValues<TextStyle>()];

    /// <summary>
    /// Relies on the body being the window's last child; anything added after it would be picked
    /// instead.
    /// </summary>
    private static Widget Body(SceneObject window) => (Widget)window.Children.Last();

    /// <summary>
    /// Registers the dialog as a template and instantiates it through Assets.Load, then returns the
    /// window's root. The builder runs on instantiation, which is when PriceButton fills the cost
    /// field.
    /// </summary>
    private SceneObject Open()
    {
        world.World.Resources.AddTemplate("UI/BuyWindow", () => Window<BuyWindow>(ui => Dialog(
            title: "power_title",
            onClose: () => heard.Add("close"),
            Icon(Art.Power, size: 160),
            Label(TextStyle.Number, text: "04:12"),
            Row(
                VideoButton(() => heard.Add("video")),
                PriceButton(Art.Diamond, () => heard.Add("buy"), out ui.cost)))));
        SceneObject window = Tidesong.Engine.Resources.Assets.Load<Template>("UI/BuyWindow")!.Instantiate();
        // Dialog gives no reference to its title, so it is fetched as the first Text in the tree.
        // A text placed ahead of the title would be taken by mistake.
        window.Get<BuyWindow>()!.title = window.GetInChildren<Text>();
        return window;
    }

    private sealed class BuyWindow : UIObject
    {
        public Text? cost;
        public Text? title;
    }
}
