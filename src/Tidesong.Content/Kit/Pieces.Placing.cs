using System.Numerics;
using Tidesong.Engine.Scenes;

namespace Tidesong.Content.Kit;

public static partial class Pieces
{
    /// <summary>Puts a piece in a parent at an offset from an anchor of the parent, out of the parent's layout.</summary>
    public static Widget Pin(Widget piece, Widget parent, Vector2 anchor, Vector2 offset)
    {
        piece.SetParent(parent);
        piece.AnchorMin = piece.AnchorMax = anchor;
        piece.AnchoredPosition = offset;
        piece.GetOrAdd<Tidesong.Engine.UI.Layout.LayoutElement>().IgnoreLayout = true;
        return piece;
    }
}
