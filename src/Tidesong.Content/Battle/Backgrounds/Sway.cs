using System.Numerics;
using Tidesong.Engine.Platform;
using Tidesong.Engine.Scenes;

namespace Tidesong.Content.Battle.Backgrounds;

/// <summary>Moves its object to and fro about where it was placed, and turns it a little, over a period in seconds.</summary>
public sealed class Sway : Component
{
    public Vector2 reach = new(0.1f, 0);
    public float degrees;
    public float seconds = 4;
    public float phase;

    private Vector3 rest;
    private float restAngle;

    protected override void OnCreate() => (rest, restAngle) = (Owner.LocalPosition, Owner.LocalAngles.Z);

    protected override void OnFrame()
    {
        float t = MathF.Tau * ((Clock.Time / seconds) + phase);
        Owner.LocalPosition = rest + new Vector3(reach.X * MathF.Sin(t), reach.Y * MathF.Sin(2 * t + 1), 0);
        if (degrees != 0)
        {
            Owner.LocalAngles = new Vector3(0, 0, restAngle + (degrees * MathF.Sin(t + 0.5f)));
        }
    }
}
