/*
 * Assembles the space backdrop as one tree and sorts its parts by the phase that brings them in.
 * Spin, Sway and Twinkle move their objects by the clock with no help from the controller, while
 * SpacePhaseCtrl receives the veils, objects and alpha tweens that answer to the battle. Parts
 * that come later are built up front, either switched off or passed through
 * ForestBackground.Hidden. The controller is added after them because its lists refer to the
 * finished objects.
 */
using System.Numerics;
using Tidesong.Engine.Graphics;
using Tidesong.Engine.Scenes;
using Tidesong.Game.Battle.Background;
using Tidesong.Game.Core.Anim;
using static Tidesong.Content.Battle.Backgrounds.Backdrop;

namespace Tidesong.Content.Battle.Backgrounds;

/// <summary>
/// Deep space: slow-turning nebulae over a ringed planet and its moon. Play veils the nebulae and draws a lane of dust across them; the second phase lifts
/// the veil and sends a comet over, a second planet rises at the third, a spiral galaxy opens at the fourth, and the
/// nebula's colour is each phase's own.
/// </summary>
public static class SpaceBackground
{
    public const string Name = "Space";

    /// <summary>
    /// The stripes and the shading circle are clipped to the disc of radius 150. The rings stand
    /// outside that clipped group because they reach 205 from the centre and would otherwise be cut
    /// off at the planet's edge.
    /// </summary>
    private const string Planet = """
        <svg xmlns="http://www.w3.org/2000/svg" width="420" height="420" viewBox="0 0 420 420">
          <defs><clipPath id="p"><circle cx="210" cy="210" r="150"/></clipPath></defs>
          <circle cx="210" cy="210" r="150" fill="#6A55B0"/>
          <g clip-path="url(#p)">
            <rect x="0" y="120" width="420" height="34" fill="#8F7BFF"/>
            <rect x="0" y="190" width="420" height="22" fill="#F08F8A" fill-opacity="0.7"/>
            <rect x="0" y="250" width="420" height="40" fill="#4B3D92"/>
            <circle cx="290" cy="290" r="150" fill="#12203F" fill-opacity="0.45"/>
          </g>
          <ellipse cx="210" cy="215" rx="205" ry="44" fill="none" stroke="#FFD79A" stroke-width="10" stroke-opacity="0.85" transform="rotate(-14 210 215)"/>
          <ellipse cx="210" cy="215" rx="186" ry="36" fill="none" stroke="#FFF6E5" stroke-width="4" stroke-opacity="0.5" transform="rotate(-14 210 215)"/>
        </svg>
        """;

    private const string SmallPlanet = """
        <svg xmlns="http://www.w3.org/2000/svg" width="160" height="160" viewBox="0 0 160 160">
          <circle cx="80" cy="80" r="72" fill="#4FE0D0"/>
          <path d="M20 60 Q80 40 140 66 L140 80 Q80 58 16 78 Z" fill="#2BB5A8"/>
          <circle cx="110" cy="104" r="72" fill="#0B1430" fill-opacity="0.4"/>
        </svg>
        """;

    /// <summary>
    /// The second arm is the first turned half way round the centre at 180,180: its end at 150,280
    /// becomes 210,80. Keep that symmetry when editing, since the picture is seen spinning.
    /// </summary>
    private const string Galaxy = """
        <svg xmlns="http://www.w3.org/2000/svg" width="360" height="360" viewBox="0 0 360 360">
          <g fill="none" stroke-linecap="round">
            <path d="M180 180 C180 120 260 110 280 170 C300 240 220 300 150 280" stroke="#C9A8FF" stroke-width="16" stroke-opacity="0.55"/>
            <path d="M180 180 C180 240 100 250 80 190 C60 120 140 60 210 80" stroke="#8FE8FF" stroke-width="16" stroke-opacity="0.55"/>
          </g>
          <circle cx="180" cy="180" r="26" fill="#FFF6E5"/>
        </svg>
        """;

