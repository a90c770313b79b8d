using System.Numerics;
using Tidesong.Engine.Graphics;
using Tidesong.Engine.Scenes;

namespace Tidesong.Content.Models;

/// <summary>A little sailing boat about two units long, its bow toward +z: a hull, a cabin, a mast, a sail and a flag of its own.</summary>
public static class TestBoatModel
{
    // The hull seen from above, from the square stern at -y to the pointed bow at +y; it is stood up so that y runs forward.
    private static readonly Vector2[] HullPlan = [new(-0.38f, -1), new(0.38f, -1), new(0.45f, 0.25f), new(0.2f, 0.85f), new(0, 1.1f), new(-0.2f, 0.85f), new(-0.45f, 0.25f)];

    private static readonly Vector2[] Sail = [new(0, 0), new(0, 1.3f), new(-0.8f, 0.05f)];

    private static readonly Vector2[] Pennant = [new(0, 0), new(0, 0.22f), new(-0.42f, 0.11f)];

    public static Mesh Body()
    {
        var along = new Vector3(0, -90, 0);
        var standing = new Vector3(90, 0, 0);
        return new MeshBuilder()
            .Extrude(Placement.At(new Vector3(0, 0.15f, 0), Vector3.One, standing), ModelPalette.Coral, HullPlan, 0.36f)
            .Extrude(Placement.At(new Vector3(0, -0.1f, 0.05f), new Vector3(0.78f, 0.85f, 1), standing), ModelPalette.Cream, HullPlan, 0.2f)
            .Extrude(Placement.At(new Vector3(0, 0.35f, 0), new Vector3(0.9f, 0.9f, 1), standing), ModelPalette.Cream, HullPlan, 0.04f)
            .Box(Placement.At(new Vector3(0, 0.55f, -0.4f), new Vector3(0.5f, 0.36f, 0.55f)), ModelPalette.Cream)
            .Box(Placement.At(new Vector3(0, 0.76f, -0.4f), new Vector3(0.58f, 0.06f, 0.63f)), ModelPalette.Ink)
            .Cylinder(Placement.At(new Vector3(0, 0.35f, 0.2f), new Vector3(0.04f, 1.7f, 0.04f)), ModelPalette.Bark, sides: 6)
            .Extrude(Placement.At(new Vector3(0, 0.5f, 0.16f), Vector3.One, along), ModelPalette.Cream, Sail, 0.03f)
            .Build("TestBoat");
    }

    /// <summary>The pennant at the masthead, a mesh of its own so that a skin can be laid on it.</summary>
    public static Mesh Flag() =>
        new MeshBuilder().Extrude(Placement.At(new Vector3(0, 1.8f, 0.2f), Vector3.One, new Vector3(0, -90, 0)), Color.White, Pennant, 0.02f).Build("TestBoatFlag");

    /// <summary>The boat as an object with the body and the flag below it.</summary>
    public static SceneObject Make(string name = "TestBoat")
    {
        var boat = new SceneObject(name, new SceneObject("Body"), new SceneObject("Flag"));
        boat.Find("Body")!.Add<MeshRenderer>(r => r.Mesh = Body());
        boat.Find("Flag")!.Add<MeshRenderer>(r => (r.Mesh, r.SharedMaterial) = (Flag(), new Material("Flag") { Color = ModelPalette.Gold }));
        return boat;
    }
}
