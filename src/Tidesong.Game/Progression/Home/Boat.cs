using Tidesong.Engine.Graphics;
using Tidesong.Engine.Scenes;
using Tidesong.Game.Core.Resources;
using Tidesong.Game.Core.Tables;

namespace Tidesong.Game.Progression.Home;

/// <summary>A boat model: it flies the node skin in use as its flag.</summary>
public sealed class Boat : Component
{
    public MeshRenderer? nodeMesh;
    public int nodeID = -1;

    /// <summary>Flag colours of the skins whose picture is not a texture, by skin id.</summary>
    public Dictionary<int, Color> flagColors = [];

    public void Init(int node)
    {
        if (TableMgr.singleton.NodeSkinTable.GetItemByID(node) is not { } row || node == nodeID || nodeMesh is null)
        {
            return;
        }

        nodeID = node;
        Material flag = nodeMesh.Material;
        if (ResourceMgr.singleton.AddResource(row.ICON) as Texture is { } texture)
        {
            flag.Texture = texture;
        }
        else if (flagColors.TryGetValue(node, out Color color))
        {
            flag.Color = color;
        }
    }
}
