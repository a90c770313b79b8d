/*
 * Paints the sky with a stack of gradient sprites and a pool of star sprites. OnFirstFrame
 * measures the camera, sizes the gradients and shows the first; the stars rely on the ranges
 * measured there. Phase 1 steps to the next gradient through SwitchBg and starts SpawnStars as a
 * task, which runs until StopAllTasks is called at battle start, at the loop-back or by
 * StopRemixPhase.
 */
using System.Numerics;
using Tidesong.Engine.Animation;
using Tidesong.Engine.Graphics;
using Tidesong.Engine.Platform;
using Tidesong.Engine.Scenes;
using Tidesong.Engine.Tasks;

namespace Tidesong.Game.Battle.Background;

/// <summary>
/// A sky of full-screen colour gradients that cross-fade from one to the next, with shooting stars from the second
/// phase on.
/// </summary>
public sealed class FadedPhaseCtrl : Component, IPhaseChange, IBattleStartInit, IBattleFinishDeal
{
    public const float BG_FADE_DURATION = 1.0f;

    /// <summary>A gradient's picture is this many hundredths of a unit across for each unit of half the screen's width.</summary>
    private const float GradientWidthScale = 360;
    private const float GradientHeightScale = 5;
    /// <summary>
    /// Half the screen's width, in units, at which screenScale is 1.
    /// </summary>
    private const float ScreenScaleUnit = 3.6f;

    public Camera? RenderCamera;
    public List<SpriteRenderer> GradSprites = [];
    public List<SpriteRenderer> ParticleSprites = [];
    public List<SpriteRenderer> ShootingStarSprites = [];

    /// <summary>
    /// Half the view's width and, below, half its height, which SpawnStar uses as bounds around the
    /// centre.
    /// </summary>
    public float horizontalSpawnRange;
    public float verticalSpawnRange;
    public float screenScale = 1;

    /// <summary>
    /// Changes only when a fade has finished, so during a fade it still names the gradient that is
    /// leaving.
    /// </summary>
    public int curBGIndex;
    /// <summary>
    /// This and starIndex only count up; the remainder by the list's size picks the sprite, so 7
    /// with three sprites gives sprite 1.
    /// </summary>
    public int particleIndex;
    public int starIndex;

    // A simple mover that nothing drives.
    public Vector3 startPos;
    public Vector3 endPos;
    public float timer;
    public float duration = 1;
    public float startOpacity;
    public float endOpacity = 1;
    public Vector3 startScale = Vector3.One;
    public Vector3 endScale = Vector3.One;
    public EaseType easeType = EaseType.Linear;

    public void OnBattleStart()
    {
        StopAllTasks();
        SwitchBg(0);
    }

    public void OnBattleEndToStart()
    {
        StopAllTasks();
        SwitchBg(0);
    }

    public void OnBackgroundPrepare() => OnBattleStart();

    public void ChangePhase(int phase)
    {
        if (phase == 1)
        {
            // No index is -1, so the guard in SwitchBg can't take this for the gradient already
            // shown.
            SwitchBg(-1);
            StartTask(SpawnStars());
        }
    }

    public void OnBattleFinish() { }

    public bool IsFinishEnd() => true;

    public void EffectPhase2() { }

    public void StopRemixPhase() => StopAllTasks();

    /// <summary>Lights a handful of the particle sprites in turn.</summary>
    public void ExplodeWithoutAction(Vector3 pos, bool isLongExplode, Color color)
    {
        if (ParticleSprites.Count == 0)
        {
            return;
        }

        // The upper bound is exclusive: 4 to 6 sprites for a long burst, 7 to 11 for a short one.
        int count = isLongExplode ? Dice.Range(4, 7) : Dice.Range(7, 12);
        for (int i = 0; i < count; i++)
        {
            ParticleSprites[particleIndex % ParticleSprites.Count].Owner.SetActive(true);
            particleIndex++;
        }
    }

    /// <summary>Moves on to the next gradient, whatever <paramref name="i"/> asks, unless it is the one shown.</summary>
    public void SwitchBg(int i)
    {
        if (i == curBGIndex || GradSprites.Count == 0)
        {
            return;
        }

        // Wraps round at the end: from 2 of three gradients it goes to 0.
        int n = (curBGIndex + 1) % GradSprites.Count;
        SpriteRenderer next = GradSprites[n];
        SpriteRenderer current = GradSprites[curBGIndex];
        next.Owner.SetActive(true);
        next.Owner.StopTweens();
        next.Alpha = 1;
        // The next gradient lies behind at full strength while the current one fades out in front
        // of it, so nothing beneath the two shows through midway.
        next.SortingOrder = -1;
        current.SortingOrder = 0;
        current.Owner.StopTweens();
        current.FadeTo(0, BG_FADE_DURATION).Eased(Ease.Linear).Then(() =>
        {
            current.Owner.SetActive(false);
            curBGIndex = n;
        });
    }

