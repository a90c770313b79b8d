// THIN
using Tidesong.Engine.Graphics;
using Tidesong.Engine.Scenes;

namespace Tidesong.Engine.UI;

public sealed class Canvas : Component
{
    /// <summary>The camera that draws it; without one it is drawn over everything.</summary>
    public Camera? Camera { get; set; }

    public int SortingOrder { get; set; }
}
