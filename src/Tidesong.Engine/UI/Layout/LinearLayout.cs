using System.Numerics;
using Tidesong.Engine.Scenes;

namespace Tidesong.Engine.UI.Layout;

/// <summary>Puts children one after another, across or down, each at its preferred length along the line.</summary>
public abstract class LinearLayout(bool isVertical) : LayoutGroup
{
    public float Spacing { get; set; }

    /// <summary>Shares out the room left along the line among the children.</summary>
    public bool Expand { get; set; }

    /// <summary>Makes every child as thick as the free room across the line.</summary>
    public bool StretchAcross { get; set; }

    public override Vector2 PreferredSize
    {
        get
        {
            float along = 0;
            float across = 0;
            int count = 0;
            // Indexed: a foreach over the read-only list would allocate its enumerator every frame.
            for (int i = 0; i < Owner.Children.Count; i++)
            {
                SceneObject child = Owner.Children[i];
                if (LayoutElement.IsLaidOut(child))
                {
                    Vector2 size = Orient(SizeOf((Widget)child));
                    along += size.X;
                    across = MathF.Max(across, size.Y);
                    count++;
                }
            }

            along += Spacing * Math.Max(0, count - 1);
            return Orient(new Vector2(along, across)) + new Vector2(Padding.Horizontal, Padding.Vertical);
        }
    }

    protected internal override void Arrange()
    {
        Vector2 inner = Orient(Widget.Size - new Vector2(Padding.Horizontal, Padding.Vertical));
        Vector2 alignment = Orient(new Vector2(Alignment.X, 1 - Alignment.Y));
        int count = 0;
        float total = 0;
        for (int i = 0; i < Owner.Children.Count; i++)
        {
            if (LayoutElement.IsLaidOut(Owner.Children[i]))
            {
                total += FitAcross((Widget)Owner.Children[i], inner.Y).X;
                count++;
            }
        }

        total += Spacing * Math.Max(0, count - 1);
        float extra = Expand && count > 0 ? MathF.Max(0, inner.X - total) / count : 0;
        float pen = MathF.Max(0, inner.X - total - extra * count) * alignment.X;
        for (int i = 0; i < Owner.Children.Count; i++)
        {
            if (LayoutElement.IsLaidOut(Owner.Children[i]))
            {
                var child = (Widget)Owner.Children[i];
                Vector2 size = Orient(child.Size) + new Vector2(extra, 0);
                Vector2 offset = new(pen, (inner.Y - size.Y) * alignment.Y);
                Place(child, Orient(offset) + new Vector2(Padding.Left, Padding.Top), Orient(size));
                pen += size.X + Spacing;
            }
        }
    }

    // No child is thicker than the line; its thickness is settled first, since a text's length follows its width.
    private Vector2 FitAcross(Widget child, float room)
    {
        Vector2 preferred = Orient(SizeOf(child));
        child.Size = Orient(preferred with { Y = StretchAcross ? room : MathF.Min(preferred.Y, room) });
        Vector2 size = Orient(SizeOf(child)) with { Y = Orient(child.Size).Y };
        child.Size = Orient(size);
        return size;
    }

    private static Vector2 SizeOf(Widget child) => LayoutElement.PreferredSizeOf(child);

    // Works along the line as x and across it as y, whichever way the line runs.
    private Vector2 Orient(Vector2 value) => isVertical ? new Vector2(value.Y, value.X) : value;
}
