using Tidesong.Engine.Scenes;

namespace Tidesong.Engine.Graphics;

/// <summary>The sun: light from far away along its object's forward axis. The first one running lights every camera.</summary>
public sealed class Light : Component
{
    public Color Color { get; set; } = Color.White;

    public float Intensity { get; set; } = 1;

    internal Color Radiance => new(Color.R * Intensity, Color.G * Intensity, Color.B * Intensity);

    protected override void OnEnable() => World.Current.Graphics.Lights.Add(this);

    protected override void OnDisable() => World.Current.Graphics.Lights.Remove(this);
}
