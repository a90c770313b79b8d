/*
 * Builds the night forest as a tree of sprites under one root and hands the parts that change to a
 * ForestPhaseCtrl. Build first creates the layers, keeping hold of the moons, glows, mist,
 * mushrooms and fireflies that depend on the phase, and switches off those that must not show at
 * first. The controller is added after them because its lists refer to these objects. Those lists
 * go by position, so their order decides which phase an object belongs to. Hidden and Fireflies
 * are the helpers for faded glows and for seeded swarms.
 */
using System.Numerics;
using Tidesong.Engine.Graphics;
using Tidesong.Engine.Scenes;
using Tidesong.Game.Battle.Background;
using Tidesong.Game.Core.Anim;
using static Tidesong.Content.Battle.Backgrounds.Backdrop;

namespace Tidesong.Content.Battle.Backgrounds;

/// <summary>
/// A pine forest by night under a pale moon, with fireflies. Play brings the canopy's shadow and a mist in; the mist lifts at the
/// second phase, glowing mushrooms come up, a second swarm of fireflies and shafts of moonlight follow, and the sky's
/// glow changes colour with every phase.
/// </summary>
public static class ForestBackground
{
    public const string Name = "Forest";

    /// <summary>
    /// Five caps, then five stems drawn over them. Each stem is centred on its cap and starts 2
    /// units below the cap's centre: the first has x 66 and width 8, so its middle is 70, the cap's
    /// cx.
    /// </summary>
    private const string Mushrooms = """
        <svg xmlns="http://www.w3.org/2000/svg" width="720" height="120" viewBox="0 0 720 120">
          <g fill="#4FE0D0"><ellipse cx="70" cy="86" rx="26" ry="14"/><ellipse cx="122" cy="96" rx="16" ry="9"/><ellipse cx="560" cy="84" rx="30" ry="15"/><ellipse cx="620" cy="98" rx="18" ry="10"/><ellipse cx="330" cy="100" rx="14" ry="8"/></g>
          <g fill="#BFF7EE"><rect x="66" y="88" width="8" height="26" rx="3"/><rect x="119" y="98" width="6" height="18" rx="3"/><rect x="556" y="86" width="8" height="28" rx="3"/><rect x="617" y="100" width="6" height="16" rx="3"/><rect x="327" y="102" width="6" height="14" rx="3"/></g>
        </svg>
        """;

