using System.Numerics;
using Tidesong.Content.Models;
using Tidesong.Content.Screens;
using Tidesong.Engine;
using Tidesong.Engine.Animation;
using Tidesong.Engine.Graphics;
using Tidesong.Engine.Scenes;
using Tidesong.Game.Core.App;
using Tidesong.Game.Core.Util;
using Tidesong.Game.Progression.Home;

namespace Tidesong.Content.Home;

/// <summary>
/// The home scene: a round sea that turns about the x axis under the dusk sky, twelve islands on its rim that come up
/// over the horizon, and the boat sailing from one to the next. The wheel's top, where the boat rides, lies at the
/// origin; the camera looks at it from above the near side, so that islands ahead rise from the horizon and passed
/// ones sink out of sight toward the bottom of the screen.
/// </summary>
public static partial class HomeScene
{
    public const int SlotCount = 12;

    /// <summary>The sea's radius in units; neighbouring islands stand a twelfth of its rim apart.</summary>
    public const float Radius = 24;

    /// <summary>
    /// Islands stand right of the middle, a little in and out in turn, and the boat sails on the left: the camera looks
    /// down -z, so +x lies to its left.
    /// </summary>
    private const float IslandX = -1.5f;
    private const float IslandStagger = 0.8f;
    private const float BoatX = 3.2f;
    private const float SelectionRadius = 5;
    private const float SlotTriggerRadius = 1.5f;

    /// <summary>Where the first slot stands at start, in degrees from the top toward the camera: on the near slope.</summary>
    public const float SelectionDegrees = -25;

    /// <summary>Low over the water and a little down, so that the sky fills the top third and the next island rises at the horizon.</summary>
    public static readonly Vector3 CameraHome = new(0, 3, 26);
    public static readonly Vector3 CameraAim = CameraHome + new Vector3(0, -MathF.Sin(float.DegreesToRadians(9)), -MathF.Cos(float.DegreesToRadians(9)));

    public static void Register(World world)
    {
        world.Resources.AddTemplate(CityScene.PathHomelandScene, Build);
        HomeBoats.Register(world);
        HomeLife.Register(world);
    }

    private static SceneObject Build()
    {
        Camera camera = MakeCamera();
        var wheel = new SceneObject("Wheel") { Position = new Vector3(0, -Radius, 0) };
        Sea(wheel);
        BoatObj boat = Boat(wheel);
        List<SceneObject> slots = [.. Enumerable.Range(0, SlotCount).Select(i => Slot(wheel, i))];
        Decorate(wheel);
        wheel.Add<CircleManager>(c =>
        {
            c.objList = slots;
            c.boatObj = boat;
            c.mainCamera = camera;
            c.bankuaiMaterials = HomeMaterials.Build();
        });
        SceneObject badges = Badges(slots, wheel, camera);
        var root = new SceneObject("CityScene", camera.Owner, Sun(), Sky(), wheel, boat.Owner, badges, DeveloperPanel.Build());
        Trims(root);
        return root;
    }

    /// <summary>
    /// Trims the home on weaker machines. The sea, the sky and the halo fill the screen several times over, so the
    /// multisampling goes first: half at the first trimmed level, none from the second, then fewer particles; the
    /// second sheet of glints and the sun's halo go at the lower levels.
    /// </summary>
    private static void Trims(SceneObject root)
    {
        root.Add<HomeQualitySetter>(q => q.ceilings = [3, 2, 1, 0]);
        root.Add<QualitySetter>(q =>
        {
            q.adjustableObjects = [root.Find("Wheel/Glints1"), root.Find("SkyDressing/SunDisc/Halo")];
            q.levelConfigs = [new QualityConfig(0, 0), new QualityConfig(1, 0), new QualityConfig(2, 0), new QualityConfig(2, 0)];
        });
    }

    private static Camera MakeCamera()
    {
        var cameraObject = new SceneObject("MainCamera") { Position = CameraHome };
        cameraObject.LookAt(CameraAim);
        return cameraObject.Add<Camera>(c => (c.ClearMode, c.FieldOfView, c.FarClip, c.NearClip) = (ClearMode.Sky, 60, 160, 0.3f));
    }

    private static SceneObject Sun()
    {
        World.Current.Graphics.Atmosphere.Sky = Tidesong.Engine.Graphics.Sky.Dusk;
        World.Current.Graphics.Atmosphere.Ambient = new Color(0.5f, 0.44f, 0.62f);
        World.Current.Graphics.Atmosphere.Fog = new Fog(Color.Hex(0xF9C79A), 30, 130);
        // Mostly from above and a little from the low sun, so that the sea brightens toward the horizon.
        var sun = new SceneObject("SunLight") { Forward = new Vector3(-0.35f, -0.85f, 0.4f) };
        sun.Add<Light>(l => (l.Color, l.Intensity) = (Color.Hex(0xFFE2B8), 1.05f));
        return sun;
    }

