using System.Numerics;
using Tidesong.Content.Models;
using Tidesong.Engine;
using Tidesong.Engine.Animation;
using Tidesong.Engine.Audio;
using Tidesong.Engine.Graphics;
using Tidesong.Engine.Scenes;
using Tidesong.Game.Battle.Background;
using Tidesong.Game.Core.Anim;
using Tidesong.Game.Core.Resources;
using Tidesong.Game.Core.Util;

namespace Tidesong.Content.Battle.Backgrounds;

/// <summary>
/// The pieces the battle's backgrounds are made of: a camera of their own that frames the screen in units (7.2 across,
/// 12.8 up, the origin in the middle), pictures laid in order from the back, stars, veils, sound and detail trims.
/// </summary>
public static class Backdrop
{
    /// <summary>The layer only the background's camera draws, so that no other camera of the battle sees it.</summary>
    public const int Layer = 9;

    public const float HalfWidth = 3.6f;
    public const float HalfHeight = 6.4f;

    /// <summary>Where the lower sky of 7.7 units up sits: on the bottom edge.</summary>
    public const float LowerSkyY = 3.85f - HalfHeight;

    /// <summary>After the battle scene's clearing camera, before the windows'.</summary>
    private const int CameraOrder = 1;

    /// <summary>Far from the playfield's world, out of any other camera's way.</summary>
    private static readonly Vector3 Place = new(-500, 0, 0);

    /// <summary>A state's clip: a cross-fade of three quarters of it takes one and a half seconds.</summary>
    private const float StateSeconds = 2;

    private static readonly Dictionary<string, Sprite> Pictures = [];

    /// <summary>The background's root, with its camera cleared to the given colour.</summary>
    public static SceneObject Root(string name, Color clear, out Camera camera)
    {
        var root = new SceneObject("BG_" + name) { Position = Place, Layer = Layer };
        var eye = new SceneObject("RenderCamera") { Layer = Layer, LocalPosition = new Vector3(0, 0, -10) };
        eye.SetParent(root);
        camera = eye.Add(new Camera
        {
            Order = CameraOrder,
            ClearMode = ClearMode.Color,
            Background = clear,
            LayerMask = 1 << Layer,
            Projection = Projection.Orthographic,
            OrthographicSize = HalfHeight,
            NearClip = 0.1f,
            FarClip = 100,
        });
        return root;
    }

    /// <summary>A named group under <paramref name="parent"/>.</summary>
    public static SceneObject Group(SceneObject parent, string name, Vector2 at = default)
    {
        var group = new SceneObject(name) { Layer = Layer, LocalPosition = new Vector3(at, 0) };
        group.SetParent(parent);
        return group;
    }

    /// <summary>A picture drawn from SVG, rasterised once for the whole run.</summary>
    public static Sprite Svg(string key, string svg)
    {
        if (!Pictures.TryGetValue(key, out Sprite? sprite))
        {
            sprite = VectorTexture.Parse("Battle/Background/" + key, svg).Sprite;
            Pictures[key] = sprite;
        }

        return sprite;
    }

    /// <summary>A picture at a place in units, drawn after those of a lower order.</summary>
    public static SpriteRenderer Picture(SceneObject parent, string name, Sprite sprite, Vector2 at, int order, float alpha = 1, float scale = 1, Color? tint = null)
    {
        SceneObject item = Group(parent, name, at);
        item.LocalScale = new Vector3(scale, scale, 1);
        return item.Add(new SpriteRenderer { Sprite = sprite, SortingOrder = order, Color = (tint ?? Color.White).WithAlpha(alpha) });
    }

    /// <summary>A soft round glow of a colour, <paramref name="size"/> units across.</summary>
    public static SpriteRenderer Glow(SceneObject parent, string name, Vector2 at, float size, Color color, int order, float alpha = 1) =>
        Picture(parent, name, Sparkle.Texture.Sprite, at, order, alpha, size * SpriteRenderer.UnitsPerWorldUnit / Sparkle.Texture.Size.X, color);

    /// <summary>
    /// A field of twinkling stars in a box of the screen, placed by a seed so that every battle shows the same sky.
    /// </summary>
    public static SceneObject StarField(SceneObject parent, string name, int count, int seed, Rect area, int order, Color color, float size = 0.09f)
    {
        SceneObject field = Group(parent, name);
        var dice = new Random(seed);
        for (int i = 0; i < count; i++)
        {
            var at = new Vector2(area.Min.X + (dice.NextSingle() * area.Width), area.Min.Y + (dice.NextSingle() * area.Height));
            float star = size * (0.5f + dice.NextSingle());
            SpriteRenderer sprite = Glow(field, "Star" + i, at, star, color, order, 0.6f);
            sprite.Owner.Add<Twinkle>(t => (t.low, t.high, t.seconds, t.phase) = (0.15f, 0.9f, 1.8f + (2.5f * dice.NextSingle()), dice.NextSingle()));
        }

        return field;
    }