    public static SceneObject Build()
    {
        // This colour matters beyond the edges: the first stop of the sky strip is transparent, so
        // the colour behind shows through there.
        SceneObject root = Root(Name, Color.Hex(0x0B1A2C), out _);
        Picture(root, "Sky", Svg("forest-sky", Scenery.Strip("#0A1630", "#123246", "#1C4F58", "#2D6A60")), new Vector2(0, LowerSkyY), 0);
        SceneObject stars = StarField(root, "Stars", 36, 21, new Rect(new Vector2(-3.5f, 1), new Vector2(7, 5.3f)), 1, Color.Hex(0xE8FFF8));
        SpriteRenderer moonGlow = Glow(root, "MoonGlow", new Vector2(-1.5f, 3.6f), 3, Color.Hex(0xCFF5E6), 2, 0.3f);
        // BeatPulse writes the sprite's alpha itself, so 0.25 at rest replaces the 0.3 given to
        // Glow. A beat of level 2 makes Energy 0.5, which gives alpha 0.475 and 1.125 times the
        // resting size.
        moonGlow.Owner.Add<BeatPulse>(p => (p.sprite, p.restAlpha, p.peakAlpha) = (moonGlow, 0.25f, 0.7f));
        // The same point as MoonGlow, which is not a child of this group; to move the moon, change
        // both.
        SceneObject moons = Group(root, "Moons", new Vector2(-1.5f, 3.6f));
        // Light and shade colour of each phase's moon. Entry i goes with entry i of glowColours,
        // so the second phase pairs the #FFE6A8 moon with the #FFC44D glow; keep both lists the
        // same length.
        string[][] moonTones = [["#EFFAF2", "#CFE3D8"], ["#FFE6A8", "#EFC97E"], ["#FFD0C4", "#F0A898"], ["#E8DCFF", "#C5B4F0"]];
        SceneObject[] moonPhases = [.. moonTones.Select((tone, i) => Picture(moons, "Moon" + i, Svg("forest-moon" + i, Scenery.Moon(tone[0], tone[1])), Vector2.Zero, 3, 1, 0.5f).Owner)];
        // The moons lie on the same spot, so only the first may start active.
        foreach (SceneObject moon in moonPhases.Skip(1))
        {
            moon.SetActive(false);
        }

        string[] glowColours = ["#4FE0D0", "#FFC44D", "#FF8FA0", "#8F7BFF"];
        // The range drops the leading # so that the rest parses as base 16: "#4FE0D0" becomes
        // 0x4FE0D0.
        AlphaTweenForSprites[] skyGlows = [.. glowColours.Select((colour, i) => Hidden(Glow(root, "SkyGlow" + i, new Vector2(0, -1), 6, Color.Hex(Convert.ToUInt32(colour[1..], 16)), 2, 0), 0.3f))];

        Picture(root, "FarPines", Svg("forest-far", Scenery.Pines(440, 31, 16, "#173C48", "#1C4A56")), new Vector2(0, -3), 4);
        AlphaTweenForSprites mist = Veil(root, "Mist", Svg("forest-mist", Scenery.Band(900, 420, "#A8E8DA", 0.8f)), new Vector2(0, -2.2f), 5, 0.55f, 0.8f);
        SceneObject drift = Group(root, "DriftingMist");
        SpriteRenderer haze = Picture(drift, "Haze", Svg("forest-haze", Scenery.Band(1000, 220, "#BFEFE3", 0.5f)), new Vector2(0, -3.4f), 5, 0.35f);
        haze.Owner.Add<Sway>(s => (s.reach, s.seconds) = (new Vector2(0.5f, 0.05f), 14));
        Picture(root, "MidPines", Svg("forest-mid", Scenery.Pines(380, 32, 11, "#0F2C36", "#143842")), new Vector2(0, -4.3f), 6);

        SpriteRenderer rays = Picture(root, "MoonShafts", Svg("forest-rays", Scenery.Band(260, 1400, "#DFFBF0", 0.5f)), new Vector2(-1.3f, 0), 6, 0);
        rays.Owner.LocalAngles = new Vector3(0, 0, 18);
        // Switched off and given a tween from 0.45 to 0, the same arrangement as Hidden makes for
        // the sky glows.
        rays.Owner.SetActive(false);
        AlphaTweenForSprites shafts = FadeTween(rays, 0.45f, 0, 1.5f);

        SceneObject mushrooms = Picture(root, "Mushrooms", Svg("forest-mushrooms", Mushrooms), new Vector2(0, -5.7f), 9).Owner;
        mushrooms.Add<Twinkle>(t => (t.low, t.high, t.seconds) = (0.6f, 1, 3));
        mushrooms.SetActive(false);
        SceneObject fireflies = Fireflies(root, "Fireflies", 14, 41);
        // A different seed from the first swarm's; with the same one both swarms would get the
        // same positions and lie on top of each other.
        SceneObject swarm = Fireflies(root, "SecondSwarm", 14, 42);
        swarm.SetActive(false);
        BreathingStars(root, 9, 43, new Rect(new Vector2(-3.2f, -4.8f), new Vector2(6.4f, 4.2f)), 9, Color.Hex(0xFFC44D), 0.5f);
        Picture(root, "NearPines", Svg("forest-near", Scenery.Pines(330, 33, 7, "#081820", "#0C222B")), new Vector2(0, -4.95f), 8);
        SpriteRenderer lantern = Glow(root, "Lantern", new Vector2(1.9f, -5.2f), 1.6f, Color.Hex(0xFFC44D), 9, 0.8f);
        lantern.Owner.Add<Twinkle>(t => (t.low, t.high, t.seconds) = (0.55f, 0.85f, 1.3f));
        AlphaTweenForSprites dusk = Veil(root, "Canopy", Svg("forest-canopy", Scenery.Band(1000, 520, "#040C14", 1)), new Vector2(0, 6.2f), 10, 0.7f, 0.7f);

        root.Add<ForestPhaseCtrl>(c =>
        {
            c.masks.phaseMasks = [mist, dusk];
            c.sceneObjects.beforeStartObjs = new() { sceneObjects = [lantern.Owner] };
            // The empty entries hold the place of phases that add nothing, so that mushrooms stay
            // at index 1 and the second swarm at index 2. The tweens' list below does the same for
            // the moonlight shafts.
            c.sceneObjects.phaseAddObjs = [new(), new() { sceneObjects = [mushrooms] }, new() { sceneObjects = [swarm] }];
            c.sceneObjects.phaseOwnObjs = [.. moonPhases.Select(moon => new BgPhaseSceneObjects { sceneObjects = [moon] })];
            c.tweens.phaseAddObjs = [new(), new(), new() { tweens = [shafts] }];
            c.tweens.phaseOwnObjs = [.. skyGlows.Select(glow => new BgPhaseTweens { tweens = [glow] })];
            c.startAudio = StartSound(root, "ambient_forest");
            c.startAudioFadeOutDuration = 1.5f;
        });
        // None of these three is in the phase lists above.
        Trims(root, drift, fireflies, stars);
        return root;
    }

    /// <summary>A glow taken in and out by a tween: played backwards it rises to <paramref name="alpha"/>.</summary>
    internal static AlphaTweenForSprites Hidden(SpriteRenderer sprite, float alpha)
    {
        // Alpha alone does not bring the glow into view: its object must also be made active
        // again.
        sprite.Owner.SetActive(false);
        return FadeTween(sprite, alpha, 0, 1.5f);
    }

    private static SceneObject Fireflies(SceneObject root, string name, int count, int seed)
    {
        SceneObject group = Group(root, name);
        // The fixed seed gives the same layout at each build. The draws form one sequence, so
        // adding or reordering one shifts the flies that follow.
        var dice = new Random(seed);
        for (int i = 0; i < count; i++)
        {
            // Spreads the flies over x from -3.3 to 3.3 and y from -5.6 to -1.2.
            var at = new Vector2(-3.3f + (6.6f * dice.NextSingle()), -5.6f + (4.4f * dice.NextSingle()));
            SpriteRenderer fly = Glow(group, "Fly" + i, at, 0.22f, Color.Hex(0xFFE08A), 9);
            fly.Owner.Add<Sway>(s => (s.reach, s.seconds, s.phase) = (new Vector2(0.25f + (0.3f * dice.NextSingle()), 0.15f), 5 + (4 * dice.NextSingle()), dice.NextSingle()));
            fly.Owner.Add<Twinkle>(t => (t.low, t.high, t.seconds, t.phase) = (0.1f, 1, 1.5f + dice.NextSingle(), dice.NextSingle()));
        }

        return group;
    }
}
