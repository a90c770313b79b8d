namespace Tidesong.Engine.Graphics;

/// <summary>Distance fog, linear from where it starts to where it hides everything, in world units from the camera.</summary>
public sealed record Fog(Color Color, float Start, float End)
{
    public bool Enabled { get; init; } = true;
}
