using Tidesong.Engine.Graphics;
using Tidesong.Engine.Platform;
using Tidesong.Engine.Scenes;

namespace Tidesong.Content.Home;

/// <summary>Makes the glints on the water come and go: the material's alpha swings between two values over a period in seconds.</summary>
public sealed class Shimmer : Component
{
    public float Low { get; set; } = 0.1f;

    public float High { get; set; } = 0.75f;

    public float Seconds { get; set; } = 1.8f;

    public float Phase { get; set; }

    private Material? material;

    protected override void OnCreate() => material = Owner.Get<MeshRenderer>()?.Material;

    protected override void OnFrame()
    {
        if (material is null)
        {
            return;
        }

        float wave = 0.5f + 0.5f * MathF.Sin(MathF.Tau * (Clock.Time / Seconds + Phase));
        material.Color = material.Color.WithAlpha(float.Lerp(Low, High, wave));
    }
}
