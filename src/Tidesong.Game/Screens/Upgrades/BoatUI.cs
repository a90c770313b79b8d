using Tidesong.Engine.Graphics;
using Tidesong.Engine.Scenes;
using Tidesong.Game.Core.Tables.Rows;
using Tidesong.Game.Progression.Home;

namespace Tidesong.Game.Screens.Upgrades;

/// <summary>The boat of a window's preview: its <see cref="Boat"/> flies the tile skin in use as the boat at sea does.</summary>
public sealed class BoatUI : Component
{
    public MeshRenderer? boatMesh;
    public Boat? boat;
    public SceneObject? boatEffObj;
    public SceneObject? nodeEffObj;
    public int nodeID = -1;
    public Boat_TableItem? boatRes;

    public void SetIcon(int nodeSkinId)
    {
        if (nodeSkinId == nodeID)
        {
            return;
        }

        nodeID = nodeSkinId;
        boat?.Init(nodeSkinId);
    }

    public void SetBoat(Boat_TableItem res)
    {
        if (boatRes != res)
        {
            boatRes = res;
        }
    }
}
