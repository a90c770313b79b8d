/*
 * Builds the low-poly hills and lets one animator carry the phase changes. The layers sit in a
 * group named Scene, and Phases makes the clips for it from lists of values, addressing the
 * children by name. A LowpolyPhaseCtrl, connected to the animator by Conduct, then runs them, so
 * the animator has to exist before the controller is added. Renaming a child means changing its
 * name in the clip list too.
 */
using System.Numerics;
using Tidesong.Content.Home;
using Tidesong.Engine.Animation;
using Tidesong.Engine.Graphics;
using Tidesong.Engine.Scenes;
using Tidesong.Game.Battle.Background;
using static Tidesong.Content.Battle.Backgrounds.Backdrop;

namespace Tidesong.Content.Battle.Backgrounds;

/// <summary>
/// Low-poly hills in three ranges under a rose sky. The sun climbs with the phases and the sky brightens, until the last
/// phase brings the evening back with its stars.
/// </summary>
public static class HillsBackground
{
    public const string Name = "Hills";

    public static SceneObject Build()
    {
        SceneObject root = Root(Name, Color.Hex(0x1D2258), out _);
        SceneObject scene = Group(root, "Scene");
        Picture(scene, "Sky", Svg("hills-sky", Scenery.Strip("#27306E", "#6A55B0", "#C77A9A", "#F5A98A")), new Vector2(0, LowerSkyY), 0);
        SceneObject stars = StarField(scene, "Stars", 34, 61, new Rect(new Vector2(-3.5f, 1.2f), new Vector2(7, 5)), 1, Color.Hex(0xFFF6E5));
        BreathingStars(scene, 7, 62, new Rect(new Vector2(-3.2f, 1.5f), new Vector2(6.4f, 4.5f)), 1, Color.Hex(0xFFE3A8), 0.4f);

        // The clips move this group, and glow and disc follow as its children. BeatPulse changes
        // the glow's own scale and alpha, so the two never write the same value.
        SceneObject sun = Group(scene, "Sun", new Vector2(0.9f, -0.6f));
        SpriteRenderer sunGlow = Glow(sun, "Glow", Vector2.Zero, 4, Color.Hex(0xFFC44D), 2, 0.4f);
        sunGlow.Owner.Add<BeatPulse>(p => (p.sprite, p.restAlpha, p.peakAlpha) = (sunGlow, 0.35f, 0.8f));
        Picture(sun, "Disc", Svg("hills-sun", Scenery.Moon("#FFE08A", "#FFE08A")), Vector2.Zero, 3, 1, 0.75f);

        SceneObject clouds = Group(scene, "Clouds");
        for (int i = 0; i < 3; i++)
        {
            // The clouds start at x -2.6, 0.1 and 2.8, the middle one 1.1 higher, and each drifts
            // 0.04 faster than the one before. They share one Svg name because their drawing is
            // the same.
            SpriteRenderer cloud = Picture(clouds, "Cloud" + i, Svg("hills-cloud", Scenery.Cloud("#FFD7C8")), new Vector2(-2.6f + (2.7f * i), 1.2f + (1.1f * (i % 2))), 4, 0.45f, 0.7f + (0.2f * i));
            cloud.Owner.Add<Drift>(d => (d.Speed, d.HalfWidth) = (0.1f + (0.04f * i), 5.5f));
        }

        Picture(scene, "FarHills", Svg("hills-far", Scenery.Hills(520, 71, 7, "#7A5FA8", "#8C6DB5", "#A283C4")), new Vector2(0, -2.9f), 5);
        SpriteRenderer haze = Glow(scene, "Haze", new Vector2(0, -3.2f), 8, Color.Hex(0xFFD79A), 5, 0.2f);
        // Flattens the round glow into a wide band. Multiplying keeps the scale that Glow gave it.
        haze.Owner.LocalScale *= new Vector3(1.3f, 0.35f, 1);
        Picture(scene, "MidHills", Svg("hills-mid", Scenery.Hills(440, 72, 6, "#3F3A86", "#4B4696", "#5C57A8")), new Vector2(0, -4.1f), 6);
        SceneObject trees = Group(scene, "Trees");
        Picture(trees, "Pines", Svg("hills-pines", Scenery.Pines(200, 73, 5, "#2B5E63", "#357275")), new Vector2(1.2f, -4.2f), 6, 1, 0.6f);
        Picture(scene, "NearHills", Svg("hills-near", Scenery.Hills(330, 74, 5, "#1E1E52", "#252662", "#2F3174")), new Vector2(0, -4.95f), 7);

        // Six values a row, and each column is one state of the scene, so a new state needs a
        // value in every row. The fifth column is the returning evening: the sun drops to y -0.4,
        // the sky dims to 0.55 and the stars come back. Stars are keyed on Active, where the
        // values mean on and off.
        Animator animator = Phases(
            scene,
            ("Sun", ClipProperty.Position, [new(0.9f, -1.6f, 0), new(0.9f, -0.8f, 0), new(0.4f, 0.8f, 0), new(-0.6f, 2.2f, 0), new(-1.4f, -0.4f, 0), new(0, 2.8f, 0)]),
            ("Sky", ClipProperty.Alpha, Alphas(0.6f, 0.65f, 0.82f, 1, 0.55f, 0.95f)),
            ("Stars", ClipProperty.Active, Alphas(1, 1, 0, 0, 1, 0)),
            ("Haze", ClipProperty.Alpha, Alphas(0.15f, 0.2f, 0.35f, 0.5f, 0.25f, 0.55f)));
        root.Add<LowpolyPhaseCtrl>(c =>
        {
            Conduct(c, animator);
            c.startAudio = StartSound(root, "ambient_lowpoly");
            c.startAudioFadeOutDuration = 1.5f;
        });
        // The stars are not among these; the clips already switch them.
        Trims(root, clouds, haze.Owner, trees);
        return root;
    }
}
