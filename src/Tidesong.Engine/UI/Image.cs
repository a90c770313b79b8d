// THIN
using Tidesong.Engine.Graphics;

namespace Tidesong.Engine.UI;

public class Image : Graphic
{
    public Sprite? Sprite { get; set; }

    public void SetNativeSize() => Widget.Size = Sprite?.Size ?? Widget.Size;

    protected internal override void Draw(DrawList list) =>
        list.Quad(Sprite?.Texture, Blend.Alpha, Owner.LocalToWorld, Widget.Rect, Sprite?.Uv ?? Rect.Unit, Color);
}
