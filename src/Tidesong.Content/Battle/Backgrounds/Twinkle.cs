using Tidesong.Engine.Graphics;
using Tidesong.Engine.Platform;
using Tidesong.Engine.Scenes;

namespace Tidesong.Content.Battle.Backgrounds;

/// <summary>Brightens and dims its sprite between two alphas over a period in seconds.</summary>
public sealed class Twinkle : Component
{
    public float low = 0.2f;
    public float high = 0.9f;
    public float seconds = 2.5f;
    public float phase;

    private SpriteRenderer? sprite;

    protected override void OnCreate() => sprite = Owner.Get<SpriteRenderer>();

    protected override void OnFrame()
    {
        float wave = 0.5f + (0.5f * MathF.Sin(MathF.Tau * ((Clock.Time / seconds) + phase)));
        sprite?.Alpha = float.Lerp(low, high, wave);
    }
}
