using System.Numerics;

namespace Tidesong.Engine.UI.Layout;

/// <summary>A component that knows how large its widget would like to be, such as a text or a layout group.</summary>
public interface ILayoutSource
{
    Vector2 PreferredSize { get; }
}
