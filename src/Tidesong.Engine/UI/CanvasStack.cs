// THIN
using Tidesong.Engine.Graphics;

namespace Tidesong.Engine.UI;

/// <summary>The running canvases, back to front.</summary>
public sealed class CanvasStack
{
    /// <summary>Runs pending layouts and sorts the canvases, once a frame before they are drawn.</summary>
    internal void Arrange() { }

    /// <summary>Draws a camera's canvases in a flat pass of their own; for null, those that lie over every camera.</summary>
    internal void Draw(DrawList list, Camera? camera) { }
}
