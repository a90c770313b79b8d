/*
 * Assembles a battle backdrop as one tree of scene objects and returns its root. Build lays down
 * pictures, star fields and glows with layer numbers that rise from 0 for the gradients to 7 for
 * the near mountains, and hangs components on some of them for the beat, the drift and the phase
 * changes. The sprites FadedPhaseCtrl needs are gathered while they are made, so the controller is
 * added near the end, when its lists exist.
 */
using System.Numerics;
using Tidesong.Content.Home;
using Tidesong.Engine.Graphics;
using Tidesong.Engine.Scenes;
using Tidesong.Game.Battle.Background;
using static Tidesong.Content.Battle.Backgrounds.Backdrop;

namespace Tidesong.Content.Battle.Backgrounds;

/// <summary>
/// The default background: a dusk sky over two ranges of mountains. Its gradient gives way to the next at the second
/// phase, when shooting stars begin to cross it; the horizon warms with each phase after.
/// </summary>
public static class SkyBackground
{
    public const string Name = "Sky";

    /// <summary>
    /// Drawn head down: the gradient goes from clear at the top to white at the foot, and the
    /// head's centre at 213 plus its radius of 7 just meets the 220 edge.
    /// </summary>
    private const string Streak = """
        <svg xmlns="http://www.w3.org/2000/svg" width="14" height="220" viewBox="0 0 14 220">
          <defs><linearGradient id="s" x1="0" y1="0" x2="0" y2="1">
            <stop offset="0" stop-color="#FFFFFF" stop-opacity="0"/>
            <stop offset="0.8" stop-color="#FFE9C8" stop-opacity="0.7"/>
            <stop offset="1" stop-color="#FFFFFF" stop-opacity="1"/>
          </linearGradient></defs>
          <rect x="3" y="0" width="8" height="220" rx="4" fill="url(#s)"/>
          <circle cx="7" cy="213" r="7" fill="#FFFFFF"/>
        </svg>
        """;

    /// <summary>
    /// Colour stops, one row to a sky picture. Row order becomes the order of GradSprites, so
    /// moving a row changes which sky comes when.
    /// </summary>
    private static readonly string[][] Gradients =
    [
        ["#111744", "#27306E", "#4B3D92", "#6A55B0"],
        ["#0B0F30", "#1F2762", "#553C8C", "#A35C86"],
        ["#151A4E", "#35307A", "#7A5299", "#E0867F"],
    ];

    public static SceneObject Build()
    {
        SceneObject root = Root(Name, Color.Hex(0x111744), out Camera camera);
        // The row number goes into the drawing's name as well, sky-grad0 to sky-grad2, because the
        // stops differ; the three pictures lie stacked at one place and layer.
        List<SpriteRenderer> gradients = [.. Gradients.Select((stops, i) => Picture(root, "Grad" + i, Svg("sky-grad" + i, Scenery.LowerGradient(stops)), new Vector2(0, LowerSkyY), 0))];

        SceneObject stars = StarField(root, "Stars", 46, 7, new Rect(new Vector2(-3.5f, -1.5f), new Vector2(7, 7.8f)), 2, Color.Hex(0xFFF6E5));
        SceneObject fainter = StarField(root, "FaintStars", 40, 8, new Rect(new Vector2(-3.5f, -2.5f), new Vector2(7, 8.8f)), 2, Color.Hex(0xB8B0FF), 0.06f);
        BreathingStars(root, 8, 9, new Rect(new Vector2(-3.2f, 0), new Vector2(6.4f, 5.8f)), 3, Color.Hex(0xFFE3A8), 0.45f);

        SpriteRenderer moon = Glow(root, "MoonGlow", new Vector2(1.7f, 1.6f), 3.2f, Color.Hex(0xC9A8FF), 3, 0.35f);
        moon.Owner.Add<BeatPulse>(p => (p.sprite, p.restAlpha, p.peakAlpha) = (moon, 0.3f, 0.75f));
        Picture(root, "Moon", Svg("sky-moon", Scenery.Moon("#FFF1D6", "#E9D3B5")), new Vector2(1.7f, 1.6f), 4, 0.95f, 0.55f);

        SpriteRenderer horizon = Glow(root, "HorizonGlow", new Vector2(0, -2.4f), 7.5f, Color.Hex(0xF08F8A), 4, 0);
        // Multiplies the scale Glow left, so the size asked for still counts while the round glow
        // is flattened into a wide band.
        horizon.Owner.LocalScale = new Vector3(horizon.Owner.LocalScale.X * 1.2f, horizon.Owner.LocalScale.Y * 0.45f, 1);
        horizon.Owner.Add<PhaseTint>(t => (t.sprite, t.phaseAlpha) = (horizon, [0.15f, 0.25f, 0.45f, 0.65f]));

        SceneObject clouds = Group(root, "Clouds");
        for (int i = 0; i < 3; i++)
        {
            // Works out as x -3, 0.1 and 3.2, y 0.5, 1.8 and 0.5, scale 0.9, 1.1 and 1.3. The
            // larger clouds also get the higher drift speed, 0.12 for the last against 0.06 for
            // the first.
            SpriteRenderer cloud = Picture(clouds, "Cloud" + i, Svg("sky-cloud", Scenery.Cloud("#8E7FD0")), new Vector2(-3 + (3.1f * i), 0.5f + (1.3f * (i % 2))), 5, 0.28f, 0.9f + (0.2f * i));
            cloud.Owner.Add<Drift>(d => (d.Speed, d.HalfWidth) = (0.06f + (0.03f * i), 5.5f));
        }

        SceneObject stage = Group(root, "ShootingStars");
        List<SpriteRenderer> streaks = [.. Enumerable.Range(0, 6).Select(i => Picture(stage, "Star" + i, Svg("sky-streak", Streak), Vector2.Zero, 5))];
        List<SpriteRenderer> sparks = [.. Enumerable.Range(0, 10).Select(i => Glow(stage, "Spark" + i, Vector2.Zero, 0.3f, Color.Hex(0xFFE3A8), 5))];

        Picture(root, "FarRange", Svg("sky-far", Scenery.Range(460, 11, 5, "#2E2770", "#3A3186")), new Vector2(0, -3.3f), 6);
        // Takes the same shape numbers as FarRange (460, 11, 5) and sits 0.04 higher, so a thin
        // lit edge shows along the ridge. Change both calls together or the edge no longer follows
        // the mountains. It starts at alpha 0, which is also its first phase value.
        SpriteRenderer rim = Picture(root, "RimLight", Svg("sky-rim", Scenery.Range(460, 11, 5, "#F08F8A", "#FFD79A")), new Vector2(0, -3.26f), 6, 0);
        rim.Owner.Add<PhaseTint>(t => (t.sprite, t.phaseAlpha) = (rim, [0, 0.08f, 0.16f, 0.24f]));
        Picture(root, "NearRange", Svg("sky-near", Scenery.Range(340, 23, 4, "#181540", "#211C52")), new Vector2(0, -4.7f), 7);

        root.Add<FadedPhaseCtrl>(c =>
        {
            c.RenderCamera = camera;
            c.GradSprites = gradients;
            c.ShootingStarSprites = streaks;
            c.ParticleSprites = sparks;
        });
        Trims(root, clouds, fainter, horizon.Owner, stars);
        return root;
    }
}
