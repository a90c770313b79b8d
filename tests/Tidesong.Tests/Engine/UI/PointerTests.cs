/*
 * Follows a finger from the screen to the widget that answers it: which canvas is on top, what
 * lets a tap through, and when a press becomes a click, a drag or nothing. The tests lay buttons
 * over the middle of the screen, send taps, presses and drags through the test world, and count
 * the clicks. A tap shows only the topmost answer, so several tests switch off or change the top
 * widget and tap again. The List helper at the end builds a scrolling list that other test classes
 * use too.
 */
using System.Numerics;
using Tidesong.Engine.Graphics;
using Tidesong.Engine.Input;
using Tidesong.Engine.Scenes;
using Tidesong.Engine.UI;
using Tidesong.Harness;

namespace Tidesong.Tests.Engine.UI;

public class PointerTests
{
    /// <summary>
    /// The centre of the 720 x 1280 screen, and also of the rectangle (300, 600, 120, 80) given to
    /// many buttons here: 300 + 60 and 600 + 40.
    /// </summary>
    private static readonly Vector2 Middle = new(360, 640);

    [Fact]
    public void Of_two_windows_over_one_spot_the_one_on_top_takes_the_tap()
    {
        using var world = new TestWorld();
        List<string> clicks = [];
        // Opened first in spite of its name, so at an equal order it lies under "Back", which is
        // opened last.
        Widget later = UiScene.Canvas(order: 0, name: "Later");
        Widget front = UiScene.Canvas(order: 5, name: "Front");
        Widget back = UiScene.Canvas(order: 0, name: "Back");
        UiScene.Button(front, "FrontButton", new Rect(300, 600, 120, 80), () => clicks.Add("front"));
        UiScene.Button(back, "BackButton", new Rect(300, 600, 120, 80), () => clicks.Add("back"));
        UiScene.Button(later, "LaterButton", new Rect(300, 600, 120, 80), () => clicks.Add("later"));

        List<Graphic> under = [];
        // Collects the graphics under the point from the top down, including those a tap would not
        // get to.
        world.World.Graphics.Canvases.RaycastAll(Middle, under);
        world.Tap(Middle);
        front.SetActive(false);
        world.Tap(Middle);

        Assert.Equal(["front", "back"], clicks);
        Assert.Equal(["FrontButton", "BackButton", "LaterButton"], under.Select(graphic => graphic.Owner.Name));
    }

    [Fact]
    public void Taps_meet_canvases_in_the_reverse_of_drawing_order_whatever_their_cameras()
    {
        using var world = new TestWorld();
        List<string> clicks = [];
        Camera back = new SceneObject("Back camera").Add<Camera>(camera => camera.Order = 0);
        Camera front = new SceneObject("Front camera").Add<Camera>(camera => camera.Order = 1);
        // The sorting order counts only among canvases of one camera: this one wins over the
        // canvas of order 50 because its camera draws later.
        Widget onFront = UiScene.Canvas(name: "On front");
        onFront.Get<Canvas>()!.Camera = front;
        Widget onBack = UiScene.Canvas(order: 50, name: "On back");
        onBack.Get<Canvas>()!.Camera = back;
        // With no camera it lies above both of the others, even at order -5.
        Widget over = UiScene.Canvas(order: -5, name: "Over all");
        UiScene.Button(onBack, "B", new Rect(300, 600, 120, 80), () => clicks.Add("back"));
        UiScene.Button(onFront, "F", new Rect(300, 600, 120, 80), () => clicks.Add("front"));
        UiScene.Button(over, "O", new Rect(300, 600, 120, 80), () => clicks.Add("over"));

        // Goes from the top down, tapping and then removing the canvas that should have answered,
        // so the next one is uncovered.
        foreach (Widget canvas in new[] { over, onFront, onBack })
        {
            world.Tap(Middle);
            canvas.SetActive(false);
        }

        Assert.Equal(["over", "front", "back"], clicks);
    }

