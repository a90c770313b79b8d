using Tidesong.Engine.Graphics;

namespace Tidesong.Engine.UI;

/// <summary>A whole texture over the widget's rectangle; without one, plain colour.</summary>
public sealed class RawImage : Graphic
{
    public Texture? Texture { get; set; }

    protected override void Paint(DrawList list, Color color) =>
        list.Quad(Texture, Blend.Alpha, Owner.LocalToWorld, Widget.Rect, Rect.Unit, color);
}
