using System.Numerics;
using Tidesong.Engine.Scenes;

namespace Tidesong.Engine.UI.Layout;

/// <summary>Sizes its widget to what the widget's content would like, on the axes it is told to.</summary>
public sealed class ContentSizeFitter : Component
{
    public bool FitWidth { get; set; }

    public bool FitHeight { get; set; } = true;

    internal void Fit()
    {
        Vector2 preferred = LayoutElement.PreferredSizeOf(Widget);
        Widget.Size = new Vector2(FitWidth ? preferred.X : Widget.Size.X, FitHeight ? preferred.Y : Widget.Size.Y);
    }

    protected override void OnEnable() => World.Current.Graphics.Canvases.Layouts.Add(this);

    protected override void OnDisable() => World.Current.Graphics.Canvases.Layouts.Remove(this);
}
