/*
 * Builds the night sea from a sky, a moon, an island with a sweeping beam and three swells, in a
 * group named Scene. Two kinds of motion run side by side: Sway, Twinkle and BeatPulse move parts
 * continuously, while the clips from Phases set the moon, its path, the horizon, the sky and the
 * beam for each phase. The clips find their targets by name under Scene, so names and clip list
 * must agree. SeaPhaseCtrl is added after the animator it is connected to.
 */
using System.Numerics;
using Tidesong.Engine.Animation;
using Tidesong.Engine.Graphics;
using Tidesong.Engine.Scenes;
using Tidesong.Game.Battle.Background;
using static Tidesong.Content.Battle.Backgrounds.Backdrop;

namespace Tidesong.Content.Battle.Backgrounds;

/// <summary>
/// The open sea at night: rolling swells, a far island with its lighthouse, and the moon, which rises with each phase
/// and lays a longer path of light on the water.
/// </summary>
public static class SeaBackground
{
    public const string Name = "Sea";

    /// <summary>
    /// The tower spans x 204 to 220, so its middle is 212, where the roof's tip and the lamp also
    /// sit; move them together.
    /// </summary>
    private const string Island = """
        <svg xmlns="http://www.w3.org/2000/svg" width="300" height="150" viewBox="0 0 300 150">
          <path d="M0 150 L30 110 Q90 70 140 96 L170 84 Q230 78 300 150 Z" fill="#1B2458"/>
          <rect x="204" y="22" width="16" height="70" fill="#FFF6E5"/>
          <rect x="204" y="40" width="16" height="10" fill="#FF6B5E"/>
          <rect x="204" y="64" width="16" height="10" fill="#FF6B5E"/>
          <path d="M198 22 L226 22 L212 6 Z" fill="#12203F"/>
          <circle cx="212" cy="16" r="5" fill="#FFD79A"/>
        </svg>
        """;

