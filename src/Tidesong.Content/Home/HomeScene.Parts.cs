/*
 * Builds what rides on the home wheel, the boat with its looped path, the level slots, the fish
 * points and the reefs, and the badges drawn over the slots. Boat and Slot share one scale of
 * angles: the path starts at 0 degrees, and Slot turns its own angle into a share of that loop, so
 * a level and the boat can be matched. Slots must exist before Badges runs, since it looks up each
 * one's LevelObj and BadgePoint. The builders pass their objects to components such as BoatObj,
 * LevelObj and SlotBadge, which keep the references.
 */
using System.Numerics;
using Tidesong.Content.Kit;
using Tidesong.Content.Models;
using Tidesong.Content.Theme;
using Tidesong.Engine.Animation;
using Tidesong.Engine.Graphics;
using Tidesong.Engine.Scenes;
using Tidesong.Engine.UI;
using Tidesong.Game.Core.App;
using Tidesong.Game.Progression.Home;

namespace Tidesong.Content.Home;

public static partial class HomeScene
{
    public const string BadgeArt = "UIArt/Home/badge";

    /// <summary>
    /// The float 360 keeps the fraction: seven slots would be about 51.43 degrees apart, not 51.
    /// </summary>
    private const float SlotDegrees = 360f / SlotCount;

    /// <summary>The boat rides a loop along the rim that turns with the sea; the selection travels with it.</summary>
    private static BoatObj Boat(SceneObject wheel)
    {
        var rim = new SceneObject("BoatPath");
        rim.SetParent(wheel);
        rim.LocalPosition = Vector3.Zero;
        ClosedSpline path = rim.Add<ClosedSpline>();
        // Four points a slot, a quarter of a slot apart, make one full turn. The last point stops
        // a step short of 360 degrees, as the closed spline joins it to the first; adding a point
        // at 360 would double the start.
        path.SetPoints(Enumerable.Range(0, 4 * SlotCount).Select(k => Rim(BoatX, k * SlotDegrees / 4)));

        // The ripple and the wake are children of the model, so they turn and move with it; no
        // hull is attached here.
        var model = new SceneObject("Model");
        var still = new SceneObject("StillWater");
        still.SetParent(model);
        still.Add<MeshRenderer>(r => (r.Mesh, r.SharedMaterial) = (Ripple(), new Material("Ripple") { Color = Color.Hex(0xE8FFFB, 0.45f), Blend = Blend.Alpha, Lit = false }));
        still.Add<Shimmer>(s => (s.Low, s.High, s.Seconds) = (0.15f, 0.5f, 2.4f));
        SceneObject wake = Wake();
        wake.SetParent(model);
        var cameraPoint = new SceneObject("CameraPoint") { LocalPosition = new Vector3(1.4f, 2.6f, -7) };
        var boat = new SceneObject("Boat", model, cameraPoint);
        // The boat carries the probe, the counterpart of the plain trigger that Slot puts on each
        // level.
        boat.Add(new Trigger { IsProbe = true, Radius = SelectionRadius });
        // The component gets the ripple as its still effect and the wake as its moving one;
        // swapping the two would show foam behind a resting boat.
        return boat.Add<BoatObj>(b => (b.Spline, b.model, b.cameraPoint, b.stillEff, b.moveEff) = (path, model, cameraPoint, still, wake));
    }

    private static Mesh Ripple()
    {
        var ripple = new MeshBuilder();
        for (int i = 0; i < 24; i++)
        {
            (float s0, float c0) = MathF.SinCos(MathF.Tau * i / 24);
            (float s1, float c1) = MathF.SinCos(MathF.Tau * (i + 1) / 24);
            Vector3 a = new(0.9f * c0, 0.03f, 1.4f * s0), b = new(0.9f * c1, 0.03f, 1.4f * s1);
            // The outer edge is the inner one times 1.3, so the ring runs from 0.9 by 1.4 to 1.17
            // by 1.82. Scaling would also lift the edge to 0.039, so Y is set back to 0.03 to keep
            // the ring flat.
            ripple.Quad(a, (a * 1.3f) with { Y = 0.03f }, (b * 1.3f) with { Y = 0.03f }, b, Color.White);
        }

        return ripple.Build("Ripple");
    }

