/*
 * Draws a tile that is held, from first touch to finish or early release. OnDisplay borrows a
 * background, sound dots and a press effect from the pools, and OnDisppear returns them and drops
 * the references into them. A press down measures how late the finger came, then SetPressEffect
 * moves the fill and steps progress over the sounds as the beat advances. Reaching the end sets
 * isFinish, while a release or forced end goes through FadeOut instead. Reset must run before
 * another pass, since progress and isFinish otherwise carry over.
 */
using System.Numerics;
using Tidesong.Engine.Graphics;
using Tidesong.Engine.Scenes;
using Tidesong.Engine.UI;
using Tidesong.Game.Battle.Chart;
using Tidesong.Game.Battle.Run;
using Tidesong.Game.Core.Anim;
using Tidesong.Game.Core.Resources.Pooling;
using Tidesong.Game.Core.Util;

namespace Tidesong.Game.Battle.Views;

/// <summary>
/// A tile to hold. Its fill follows the finger up the tile, a dot marks each of its sounds still to come, and the
/// press effect rides on the fill's head; let go early and the tile fades.
/// </summary>
public sealed class BattleLongEffect : BattleEffectBase
{
    public const float FadedAlpha = 0.3f;
    /// <summary>
    /// Shared by the fade of a released tile and the shrinking of the press effect.
    /// </summary>
    public const float FadeSeconds = 0.1f;

    public readonly string bgName = BattleResUtilities.bgResData.longBgRes.name;
    public readonly string bgDotName = BattleResUtilities.bgResData.longDotRes.name;
    public readonly string effectName = BattleResUtilities.effectResData.longEffectRes.name;

    public SceneObject? block;
    public SceneObject? startTxt;
    public SceneObject? bgRoot;
    public SceneObject? bgHead;
    public SceneObject? bgBody;

    /// <summary>What the head carries below it, shown from the first press.</summary>
    public SceneObject? bgFill;
    public ScaleXTween? pressWave;

    /// <summary>One slot a sound of the tile; null where a sound repeats an earlier offset.</summary>
    public readonly List<SceneObject?> bgDot = [];

    public SceneObject? effectRoot;
    public SceneObject? pressEffect;
    public ScaleTween? pressDisappearAnim;
    public ParticleSystem? pressEruption;
    public SceneObject? pressOver;
    public List<AlphaTween>? blockFadeOutAnims;

    /// <summary>
    /// Index in the tile's sound list of the last sound passed, -1 before the first.
    /// </summary>
    public int progress = -1;
    /// <summary>
    /// How far the first press fell after the first sound, in beat divisions, negative if early;
    /// the sounds and dots are shifted by it.
    /// </summary>
    public float overallDelay;
    /// <summary>
    /// Fixed part of the body's size, minus half a row in design units; SetBgRect subtracts the
    /// head's height from it.
    /// </summary>
    public float bodyToTop;
    /// <summary>
    /// Set once the hold reaches the tile's end; from then on hold updates and fades are ignored.
    /// </summary>
    public bool isFinish;

    public BattleLongEffect(int id, VQPlayNodeData data, SceneObject root)
        : base(id, data, root)
    {
    }

    /// <summary>
    /// Called from the base constructor, after this class's field initialisers have run, so a value
    /// set here isn't overwritten by them.
    /// </summary>
    public override void Init()
    {
        if (FirstBlock is { } tile)
        {
            block = GoRoot.Find("Block");
            // Left edge of the lane, a quarter of the playfield each: track 2 gives 0.5.
            SetBlockPositionX(block, tile.trackId * 0.25f);
            startTxt = block?.FindAllChild(BattleSingleEffect.StartTxtName);
        }

        progress = -1;
    }

    /// <summary>
    /// The node is one tile, so the indexes and the fix flag make no difference to what is
    /// returned.
    /// </summary>
    public override List<SceneObject> GetMissBlocks(List<int> blockIndexs, bool fix) => block is null ? [] : [block];

    public override void OnDisplay()
    {
        SetBackground();
        SetBackgroundDot();
        SetEffect();
    }

    public override void OnDisppear()
    {
        if (bgRoot is not null)
        {
            BgPool?.Recycle(bgRoot);
            // The head, body and fill belong to the recycled object, which the pool may lend to
            // another tile, so no reference to them may stay behind.
            bgRoot = bgHead = bgBody = bgFill = null;
            pressWave = null;
        }

        RecycleDots();
        if (effectRoot is not null)
        {
            EffectPool?.Recycle(effectRoot);
            effectRoot = pressEffect = pressOver = null;
            pressDisappearAnim = null;
            pressEruption = null;
        }

        startTxt?.SetActive(false);
    }