    public static SceneObject Build()
    {
        SceneObject root = Root(Name, Color.Hex(0x090E2E), out _);
        SceneObject scene = Group(root, "Scene");
        Picture(scene, "Sky", Svg("sea-sky", Scenery.Strip("#0B1033", "#1E2766", "#4A3F8E", "#8A5E9E")), new Vector2(0, LowerSkyY), 0);
        SceneObject stars = StarField(scene, "Stars", 40, 81, new Rect(new Vector2(-3.5f, -0.6f), new Vector2(7, 6.8f)), 1, Color.Hex(0xFFF6E5));
        BreathingStars(scene, 8, 82, new Rect(new Vector2(-3.2f, 0.5f), new Vector2(6.4f, 5.4f)), 1, Color.Hex(0xDDE6FF), 0.45f);
        SpriteRenderer horizon = Glow(scene, "Horizon", new Vector2(0, -1.4f), 9, Color.Hex(0xF08F8A), 2, 0.3f);
        // Squeezes the round glow into a flat streak along the horizon, on top of the scale Glow
        // set.
        horizon.Owner.LocalScale *= new Vector3(1.2f, 0.3f, 1);

        SceneObject moon = Group(scene, "Moon", new Vector2(-1.2f, -0.6f));
        SpriteRenderer moonGlow = Glow(moon, "Glow", Vector2.Zero, 3.2f, Color.Hex(0xCFE0FF), 2, 0.35f);
        moonGlow.Owner.Add<BeatPulse>(p => (p.sprite, p.restAlpha, p.peakAlpha) = (moonGlow, 0.3f, 0.8f));
        Picture(moon, "Disc", Svg("sea-moon", Scenery.Moon("#FFF6E5", "#E4DCC8")), Vector2.Zero, 3, 1, 0.6f);
        Picture(scene, "Island", Svg("sea-island", Island), new Vector2(2, -1.25f), 3);
        SceneObject beam = Group(scene, "Beam", new Vector2(2.12f, -0.75f));
        // The ray hangs off-centre in its group so that it swings from one end. The drawing is 700
        // units wide, 7 in the world, so from its centre at -3.3 it reaches from -6.8 to 0.2, just
        // past the group's origin.
        SpriteRenderer ray = Picture(beam, "Ray", Svg("sea-beam", Scenery.Band(700, 70, "#FFE9B8", 0.6f)), new Vector2(-3.3f, 0), 3, 0.6f);
        // With no reach the group only turns, and the ray turns with it.
        beam.Add<Sway>(s => (s.reach, s.degrees, s.seconds) = (Vector2.Zero, 14, 6));

        // Wave draws 840 units, 0.6 of a world unit more than the screen on either side. The
        // swells' reaches of 0.3, 0.45 and 0.55 stay below that; a greater reach could bare an
        // edge. Nearer swells move farther and in less time.
        Picture(scene, "FarSwell", Svg("sea-far", Scenery.Wave(520, 14, "#24306E", "#3A4A90")), new Vector2(0, -3.9f), 4).Owner
            .Add<Sway>(s => (s.reach, s.seconds) = (new Vector2(0.3f, 0.03f), 9));
        // Not a child of the moon, so it stays on the water as the moon rises. The clips key only
        // its alpha, which makes it brighter from state to state.
        SpriteRenderer path = Picture(scene, "MoonPath", Svg("sea-path", Scenery.Band(160, 900, "#FFF1D6", 0.55f)), new Vector2(-1.2f, -4.2f), 5, 0.4f);
        SceneObject glints = Group(scene, "Glints");
        // A fixed seed, so the glints fall in the same places at each build: x from -3.4 to 3.4
        // and y from -6 to -1.7.
        var dice = new Random(83);
        for (int i = 0; i < 24; i++)
        {
            SpriteRenderer glint = Glow(glints, "Glint" + i, new Vector2(-3.4f + (6.8f * dice.NextSingle()), -6 + (4.3f * dice.NextSingle())), 0.16f, Color.Hex(0xFFF6E5), 6);
            glint.Owner.Add<Twinkle>(t => (t.low, t.high, t.seconds, t.phase) = (0, 0.8f, 1.2f + dice.NextSingle(), dice.NextSingle()));
        }

        Picture(scene, "MidSwell", Svg("sea-mid", Scenery.Wave(380, 10, "#1A2358", "#2E3C7E")), new Vector2(0, -4.7f), 6).Owner
            .Add<Sway>(s => (s.reach, s.seconds, s.phase) = (new Vector2(0.45f, 0.06f), 7, 0.3f));
        Picture(scene, "NearSwell", Svg("sea-near", Scenery.Wave(240, 7, "#111845", "#4FE0D0")), new Vector2(0, -5.5f), 7).Owner
            .Add<Sway>(s => (s.reach, s.seconds, s.phase) = (new Vector2(0.55f, 0.08f), 5, 0.6f));

        // Each column across the rows is one state, six in all. In the fourth the moon stands at y
        // 2.4, its path is at 0.65 and the horizon is at its faintest, 0.15. The path "Beam/Ray"
        // names the child because the sprite is there; its parent only carries the sway.
        Animator animator = Phases(
            scene,
            ("Moon", ClipProperty.Position, [new(-1.2f, -1.2f, 0), new(-1.2f, -0.6f, 0), new(-1, 1, 0), new(-0.6f, 2.4f, 0), new(-0.2f, 3.6f, 0), new(-0.2f, 4.2f, 0)]),
            ("MoonPath", ClipProperty.Alpha, Alphas(0.1f, 0.25f, 0.45f, 0.65f, 0.85f, 0.9f)),
            ("Horizon", ClipProperty.Alpha, Alphas(0.45f, 0.35f, 0.25f, 0.15f, 0.35f, 0.3f)),
            ("Sky", ClipProperty.Alpha, Alphas(0.55f, 0.62f, 0.72f, 0.82f, 0.92f, 0.85f)),
            ("Beam/Ray", ClipProperty.Alpha, Alphas(0.7f, 0.55f, 0.4f, 0.3f, 0.6f, 0.5f)));
        root.Add<SeaPhaseCtrl>(c =>
        {
            Conduct(c, animator);
            c.startAudio = StartSound(root, "ambient_sea");
            c.startAudioFadeOutDuration = 2;
        });
        // The clips do not key the glints or the stars; of the beam they key the ray's alpha.
        Trims(root, glints, beam, stars);
        return root;
    }
}