    public static SceneObject Build()
    {
        SceneObject root = Root(Name, Color.Hex(0x050824), out _);
        Picture(root, "Sky", Svg("space-sky", Scenery.Strip("#04061C", "#0C1240", "#1F1856", "#34205F")), new Vector2(0, LowerSkyY), 0);
        SceneObject faint = StarField(root, "FaintStars", 60, 51, new Rect(new Vector2(-3.6f, -6.4f), new Vector2(7.2f, 12.8f)), 1, Color.Hex(0x9FB4FF), 0.06f);
        SceneObject stars = StarField(root, "Stars", 40, 52, new Rect(new Vector2(-3.5f, -6.2f), new Vector2(7, 12.4f)), 1, Color.Hex(0xFFFFFF));

        // The group carries the spin, so the coloured clouds and the core turn as one. At 2
        // degrees a second a full turn takes 180 seconds.
        SceneObject nebulae = Group(root, "Nebulae", new Vector2(0.4f, 1.2f));
        nebulae.Add<Spin>(s => s.degreesPerSecond = 2);
        // The order is the phase order: entry 0 colours the first phase, and so on. The list also
        // sets how many entries phaseOwnObjs gets below.
        string[] tones = ["#8F7BFF", "#FF6B8E", "#4FE0D0", "#FFC44D"];
        // Four tinted copies lie on one spot at alpha 0. Hidden hands back the tween for each,
        // kept here so that the controller can be given one to a phase.
        AlphaTweenForSprites[] tints = [.. tones.Select((tone, i) => ForestBackground.Hidden(Picture(nebulae, "Nebula" + i, Svg("space-nebula" + i, Scenery.Band(720, 460, tone, 0.6f)), Vector2.Zero, 2, 0, 1.1f), 0.75f))];
        SpriteRenderer core = Picture(nebulae, "Core", Svg("space-core", Scenery.Band(520, 320, "#C9A8FF", 0.7f)), new Vector2(-0.6f, -0.3f), 2, 0.5f);
        core.Owner.LocalAngles = new Vector3(0, 0, 35);
        core.Owner.Add<BeatPulse>(p => (p.sprite, p.restAlpha, p.peakAlpha, p.grow) = (core, 0.35f, 0.8f, 0.3f));
        // Shares the nebulae's centre but hangs from the root, so it does not turn with them. Move
        // both if the nebulae move.
        AlphaTweenForSprites veil = Veil(root, "Veil", Svg("space-veil", Scenery.Band(720, 560, "#04061C", 1)), new Vector2(0.4f, 1.2f), 3, 0.8f, 0.8f);

        BreathingStars(root, 10, 53, new Rect(new Vector2(-3.3f, -2), new Vector2(6.6f, 8)), 4, Color.Hex(0xDDE6FF), 0.5f);
        SpriteRenderer galaxy = Picture(root, "Galaxy", Svg("space-galaxy", Galaxy), new Vector2(1.8f, 3.9f), 4, 0.9f, 0.7f);
        // The minus sign turns it against the nebulae; a full turn takes 30 seconds.
        galaxy.Owner.Add<Spin>(s => s.degreesPerSecond = -12);
        AlphaTweenForSprites spiral = ForestBackground.Hidden(galaxy, 0.9f);

        SceneObject comet = Group(root, "Comet", new Vector2(-1.2f, 4.6f));
        SpriteRenderer tail = Picture(comet, "Tail", Svg("space-tail", Scenery.Band(420, 60, "#BFF7EE", 0.9f)), new Vector2(1.6f, 0.5f), 4, 0.9f);
        // The tail's centre is 1.6 across and 0.5 up from the head, a slope of about 17 degrees,
        // so this angle lays it on the line through the head. Change the offset and the angle
        // together.
        tail.Owner.LocalAngles = new Vector3(0, 0, 17);
        Glow(comet, "Head", Vector2.Zero, 0.45f, Color.Hex(0xFFFFFF), 5);
        // Sway takes the position it finds on creation as its middle, so the group is placed
        // first. Head and tail then move together, with x between -1.8 and -0.6 and y between 4.5
        // and 4.7.
        comet.Add<Sway>(s => (s.reach, s.seconds) = (new Vector2(0.6f, 0.1f), 16));
        comet.SetActive(false);

        SceneObject second = Picture(root, "SecondPlanet", Svg("space-small", SmallPlanet), new Vector2(2.1f, -0.6f), 5, 1, 0.8f).Owner;
        second.Add<Sway>(s => (s.reach, s.seconds) = (new Vector2(0.05f, 0.2f), 9));
        second.SetActive(false);
        SceneObject moon = Picture(root, "Moon", Svg("space-moon", Scenery.Moon("#D8D2F0", "#B5ADD8")), new Vector2(-2.3f, -1.5f), 6, 1, 0.35f).Owner;
        moon.Add<Sway>(s => (s.reach, s.seconds) = (new Vector2(0.35f, 0.12f), 11));
        SpriteRenderer halo = Glow(root, "Halo", new Vector2(-0.8f, -3.6f), 4.6f, Color.Hex(0x8F7BFF), 6, 0.35f);
        // Halo, planet and beacon share the point (-0.8, -3.6) on layers 6, 7 and 8, so one glow
        // lies behind the disc and the other over it. A new position has to go into all three
        // calls.
        Picture(root, "Planet", Svg("space-planet", Planet), new Vector2(-0.8f, -3.6f), 7, 1, 1.05f);
        SpriteRenderer beacon = Glow(root, "Beacon", new Vector2(-0.8f, -3.6f), 3.8f, Color.Hex(0xFFD79A), 8, 0.3f);
        // Twinkle finds the SpriteRenderer on its own object and writes the alpha every frame, so
        // the 0.3 given to Glow is soon replaced by a value from 0.15 to 0.4.
        beacon.Owner.Add<Twinkle>(t => (t.low, t.high, t.seconds) = (0.15f, 0.4f, 2.2f));
        AlphaTweenForSprites vignette = Veil(root, "DustLane", Svg("space-dust", Scenery.Band(900, 300, "#02030F", 0.9f)), new Vector2(0, 0.6f), 10, 0.6f, 0.7f);
        // Tilts the wide band into a slanting lane; without this it would lie level across the
        // sky.
        vignette.Owner.LocalAngles = new Vector3(0, 0, -20);

        root.Add<SpacePhaseCtrl>(c =>
        {
            c.masks.phaseMasks = [veil, vignette];
            c.sceneObjects.beforeStartObjs = new() { sceneObjects = [beacon.Owner] };
            // Position in the list is the phase, counted from 0, so the empty entries hold places:
            // the comet at index 1 belongs to the second phase and the planet at index 2 to the
            // third. The tween list below counts the same way, with the spiral at index 3.
            // Removing an empty entry would bring what follows it a phase early.
            c.sceneObjects.phaseAddObjs = [new(), new() { sceneObjects = [comet] }, new() { sceneObjects = [second] }];
            c.tweens.phaseAddObjs = [new(), new(), new(), new() { tweens = [spiral] }];
            c.tweens.phaseOwnObjs = [.. tints.Select(tint => new BgPhaseTweens { tweens = [tint] })];
            c.startAudio = StartSound(root, "ambient_space");
            c.startAudioFadeOutDuration = 2;
        });
        Trims(root, faint, halo.Owner, stars);
        return root;
    }
}
