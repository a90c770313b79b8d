// THIN
using Tidesong.Engine.Scenes;

namespace Tidesong.Engine.Graphics;

public enum ClearMode
{
    Sky,
    Color,
    Depth,
    Nothing,
}

/// <summary>Draws the layers of its mask and then its canvases. Cameras draw in their order, lowest first.</summary>
public sealed class Camera : Component
{
    public int Order { get; set; }

    public ClearMode ClearMode { get; set; }

    public Color Background { get; set; } = Color.Black;

    public int LayerMask { get; set; } = 1;

    protected override void OnEnable() => World.Current.Graphics.Cameras.Add(this);

    protected override void OnDisable() => World.Current.Graphics.Cameras.Remove(this);
}
