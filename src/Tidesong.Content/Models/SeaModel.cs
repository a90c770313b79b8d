using System.Numerics;
using Tidesong.Engine.Graphics;

namespace Tidesong.Content.Models;

/// <summary>A round, flat sea that reaches into the fog.</summary>
public static class SeaModel
{
    public static Mesh Build(float radius = 60) =>
        new MeshBuilder().Cylinder(Placement.At(new Vector3(0, -0.05f, 0), new Vector3(radius, 0.05f, radius)), ModelPalette.Sea, sides: 24).Build("Sea", uvPerUnit: 0.1f);

    /// <summary>
    /// A drum of sea lying along the x axis, its centre on its origin, to be turned about x like a wheel: the levels sit on
    /// its rim. Its surface carries texture coordinates, so a shimmer laid over it can drift with the texture offset.
    /// </summary>
    public static Mesh Drum(float radius, float width, int sides = 48) =>
        new MeshBuilder()
            .Cylinder(Placement.At(new Vector3(-width / 2, 0, 0), new Vector3(radius, width, radius), new Vector3(0, 0, -90)), ModelPalette.Sea, sides)
            .Build("SeaDrum", uvPerUnit: 0.1f);
}