    // The foam that opens behind the stern, and a spray of motes; it lies behind the model's own +z, its stern.
    private static SceneObject Wake()
    {
        // Two strips of foam spread from the stern, each listed in both corner orders so that it
        // shows from either side.
        var foam = new MeshBuilder()
            .Triangle(new Vector3(-0.35f, 0.03f, 1.0f), new Vector3(-1.6f, 0.03f, 4.5f), new Vector3(-1.1f, 0.03f, 4.6f), Color.White)
            .Triangle(new Vector3(-0.35f, 0.03f, 1.0f), new Vector3(-1.1f, 0.03f, 4.6f), new Vector3(-1.6f, 0.03f, 4.5f), Color.White)
            .Triangle(new Vector3(0.35f, 0.03f, 1.0f), new Vector3(1.1f, 0.03f, 4.6f), new Vector3(1.6f, 0.03f, 4.5f), Color.White)
            .Triangle(new Vector3(0.35f, 0.03f, 1.0f), new Vector3(1.6f, 0.03f, 4.5f), new Vector3(1.1f, 0.03f, 4.6f), Color.White)
            .Build("Wake");
        var wake = new SceneObject("Wake");
        wake.Add<MeshRenderer>(r => (r.Mesh, r.SharedMaterial) = (foam, new Material("Foam") { Color = Color.Hex(0xF4FFFD, 0.7f), Blend = Blend.Alpha, Lit = false }));
        // Forward leans up and toward +z, so the spray is thrown up and away behind the boat
        // before gravity pulls it down.
        var spray = new SceneObject("Spray") { LocalPosition = new Vector3(0, 0.1f, 1.1f), Forward = new Vector3(0, 1, 1) };
        spray.SetParent(wake);
        spray.Add<ParticleSystem>(p =>
        {
            p.Texture = Sparkle.Texture;
            p.ConeAngle = 30;
            p.ShapeRadius = 0.3f;
            p.RatePerSecond = 18;
            p.StartLifetime = new ValueRange(0.5f, 1);
            p.StartSpeed = new ValueRange(0.4f, 1);
            p.StartSize = new ValueRange(0.12f, 0.22f);
            p.StartColor = Color.Hex(0xFFFFFF, 0.9f);
            p.EndColor = Color.Hex(0xBFFFF6, 0);
            p.Gravity = new Vector3(0, -1.5f, 0);
        });
        return wake;
    }

