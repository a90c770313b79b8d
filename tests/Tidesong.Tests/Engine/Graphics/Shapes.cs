using System.Numerics;
using Tidesong.Engine.Graphics;

namespace Tidesong.Tests.Engine.Graphics;

/// <summary>Small meshes for tests that need something to see.</summary>
public static class Shapes
{
    /// <summary>A flat square one unit across, facing -z, centred on its origin.</summary>
    public static Mesh Card()
    {
        var mesh = new Mesh("card");
        foreach (Vector2 corner in (Vector2[])[new(-0.5f, -0.5f), new(-0.5f, 0.5f), new(0.5f, 0.5f), new(0.5f, -0.5f)])
        {
            mesh.Vertices.Add(new MeshVertex(new Vector3(corner, 0), -Vector3.UnitZ, Color.White));
        }

        mesh.Indices.AddRange([0, 1, 2, 0, 2, 3]);
        return mesh;
    }
}
