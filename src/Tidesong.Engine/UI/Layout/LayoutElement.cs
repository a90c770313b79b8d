using System.Numerics;
using Tidesong.Engine.Scenes;

namespace Tidesong.Engine.UI.Layout;

/// <summary>Overrides what a layout group takes a child's size to be, or keeps the child out of the layout.</summary>
public sealed class LayoutElement : Component
{
    /// <summary>A negative value leaves that axis to the widget's content or its own size.</summary>
    public float PreferredWidth { get; set; } = -1;

    public float PreferredHeight { get; set; } = -1;

    public bool IgnoreLayout { get; set; }

    /// <summary>What a layout group takes a widget's size to be: the element's values, else its content's, else its size.</summary>
    public static Vector2 PreferredSizeOf(Widget widget)
    {
        Vector2 size = widget.Size;
        for (int i = 0; i < widget.Components.Count; i++)
        {
            if (widget.Components[i] is ILayoutSource source and Component { IsRunning: true })
            {
                size = source.PreferredSize;
                break;
            }
        }

        if (widget.Get<LayoutElement>() is { IsRunning: true } element)
        {
            size.X = element.PreferredWidth >= 0 ? element.PreferredWidth : size.X;
            size.Y = element.PreferredHeight >= 0 ? element.PreferredHeight : size.Y;
        }

        return size;
    }

    /// <summary>Whether a layout group places this child.</summary>
    public static bool IsLaidOut(SceneObject child) =>
        child is Widget && child.IsActive && child.Get<LayoutElement>() is not { IsRunning: true, IgnoreLayout: true };
}