    /// <summary>
    /// Makes one level as a chain of three objects: the anchor places it on the rim, Level carries
    /// the components and the shallows, and Island holds the meshes and markers. Since only Island
    /// is yawed, the ring of shallows keeps the same heading on each slot. The index is also the
    /// seed, so a slot gets the same island every time.
    /// </summary>
    private static SceneObject Slot(SceneObject wheel, int i)
    {
        // Even slots lie to one side of IslandX and odd ones to the other, which makes a zigzag.
        float x = IslandX + (i % 2 == 0 ? IslandStagger : -IslandStagger);
        float degrees = SelectionDegrees + i * SlotDegrees;
        // Position and rotation use the same angle, so the island stands upright on the curve;
        // changing one alone would tilt it.
        var anchor = new SceneObject($"Slot{i}") { LocalPosition = Rim(x, degrees), LocalRotation = Rotations.About(Vector3.UnitX, -degrees) };
        anchor.SetParent(wheel);

        // Steps of 37 degrees show neighbouring islands from different sides.
        var root = new SceneObject("Island") { LocalAngles = new Vector3(0, 37 * i, 0) };
        MeshRenderer shelf = Part(root, "Shelf", HomeIslandModel.Shelf(i));
        MeshRenderer hill = Part(root, "Hill", HomeIslandModel.Hill(i));
        MeshRenderer trees = Part(root, "Trees", HomeIslandModel.Trees(i));
        // This renderer isn't kept: rocks hold their own colours, while the three parts above go
        // to Bankuai to be coloured.
        Part(root, "Rocks", HomeIslandModel.Rocks(i));
        // Badges finds this object by its name, so the two strings must stay the same.
        var top = new SceneObject("BadgePoint") { LocalPosition = new Vector3(0, 2.9f, 0) };
        top.SetParent(root);

        SceneObject passed = Marker(root, "Passed", HomeIslandModel.Pennant(), new Vector3(0.9f, 0.4f, -0.4f));
        SceneObject current = Marker(root, "Current", HomeIslandModel.Beacon(), Vector3.Zero);
        current.Add<Shimmer>(s => (s.Low, s.High, s.Seconds) = (0.45f, 1, 1.2f));
        // Each slot has a beacon material of its own, so a change to one leaves the others alone;
        // alpha blending lets it turn see-through.
        current.Get<MeshRenderer>()!.SharedMaterial = new Material("Beacon") { Color = Palette.Coral, Blend = Blend.Alpha, Lit = false };
        SceneObject note = Marker(root, "Note", HomeIslandModel.Note(), new Vector3(-1.7f, 1.6f, 0.6f));
        note.Add<Hover>();
        SceneObject passing = Passing(root);
        SceneObject diamond = Marker(root, "Diamond", HomeIslandModel.Note(), new Vector3(1.6f, 2.6f, 0));
        SceneObject diamondAnim = Marker(root, "DiamondAnim", HomeIslandModel.Note(), new Vector3(1.6f, 3.2f, 0));
        // Both diamond markers start hidden, and LevelObj receives them in that state.
        diamond.SetActive(false);
        diamondAnim.SetActive(false);

        var slot = new SceneObject("Level", root);
        slot.SetParent(anchor);
        slot.Add<MeshRenderer>(r => r.Mesh = HomeIslandModel.Shallows());
        slot.Add<Trigger>(t => t.Radius = SlotTriggerRadius);
        Bankuai block = slot.Add<Bankuai>(b => (b.mesh1List, b.mesh2List, b.mesh3List) = ([shelf], [hill], [trees]));
        // The share of the loop is kept within 0 to 1: 450 degrees gives 0.25 and -90 gives 0.75.
        // The extra 1 is needed because % keeps the sign of a negative angle.
        slot.Add<LevelObj>(l =>
        {
            (l.root, l.passedObj, l.passingObj, l.curLevelObj, l.yinfuObj) = (root, passed, passing, current, note);
            (l.diamondObj, l.diamondAnim, l.bankuai, l.relativePos) = (diamond, diamondAnim, block, PathShare(degrees));
        });
        return anchor;
    }

    /// <summary>The boat's place on its loop beside a point of the rim, as a share of the loop from the top.</summary>
    private static float PathShare(float degrees) => (degrees / 360 % 1 + 1) % 1;

    /// <summary>
    /// Returns the renderer and not the object, because Bankuai takes lists of renderers.
    /// </summary>
    private static MeshRenderer Part(SceneObject parent, string name, Mesh mesh)
    {
        var part = new SceneObject(name);
        part.SetParent(parent);
        return part.Add<MeshRenderer>(r => r.Mesh = mesh);
    }

    /// <summary>
    /// Returns the object, unlike Part, so that a caller can switch the whole marker on or off.
    /// </summary>
    private static SceneObject Marker(SceneObject parent, string name, Mesh mesh, Vector3 at)
    {
        var marker = new SceneObject(name) { LocalPosition = at };
        marker.SetParent(parent);
        marker.Add<MeshRenderer>(r => r.Mesh = mesh);
        return marker;
    }

    // A burst of gold motes as a level is passed.
    private static SceneObject Passing(SceneObject parent)
    {
        var passing = new SceneObject("Passing") { LocalPosition = new Vector3(0, 0.8f, 0), Forward = Vector3.UnitY };
        passing.SetParent(parent);
        // At 40 motes a second that live 1.2 s on average, about 48 are in the air once the flow
        // is steady.
        passing.Add<ParticleSystem>(p =>
        {
            p.Texture = Sparkle.Texture;
            p.ConeAngle = 60;
            p.ShapeRadius = 1.2f;
            p.RatePerSecond = 40;
            p.StartLifetime = new ValueRange(0.8f, 1.6f);
            p.StartSpeed = new ValueRange(1.5f, 3.5f);
            p.StartSize = new ValueRange(0.25f, 0.5f);
            p.StartColor = Palette.Gold;
            p.EndColor = Color.Hex(0xFFD79A, 0);
            p.Gravity = new Vector3(0, -1, 0);
        });
        return passing;
    }

