using System.Numerics;
using Tidesong.Engine.Scenes;
using Tidesong.Engine.UI;
using Tidesong.Game.Battle.Chart;
using Tidesong.Game.Battle.Run;
using Tidesong.Game.Core.Anim;

namespace Tidesong.Game.Battle.Views;

/// <summary>One tile to tap. A hit hides the tile and bursts where it was hit, while the hidden tile scrolls on.</summary>
public class BattleSingleEffect : BattleEffectBase
{
    public readonly string bgName = BattleResUtilities.bgResData.singleBgRes.name;
    public readonly string effectName = BattleResUtilities.effectResData.singleEffectRes.name;

    public SceneObject? block;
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
            SetBlockPositionX(block, tile.trackId * 0.25f);
        }
    }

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
            bgRoot = null;
            spriteAnim = null;
        }

        if (effectRoot is not null)
        {
            EffectPool?.Recycle(effectRoot);
            effectRoot = pressPerfect = pressNormal = null;
        }
    }

    public override void SetPressDownEffect(BattleEffectInputData data)
    {
        if (bgRoot is not null)
        {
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
            PlaceEffect();
            pressPerfect?.SetActive(data.judgeResult.qualityId == TouchJudgeQuality.Perfect);
            pressNormal?.SetActive(data.judgeResult.qualityId != TouchJudgeQuality.Perfect);
        }
    }

    public override void SetPressEffect(BattleEffectInputData data) { }

    public override void SetPressUpEffect(BattleEffectInputData data) { }

    public override void OnForceUp() { }

    public override void OpenStartEffect() { }

    public override void CloseStartEffect() { }

    public override void Reset() { }

    private void SetBackground()
    {
        if (bgRoot is not null)
        {
            BgPool?.Recycle(bgRoot);
        }

        bgRoot = BgPool?.InstatiateRes(bgName);
        spriteAnim = null;
        if (bgRoot is not null && block is not null)
        {
            SetParent(block, bgRoot);
            bgRoot.SetSiblingIndex(0);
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
            pressPerfect = effectRoot.Find("Perfect");
            pressNormal = effectRoot.Find("Normal");
            pressPerfect?.SetActive(false);
            pressNormal?.SetActive(false);
        }
    }

    // The burst goes on the battle canvas at the tile's place, as large as the tile, so that it stays where the tile
    // was hit instead of riding down with it. Without both parts there is no place to take.
    private void PlaceEffect()
    {
        if (effectRoot is not Widget burst || bgRoot is not Widget tile || block?.GetInParents<Canvas>()?.Owner is not { } canvas)
        {
            return;
        }

        Vector3 place = block.ToWorld(tile.LocalPosition);
        Vector2 size = tile.Size;
        burst.SetParent(canvas);
        (burst.AnchorMin, burst.AnchorMax, burst.Pivot, burst.SizeDelta) = (Vector2.Zero, Vector2.Zero, tile.Pivot, size);
        burst.LocalScale = Vector3.One;
        burst.LocalPosition = canvas.ToLocal(place);
    }
}
