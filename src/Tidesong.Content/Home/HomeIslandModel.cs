using System.Numerics;
using Tidesong.Content.Models;
using Tidesong.Engine.Graphics;

namespace Tidesong.Content.Home;

/// <summary>
/// The island of a level slot, in three parts painted white so that the slot's material set gives them their
/// colours: the sand shelf, the hill, and the trees. Rocks keep colours of their own. About five units across.
/// </summary>
public static class HomeIslandModel
{
    public static Mesh Shelf(int seed) => new MeshBuilder()
        .Cylinder(Placement.At(new Vector3(0, -0.35f, 0), new Vector3(2.6f, 0.55f, 2.3f), new Vector3(0, seed * 17, 0)), Color.White, sides: 7, topRadius: 0.86f)
        .Build("Shelf");

    public static Mesh Hill(int seed) => new MeshBuilder()
        .Icosphere(Placement.At(new Vector3(-0.3f, 0.1f, 0.2f), new Vector3(1.5f, 0.9f, 1.3f)), Color.White, subdivisions: 1, roughness: 0.14f, seed: seed)
        .Icosphere(Placement.At(new Vector3(0.8f, 0.0f, -0.5f), new Vector3(1.0f, 0.6f, 0.9f)), Color.White, subdivisions: 1, roughness: 0.16f, seed: seed + 1)
        .Build("Hill");

    public static Mesh Trees(int seed)
    {
        var trees = new MeshBuilder();
        var random = new Random(seed);
        Vector3[] spots = [new(-1.2f, 0.4f, 0.6f), new(0.2f, 0.7f, -0.2f), new(1.3f, 0.3f, 0.7f), new(-0.4f, 0.5f, -1.0f)];
        foreach (Vector3 spot in spots.Take(2 + seed % 3))
        {
            float height = 1.1f + 0.5f * random.NextSingle();
            trees.Cone(Placement.At(spot, new Vector3(0.45f, height, 0.45f), new Vector3(0, 30 * random.NextSingle(), 0)), Color.White, sides: 5);
            trees.Cone(Placement.At(spot + new Vector3(0, height * 0.45f, 0), new Vector3(0.33f, height * 0.8f, 0.33f)), Color.White, sides: 5);
        }

        return trees.Build("Trees");
    }

    public static Mesh Rocks(int seed) => new MeshBuilder()
        .Icosphere(Placement.At(new Vector3(2.0f, 0.0f, 0.8f), new Vector3(0.4f, 0.3f, 0.35f)), ModelPalette.Stone, roughness: 0.2f, seed: seed + 2)
        .Icosphere(Placement.At(new Vector3(-2.1f, -0.05f, -0.6f), new Vector3(0.3f)), ModelPalette.Stone, roughness: 0.2f, seed: seed + 3)
        .Build("Rocks");

    /// <summary>A flat ring of shallow water round the island.</summary>
    public static Mesh Shallows() => new MeshBuilder()
        .Cylinder(Placement.At(new Vector3(0, 0.0f, 0), new Vector3(3.2f, 0.04f, 2.9f)), Color.Hex(0x8FF0E4), sides: 14)
        .Build("Shallows");

    /// <summary>The gold pennant of a passed level, on a pole.</summary>
    public static Mesh Pennant() => new MeshBuilder()
        .Cylinder(Placement.At(new Vector3(0, 0.6f, 0), new Vector3(0.05f, 2.2f, 0.05f)), ModelPalette.Cream, sides: 5)
        .Extrude(Placement.At(new Vector3(0, 2.2f, 0), Vector3.One, new Vector3(0, 90, 0)), ModelPalette.Gold, [new(0, 0), new(0, 0.6f), new(0.9f, 0.3f)], 0.04f)
        .Build("Pennant");

    /// <summary>A coral ring on the water round the level that waits to be played.</summary>
    public static Mesh Beacon()
    {
        var ring = new MeshBuilder();
        const int Segments = 20;
        for (int i = 0; i < Segments; i++)
        {
            (float s0, float c0) = MathF.SinCos(MathF.Tau * i / Segments);
            (float s1, float c1) = MathF.SinCos(MathF.Tau * (i + 1) / Segments);
            Vector3 a = new(3.0f * c0, 0.3f, 2.8f * s0), b = new(3.0f * c1, 0.3f, 2.8f * s1);
            Vector3 c = new(3.4f * c1, 0.3f, 3.2f * s1), d = new(3.4f * c0, 0.3f, 3.2f * s0);
            ring.Quad(a, d, c, b, ModelPalette.Coral);
        }

        return ring.Build("Beacon");
    }

    /// <summary>A note sign that floats over an open level.</summary>
    public static Mesh Note() => new MeshBuilder()
        .Cylinder(Placement.At(new Vector3(0, 0, 0), new Vector3(0.38f, 0.16f, 0.38f), new Vector3(90, 0, 0)), ModelPalette.Gold, sides: 10)
        .Box(Placement.At(new Vector3(0.33f, 0.75f, 0), new Vector3(0.1f, 1.5f, 0.12f)), ModelPalette.Gold)
        .Box(Placement.At(new Vector3(0.55f, 1.35f, 0), new Vector3(0.5f, 0.22f, 0.12f), new Vector3(0, 0, -25)), ModelPalette.Gold)
        .Build("Note");
}
