/*
 * Builds the moving life of the home scene from small meshes and hands the motion to components:
 * FishLeap for the school, Flap and Glide for the gull, Drift for the clouds. The school is
 * registered as a template and made anew by path, while the gull and clouds are made by direct
 * calls. Position and facing of the results are left to the caller.
 */
using System.Numerics;
using Tidesong.Content.Models;
using Tidesong.Engine;
using Tidesong.Engine.Graphics;
using Tidesong.Engine.Scenes;

namespace Tidesong.Content.Home;

/// <summary>What lives about the home sea: the fish school that leaps from the water, the gull, and the clouds.</summary>
public static class HomeLife
{
    public const string FishSchoolPath = "UIArt/Boat/yuqun_ani";

    private static readonly Vector2[] FishSide = [new(0, 0.1f), new(0.35f, 0.22f), new(0.7f, 0.1f), new(0.95f, 0.25f), new(0.95f, -0.05f), new(0.7f, 0.05f), new(0.35f, -0.05f)];

    public static void Register(World world) => world.Resources.AddTemplate(FishSchoolPath, FishSchool);

    public static SceneObject FishSchool()
    {
        var school = new SceneObject("FishSchool");
        Color[] colors = [ModelPalette.Gold, ModelPalette.Coral, ModelPalette.Gold];
        // One fish per colour, so the list also sets the size of the school; with three,
        // FishLeap's last fish lands 1.26 s after the start.
        foreach (Color color in colors)
        {
            var fish = new SceneObject("Fish");
            fish.SetParent(school);
            fish.Add<MeshRenderer>(r => r.Mesh = new MeshBuilder()
                .Extrude(Placement.At(new Vector3(0, 0, 0.5f), new Vector3(0.6f), new Vector3(0, 90, 0)), color, FishSide, 0.12f)
                .Build("Fish"));
            // Fish start hidden, so none shows at rest before FishLeap's first frame.
            fish.SetActive(false);
        }

        // FishLeap moves the children of its owner, so it goes on the school and not on a fish.
        school.Add<FishLeap>();
        return school;
    }

    /// <summary>A gull on a long arm from a pivot, so that turning the pivot carries it round; its root banks.</summary>
    public static SceneObject Gull(out SceneObject bank)
    {
        var body = new MeshBuilder()
            .Icosphere(Placement.At(Vector3.Zero, new Vector3(0.16f, 0.14f, 0.42f)), ModelPalette.Cream)
            .Cone(Placement.At(new Vector3(0, 0, 0.4f), new Vector3(0.05f, 0.16f, 0.05f), new Vector3(90, 0, 0)), ModelPalette.Gold, sides: 4)
            .Build("Gull");
        // The arm is 14 units long, which is the radius of the circle that Glide flies when it
        // turns the pivot.
        bank = new SceneObject("Bank") { LocalPosition = new Vector3(0, 0, 14) };
        bank.Add<MeshRenderer>(r => r.Mesh = body);
        foreach (float side in (float[])[1, -1])
        {
            var wing = new SceneObject(side > 0 ? "LeftWing" : "RightWing");
            wing.SetParent(bank);
            // Each triangle is listed twice with its corners in opposite order, so the flat wing
            // can be seen from above and from below.
            wing.Add<MeshRenderer>(r => r.Mesh = new MeshBuilder()
                .Triangle(Vector3.Zero, new Vector3(-side * 0.9f, 0.05f, -0.15f), new Vector3(0, 0, -0.3f), ModelPalette.Cream)
                .Triangle(Vector3.Zero, new Vector3(0, 0, -0.3f), new Vector3(-side * 0.9f, 0.05f, -0.15f), ModelPalette.Cream)
                .Triangle(new Vector3(-side * 0.9f, 0.05f, -0.15f), new Vector3(-side * 1.5f, -0.1f, -0.35f), new Vector3(-side * 0.6f, 0.05f, -0.3f), ModelPalette.Ink)
                .Triangle(new Vector3(-side * 0.9f, 0.05f, -0.15f), new Vector3(-side * 0.6f, 0.05f, -0.3f), new Vector3(-side * 1.5f, -0.1f, -0.35f), ModelPalette.Ink)
                .Build("Wing"));
            // The sign of the side mirrors the beat, so both wings rise and fall together.
            wing.Add<Flap>(f => f.Side = side);
        }

        var pivot = new SceneObject("GullPivot", bank);
        pivot.Add<Glide>();
        return pivot;
    }

    /// <summary>A cloud of a few soft puffs, lit by the low sun from below.</summary>
    public static SceneObject Cloud(int seed, float width)
    {
        var random = new Random(seed);
        var puffs = new MeshBuilder();
        // Seeds from zero up give 4, 5 or 6 puffs.
        int count = 4 + seed % 3;
        for (int i = 0; i < count; i++)
        {
            // Centres the row on zero: four puffs over a width of 8 lie at -3, -1, 1 and 3.
            float x = (i - (count - 1) / 2f) * width / count;
            // The puff at count / 2 is 1.4 times larger, which makes the cloud swell near its
            // middle.
            float r = width / count * (0.8f + 0.5f * random.NextSingle()) * (i == count / 2 ? 1.4f : 1);
            puffs.Icosphere(Placement.At(new Vector3(x, r * 0.3f, 0), new Vector3(r, r * 0.75f, r * 0.6f)), Color.Hex(0xFFE6EC), subdivisions: 1, roughness: 0.05f, seed: seed + i);
        }

        var cloud = new SceneObject("Cloud");
        cloud.Add<MeshRenderer>(r => (r.Mesh, r.SharedMaterial) = (puffs.Build("Cloud"), new Material("Cloud") { Color = Color.Hex(0xFFF0F0, 0.92f), Blend = Blend.Alpha }));
        // The speed comes from the same seeded generator after the puffs have drawn from it, so a
        // seed repeats both shape and speed, from 0.25 up to 0.45.
        cloud.Add<Drift>(d => d.Speed = 0.25f + 0.2f * random.NextSingle());
        return cloud;
    }
}
