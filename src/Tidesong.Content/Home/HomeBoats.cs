using System.Numerics;
using Tidesong.Content.Models;
using Tidesong.Engine;
using Tidesong.Engine.Graphics;
using Tidesong.Engine.Scenes;
using Tidesong.Game.Progression.Home;

namespace Tidesong.Content.Home;

/// <summary>The boats that the player earns, from a dinghy to a two-masted schooner, each flying the node skin in use.</summary>
public static class HomeBoats
{
    /// <summary>Flag colours of the node skins, by skin id.</summary>
    public static readonly Dictionary<int, Color> FlagColors = new()
    {
        [1001] = Color.Hex(0x4FE0D0),
        [1002] = Color.Hex(0xFF6B5E),
        [1003] = Color.Hex(0xFFF6E5),
        [1004] = Color.Hex(0xFFC44D),
    };

    private static readonly Vector2[] Jib = [new(0, 0), new(0, 1.0f), new(0.55f, 0.02f)];

    public static void Register(World world)
    {
        for (int boat = 1; boat <= 4; boat++)
        {
            int size = boat;
            world.Resources.AddTemplate($"Boat/Boat_{boat}", () => Make(size));
        }
    }

    /// <summary>A boat whose bow looks along its object's -z, as the home path's follower expects, so that turned it sails ahead.</summary>
    public static SceneObject Make(int size)
    {
        var hull = new SceneObject("Hull", new SceneObject("Body"), new SceneObject("Flag"));
        hull.LocalScale = new Vector3(1.35f + 0.12f * size);
        hull.LocalAngles = new Vector3(0, 180, 0);
        var body = new MeshBuilder();
        if (size >= 2)
        {
            body.Extrude(Placement.At(new Vector3(0, 0.45f, 0.35f), Vector3.One, new Vector3(0, -90, 0)), ModelPalette.Cream, Jib, 0.03f);
        }

        if (size >= 4)
        {
            body.Cylinder(Placement.At(new Vector3(0, 0.35f, -0.55f), new Vector3(0.035f, 1.2f, 0.035f)), ModelPalette.Bark, sides: 6);
        }

        hull.Find("Body")!.Add<MeshRenderer>(r => r.Mesh = TestBoatModel.Body());
        if (body.TriangleCount > 0)
        {
            var extra = new SceneObject("Rigging");
            extra.SetParent(hull);
            extra.Add<MeshRenderer>(r => r.Mesh = body.Build("Rigging"));
        }

        MeshRenderer flag = hull.Find("Flag")!.Add<MeshRenderer>(r => (r.Mesh, r.SharedMaterial) = (TestBoatModel.Flag(), new Material("Flag") { Color = FlagColors[1001] }));
        hull.Add<Bob>();
        var root = new SceneObject($"Boat_{size}", hull);
        root.Add<Boat>(b => (b.nodeMesh, b.flagColors) = (flag, FlagColors));
        return root;
    }
}