    [Fact]
    public void A_canvas_added_to_a_piece_lifts_it_above_a_later_window()
    {
        using var world = new TestWorld();
        List<string> clicks = [];
        Widget first = UiScene.Canvas(name: "First");
        Button lifted = UiScene.Button(first, "Lifted", new Rect(300, 600, 120, 80), () => clicks.Add("lifted"));
        UiScene.Button(UiScene.Canvas(name: "Later"), "Later", new Rect(300, 600, 120, 80), () => clicks.Add("later"));
        lifted.Owner.Get<RawImage>()!.Color = new Color(1, 0, 0);
        // Before the lift, the window opened later covers the button and takes the tap.
        world.Tap(Middle);

        // Sorting by itself with order 5, the button leaves its place in the first window for taps
        // and drawing alike.
        lifted.Owner.Add<Canvas>(canvas => (canvas.OverrideSorting, canvas.SortingOrder) = (true, 5));
        world.Tap(Middle);

        Assert.Equal(["later", "lifted"], clicks);
        // The last vertex in the list belongs to what is drawn on top, which must now be the red
        // button.
        Assert.Equal(new Color(1, 0, 0), world.World.Graphics.DrawList.Vertices[^1].Color);
    }

    [Fact]
    public void A_window_scaled_to_nothing_catches_no_tap()
    {
        using var world = new TestWorld();
        int clicks = 0;
        Widget popup = UiScene.Canvas(order: 1);
        // The shade has the size of the screen and lies on a higher canvas, so only its scale
        // keeps it from taking the tap.
        UiScene.Box(popup, "Shade", Screen.Rect).LocalScale = Vector3.Zero;
        UiScene.Button(UiScene.Canvas(), "Button", new Rect(300, 600, 120, 80), () => clicks++);

        world.Tap(Middle);

        Assert.Equal(1, clicks);
    }

    [Fact]
    public void A_graphic_that_catches_nothing_lets_the_tap_through_and_a_blocking_one_stops_it()
    {
        using var world = new TestWorld();
        int clicks = 0;
        Widget canvas = UiScene.Canvas();
        UiScene.Button(canvas, "Button", new Rect(300, 600, 120, 80), () => clicks++);
        // Added after the button in the same canvas, so it lies above it.
        Widget cover = UiScene.Box(canvas, "Cover", Screen.Rect, catches: false);

        world.Tap(Middle);
        cover.Get<RawImage>()!.CatchesTouches = true;
        world.Tap(Middle);
        // The cover still catches touches itself; the group on it overrules that and lets the
        // third tap through.
        cover.Add<CanvasGroup>().BlocksTouches = false;
        world.Tap(Middle);

        Assert.Equal(2, clicks);
    }

    [Fact]
    public void A_mask_hides_and_shields_what_lies_outside_it()
    {
        using var world = new TestWorld();
        int clicks = 0;
        Widget canvas = UiScene.Canvas();
        Widget viewport = UiScene.Box(canvas, "Viewport", new Rect(0, 0, 720, 600), catches: false);
        viewport.Add<RectMask>();
        UiScene.Button(viewport, "Button", new Rect(300, 560, 120, 80), () => clicks++);

        // The button spans y 560 to 640 and the mask ends at 600. This tap hits the button outside
        // the mask, the next one inside it.
        world.Tap(new Vector2(360, 620));
        world.Tap(new Vector2(360, 580));

        Assert.Equal(1, clicks);
        Assert.Contains(new Rect(0, 0, 720, 600), world.World.Graphics.DrawList.Clips.ToArray());
    }

    /// <summary>
    /// The button spans x 300 to 420: a release at 365 is still on it, one at 560 is not.
    /// </summary>
    [Theory]
    [InlineData(5, true)]
    [InlineData(200, false)]
    public void A_release_clicks_only_over_the_button_that_was_pressed(float moveTo, bool clicks)
    {
        using var world = new TestWorld();
        int count = 0;
        UiScene.Button(UiScene.Canvas(), "Button", new Rect(300, 600, 120, 80), () => count++);

        world.Drag(Middle, Middle + new Vector2(moveTo, 0));

        Assert.Equal(clicks ? 1 : 0, count);
    }

