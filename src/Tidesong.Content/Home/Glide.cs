using System.Numerics;
using Tidesong.Engine.Platform;
using Tidesong.Engine.Scenes;

namespace Tidesong.Content.Home;

/// <summary>Carries its object round a wide circle about the pivot's up at a number of degrees a second, as a gull wheels.</summary>
public sealed class Glide : Component
{
    public float DegreesPerSecond { get; set; } = 9;

    protected override void OnFrame() => Owner.LocalAngles = Owner.LocalAngles with { Y = (Owner.LocalAngles.Y + DegreesPerSecond * Clock.DeltaTime) % 360 };
}
