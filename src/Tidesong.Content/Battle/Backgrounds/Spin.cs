using System.Numerics;
using Tidesong.Engine.Platform;
using Tidesong.Engine.Scenes;

namespace Tidesong.Content.Battle.Backgrounds;

/// <summary>Turns its object about the axis toward the viewer, in degrees a second.</summary>
public sealed class Spin : Component
{
    public float degreesPerSecond = 3;

    protected override void OnFrame()
    {
        Vector3 angles = Owner.LocalAngles;
        Owner.LocalAngles = angles with { Z = (angles.Z + (degreesPerSecond * Clock.DeltaTime)) % 360 };
    }
}
