/*
 * Drives toggles, sliders, scrolling lists, dropdowns and scaled canvases as a player would, by
 * taps and drags on a test world. A test builds its own small canvas, sends input through the
 * world, and then compares the control's value, the change events heard and the rectangles on
 * screen. Coordinates are screen units with y pointing up, on a screen 720 wide and 1280 high. The
 * scrolling test borrows its list from PointerTests, so a change to that helper's sizes changes
 * the numbers here.
 */
using System.Numerics;
using Tidesong.Engine.Graphics;
using Tidesong.Engine.Scenes;
using Tidesong.Engine.UI;
using Tidesong.Harness;

namespace Tidesong.Tests.Engine.UI;

public class ControlTests
{
    [Fact]
    public void In_a_group_of_tabs_one_is_on_and_clicking_it_again_keeps_it_on()
    {
        using var world = new TestWorld();
        Widget canvas = UiScene.Canvas();
        ToggleGroup group = canvas.Add<ToggleGroup>();
        Toggle[] tabs = [.. Enumerable.Range(0, 3).Select(i => Tab(canvas, i, group))];
        // Sets the starting tab before anyone listens, so the events heard come from the clicks
        // alone.
        tabs[0].SetIsOnWithoutNotify(true);
        List<string> heard = [];
        for (int i = 0; i < tabs.Length; i++)
        {
            // A for loop has one variable for all its rounds; without this copy the handlers would
            // all report 3.
            int index = i;
            tabs[i].ValueChanged += on => heard.Add($"{index} {on}");
        }

        world.Click("Tab2");
        world.Click("Tab2");

        Assert.Equal([false, false, true], tabs.Select(tab => tab.IsOn));
        // Sorted because the test does not fix which tab reports first. The second click adds
        // nothing, since the tab is already on.
        Assert.Equal(["0 False", "2 True"], heard.Order());
        Assert.True(tabs[2].Mark!.IsActive);
        Assert.False(tabs[0].Mark!.IsActive);
    }

    [Fact]
    public void A_slider_takes_the_value_under_the_finger_and_moves_its_fill_and_handle()
    {
        using var world = new TestWorld();
        Widget track = UiScene.Box(UiScene.Canvas(), "Track", new Rect(100, 600, 400, 40));
        Widget fill = UiScene.Box(track, "Fill", Rect.Unit, catches: false);
        Widget handle = UiScene.Box(track, "Handle", new Rect(0, 0, 40, 40), catches: false);
        handle.Pivot = new Vector2(0.5f);
        Slider slider = track.Add<Slider>(slider => (slider.Fill, slider.Handle, slider.MinValue, slider.MaxValue) = (fill, handle, 0, 10));
        List<float> heard = [];
        slider.ValueChanged += heard.Add;

        // The track runs from x 100 to 500 for values 0 to 10, so the press at 200 gives 100/400 *
        // 10 = 2.5. Each of the four moves is 55 units and adds 1.375, ending at 8.
        world.Drag(new Vector2(200, 620), new Vector2(420, 620), steps: 4);
        // The press at 450 gives 8.75. The first move, to 575, is past the end and is held at 10;
        // the second, to 700, leaves the value at 10 and so raises no event.
        world.Drag(new Vector2(450, 620), new Vector2(700, 620), steps: 2);
        world.Step();

        Assert.Equal(10, slider.Value);
        Assert.Equal([2.5f, 3.875f, 5.25f, 6.625f, 8, 8.75f, 10], heard);
        Assert.Equal(new Rect(100, 600, 400, 40), fill.ScreenRect);
        Assert.Equal(new Vector2(500, 620), handle.ScreenRect.Center);
    }

    [Fact]
    public void A_list_scrolls_only_within_its_content_glides_after_a_flick()
    {
        using var world = new TestWorld();
        (ScrollView view, Widget content) = PointerTests.List(world, rows: 20);
        // How far the content can travel: 20 rows of 90 and 19 gaps of 10 make 1990, less the
        // viewport's 800, which leaves 1190.
        float room = 20 * 90 + 19 * 10 - 800;

        // Pulls down a list that is already at its top, so the position has to stay at 1.
        world.Drag(new Vector2(360, 500), new Vector2(360, 300), steps: 4);
        Assert.Equal(1, view.NormalizedPosition.Y);

        world.Drag(new Vector2(360, 300), new Vector2(360, 500), steps: 4);
        float afterDrag = content.AnchoredPosition.Y;
        world.Step(30);
        Assert.True(content.AnchoredPosition.Y > afterDrag + 20, "a flick glides on");

        // The two upward drags cover 900 of the 1190 units of room, so gliding has to supply the
        // rest and then stop dead at the end.
        world.Drag(new Vector2(360, 300), new Vector2(360, 1000), steps: 3);
        world.Step(120);
        Assert.Equal(room, content.AnchoredPosition.Y, 3);
        Assert.Equal(Vector2.Zero, view.Velocity);
    }