    [Fact]
    public void Dragging_a_list_by_one_of_its_buttons_scrolls_it_and_does_not_click()
    {
        using var world = new TestWorld();
        int clicks = 0;
        (ScrollView view, Widget content) = List(world, rows: 20);
        Button first = content.Children[0].Get<Button>()!;
        first.Clicked += () => clicks++;
        var pressed = new List<bool>();
        first.PressChanged += pressed.Add;
        Vector2 onFirst = ((Widget)content.Children[0]).ScreenRect.Center;

        // The row moves along with the finger, so the release may still be over the button; being
        // over it must not be enough for a click once the list is scrolling.
        world.Drag(onFirst, onFirst + new Vector2(0, 150));

        Assert.Equal(0, clicks);
        // The button comes up again by itself when the list takes over the drag, so it is not left
        // looking pressed.
        Assert.Equal([true, false], pressed);
        Assert.True(view.NormalizedPosition.Y < 1);
    }

    [Fact]
    public void A_press_that_the_application_loses_to_a_pause_never_clicks()
    {
        using var world = new TestWorld();
        int clicks = 0;
        Button button = UiScene.Button(UiScene.Canvas(), "Button", new Rect(300, 600, 120, 80), () => clicks++);
        // Press only puts the finger down; the button sinks with the step that follows.
        world.Press(Middle);
        world.Step();
        Assert.True(button.IsPressed);

        // The pause has to drop the press, so that the finger lifted over the same button
        // afterwards finds nothing to complete.
        world.World.SetPaused(true);
        world.Step();
        world.World.SetPaused(false);
        world.Lift(Middle);
        world.Step(2);

        Assert.Equal(0, clicks);
        Assert.False(button.IsPressed);
    }

    [Fact]
    public void A_switched_off_button_neither_sinks_nor_clicks_nor_sounds()
    {
        using var world = new TestWorld();
        int clicks = 0;
        int sounds = 0;
        UISounds.Click = () => sounds++;
        Button button = UiScene.Button(UiScene.Canvas(), "Button", new Rect(300, 600, 120, 80), () => clicks++);
        button.Interactable = false;
        world.Tap(Middle);
        button.Interactable = true;
        // The button's own switch is on again here, so this tap is refused by the group alone.
        button.Owner.Add<CanvasGroup>().Interactable = false;
        world.Tap(Middle);

        Assert.Equal((0, 0), (clicks, sounds));
    }

    [Fact]
    public void A_click_sounds_through_the_game_hook_and_the_hook_ends_with_the_world()
    {
        int sounds = 0;
        // The world is closed inside the test, so that the hook can be looked at after its
        // disposal. The hook is static and would otherwise reach into later tests.
        using (var world = new TestWorld())
        {
            UISounds.Click = () => sounds++;
            UiScene.Button(UiScene.Canvas(), "Button", new Rect(300, 600, 120, 80), () => { });
            world.Tap(Middle);
        }

        Assert.Equal(1, sounds);
        Assert.Null(UISounds.Click);
    }

    [Fact]
    public void A_fault_in_a_click_ends_only_that_click()
    {
        using var world = new TestWorld();
        int clicks = 0;
        UiScene.Button(UiScene.Canvas(), "Button", new Rect(300, 600, 120, 80), () =>
        {
            clicks++;
            throw new InvalidOperationException("broken window");
        });

        IReadOnlyList<Exception> faults = world.CatchFaults(() => world.Tap(Middle));
        // Caught as well so that the fault does not end the test. The second click shows that the
        // button and the pointer go on working after the first fault.
        world.CatchFaults(() => world.Tap(Middle));

        Assert.Equal("broken window", Assert.Single(faults).Message);
        Assert.Equal(2, clicks);
    }

    [Fact]
    public void The_scene_can_tell_a_finger_on_the_ui_from_one_on_the_scene()
    {
        using var world = new TestWorld();
        UiScene.Box(UiScene.Canvas(), "Bar", new Rect(0, 1180, 720, 100));
        world.Press(new Vector2(360, 1200), finger: 0);
        world.Press(new Vector2(360, 300), finger: 1);
        world.Step();

        Assert.True(Controls.IsOverUI(0));
        Assert.False(Controls.IsOverUI(1));

        // With the pointer switched off, even a spot on the bar does not count as being over the
        // UI.
        world.World.Pointer.Enabled = false;
        Assert.False(world.World.Pointer.IsOverUI(new Vector2(360, 1200)));
    }

