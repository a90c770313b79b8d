using Tidesong.Engine.Graphics;
using Tidesong.Engine.Scenes;
using Tidesong.Game.Core.Tables.Rows;

namespace Tidesong.Game.Screens.Upgrades;

/// <summary>The boat of a window's preview, whose pennant takes the colour of the tile skin in use.</summary>
public sealed class BoatUI : Component
{
    public MeshRenderer? boatMesh;
    public MeshRenderer? flagMesh;
    public SceneObject? boatEffObj;
    public SceneObject? nodeEffObj;
    public int nodeID = -1;
    public Boat_TableItem? boatRes;

    /// <summary>The pennant's colour for each tile skin; a skin that is missing keeps the pennant as it is.</summary>
    public IReadOnlyDictionary<int, Color> skinColors = new Dictionary<int, Color>();

    public void SetIcon(int nodeSkinId)
    {
        if (nodeSkinId == nodeID)
        {
            return;
        }

        nodeID = nodeSkinId;
        if (flagMesh is not null && skinColors.TryGetValue(nodeSkinId, out Color color))
        {
            flagMesh.SharedMaterial = new Material("Flag") { Color = color };
        }
    }

    public void SetBoat(Boat_TableItem res)
    {
        if (boatRes != res)
        {
            boatRes = res;
        }
    }
}
