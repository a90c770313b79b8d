using Tidesong.Engine.Graphics;
using Tidesong.Engine.UI;

namespace Tidesong.Game.Core.Anim;

/// <summary>Shows a sequence of frames on an image over one pass; played backward, the last frame comes first.</summary>
public sealed class SpriteAnim : ScriptAnimBase
{
    public Image? target;
    public List<Sprite> sprites = [];

    /// <summary>The frame shown.</summary>
    public int currentIndex { get; private set; }

    // The step of the pass, which played backward is not the frame shown.
    private int step;

    public void SetSprite(int index)
    {
        if (target is null || sprites.Count == 0)
        {
            return;
        }

        index = Math.Clamp(index, 0, sprites.Count - 1);
        step = index;
        currentIndex = dir ? index : sprites.Count - 1 - index;
        target.Sprite = sprites[currentIndex];
    }

    public void ForceToStart() => SetSprite(0);

    public void ForceToEnd() => SetSprite(sprites.Count - 1);

    public override void ResetParam()
    {
        base.ResetParam();
        SetSprite(0);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        target ??= Owner.Get<Image>();
    }

    protected override void DoOnPlay()
    {
        if (sprites.Count <= 1)
        {
            StopAndFinish();
        }
    }

    protected override void DoOnUpdate()
    {
        int index = (int)MathF.Floor(NormalizeTime * sprites.Count);
        if (index != step)
        {
            SetSprite(index);
        }
    }
}
