using System.Numerics;
using Tidesong.Content.Models.Boats;
using Tidesong.Engine;
using Tidesong.Engine.Graphics;
using Tidesong.Engine.Scenes;
using Tidesong.Game.Progression.Home;

namespace Tidesong.Content.Home;

/// <summary>The boats that the player earns, at sea: the same designs as the windows show, each flying the node skin in use.</summary>
public static class HomeBoats
{
    private const float SeaScale = 1.3f;

    public static void Register(World world)
    {
        for (int id = 1; id <= BoatDesigns.All.Length; id++)
        {
            BoatDesign design = BoatDesigns.Of(id);
            world.Resources.AddTemplate($"Boat/Boat_{id}", () => Make(design));
        }
    }

    /// <summary>A boat whose bow looks along its object's -z, as the home path's follower expects, so that turned it sails ahead.</summary>
    public static SceneObject Make(BoatDesign design)
    {
        SceneObject hull = BoatModel.Make(design, "Hull");
        hull.LocalScale = new Vector3(SeaScale);
        hull.LocalAngles = new Vector3(0, 180, 0);
        hull.Add<Bob>();
        var root = new SceneObject("Boat_" + design.Name, hull);
        BoatTemplates.Dress(root, hull);
        return root;
    }
}
