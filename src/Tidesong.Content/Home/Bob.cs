using System.Numerics;
using Tidesong.Engine.Platform;
using Tidesong.Engine.Scenes;

namespace Tidesong.Content.Home;

/// <summary>Rocks its object gently on the swell: a rise and fall in units and a roll and pitch in degrees.</summary>
public sealed class Bob : Component
{
    public float Height { get; set; } = 0.08f;

    public float Roll { get; set; } = 4;

    public float Seconds { get; set; } = 2.6f;

    public float Phase { get; set; }

    private Vector3 rest;

    protected override void OnCreate() => rest = Owner.LocalPosition;

    protected override void OnFrame()
    {
        float t = MathF.Tau * (Clock.Time / Seconds + Phase);
        Owner.LocalPosition = rest + new Vector3(0, Height * MathF.Sin(t), 0);
        Owner.LocalAngles = new Vector3(Roll * 0.4f * MathF.Sin(t * 0.7f), Owner.LocalAngles.Y, Roll * MathF.Cos(t));
    }
}
