/*
 * Checks where rows, columns and grids put their children, and how a fitted column takes its
 * height from them. Containers are given a known size, the world is stepped so that the layouts
 * run, and the resulting rectangles are compared with sums worked out by hand. Since y points up,
 * the first row of a grid has the highest y.
 */
using System.Numerics;
using Tidesong.Engine.Graphics;
using Tidesong.Engine.Scenes;
using Tidesong.Engine.UI;
using Tidesong.Engine.UI.Layout;
using Tidesong.Harness;

namespace Tidesong.Tests.Engine.UI;

public class LayoutTests
{
    [Fact]
    public void A_row_puts_its_shown_children_side_by_side_inside_its_padding()
    {
        using var world = new TestWorld();
        Widget row = UiScene.Box(UiScene.Canvas(), "Row", new Rect(0, 0, 600, 100));
        row.Add<HorizontalLayout>(layout => (layout.Padding, layout.Spacing, layout.Alignment) = (new Padding(20), 10, new Vector2(0, 0.5f)));
        Widget a = UiScene.Box(row, "A", new Rect(0, 0, 100, 40));
        // Switched off, it must take up neither its width nor a gap.
        UiScene.Box(row, "Hidden", new Rect(0, 0, 100, 40)).SetActive(false);
        Widget b = UiScene.Box(row, "B", new Rect(0, 0, 50, 60));

        world.Step();

        // A starts after the padding of 20 and is centred in height: (100 - 40) / 2 = 30. B
        // follows at 20 + 100 + 10 = 130, with (100 - 60) / 2 = 20.
        Assert.Equal(new Rect(20, 30, 100, 40), a.ScreenRect);
        Assert.Equal(new Rect(130, 20, 50, 60), b.ScreenRect);
        // The height is the tallest child plus padding, 60 + 20 + 20, which here equals the row's
        // own height.
        Assert.Equal(new Vector2(20 + 100 + 10 + 50 + 20, 100), row.Get<HorizontalLayout>()!.PreferredSize);
    }

    [Fact]
    public void A_column_that_fits_its_content_grows_with_a_wrapping_text()
    {
        using var world = new TestWorld();
        Widget column = UiScene.Box(UiScene.Canvas(), "Column", new Rect(0, 0, 200, 10));
        column.Add<VerticalLayout>(layout => (layout.Spacing, layout.StretchAcross) = (10, true));
        column.Add<ContentSizeFitter>();
        UiScene.Box(column, "Title", new Rect(0, 0, 200, 50));
        Widget body = UiScene.Box(column, "Body", new Rect(0, 0, 200, 10), catches: false);
        Text text = body.Add<Text>(text => (text.Value, text.FontSize) = ("aaaa aaaa aaaa aaaa", 32));

        world.Step(2);

        // The text wraps into two lines at a width of 200, each 1.362 times the font size: 2 *
        // 43.584 = 87.17, up from the 10 it was given.
        Assert.Equal(2 * 1.362f * 32, body.Size.Y, 2);
        Assert.Equal(50 + 10 + body.Size.Y, column.Size.Y, 2);
        // The last child ends where the column ends, so the column has no space left over below
        // it.
        Assert.Equal(column.ScreenRect.Min.Y, body.ScreenRect.Min.Y, 2);
    }

    /// <summary>
    /// With 0 columns the grid takes as many as fit: three cells need 320 of the 350 units, a
    /// fourth would need 430. With 2 the width no longer decides.
    /// </summary>
    [Theory]
    [InlineData(0, 3, 2)]
    [InlineData(2, 2, 3)]
    public void A_grid_fills_rows_from_the_top_left(int columns, int perRow, int rows)
    {
        using var world = new TestWorld();
        Widget grid = UiScene.Box(UiScene.Canvas(), "Grid", new Rect(0, 0, 350, 400));
        grid.Add<GridLayout>(layout => (layout.CellSize, layout.Spacing, layout.Columns, layout.Alignment) = (new Vector2(100), new Vector2(10), columns, new Vector2(0, 1)));
        Widget[] cells = [.. Enumerable.Range(0, 6).Select(i => UiScene.Box(grid, $"Cell{i}", Rect.Unit))];

        world.Step();

        Assert.Equal(new Rect(0, 300, 100, 100), cells[0].ScreenRect);
        Assert.Equal(new Vector2(110 * (perRow - 1), 300), cells[perRow - 1].ScreenRect.Min);
        // The sixth cell is in the last row, each row 110 lower than the one before: 190 for two
        // rows, 80 for three.
        Assert.Equal(300 - 110 * (rows - 1), cells[5].ScreenRect.Min.Y);
    }
}
