using System.Numerics;
using Tidesong.Engine.Platform;
using Tidesong.Engine.Scenes;

namespace Tidesong.Content.Home;

/// <summary>Slides its object sideways across the sky in units a second, and brings it round again past the edge.</summary>
public sealed class Drift : Component
{
    public float Speed { get; set; } = 0.4f;

    public float HalfWidth { get; set; } = 40;

    protected override void OnFrame()
    {
        Vector3 p = Owner.LocalPosition;
        p.X += Speed * Clock.DeltaTime;
        if (p.X > HalfWidth)
        {
            p.X -= 2 * HalfWidth;
        }

        Owner.LocalPosition = p;
    }
}
