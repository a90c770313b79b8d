using System.Numerics;
using Tidesong.Engine.Graphics;

namespace Tidesong.Content.Models;

/// <summary>A round, flat sea that reaches into the fog.</summary>
public static class SeaModel
{
    public static Mesh Build(float radius = 60) =>
        new MeshBuilder().Cylinder(Placement.At(new Vector3(0, -0.05f, 0), new Vector3(radius, 0.05f, radius)), ModelPalette.Sea, sides: 24).Build("Sea");
}
