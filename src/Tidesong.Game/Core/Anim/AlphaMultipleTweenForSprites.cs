using Tidesong.Engine.Graphics;

namespace Tidesong.Game.Core.Anim;

/// <summary>Fades sprites relative to the alpha each had when the tween was made.</summary>
public sealed class AlphaMultipleTweenForSprites : AlphaTweenForSprites
{
    private readonly Dictionary<SpriteRenderer, float> oriAlphas = [];

    protected override float Scale(SpriteRenderer sprite, float alpha) => alpha * oriAlphas.GetValueOrDefault(sprite, 1);

    protected override void OnCreate()
    {
        base.OnCreate();
        foreach (SpriteRenderer sprite in targets)
        {
            oriAlphas[sprite] = sprite.Alpha;
        }
    }
}
