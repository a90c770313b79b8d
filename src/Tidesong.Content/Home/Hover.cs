using System.Numerics;
using Tidesong.Engine.Platform;
using Tidesong.Engine.Scenes;

namespace Tidesong.Content.Home;

/// <summary>Floats its object up and down and turns it slowly about its own up, degrees a second.</summary>
public sealed class Hover : Component
{
    public float Height { get; set; } = 0.25f;

    public float Spin { get; set; } = 60;

    private Vector3 rest;

    protected override void OnCreate() => rest = Owner.LocalPosition;

    protected override void OnFrame()
    {
        Owner.LocalPosition = rest + new Vector3(0, Height * MathF.Sin(Clock.Time * 2.2f), 0);
        Owner.LocalAngles = Owner.LocalAngles with { Y = Clock.Time * Spin % 360 };
    }
}
