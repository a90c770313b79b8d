/*
 * Gathers all shapes in one MeshBuilder, which Build starts, Palm adds to and the final call turns
 * into a single mesh. The seed dents only the hills and rocks; shelf and palm stay the same. Equal
 * seeds give equal islands.
 */
using System.Numerics;
using Tidesong.Engine.Graphics;

namespace Tidesong.Content.Models;

/// <summary>A small island about six units across: a sand shelf, a green hill, rocks and a leaning palm.</summary>
public static class IslandModel
{
    public static Mesh Build(int seed = 7)
    {
        // The shelf rises 0.55 from y -0.3, so its top is at 0.25. Each hill and rock takes its
        // own seed, or their dents would match.
        var island = new MeshBuilder()
            .Cylinder(Placement.At(new Vector3(0, -0.3f, 0), new Vector3(3, 0.55f, 2.7f)), ModelPalette.Sand, sides: 9, topRadius: 0.88f)
            .Icosphere(Placement.At(new Vector3(-0.4f, 0.15f, 0.2f), new Vector3(1.6f, 1.1f, 1.4f)), ModelPalette.Leaf, subdivisions: 1, roughness: 0.12f, seed: seed)
            .Icosphere(Placement.At(new Vector3(0.9f, 0.05f, -0.6f), new Vector3(1.1f, 0.8f, 1)), ModelPalette.DeepLeaf, subdivisions: 1, roughness: 0.15f, seed: seed + 1)
            .Icosphere(Placement.At(new Vector3(2.2f, 0.15f, 0.9f), new Vector3(0.45f, 0.35f, 0.4f)), ModelPalette.Stone, roughness: 0.2f, seed: seed + 2)
            .Icosphere(Placement.At(new Vector3(-2.4f, 0.1f, -0.7f), new Vector3(0.35f)), ModelPalette.Stone, roughness: 0.2f, seed: seed + 3);
        return Palm(island, new Vector3(1.3f, 0.3f, 0.6f)).Build("Island");
    }

    private static MeshBuilder Palm(MeshBuilder island, Vector3 foot)
    {
        const float Height = 2.2f;
        var lean = new Vector3(0, 0, -12);
        island.Cylinder(Placement.At(foot, new Vector3(0.13f, Height, 0.13f), lean), ModelPalette.Bark, sides: 5, topRadius: 0.6f);
        // Turns the trunk's top by the same lean, so the leaves stay attached: 12 degrees carries
        // it about 0.46 toward +x and 2.15 up.
        Vector3 crown = foot + Vector3.Transform(new Vector3(0, Height, 0), Matrix4x4.CreateRotationZ(float.DegreesToRadians(lean.Z)));
        for (int leaf = 0; leaf < 6; leaf++)
        {
            // Six steps of 60 degrees close the circle; 100 tips each cone just past level.
            var droop = new Vector3(0, 60 * leaf, 0);
            island.Cone(Placement.At(crown, new Vector3(0.28f, 1.3f, 0.08f), droop + new Vector3(100, 0, 0)), leaf % 2 == 0 ? ModelPalette.Leaf : ModelPalette.DeepLeaf, sides: 4);
        }

        return island.Icosphere(Placement.At(crown, new Vector3(0.22f)), ModelPalette.Bark);
    }
}