    [Fact]
    public void Drag_events_come_in_order_once_the_finger_has_moved_far_enough()
    {
        using var world = new TestWorld();
        List<string> events = [];
        EventTrigger trigger = UiScene.Box(UiScene.Canvas(), "Pad", Screen.Rect).Add<EventTrigger>();
        trigger.PointerDown += _ => events.Add("down");
        trigger.BeginDrag += _ => events.Add("begin");
        trigger.Drag += e => events.Add($"drag {e.Delta.X}");
        trigger.PointerUp += _ => events.Add("up");
        trigger.Click += _ => events.Add("click");
        trigger.EndDrag += _ => events.Add("end");

        // Three moves of 10 units. The first is already enough to begin the drag, and it is
        // reported in full, so three events of 10 follow the beginning.
        world.Drag(Middle, Middle + new Vector2(30, 0), steps: 3);

        // The click comes although the finger was dragged, because it was released over the widget
        // it pressed. The end of the drag is told last, after the click.
        Assert.Equal(["down", "begin", "drag 10", "drag 10", "drag 10", "up", "click", "end"], events);
    }

    /// <summary>
    /// A click by name must fail loudly, with the reason, where a tap would merely miss; otherwise
    /// a test could pass without having pressed anything.
    /// </summary>
    [Theory]
    [InlineData("Covered", "lies over it")]
    [InlineData("Hidden", "it is hidden")]
    [InlineData("Away", "off the screen")]
    [InlineData("Missing", "no such widget")]
    public void Clicking_by_name_fails_where_a_player_could_not_click(string name, string reason)
    {
        using var world = new TestWorld();
        int clicks = 0;
        Widget canvas = UiScene.Canvas();
        UiScene.Button(canvas, "Covered", new Rect(0, 0, 100, 100), () => clicks++);
        UiScene.Button(canvas, "Hidden", new Rect(200, 0, 100, 100), () => clicks++).Owner.SetActive(false);
        // Starts at x 800, beyond the screen's width of 720.
        UiScene.Button(canvas, "Away", new Rect(800, 0, 100, 100), () => clicks++);
        // Lies on a higher canvas and covers the first button whole, but ends at x 150, short of
        // the second.
        UiScene.Box(UiScene.Canvas(order: 1, name: "Popup"), "Shade", new Rect(0, 0, 150, 150));

        var error = Assert.Throws<InvalidOperationException>(() => world.Click(name));

        Assert.Contains(reason, error.Message);
        Assert.Equal(0, clicks);
    }

    /// <summary>
    /// Builds a list of buttons 90 high with gaps of 10 in a viewport of 520 x 800, so nine or more
    /// rows overflow it: eight make 790, nine make 890. The caller keeps ownership of the world.
    /// </summary>
    internal static (ScrollView View, Widget Content) List(TestWorld world, int rows)
    {
        Widget canvas = UiScene.Canvas();
        Widget viewport = UiScene.Box(canvas, "Viewport", new Rect(100, 200, 520, 800));
        viewport.Add<RectMask>();
        // Anchored to the viewport's top edge with the pivot at its own top, so the content grows
        // downwards as rows are added and starts out showing the first one.
        var content = new Widget("Content") { AnchorMin = new(0, 1), AnchorMax = Vector2.One, Pivot = new(0.5f, 1) };
        content.SetParent(viewport);
        content.Add<Tidesong.Engine.UI.Layout.VerticalLayout>(layout => (layout.Spacing, layout.StretchAcross) = (10, true));
        content.Add<Tidesong.Engine.UI.Layout.ContentSizeFitter>();
        for (int i = 0; i < rows; i++)
        {
            UiScene.Box(content, $"Row{i}", new Rect(0, 0, 520, 90)).Add<Button>();
        }

        ScrollView view = viewport.Add<ScrollView>(view => view.Content = content);
        // Lays out the rows and fits the content's height, so callers can read positions straight
        // away.
        world.Step();
        return (view, content);
    }
}