    public void SetBackground()
    {
        if (bgRoot is not null)
        {
            // A background still held from an earlier display goes back first, or it would be lost
            // to the pool.
            BgPool?.Recycle(bgRoot);
        }

        bgRoot = block is null ? null : BgPool?.InstatiateRes(bgName);
        bgHead = bgBody = bgFill = null;
        pressWave = null;
        if (bgRoot is null || block is null)
        {
            return;
        }

        FillToParent(block, bgRoot);
        // First among the children, so the dots and the effect come after it in the child order.
        bgRoot.SetSiblingIndex(0);
        bgRoot.SetActive(true);
        // Half a row in design units, the resting height of the head before any press.
        float a = RowsToDisplay(0.5f);
        bgHead = bgRoot.Find("Head");
        bgBody = bgRoot.Find("Body");
        bgFill = bgHead?.Find("Fill");
        bgFill?.SetActive(false);
        SetY(bgHead, a);
        SetY(bgRoot.Find("Tail"), -a);
        SetY(bgBody, -a);
        if (bgBody is Widget body)
        {
            // Matches what SetBgRect gives at half a row: if a is 20, the size is -40, and a head
            // at 100 makes it -20 - 100 = -120.
            body.SizeDelta = body.SizeDelta with { Y = -2 * a };
        }

        bodyToTop = -a;
        pressWave = bgRoot.Get<ScaleXTween>();
    }

    public void SetBackgroundDot()
    {
        RecycleDots();
        // A tile with a single sound gets no dots, and bgDot then stays empty.
        if (FirstBlock is not { } tile || tile.mscs.Count <= 1 || block is null)
        {
            return;
        }

        for (int i = 0; i < tile.mscs.Count; i++)
        {
            SceneObject? dot = null;
            // The repeat check comes first, so no pooled dot is taken for a sound that shares its
            // offset with an earlier one.
            if (!RepeatsEarlierOffset(tile.mscs, i) && BgPool?.InstatiateRes(bgDotName) is { } made)
            {
                SetParent(block, made);
                // Hidden until the press, because the dot's height depends on the delay measured
                // then.
                made.SetActive(false);
                dot = made;
            }

            // Null is added too, which keeps a dot's index equal to its sound's index.
            bgDot.Add(dot);
        }
    }

    public void SetEffect()
    {
        if (effectRoot is not null)
        {
            EffectPool?.Recycle(effectRoot);
        }

        effectRoot = EffectPool?.InstatiateRes(effectName);
        // These point into the effect just recycled, so they are cleared even when no new one can
        // be borrowed.
        pressEffect = pressOver = null;
        pressDisappearAnim = null;
        pressEruption = null;
        if (effectRoot is null)
        {
            return;
        }

        if (block is not null)
        {
            SetParent(block, effectRoot);
        }

        pressEffect = effectRoot.Find("Press");
        if (pressEffect is not null)
        {
            pressEffect.SetActive(false);
            pressDisappearAnim = pressEffect.AddComponentEx<ScaleTween>();
            (pressDisappearAnim.from, pressDisappearAnim.to, pressDisappearAnim.duration) = (Vector3.One, Vector3.Zero, FadeSeconds);
        }

        SceneObject? eruption = effectRoot.Find("Eruption");
        pressEruption = eruption?.Get<ParticleSystem>();
        eruption?.SetActive(false);
        pressOver = effectRoot.Find("Over");
        pressOver?.SetActive(false);
    }

    public override void SetPressDownEffect(BattleEffectInputData data)
    {
        if (FirstBlock is not { } tile)
        {
            return;
        }

        startTxt?.SetActive(false);
        // Measured only while no sound has been passed, so pressing again later keeps the first
        // delay. With start 8, first offset 0 and a press at 8.25, it is 0.25.
        if (progress == -1)
        {
            overallDelay = data.beatDiv - (tile.start + (tile.mscs.Count > 0 ? tile.mscs[0].offset : 0));
        }

        for (int i = 0; i < bgDot.Count; i++)
        {
            float shifted = tile.mscs[i].offset + overallDelay;
            // Dots falling in the last half row stay hidden, as the hold finishes there: for
            // length 4 and delay 0.25, offset 2 shows at 2.25, but 3.5 gives 3.75 and is left out.
            if (bgDot[i] is { } dot && shifted < tile.length - 0.5f)
            {
                SetY(dot, RowsToDisplay(shifted));
                dot.SetActive(true);
            }
        }

        SetBgRect(data.beatDiv - NodeData.Start);
        bgFill?.SetActive(true);
        if (effectRoot is Widget effect && bgHead is Widget head)
        {
            // The effect sits under the block and the head under the background, so the position
            // passes through world space. A head exists only when there is a block, and SetEffect
            // has then given the effect its parent.
            effect.LocalPosition = effect.Parent!.ToLocal(head.ToWorld(Vector3.Zero));
        }

        if (pressEffect is not null)
        {
            pressDisappearAnim?.Stop();
            // An earlier release may have shrunk the effect to zero, so the tween is stopped and
            // full size restored.
            pressEffect.LocalScale = Vector3.One;
            pressEffect.SetActive(true);
        }

        if (pressEruption is not null)
        {
            pressEruption.Owner.SetActive(true);
            pressEruption.Play();
        }

        pressWave?.Play();
    }