    [Fact]
    public void A_dropdown_lists_its_options_over_everything_and_closes_when_one_is_chosen_or_the_player_taps_elsewhere()
    {
        using var world = new TestWorld();
        // The high order makes the test show that the opened list lies above even this canvas;
        // otherwise the click on an option would fail.
        Widget canvas = UiScene.Canvas(order: 100);
        Widget box = UiScene.Box(canvas, "Quality", new Rect(100, 900, 300, 72));
        Text caption = UiScene.Box(box, "Caption", new Rect(0, 0, 300, 72), catches: false).Add<Text>();
        Dropdown dropdown = box.Add<Dropdown>(dropdown => dropdown.Caption = caption);
        dropdown.SetOptions(["Low", "Middle", "High"]);
        List<int> heard = [];
        dropdown.ValueChanged += heard.Add;

        world.Click("Quality");
        world.Click("High");
        Assert.False(world.IsShown("High"));
        world.Click("Quality");
        // Opened again, then tapped well away from box and list: the list closes, and no second
        // value is heard.
        world.Tap(new Vector2(600, 100));

        Assert.Equal([2], heard);
        Assert.Equal("High", caption.Value);
        Assert.False(dropdown.IsShown);
        Assert.False(world.IsShown("Low"));
    }

    /// <summary>
    /// Four options need 4 * 72 = 288 units. Below y 900 there is room for them, below y 100 there
    /// is not, so that list opens upwards from the box's top edge at 172. Twenty options would need
    /// 1440 and are cut to the maximum height.
    /// </summary>
    [Theory]
    [InlineData(900, 4, true)]
    [InlineData(100, 4, false)]
    [InlineData(1000, 20, true)]
    public void A_dropdown_opens_downwards_unless_the_list_would_leave_the_screen_and_a_long_one_scrolls(float y, int options, bool below)
    {
        using var world = new TestWorld();
        Widget box = UiScene.Box(UiScene.Canvas(), "Choice", new Rect(100, y, 300, 72));
        Dropdown dropdown = box.Add<Dropdown>();
        dropdown.SetOptions(Enumerable.Range(0, options).Select(i => $"Option {i}"));

        world.Click("Choice");
        world.Step();

        Widget list = world.FindWidget("Panel");
        Assert.Equal(MathF.Min(options * 72, Dropdown.MaxListHeight), list.Size.Y);
        Assert.Equal(below ? y : y + 72, below ? list.ScreenRect.Max.Y : list.ScreenRect.Min.Y);
        // One unit is taken off the upper corner so that the point tested lies inside the list and
        // not on its edge.
        Assert.True(Screen.Rect.Contains(list.ScreenRect.Max - Vector2.One) && Screen.Rect.Contains(list.ScreenRect.Min));
        if (options > 10)
        {
            // Option 15 starts 15 * 72 = 1080 units down the list, so it has to be scrolled into
            // view before a click by name can reach it.
            world.Drag(list.ScreenRect.Center, list.ScreenRect.Center + new Vector2(0, 500), steps: 5);
            world.Click("Option 15");
            Assert.Equal(15, dropdown.Value);
        }
    }

    [Fact]
    public void A_scaled_canvas_lays_out_at_its_reference_size_and_fills_the_screen()
    {
        using var world = new TestWorld();
        var root = new Widget("Scaled");
        root.Add<CanvasScaler>(scaler => scaler.ReferenceResolution = new Vector2(1080, 1920));
        root.Add<Canvas>();
        Widget corner = UiScene.Box(root, "Corner", new Rect(0, 0, 540, 960));

        // No step comes before these checks: size and screen rectangle must be right as soon as
        // they are read. The scale is 720/1080 = 2/3, so 540 x 960 becomes 360 x 640.
        Assert.Equal(new Vector2(1080, 1920), root.Size);
        Assert.Equal(new Rect(0, 0, 360, 640), corner.ScreenRect);
    }

    private static Toggle Tab(Widget canvas, int index, ToggleGroup group)
    {
        Widget box = UiScene.Box(canvas, $"Tab{index}", new Rect(100 + 200 * index, 600, 180, 80));
        // The mark catches no touches, so a tap on it still lands on the tab.
        Widget mark = UiScene.Box(box, "Mark", new Rect(0, 0, 180, 10), catches: false);
        return box.Add<Toggle>(toggle => (toggle.Mark, toggle.Group) = (mark, group));
    }
}