    private static SceneObject Sea(SceneObject wheel)
    {
        var drum = new SceneObject("Sea");
        drum.SetParent(wheel);
        drum.Add<MeshRenderer>(r => r.Mesh = new MeshBuilder()
            .Cylinder(Placement.At(new Vector3(-45, 0, 0), new Vector3(Radius, 90, Radius), new Vector3(0, 0, -90)), Color.Hex(0x2FB9C0), sides: 72)
            .Build("Sea"));
        for (int layer = 0; layer < 2; layer++)
        {
            var glints = new SceneObject($"Glints{layer}");
            glints.SetParent(wheel);
            glints.Add<MeshRenderer>(r => (r.Mesh, r.SharedMaterial) = (Glints(layer), new Material("Glint") { Color = Color.Hex(0xC9FFF6, 0.5f), Blend = Blend.Alpha, Lit = false }));
            glints.Add<Shimmer>(s => s.Phase = layer * 0.5f);
        }

        return drum;
    }

    // Thin flecks of light lying on the water all round the sea.
    private static Mesh Glints(int layer)
    {
        var random = new Random(11 + layer);
        var flecks = new MeshBuilder();
        for (int i = 0; i < 260; i++)
        {
            float angle = MathF.Tau * random.NextSingle();
            float x = -16 + 32 * random.NextSingle();
            float length = 0.5f + 0.9f * random.NextSingle();
            Vector3 up = new(0, MathF.Cos(angle), -MathF.Sin(angle));
            Vector3 along = new(1, 0, 0);
            Vector3 across = Vector3.Cross(up, along) * 0.06f;
            Vector3 centre = new Vector3(x, 0, 0) + up * (Radius + 0.02f);
            flecks.Quad(centre - along * length / 2, centre - across, centre + along * length / 2, centre + across, Color.White);
            flecks.Quad(centre - along * length / 2, centre + across, centre + along * length / 2, centre - across, Color.White);
        }

        return flecks.Build("Glints");
    }

    /// <summary>Where on the rim a share of a turn lies, measured from the top toward the horizon.</summary>
    public static Vector3 Rim(float x, float degrees, float lift = 0)
    {
        (float sin, float cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new Vector3(x, (Radius + lift) * cos, -(Radius + lift) * sin);
    }

    private static SceneObject Sky()
    {
        var sky = new SceneObject("SkyDressing");
        var sunDisc = new SceneObject("SunDisc") { Position = new Vector3(-11, -5, -80) };
        sunDisc.SetParent(sky);
        sunDisc.LookAt(CameraHome);
        sunDisc.Add<MeshRenderer>(r => (r.Mesh, r.SharedMaterial) = (Disc(8, Color.White), new Material("Sun") { Color = Color.Hex(0xFFEDB8), Lit = false }));
        var halo = new SceneObject("Halo") { LocalPosition = new Vector3(0, 0, 0.5f) };
        halo.SetParent(sunDisc);
        halo.Add<MeshRenderer>(r => (r.Mesh, r.SharedMaterial) = (Disc(15, Color.White), new Material("Halo") { Color = Color.Hex(0xFFD79A, 0.35f), Lit = false, Blend = Blend.Alpha }));
        (float X, float Y, float Z, float Width)[] clouds = [(-20, 8, -50, 11), (-4, 12, -64, 13), (16, 7, -46, 8), (27, 11, -60, 10), (8, 15, -72, 14)];
        for (int i = 0; i < clouds.Length; i++)
        {
            SceneObject cloud = HomeLife.Cloud(i + 3, clouds[i].Width);
            cloud.LocalPosition = new Vector3(clouds[i].X, clouds[i].Y, clouds[i].Z);
            cloud.SetParent(sky);
        }

        SceneObject gull = HomeLife.Gull(out SceneObject bank);
        gull.LocalPosition = new Vector3(0, 8, -4);
        gull.SetParent(sky);
        bank.Add<HaioObj>(h => h.haioRoot = bank);
        return sky;
    }

    private static Mesh Disc(float radius, Color color)
    {
        var disc = new MeshBuilder();
        const int Segments = 32;
        for (int i = 0; i < Segments; i++)
        {
            (float s0, float c0) = MathF.SinCos(MathF.Tau * i / Segments);
            (float s1, float c1) = MathF.SinCos(MathF.Tau * (i + 1) / Segments);
            disc.Triangle(Vector3.Zero, new Vector3(radius * c0, radius * s0, 0), new Vector3(radius * c1, radius * s1, 0), color);
            disc.Triangle(Vector3.Zero, new Vector3(radius * c1, radius * s1, 0), new Vector3(radius * c0, radius * s0, 0), color);
        }

        return disc.Build("Disc");
    }
}
