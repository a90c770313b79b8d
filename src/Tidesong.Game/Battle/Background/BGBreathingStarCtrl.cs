using Tidesong.Engine.Platform;
using Tidesong.Engine.Scenes;
using Tidesong.Game.Core.Anim;

namespace Tidesong.Game.Battle.Background;

/// <summary>
/// Stars that light up on the beat, one at a time and never the same one twice running: a quick fade in, a moment
/// lit, a slow fade out.
/// </summary>
public sealed class BGBreathingStarCtrl : Component, IBeatEffect
{
    public float fadeInDuration = 0.1f;
    public float stayDuration = 0.1f;
    public float fadeOutDuration = 1f;

    public AlphaMultipleTweenForSprites?[] blingObjects = [];

    /// <summary>Whether the list has been rid of its missing entries.</summary>
    public bool isCheck;

    // Made once a star, so that a beat allocates nothing.
    private Action[] fadeOuts = [];

    /// <summary>Lights one star, the one lit last excepted; nothing below level 2 or with fewer than two stars.</summary>
    public void BeatStep(int level)
    {
        if (level <= 1)
        {
            return;
        }

        if (!isCheck)
        {
            blingObjects = [.. blingObjects.Where(star => star is not null)];
            fadeOuts = [.. blingObjects.Select(star => (Action)(() => FadeOut(star!)))];
            isCheck = true;
        }

        if (blingObjects.Length < 2)
        {
            return;
        }

        int k = Dice.Range(1, blingObjects.Length);
        (blingObjects[0], blingObjects[k]) = (blingObjects[k], blingObjects[0]);
        (fadeOuts[0], fadeOuts[k]) = (fadeOuts[k], fadeOuts[0]);
        AlphaMultipleTweenForSprites star = blingObjects[0]!;
        (star.from, star.to, star.duration, star.reverse) = (0, 1, fadeInDuration, false);
        star.Play(0, fadeOuts[0]);
    }

    protected override void OnFirstFrame()
    {
        foreach (AlphaMultipleTweenForSprites? star in blingObjects)
        {
            star?.ForceTo(1);
        }
    }

    private void FadeOut(AlphaMultipleTweenForSprites star)
    {
        (star.from, star.to, star.duration) = (1, 0, fadeOutDuration);
        star.Play(stayDuration, null);
    }
}
