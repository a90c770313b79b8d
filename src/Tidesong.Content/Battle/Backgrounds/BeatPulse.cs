using System.Numerics;
using Tidesong.Engine.Graphics;
using Tidesong.Engine.Platform;
using Tidesong.Engine.Scenes;
using Tidesong.Game.Battle.Background;

namespace Tidesong.Content.Battle.Backgrounds;

/// <summary>
/// Swells its sprite on the beat and lets it settle: the higher the beat's level, the bigger and brighter the swell.
/// </summary>
public sealed class BeatPulse : Component, IBeatEffect
{
    /// <summary>The level at which the swell is whole.</summary>
    public const int FullLevel = 4;

    public SpriteRenderer? sprite;

    /// <summary>How much bigger the sprite grows at a whole swell, as a share of its size.</summary>
    public float grow = 0.25f;

    /// <summary>The alpha at rest and at a whole swell.</summary>
    public float restAlpha = 0.35f;
    public float peakAlpha = 0.9f;

    /// <summary>Seconds for a swell to settle to about a third.</summary>
    public float settleSeconds = 0.35f;

    private Vector3 restScale = Vector3.One;

    /// <summary>From 0 at rest to 1 at a whole swell.</summary>
    public float Energy { get; private set; }

    public void BeatStep(int level) => Energy = Math.Max(Energy, Math.Clamp(level / (float)FullLevel, 0, 1));

    protected override void OnCreate()
    {
        restScale = Owner.LocalScale;
        Apply();
    }

    protected override void OnFrame()
    {
        if (Energy <= 0)
        {
            return;
        }

        Energy = Energy < 0.01f ? 0 : Energy * MathF.Exp(-Clock.DeltaTime / settleSeconds);
        Apply();
    }

    private void Apply()
    {
        Owner.LocalScale = restScale * (1 + (grow * Energy));
        sprite?.Alpha = float.Lerp(restAlpha, peakAlpha, Energy);
    }
}
