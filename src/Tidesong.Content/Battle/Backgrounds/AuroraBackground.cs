/*
 * Builds the aurora backdrop as one tree: a root with its own camera, and under it a "Scene" group
 * holding sky, stars, ribbons of light, peaks, lake and pines, stacked by sorting order from 0 to
 * 8. Sway, twinkle and beat components move the parts by themselves, while one animator on "Scene"
 * sets the alphas of the ribbons and the lake's mirror for each phase. The phase controller on the
 * root cross-fades that animator as the battle goes on.
 */
using System.Numerics;
using Tidesong.Engine.Animation;
using Tidesong.Engine.Graphics;
using Tidesong.Engine.Scenes;
using Tidesong.Game.Battle.Background;
using static Tidesong.Content.Battle.Backgrounds.Backdrop;

namespace Tidesong.Content.Battle.Backgrounds;

/// <summary>
/// Northern lights over snowy peaks and a frozen lake. The ribbons of light wave all the while; each phase brings
/// its own colour to the fore, and the last lights them all.
/// </summary>
public static class AuroraBackground
{
    public const string Name = "Aurora";

    /// <summary>
    /// Each name is used three times: as the object's name under "Lights", in the animator's track
    /// path and in the picture's cache key. Renaming one here means changing its track in Build
    /// too.
    /// </summary>
    private static readonly (string Name, string Colour, Vector2 At, float Degrees)[] Ribbons =
    [
        ("Green", "#4FE0A0", new(-0.6f, 2.6f), -12),
        ("Teal", "#4FE0D0", new(0.9f, 3.4f), 10),
        ("Violet", "#8F7BFF", new(-0.2f, 4.3f), -6),
        ("Rose", "#FF8FB0", new(0.6f, 1.8f), 16),
    ];

    public static SceneObject Build()
    {
        SceneObject root = Root(Name, Color.Hex(0x081030), out _);
        SceneObject scene = Group(root, "Scene");
        Picture(scene, "Sky", Svg("aurora-sky", Scenery.Strip("#060B26", "#0F1E4A", "#1D3460", "#2C4870")), new Vector2(0, LowerSkyY), 0);
        SceneObject stars = StarField(scene, "Stars", 50, 91, new Rect(new Vector2(-3.5f, -1), new Vector2(7, 7.2f)), 1, Color.Hex(0xF0FFFA));
        BreathingStars(scene, 8, 92, new Rect(new Vector2(-3.2f, 0), new Vector2(6.4f, 6)), 1, Color.Hex(0xCFFFF0), 0.45f);

        SceneObject lights = Group(scene, "Lights");
        foreach ((string name, string colour, Vector2 at, float degrees) in Ribbons)
        {
            // Created with alpha 0, because the animator's track for this ribbon sets how strongly
            // it shows.
            SpriteRenderer ribbon = Picture(lights, name, Svg("aurora-" + name, Scenery.Band(900, 220, colour, 0.75f)), at, 2, 0);
            ribbon.Owner.LocalAngles = new Vector3(0, 0, degrees);
            // The tilt also varies the timing, so the ribbons drift out of step: Green gets 7 - 12
            // / 4 = 4 seconds, Teal 9.5, Violet 5.5 and Rose 11.
            ribbon.Owner.Add<Sway>(s => (s.reach, s.degrees, s.seconds, s.phase) = (new Vector2(0.4f, 0.25f), 5, 7 + degrees / 4, at.X));
        }

        SpriteRenderer core = Glow(scene, "Core", new Vector2(0, 2.8f), 6, Color.Hex(0x9FFFE0), 2, 0.25f);
        // Multiplies rather than assigns, because Glow has already scaled the sprite to 6 units
        // across; the result is a flat oval of 7.8 by 3 units.
        core.Owner.LocalScale *= new Vector3(1.3f, 0.5f, 1);
        core.Owner.Add<BeatPulse>(p => (p.sprite, p.restAlpha, p.peakAlpha, p.grow) = (core, 0.2f, 0.6f, 0.2f));

        Picture(scene, "FarPeaks", Svg("aurora-far", Scenery.Range(520, 93, 5, "#324A74", "#7F97BE")), new Vector2(0, -2.6f), 4);
        Picture(scene, "NearPeaks", Svg("aurora-near", Scenery.Range(400, 94, 4, "#1C2A50", "#5C7299")), new Vector2(0, -3.7f), 5);
        Picture(scene, "Lake", Svg("aurora-lake", Scenery.Screen("#1B3058", "#112045", "#0B1635")), new Vector2(0, -11.3f), 6);
        SceneObject reflection = Group(scene, "Reflection");
        SpriteRenderer mirror = Picture(reflection, "Mirror", Svg("aurora-mirror", Scenery.Band(700, 160, "#4FE0C0", 0.5f)), new Vector2(0, -5.3f), 7, 0.4f);
        mirror.Owner.Add<Sway>(s => (s.reach, s.seconds) = (new Vector2(0.2f, 0), 6));
        Picture(scene, "Pines", Svg("aurora-pines", Scenery.Pines(240, 95, 9, "#0A1430", "#101C3C")), new Vector2(0, -5.2f), 8);

        // Paths are relative to "Scene", and each row needs six values in the order of
        // Backdrop.States, since Phases indexes them by state. Green leads in Phase0 with 0.85,
        // Teal in Phase1, Violet in Phase2, and in Phase3 all four stand at 0.8 or more.
        Animator animator = Phases(
            scene,
            ("Lights/Green", ClipProperty.Alpha, Alphas(0.3f, 0.85f, 0.35f, 0.3f, 0.8f, 0.6f)),
            ("Lights/Teal", ClipProperty.Alpha, Alphas(0.2f, 0.35f, 0.85f, 0.35f, 0.8f, 0.6f)),
            ("Lights/Violet", ClipProperty.Alpha, Alphas(0.1f, 0.15f, 0.4f, 0.9f, 0.85f, 0.6f)),
            ("Lights/Rose", ClipProperty.Alpha, Alphas(0, 0.05f, 0.15f, 0.5f, 0.8f, 0.5f)),
            ("Reflection/Mirror", ClipProperty.Alpha, Alphas(0.15f, 0.3f, 0.4f, 0.5f, 0.6f, 0.5f)));
        root.Add<VQ2BgPhaseCtrl>(c => Conduct(c, animator));
        // With two decorations the four quality levels get the counts 0, 1, 2 and 2, from
        // whole-number division by 3. The mirror belongs to the reflection group and goes with it.
        Trims(root, reflection, stars);
        return root;
    }
}
