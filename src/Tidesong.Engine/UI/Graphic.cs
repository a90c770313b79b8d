// THIN
using Tidesong.Engine.Graphics;

namespace Tidesong.Engine.UI;

public abstract class Graphic : Visual
{
    public Color Color { get; set; } = Color.White;

    public float Alpha { get => Color.A; set => Color = Color.WithAlpha(value); }

    public bool CatchesTouches { get; set; }
}
