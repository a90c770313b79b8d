/*
 * Lays children out in equal cells, whatever size they would like themselves. PreferredSize
 * reports what the grid would take with no limit on its width, while Arrange fits the columns to
 * the width the widget really has, so the two can differ in columns and rows. Both rest on
 * ColumnsFor, Block and CountChildren.
 */
using System.Numerics;
using Tidesong.Engine.Scenes;

namespace Tidesong.Engine.UI.Layout;

/// <summary>Puts children into cells of one size, row by row from the top left.</summary>
public sealed class GridLayout : LayoutGroup
{
    public Vector2 CellSize { get; set; } = new(100);

    public Vector2 Spacing { get; set; }

    /// <summary>Cells in a row; 0 fits as many as the width allows.</summary>
    public int Columns { get; set; }

    public override Vector2 PreferredSize
    {
        get
        {
            int count = CountChildren();
            int columns = Math.Min(ColumnsFor(float.MaxValue), Math.Max(1, count));
            // Division rounded up: 7 children in 3 columns give 9 / 3 = 3 rows, and no children
            // give 0.
            int rows = (count + columns - 1) / columns;
            return Block(columns, rows) + new Vector2(Padding.Horizontal, Padding.Vertical);
        }
    }

    protected internal override void Arrange()
    {
        int count = CountChildren();
        int columns = ColumnsFor(Widget.Size.X - Padding.Horizontal);
        int rows = (count + columns - 1) / columns;
        Vector2 free = Widget.Size - new Vector2(Padding.Horizontal, Padding.Vertical) - Block(Math.Min(columns, count), rows);
        // Offsets run down from the top, so an Alignment.Y of 1 adds nothing. Negative free space
        // counts as zero, which keeps a grid too large for its widget at the top left padding.
        Vector2 start = new Vector2(Padding.Left, Padding.Top) + Vector2.Max(free, Vector2.Zero) * new Vector2(Alignment.X, 1 - Alignment.Y);
        int index = 0;
        // Indexed: a foreach over the read-only list would allocate its enumerator every frame.
        for (int i = 0; i < Owner.Children.Count; i++)
        {
            SceneObject child = Owner.Children[i];
            if (LayoutElement.IsLaidOut(child))
            {
                Vector2 cell = new(index % columns, index / columns);
                Place((Widget)child, start + cell * (CellSize + Spacing), CellSize);
                index++;
            }
        }
    }

    /// <summary>
    /// The last cell has no gap after it, hence the added spacing: 320 wide with cells of 100 and
    /// gaps of 10 gives 330 / 110 = 3. At least 1, since callers divide by it.
    /// </summary>
    private int ColumnsFor(float width) =>
        Columns > 0 ? Columns : Math.Max(1, (int)((width + Spacing.X) / (CellSize.X + Spacing.X)));

    private Vector2 Block(int columns, int rows) =>
        new(Math.Max(0, columns * (CellSize.X + Spacing.X) - Spacing.X), Math.Max(0, rows * (CellSize.Y + Spacing.Y) - Spacing.Y));

    private int CountChildren()
    {
        int count = 0;
        for (int i = 0; i < Owner.Children.Count; i++)
        {
            SceneObject child = Owner.Children[i];
            count += LayoutElement.IsLaidOut(child) ? 1 : 0;
        }

        return count;
    }
}