    /// <summary>
    /// Spreads fish points and reefs round the whole wheel, alternating between its left and right
    /// sides, and gives each list to a component on the wheel.
    /// </summary>
    private static void Decorate(SceneObject wheel)
    {
        List<SceneObject> points = [];
        for (int i = 0; i < 6; i++)
        {
            // Six points 60 degrees apart, from 15 to 315, each turned to stand upright on the rim
            // as the slots are.
            var point = new SceneObject($"FishPoint{i}") { LocalPosition = Rim(i % 2 == 0 ? -5.5f : 6.5f, i * 60 + 15, -0.2f), LocalRotation = Rotations.About(Vector3.UnitX, -(i * 60 + 15)) };
            point.SetParent(wheel);
            points.Add(point);
        }

        wheel.Add<FishObj>(f => (f.fishPoints, f.earthObj) = (points, wheel));
        List<SceneObject> rocks = [];
        for (int i = 0; i < 8; i++)
        {
            float degrees = i * 45 + 20;
            var rock = new SceneObject($"Reef{i}") { LocalPosition = Rim(i % 2 == 0 ? -9 : 10, degrees, -0.2f), LocalRotation = Rotations.About(Vector3.UnitX, -degrees) };
            rock.SetParent(wheel);
            // The second stone's seeds run from 9 to 16 and the first's from 0 to 7, so no two
            // stones share one.
            rock.Add<MeshRenderer>(r => r.Mesh = new MeshBuilder()
                .Icosphere(Placement.At(Vector3.Zero, new Vector3(0.7f, 0.5f, 0.6f)), ModelPalette.Stone, roughness: 0.25f, seed: i)
                .Icosphere(Placement.At(new Vector3(0.7f, -0.1f, 0.3f), new Vector3(0.4f)), ModelPalette.Stone, roughness: 0.25f, seed: i + 9)
                .Build("Reef"));
            // Reefs start hidden; the list passed to EarthObjs below is how they are reached
            // afterwards.
            rock.SetActive(false);
            rocks.Add(rock);
        }

        wheel.Add<EarthObjs>(e => e.objList = rocks);
    }

    // The islands' numbers, drawn flat over the scene and under every window.
    private static SceneObject Badges(List<SceneObject> slots, SceneObject wheel, Camera camera)
    {
        var canvas = new Widget("Badges");
        // The canvas is tied to the UI camera, or to none when no GameMain exists, while each
        // badge below gets the scene camera that sees the islands.
        canvas.Add<Canvas>(c => (c.Camera, c.SortingOrder) = (GameMain.singleton?.uiCamera, -20));
        foreach (SceneObject anchor in slots)
        {
            // The search includes inactive objects, so a switched-off slot still gets its badge.
            // An anchor without a LevelObj would fail below, where its root is read.
            LevelObj slot = anchor.GetInChildren<LevelObj>(includeInactive: true)!;
            var badge = new Widget("Badge");
            badge.SetParent(canvas);
            Widget face = Pieces.Icon(BadgeArt, size: 92);
            face.Name = "Face";
            face.SetParent(badge);
            Widget number = Pieces.Label(TextStyle.Number, text: "1", width: 80);
            number.Get<Text>()!.FontSize = 40;
            number.SetParent(face);
            Widget locked = Pieces.Icon(Art.Lock, size: 34);
            locked.SetParent(face);
            locked.AnchoredPosition = new Vector2(30, -30);
            // The component sits on the outer badge and holds the face as a child, so hiding the
            // face leaves the component's own object active.
            badge.Add<SlotBadge>(b =>
            {
                (b.Slot, b.Anchor, b.WheelCenter, b.Camera, b.Face) = (slot, slot.root!.Find("BadgePoint"), wheel, camera, face);
                (b.Number, b.Disc, b.Lock) = (number.Get<Text>(), face.Get<Image>(), locked);
            });
        }

        return canvas;
    }
}
