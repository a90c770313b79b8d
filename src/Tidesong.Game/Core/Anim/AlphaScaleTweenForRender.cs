using Tidesong.Engine.Graphics;

namespace Tidesong.Game.Core.Anim;

/// <summary>Fades a colour of a renderer's own material, relative to the alpha it had when the tween was made.</summary>
public sealed class AlphaScaleTweenForRender : TweenBase
{
    public Renderer? target;
    public string colorName = Material.MainColor;
    public float from;
    public float to = 1;

    private float oriAlpha = 1;

    public override void DoTween(float t)
    {
        if (target is null)
        {
            return;
        }

        Material own = target.Material;
        own.SetColor(colorName, own.GetColor(colorName).WithAlpha(float.Lerp(from, to, t) * oriAlpha));
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        target ??= Owner.Get<Renderer>();
        oriAlpha = target?.Material.GetColor(colorName).A ?? 1;
    }
}
