/*
 * Stacks three tapering or flat discs and stands two or three pines on them, all in one mesh. One
 * seeded generator supplies the turns, the number of pines and their places, so adding or
 * reordering a draw changes the island that a seed gives.
 */
using System.Numerics;
using Tidesong.Engine.Graphics;

namespace Tidesong.Content.Models;

/// <summary>A little island for a level's place on the wheel: a sand shelf in a ring of shallows, a green top and pines.</summary>
public static class PineIslandModel
{
    public static Mesh Build(int seed = 1)
    {
        var random = new Random(seed);
        var island = new MeshBuilder()
            .Cylinder(Placement.At(new Vector3(0, -0.05f, 0), new Vector3(3.1f, 0.08f, 2.8f)), ModelPalette.Shallows, sides: 9)
            .Cylinder(Placement.At(new Vector3(0, -0.1f, 0), new Vector3(2.2f, 0.45f, 1.9f), new Vector3(0, random.Next(60), 0)), ModelPalette.Sand, sides: 7, topRadius: 0.85f)
            .Cylinder(Placement.At(new Vector3(0, 0.3f, 0), new Vector3(1.6f, 0.3f, 1.4f), new Vector3(0, random.Next(60), 0)), ModelPalette.Leaf, sides: 6, topRadius: 0.8f);
        int pines = 2 + random.Next(2);
        for (int pine = 0; pine < pines; pine++)
        {
            // Each pine strays at most 0.3 of its share of the circle: with two pines, the first
            // stands between 0 and 54 degrees and the second between 180 and 234, so they keep
            // apart.
            float angle = MathF.Tau * (pine + 0.3f * random.NextSingle()) / pines;
            var foot = new Vector3(0.8f * MathF.Cos(angle), 0.55f, 0.7f * MathF.Sin(angle));
            float height = 1.1f + 0.5f * random.NextSingle();
            island
                .Cylinder(Placement.At(foot, new Vector3(0.09f, 0.35f, 0.09f)), ModelPalette.Bark, sides: 5)
                .Cone(Placement.At(foot + new Vector3(0, 0.3f, 0), new Vector3(0.42f, height, 0.42f)), ModelPalette.DeepLeaf, sides: 6);
        }

        return island.Build("PineIsland");
    }
}
