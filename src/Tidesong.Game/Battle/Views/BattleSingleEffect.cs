/*
 * Drives the view of a single tap tile. Init finds the block in the tile's frame and places it;
 * OnDisplay then takes a background and a hit effect from the pools and hangs them under that
 * block, and OnDisppear gives both back. Between the two, SetPressDownEffect turns a judged tap
 * into what is seen. Init must come before OnDisplay, since without a block the pooled parts are
 * not attached to the tile.
 */
using Tidesong.Engine.Scenes;
using Tidesong.Engine.UI;
using Tidesong.Game.Battle.Chart;
using Tidesong.Game.Battle.Run;
using Tidesong.Game.Core.Anim;
using Tidesong.Game.Core.UI;
using Tidesong.Game.Core.Util;

namespace Tidesong.Game.Battle.Views;

/// <summary>
/// One tile to tap. A hit hides the tile and bursts in its place. When play resumes on this tile after a pause or a
/// revive, it carries the start prompt until it is tapped.
/// </summary>
public class BattleSingleEffect : BattleEffectBase
{
    public const string StartTxtName = "StartTxt";

    public readonly string bgName = BattleResUtilities.bgResData.singleBgRes.name;
    public readonly string effectName = BattleResUtilities.effectResData.singleEffectRes.name;

    public SceneObject? block;

    /// <summary>The start prompt under the tile, where its frame has one.</summary>
    public SceneObject? startTxt;
    public SceneObject? bgRoot;
    public TweenBase? spriteAnim;
    public SceneObject? effectRoot;
    public SceneObject? pressPerfect;
    public SceneObject? pressNormal;

    public BattleSingleEffect(int id, VQPlayNodeData data, SceneObject root)
        : base(id, data, root)
    {
    }

    public override void Init()
    {
        if (FirstBlock is { } tile)
        {
            block = GoRoot.Find("Block");
            // A quarter per track: trackId 3 gives 0.75.
            SetBlockPositionX(block, tile.trackId * 0.25f);
            startTxt = block?.FindAllChild(StartTxtName);
        }
    }

    /// <summary>
    /// Both arguments are ignored: the tile has one block, and the list is empty when Init found
    /// none.
    /// </summary>
    public override List<SceneObject> GetMissBlocks(List<int> blockIndexs, bool fix) => block is null ? [] : [block];

    public override void OnDisplay()
    {
        SetBackground();
        SetEffect();
    }

    public override void OnDisppear()
    {
        if (bgRoot is not null)
        {
            BgPool?.Recycle(bgRoot);
            // Cleared along with its tween, so a second call does not recycle the same instance
            // twice and a late tap does not touch a part already back in the pool.
            bgRoot = null;
            spriteAnim = null;
        }

        if (effectRoot is not null)
        {
            EffectPool?.Recycle(effectRoot);
            effectRoot = pressPerfect = pressNormal = null;
        }

        ShowStartTxt(false);
    }

    public override void SetPressDownEffect(BattleEffectInputData data)
    {
        if (bgRoot is not null)
        {
            // Without a preloader the boundary is 3: a quality id of 4 plays the background's
            // tween and leaves it visible, while 3 hides it at once.
            if ((int)data.judgeResult.qualityId > (BattlePreloader.Existing?.breakComboBoundary ?? 3))
            {
                spriteAnim?.Play();
            }
            else
            {
                bgRoot.SetActive(false);
            }
        }

        if (effectRoot is not null)
        {
            // Both parts are set on each tap so that they stay opposites: any quality other than
            // Perfect shows pressNormal.
            pressPerfect?.SetActive(data.judgeResult.qualityId == TouchJudgeQuality.Perfect);
            pressNormal?.SetActive(data.judgeResult.qualityId != TouchJudgeQuality.Perfect);
        }

        ShowStartTxt(false);
    }

    public override void SetPressEffect(BattleEffectInputData data) { }

    public override void SetPressUpEffect(BattleEffectInputData data) { }

    public override void OnForceUp() { }

    /// <summary>Play resumes on this tile: it says so until it is tapped.</summary>
    public override void OpenStartEffect() => ShowStartTxt(true);

    public override void CloseStartEffect() => ShowStartTxt(false);

    public override void Reset() { }

    protected void ShowStartTxt(bool show)
    {
        if (startTxt is null)
        {
            return;
        }

        if (show && startTxt.Get<Text>() is { } text)
        {
            // A missing translation keeps the text the frame already has.
            text.Value = LanguageMgr.GetText("start") ?? text.Value;
        }

        startTxt.SetActive(show);
    }

    private void SetBackground()
    {
        if (bgRoot is not null)
        {
            BgPool?.Recycle(bgRoot);
        }

        bgRoot = BgPool?.InstatiateRes(bgName);
        // The old tween belongs to the recycled background, so it is dropped even when no new
        // background can be had.
        spriteAnim = null;
        if (bgRoot is not null && block is not null)
        {
            SetParent(block, bgRoot);
            bgRoot.SetSiblingIndex(0);
            // A tap may have hidden this instance during an earlier use.
            bgRoot.SetActive(true);
            spriteAnim = bgRoot.Get<TweenBase>();
        }
    }

    private void SetEffect()
    {
        if (effectRoot is not null)
        {
            EffectPool?.Recycle(effectRoot);
        }

        effectRoot = EffectPool?.InstatiateRes(effectName);
        pressPerfect = pressNormal = null;
        if (effectRoot is not null)
        {
            if (block is not null)
            {
                SetParent(block, effectRoot);
            }

            pressPerfect = effectRoot.Find("Perfect");
            pressNormal = effectRoot.Find("Normal");
            // A reused instance may still show its last hit, so both parts stay hidden until the
            // next tap.
            pressPerfect?.SetActive(false);
            pressNormal?.SetActive(false);
        }
    }
}
