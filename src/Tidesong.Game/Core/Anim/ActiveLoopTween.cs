using Tidesong.Engine.Scenes;

namespace Tidesong.Game.Core.Anim;

/// <summary>Blinks an object for ever: shown for the first half of each pass, hidden for the second.</summary>
public sealed class ActiveLoopTween : TweenBase
{
    public SceneObject? target;

    public override void DoTween(float t) => target?.SetActive(t <= 0.5f);

    protected override void OnCreate()
    {
        base.OnCreate();
        loop = true;
        target ??= Owner;
    }
}
