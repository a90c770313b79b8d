using Tidesong.Engine.Platform;
using Tidesong.Engine.Scenes;

namespace Tidesong.Content.Home;

/// <summary>Beats a wing up and down about its root by up to a number of degrees, a few beats then a glide.</summary>
public sealed class Flap : Component
{
    public float Degrees { get; set; } = 28;

    public float Side { get; set; } = 1;

    protected override void OnFrame()
    {
        float t = Clock.Time;
        float gliding = MathF.Sin(t * 0.9f) > 0.2f ? 0.25f : 1;
        Owner.LocalAngles = Owner.LocalAngles with { Z = Side * Degrees * gliding * MathF.Sin(t * 9) };
    }
}
