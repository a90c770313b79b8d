// THIN
using Tidesong.Engine.Graphics;

namespace Tidesong.Engine.UI;

public sealed class Text : Graphic
{
    public string Value { get; set; } = "";

    protected internal override void Draw(DrawList list) { }
}