    public void StartMove(float duration, Vector3 endPos, EaseType ease)
    {
        timer = 0;
        this.duration = duration;
        this.endPos = endPos;
        easeType = ease;
    }

    public Vector3 CalculateMove() => startPos + (endPos * (timer / duration));

    /// <summary>
    /// The lerp doesn't clamp: from 0 to 1, a timer of 3 over a duration of 2 gives 1.5.
    /// CalculateScale runs on in the same way.
    /// </summary>
    public float CalculateOpacity() => float.Lerp(startOpacity, endOpacity, timer / duration);

    public Vector3 CalculateScale() => Vector3.Lerp(startScale, endScale, timer / duration);

    public float applyEasing(EaseType ease, float t) => t;

    protected override void OnFirstFrame()
    {
        // The orthographic size is half the view's height. With 5 and an aspect of 1.6 the half
        // width is 8, screenScale about 2.22 and the gradients' x scale 800.
        verticalSpawnRange = RenderCamera?.OrthographicSize ?? 0;
        horizontalSpawnRange = verticalSpawnRange * (RenderCamera?.Aspect ?? 0);
        screenScale = horizontalSpawnRange / ScreenScaleUnit;
        foreach (SpriteRenderer gradient in GradSprites)
        {
            gradient.Owner.LocalScale = new Vector3(screenScale * GradientWidthScale, GradientHeightScale, 1);
            gradient.Alpha = 0;
        }

        StartPhase();
        foreach (SpriteRenderer particle in ParticleSprites)
        {
            particle.Owner.LocalScale = new Vector3(Dice.Range(0.3f, 1f));
            particle.Alpha = 0;
            particle.Owner.SetActive(false);
        }

        foreach (SpriteRenderer star in ShootingStarSprites)
        {
            star.Alpha = 0;
            star.Owner.SetActive(false);
        }
    }

    /// <summary>
    /// Sets the first gradient without a fade and puts curBGIndex in step with it, as SwitchBg
    /// reads that index to find the sprite to fade out.
    /// </summary>
    private void StartPhase()
    {
        curBGIndex = 0;
        foreach (SpriteRenderer gradient in GradSprites)
        {
            gradient.Alpha = 0;
            gradient.Owner.SetActive(false);
        }

        if (GradSprites.Count > 0)
        {
            GradSprites[0].Owner.SetActive(true);
            GradSprites[0].Alpha = 1;
        }
    }

    private IEnumerator<Wait> SpawnStars()
    {
        while (true)
        {
            // Spawns before it waits, so the first star comes at once. A star lives 1.3 to 1.6
            // seconds and the next follows after 0.6 to 0.9, so up to three can be in flight
            // together.
            SpawnStar();
            yield return Wait.Seconds(Dice.Range(0.6f, 0.9f));
        }
    }

    private void SpawnStar()
    {
        if (ShootingStarSprites.Count == 0)
        {
            return;
        }

        float h = horizontalSpawnRange;
        float v = verticalSpawnRange;
        // Starts in the upper half and mostly to the right, since the flight goes down and to the
        // left.
        var from = new Vector3(Dice.Range(-0.4f * h, h), Dice.Range(0, v), 0);
        float size = Dice.Range(0.5f, 1f);
        SpriteRenderer star = ShootingStarSprites[starIndex % ShootingStarSprites.Count];
        starIndex++;
        SceneObject body = star.Owner;
        body.SetActive(true);
        // The pool is used in turn, so this star may still be flying; its old fade would otherwise
        // switch it off during the new flight.
        body.StopTweens();
        float peak = Dice.Range(125f / 255, 1);
        star.Alpha = 0;
        body.LocalPosition = from;
        body.LocalScale = new Vector3(0.6f * size, 1.6f * size, 1);
        body.LocalAngles = new Vector3(0, 0, -45);
        float length = size * Dice.Range(h, 1.8f * h);
        float seconds = Dice.Range(1.3f, 1.6f);
        // The distance along each axis: a length of 8 moves the star 4 left and 4 down.
        float travel = MathF.Sqrt(2 * length);
        body.MoveLocalTo(from + new Vector3(-travel, -travel, 0), seconds).Eased(Ease.OutCubic);
        // The two fades together last as long as the move: of 1.5 seconds, 0.15 brighten and 1.35
        // dim, and then the object goes off.
        star.FadeTo(peak, 0.1f * seconds).Eased(Ease.Linear).Then(() =>
            star.FadeTo(0, 0.9f * seconds).Eased(Ease.Linear).Then(() => body.SetActive(false)));
    }
}
