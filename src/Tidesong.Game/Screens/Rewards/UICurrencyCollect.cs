/*
 * Throws a number of coin images from one world point to another and reports when all have landed.
 * BoomToCollectCurrency turns both points into the parent's local space and gives each coin two
 * blended tracks of one random duration, one out to a random point and one to the target.
 * CreateCoin supplies the images, taking an inactive one from the buffer first. Sprite,
 * SoundEffectName and the bounce tween have to be set before the call.
 */
using System.Numerics;
using Tidesong.Engine.Animation;
using Tidesong.Engine.Graphics;
using Tidesong.Engine.Scenes;
using Tidesong.Engine.UI;
using Tidesong.Game.Audio.Effects;
using Tidesong.Game.Core.Anim;
using Tidesong.Game.Core.Util;

namespace Tidesong.Game.Screens.Rewards;

/// <summary>
/// A burst of coins that spring out round a point and fly to a counter; the counter bounces as each lands, and the
/// finish action runs with the last. Coins are kept and reused.
/// </summary>
public sealed class UICurrencyCollect : Component
{
    /// <summary>Coins of one flight.</summary>
    public enum CurrencyCountLevel
    {
        OnlyOne = 1,
        Little = 5,
        Some = 8,
        Normal = 12,
        Much = 16,
        VeryMuch = 20,
    }

    /// <summary>
    /// About the cosine of 45 degrees, held against a dot product with a vector of length 0 to 1,
    /// so a short throw never passes it.
    /// </summary>
    private const float StraightAhead = 0.707f;

    public float range = 120;
    public Vector2 timeToCollect = new(0.5f, 0.9f);
    public SceneObject? effectObj;
    public Image? coinTemplate;
    public Widget? parent;
    public Curve weightCurveBoom = Curve.Constant(1);
    public Curve weightCurveFly = Curve.Constant(1);
    public Curve tweenCurveBoom = Curve.Linear;
    public Curve tweenCurveFly = Curve.Linear;
    public Curve[] trackCurves = [Curve.Linear, Curve.Linear, Curve.Linear];
    public ScaleTween? flyEndScale;
    public readonly List<Image> buffer = [];

    public Sprite? Sprite { get; set; }

    public string SoundEffectName { get; set; } = "";

    public void AddCollectScaleTween(SceneObject target)
    {
        // A tween already on the target is reused with its own settings; only a new one gets the 1
        // to 1.2 bounce.
        flyEndScale = target.Get<ScaleTween>() ?? target.Add<ScaleTween>(tween =>
        {
            (tween.from, tween.to, tween.pingPang, tween.duration) = (Vector3.One, new Vector3(1.2f), true, 0.05f);
        });
    }

    public void BoomToCollectCurrency(int countLevel, Vector3 worldFrom, Vector3 worldTo, Action? doOnFinish)
    {
        effectObj?.SetActive(true);
        SoundEffectManager.Instance.PlaySoundEffectOneShot("gold_boom");
        Vector2 from = Local(worldFrom), to = Local(worldTo);
        Vector2 dir = to - from;
        // Normalizing a zero vector gives NaN, so equal start and end points use straight up or
        // down the Y axis instead.
        dir = dir.LengthSquared() > 0 ? Vector2.Normalize(dir) : Vector2.UnitY;
        if (countLevel < 1)
        {
            return;
        }

        int landed = 0;
        // Held in locals because flyEndScale is cleared at the end of a flight and both members
        // can be set anew while these coins are still in the air.
        ScaleTween? bounce = flyEndScale;
        string sound = SoundEffectName;
        for (int i = 0; i < countLevel; i++)
        {
            Vector2 u = InsideUnitCircle();
            // Track 1 is for throws near the line of flight, ahead or behind; the sign of the
            // cross product picks 0 or 2 for the sides. With dir (0, 1), u (0, 0.8) gives 1, u
            // (0.9, 0) gives 0 and u (-0.9, 0) gives 2.
            int track = MathF.Abs(Vector2.Dot(dir, u)) > StraightAhead ? 1 : (dir.X * u.Y - dir.Y * u.X) < 0 ? 0 : 2;
            float t = BaseRandom.Next(timeToCollect.X, timeToCollect.Y);
            Image coin = CreateCoin(from);
            Pos2DTrackTweenMix flight = coin.Owner.Get<Pos2DTrackTweenMix>()!;
            flight.mixDatas[0] = flight.mixDatas[0] with { from = from, to = from + u * range, duration = t };
            flight.mixDatas[1] = flight.mixDatas[1] with { from = from, to = to, duration = t, trackCurve = trackCurves[track] };
            flight.Play(0, () =>
            {
                // Being inactive is what marks the coin as free for CreateCoin.
                coin.Owner.SetActive(false);
                landed++;
                bounce?.Play();
                // Durations differ, so the last to land need not be the last made; the shared
                // count decides. Of five coins, the first four to land stop here.
                if (landed < countLevel)
                {
                    return;
                }

                doOnFinish?.Invoke();
                flyEndScale = null;
                effectObj?.SetActive(false);
                if (!string.IsNullOrEmpty(sound))
                {
                    SoundEffectManager.Instance.PlaySoundEffectOneShot(sound);
                }
            });
        }
    }

    public Image CreateCoin(Vector2 localPos)
    {
        // The buffer grows only when all its coins are in flight.
        Image? coin = buffer.Find(image => !image.Owner.IsActive);
        if (coin is null)
        {
            SceneObject made = new Widget("Coin") { SizeDelta = coinTemplate?.Widget.SizeDelta ?? new Vector2(56) };
            made.SetParent(parent ?? Owner);
            coin = made.Add<Image>(image => (image.PreserveAspect, image.CatchesTouches) = (true, false));
            made.Add<Pos2DTrackTweenMix>(mix =>
            {
                mix.local = true;
                // The order matters: a flight writes the throw into entry 0 and the way to the
                // target into entry 1. The boom, fly and weight curves are taken here once, so
                // assigning others to the fields later doesn't change coins already made.
                mix.mixDatas =
                [
                    new Pos2DMixData(localPos, localPos, 1, 0, tweenCurveBoom, Curve.Linear, weightCurveBoom),
                    new Pos2DMixData(localPos, localPos, 1, 0, tweenCurveFly, Curve.Linear, weightCurveFly),
                ];
            });
            buffer.Add(coin);
        }

        coin.Sprite = Sprite;
        coin.Owner.SetActive(true);
        coin.Owner.LocalPosition = new Vector3(localPos, 0);
        return coin;
    }

    protected override void OnEnable() => coinTemplate?.Owner.SetActive(false);

    private Vector2 Local(Vector3 world)
    {
        Vector3 local = (parent ?? Owner).ToLocal(world);
        return new Vector2(local.X, local.Y);
    }

    private static Vector2 InsideUnitCircle()
    {
        float angle = BaseRandom.NextFloat() * MathF.Tau;
        // The square root spreads points evenly over the area: 0.25 gives radius 0.5, and that
        // inner circle is a quarter of the whole.
        float radius = MathF.Sqrt(BaseRandom.NextFloat());
        return radius * new Vector2(MathF.Cos(angle), MathF.Sin(angle));
    }
}
