using Tidesong.Engine.Graphics;

namespace Tidesong.Engine.UI;

/// <summary>A whole texture, or a window onto it, over the widget's rectangle; without one, plain colour.</summary>
public sealed class RawImage : Graphic
{
    public Texture? Texture { get; set; }

    /// <summary>The part of the texture shown; beyond 0..1 a repeating texture tiles.</summary>
    public Rect UvRect { get; set; } = Rect.Unit;

    protected override void Paint(DrawList list, Color color) =>
        list.Quad(Texture, Blend.Alpha, Owner.LocalToWorld, Widget.Rect, UvRect, color);
}
