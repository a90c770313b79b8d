using Tidesong.Engine.Graphics;
using Tidesong.Engine.Scenes;

namespace Tidesong.Game.Core.Anim;

/// <summary>Hides a part of an effect once the effect's particles have all died, after its own fade if it has one.</summary>
public sealed class ParticleChildAutoHide : Component
{
    public ParticleSystem? parent;
    public TweenBase? tween;

    private bool isCheck;

    protected override void OnCreate()
    {
        parent ??= Owner.GetInParents<ParticleSystem>();
        tween ??= Owner.Get<TweenBase>();
    }

    protected override void OnEnable() => isCheck = true;

    protected override void OnFrame()
    {
        if (!isCheck || parent is not { IsAlive: true } || parent.IsPlaying)
        {
            return;
        }

        isCheck = false;
        if (tween is null)
        {
            Owner.SetActive(false);
        }
        else
        {
            tween.Play(() => Owner.SetActive(false));
        }
    }
}