    public void SetBgRect(float h)
    {
        SetY(bgHead, RowsToDisplay(h));
        if (bgBody is Widget body)
        {
            // The body's size falls by as much as the head rises.
            body.SizeDelta = body.SizeDelta with { Y = bodyToTop - RowsToDisplay(h) };
        }
    }

    public override void SetPressEffect(BattleEffectInputData data)
    {
        if (FirstBlock is not { } tile || isFinish)
        {
            return;
        }

        for (int i = progress + 1; i < tile.mscs.Count; i++)
        {
            // Stops at the first sound still ahead, so the sounds are expected in ascending order
            // of offset. Several passed since the last call are stepped over in one go.
            if (tile.start + tile.mscs[i].offset + overallDelay > data.beatDiv)
            {
                break;
            }

            // With a single sound there are no dots, yet progress must still advance.
            if (i < bgDot.Count)
            {
                bgDot[i]?.SetActive(false);
            }

            progress = i;
        }

        float h = data.beatDiv - NodeData.Start;
        // The hold counts as complete half a row early: from 8 to 12, beat 11.5 gives 3.5 + 0.5 >=
        // 4.
        if (h + 0.5f >= NodeData.End - NodeData.Start)
        {
            isFinish = true;
            bgRoot?.SetActive(false);
            pressOver?.SetActive(true);
            SetLongFinish();
        }
        else
        {
            SetBgRect(h);
            if (effectRoot is Widget effect && bgHead is Widget head)
            {
                effect.LocalPosition = effect.Parent!.ToLocal(head.ToWorld(Vector3.Zero));
            }
        }
    }

    /// <summary>
    /// Ends the press visuals for both a completed hold and an early release; showing pressOver and
    /// hiding the background are left to the completed case.
    /// </summary>
    public void SetLongFinish()
    {
        if (pressWave is not null)
        {
            pressWave.Stop();
            pressWave.ForceTo(0);
        }

        // Dots up to progress were hidden as their sounds passed, so just the rest remain.
        for (int i = progress + 1; i < bgDot.Count; i++)
        {
            bgDot[i]?.SetActive(false);
        }

        pressDisappearAnim?.Play();
        pressEruption?.Stop();
    }

    public override void SetPressUpEffect(BattleEffectInputData data) => FadeOut();

    public override void OnForceUp() => FadeOut();

    /// <summary>Play resumes on this tile: it says so until it is held.</summary>
    public override void OpenStartEffect()
    {
        if (startTxt is null)
        {
            return;
        }

        if (startTxt.Get<Text>() is { } text)
        {
            // A missing translation keeps the text already there.
            text.Value = Core.UI.LanguageMgr.GetText("start") ?? text.Value;
        }

        startTxt.SetActive(true);
    }

    public override void CloseStartEffect() => startTxt?.SetActive(false);

    /// <summary>Back to untouched for the next pass, and whole again if it faded.</summary>
    public override void Reset()
    {
        isFinish = false;
        // Also makes the next press measure overallDelay afresh, which is why that field needs no
        // reset.
        progress = -1;
        if (blockFadeOutAnims is not null)
        {
            foreach (AlphaTween fade in blockFadeOutAnims)
            {
                if (fade.IsAlive)
                {
                    fade.Stop();
                    // Back to the tween's start, full alpha.
                    fade.ForceTo(0);
                }
            }
        }

        // Dropped so that the next fade gathers the images then under the block, as the borrowed
        // ones may differ.
        blockFadeOutAnims = null;
    }

    private void FadeOut()
    {
        // A completed hold has already ended its visuals, and lifting the finger afterwards
        // mustn't dim it.
        if (isFinish)
        {
            return;
        }

        SetLongFinish();
        if (block is null)
        {
            return;
        }

        // Built at the first fade and reused until Reset. The search takes in whatever is under
        // the block at that moment, borrowed parts included.
        blockFadeOutAnims ??= [.. block.GetAllInChildren<Image>(includeInactive: true).Select(image =>
        {
            AlphaTween fade = image.Owner.AddComponentEx<AlphaTween>();
            (fade.target, fade.from, fade.to, fade.duration) = (image, 1, FadedAlpha, FadeSeconds);
            return fade;
        })];
        foreach (AlphaTween fade in blockFadeOutAnims)
        {
            if (fade.IsAlive)
            {
                fade.Play();
            }
        }
    }

    private void RecycleDots()
    {
        foreach (SceneObject? dot in bgDot)
        {
            if (dot is not null)
            {
                BgPool?.Recycle(dot);
            }
        }

        bgDot.Clear();
    }

    private static bool RepeatsEarlierOffset(List<VQMscPlayData> sounds, int index)
    {
        for (int i = 0; i < index; i++)
        {
            // Exact comparison, so only identical offsets merge: with 0, 2, 2 the third sound
            // repeats and the second keeps the dot.
            if (sounds[i].offset == sounds[index].offset)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// Takes design units as they are, unlike SetBlockPositionY, which converts from a normalised
    /// height.
    /// </summary>
    private static void SetY(SceneObject? part, float y)
    {
        if (part is Widget widget)
        {
            widget.AnchoredPosition = widget.AnchoredPosition with { Y = y };
        }
    }
}
