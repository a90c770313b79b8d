/*
 * Checks how a paged strip decides where to rest once the finger lifts. Strip builds three pages
 * with the middle one in view; the test presses, moves the bar and the grid by hand, waits, lifts,
 * and lets the panel's animation finish. The page is then judged by the grid's resting position
 * and the panel's ids.
 */
using System.Numerics;
using Tidesong.Engine.Graphics;
using Tidesong.Engine.Scenes;
using Tidesong.Engine.UI;
using Tidesong.Game.Screens.Common;
using Tidesong.Harness;
using Tidesong.Tests.Engine.UI;

namespace Tidesong.Tests.Game.Screens.Common;

public sealed class ScrollPanelTests
{
    private const int PageWidth = 300;

    /// <summary>
    /// Either speed or distance turns the page: 30 in 0.1 seconds does, 30 in a full second springs
    /// back to 300, and 120 in a second does again. A negative swipe goes to page 0, which rests at
    /// 600.
    /// </summary>
    [Theory]
    [InlineData(0.1f, 30, 2, 0)]
    [InlineData(1.0f, 30, 1, PageWidth)]
    [InlineData(1.0f, 120, 2, 0)]
    [InlineData(0.1f, -30, 0, 2 * PageWidth)]
    public void A_quick_flick_or_a_long_swipe_turns_one_page_and_a_slow_short_drag_springs_back(float seconds, float swiped, int page, float restsAt)
    {
        using var world = new TestWorld();
        (ScrollPanel panel, Scrollbar bar, Widget grid) = Strip();
        world.Step();
        // One resting position for each page, from 600 for the first to 0 for the last, a page
        // width apart.
        Assert.Equal([2 * PageWidth, PageWidth, 0], panel.bars);

        world.Press(new Vector2(450, 650));
        world.Step();
        Assert.Equal(1, panel.childID);
        bar.Value += swiped / 1000;
        grid.LocalPosition -= new Vector3(swiped, 0, 0);
        world.Run(seconds);
        // Lifts at the very point of the press, so the distance of the swipe can come only from
        // the bar and the grid.
        world.Lift(new Vector2(450, 650));
        world.Run(panel.m_AnimTime + 0.1f);

        Assert.Equal(new Vector3(restsAt, 0, 0), grid.LocalPosition);
        // The ids are checked only when the page turns; for a drag that springs back, the position
        // alone is compared.
        if (page != 1)
        {
            Assert.Equal((page, page), (panel.toID, panel.childID));
        }
    }

    // Three pages side by side on a strip that stands on the middle one; the strip's own scrolling is left to the test.
    private static (ScrollPanel Panel, Scrollbar Bar, Widget Grid) Strip()
    {
        Widget canvas = UiScene.Canvas();
        var holder = new Widget("Panel");
        holder.SetParent(canvas);
        holder.FillParent();
        var grid = new Widget("Grid");
        grid.SetParent(holder);
        grid.FillParent();
        grid.LocalPosition = new Vector3(PageWidth, 0, 0);
        List<UIItem> pages = [];
        for (int page = 0; page < 3; page++)
        {
            // A copy for each round, because the lambda captures the variable itself and the
            // loop's counter goes on changing.
            int id = page;
            pages.Add(UiScene.Box(grid, "Page" + page, new Rect(-PageWidth + page * PageWidth, 600, PageWidth, 100)).Add<UIItem>(item => item.id = id));
        }

        Scrollbar bar = UiScene.Box(canvas, "Bar", new Rect(0, 0, 720, 20), catches: false).Add<Scrollbar>(bar => (bar.Size, bar.Value) = (0.5f, 0.5f));
        ScrollPanel panel = holder.Add<ScrollPanel>(panel => (panel.gridRect, panel.scrollBar, panel.picWidth, panel.m_UIList) = (grid, bar, PageWidth, pages));
        return (panel, bar, grid);
    }
}