    /// <summary>Stars that light one at a time on the beat, once the combo has reached the second level.</summary>
    public static SceneObject BreathingStars(SceneObject parent, int count, int seed, Rect area, int order, Color color, float size)
    {
        SceneObject group = Group(parent, "BreathingStars");
        var dice = new Random(seed);
        var stars = new AlphaMultipleTweenForSprites?[count];
        for (int i = 0; i < count; i++)
        {
            var at = new Vector2(area.Min.X + (dice.NextSingle() * area.Width), area.Min.Y + (dice.NextSingle() * area.Height));
            SpriteRenderer glow = Glow(group, "Bling" + i, at, size * (0.7f + (0.6f * dice.NextSingle())), color, order);
            stars[i] = glow.Owner.Add<AlphaMultipleTweenForSprites>(t => (t.targets, t.from, t.to) = ([glow], 1, 0));
        }

        group.Add<BGBreathingStarCtrl>(c => c.blingObjects = stars);
        return group;
    }

    /// <summary>A veil over the layers below its order, faded in from nothing when its tween plays forwards.</summary>
    public static AlphaTweenForSprites Veil(SceneObject parent, string name, Sprite sprite, Vector2 at, int order, float alpha, float seconds, Color? tint = null, float scale = 1)
    {
        SpriteRenderer veil = Picture(parent, name, sprite, at, order, 0, scale, tint);
        veil.Owner.SetActive(false);
        return FadeTween(veil, 0, alpha, seconds);
    }

    /// <summary>A tween fading one sprite from one alpha to another.</summary>
    public static AlphaTweenForSprites FadeTween(SpriteRenderer sprite, float from, float to, float seconds) =>
        sprite.Owner.Add<AlphaTweenForSprites>(t => (t.targets, t.from, t.to, t.duration, t.curve) = ([sprite], from, to, seconds, Curve.EaseInOut));

    /// <summary>The loop heard before the first tap, which the controller fades out as play begins.</summary>
    public static AudioSource StartSound(SceneObject root, string clip, float volume = 0.7f)
    {
        SceneObject speaker = Group(root, "StartAudio");
        return speaker.Add(new AudioSource
        {
            Clip = ResourceMgr.singleton?.AddResource("SoundEffect/" + clip) as AudioClip,
            Loop = true,
            Volume = volume,
            PlayOnEnable = true,
        });
    }

    /// <summary>
    /// Trims the background on weaker machines: level by level, the marked decorations go, and the engine's detail
    /// steps down, from the first level to half the multisampling (each layer of a background is a screen's worth of
    /// blended samples), then the drawing resolution.
    /// </summary>
    public static void Trims(SceneObject root, params SceneObject[] decorations)
    {
        root.Add<QualitySetter>(q =>
        {
            q.adjustableObjects = decorations;
            q.levelConfigs = [.. Enumerable.Range(0, 4).Select(level => new QualityConfig(Math.Min(decorations.Length, (level + 1) * decorations.Length / 3), 0))];
        });
        root.Add<BgQualitySetter>(q => q.levelConfigs =
        [
            new BgQualityData { descreaseLevel = 2, resolutionScale = 1 },
            new BgQualityData { descreaseLevel = 3, resolutionScale = 0.85f },
            new BgQualityData { descreaseLevel = 4, resolutionScale = 0.7f },
            new BgQualityData { descreaseLevel = 5, resolutionScale = 0.5f },
        ]);
    }

    /// <summary>The animator's states: the look before play, one a phase, and the finish.</summary>
    public static readonly string[] States = ["Before", "Phase0", "Phase1", "Phase2", "Phase3", "Finish"];

    /// <summary>
    /// An animator on <paramref name="animated"/> whose states hold each track's value of that state, one value a state
    /// in the order of <see cref="States"/>; a cross-fade between two states carries every value across.
    /// </summary>
    public static Animator Phases(SceneObject animated, params (string Path, ClipProperty Property, Vector3[] Values)[] tracks)
    {
        var graph = new AnimatorGraph(animated.Name);
        for (int state = 0; state < States.Length; state++)
        {
            int s = state;
            graph.AddState(States[s], new AnimationClip(States[s], StateSeconds)
            {
                Loop = true,
                Tracks = [.. tracks.Select(t => new ClipTrack(t.Path, t.Property, Curve.Constant(t.Values[s].X), Curve.Constant(t.Values[s].Y), Curve.Constant(t.Values[s].Z)))],
            });
        }

        return animated.Add(new Animator { Graph = graph });
    }

    /// <summary>The same alpha for every state but those given.</summary>
    public static Vector3[] Alphas(params float[] values) => [.. values.Select(value => new Vector3(value, 0, 0))];

    /// <summary>Sets an animated controller to fade the animator into the state of each moment of the battle.</summary>
    public static void Conduct(AnimatedPhaseCtrl controller, Animator animator)
    {
        controller.animators.beforeStartAnimators = FadeTo(animator, "Phase0");
        controller.animators.phaseAnimators = [.. States[1..^1].Select(state => FadeTo(animator, state))];
        controller.animators.finishAnimators = FadeTo(animator, "Finish");
        controller.animators.endToStartAnimators = FadeTo(animator, "Before");
    }

    /// <summary>One cross-fade of the animator into a state, over a share of the state it leaves.</summary>
    public static BgPhaseCrossFadeAnimators FadeTo(Animator animator, string state, float share = 0.75f) =>
        new() { animators = [new BgPhaseCrossFadeAnimator { animator = animator, toState = state, duration = share }] };
}
