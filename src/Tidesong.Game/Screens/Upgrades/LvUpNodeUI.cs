using Tidesong.Engine.Scenes;
using Tidesong.Engine.Tasks;
using Tidesong.Engine.UI;
using Tidesong.Game.Core.Resources;
using Tidesong.Game.Core.Tables;
using Tidesong.Game.Core.Tables.Rows;
using Tidesong.Game.Core.UI;
using Tidesong.Game.Progression;
using Tidesong.Game.Progression.Economy;

namespace Tidesong.Game.Screens.Upgrades;

/// <summary>
/// The tile-skin page of the upgrade window: every skin in a sideways list, where a tap claims, chooses or explains
/// the level that unlocks it. The hit and critical upgrades belong to the skin in use.
/// </summary>
public sealed class LvUpNodeUI : Component
{
    public const string NodeTemplate = "UI/NodeUI";

    // The skin in use sits this many places from the left edge of the list.
    private const int LeadingIcons = 2;

    public SceneObject? unlockImg;
    public Text? unlockTxt;
    public SceneObject? nodeRoot;
    public ScrollView? nodeScroll;
    public Dictionary<int, NodeUI> nodeDic = [];

    private static PlayerDataMgr Player => PlayerDataMgr.singleton;

    public void Init()
    {
        foreach (NodeSkin_TableItem row in TableMgr.singleton.NodeSkinTable.Items)
        {
            if (nodeDic.ContainsKey(row.ID)
                || ResourceMgr.singleton.AddGameInstanceAsSubObject(NodeTemplate, nodeRoot)?.Get<NodeUI>() is not { } node)
            {
                continue;
            }

            node.Owner.Name = "Node" + row.ID;
            node.Init(row);
            node.OnClickEvent += NodeClick;
            nodeDic[row.ID] = node;
        }
    }

    public void UpdateNodes()
    {
        UpdateStates();
        StartTask(UpdateNodeScroll());
    }

    public void NodeClick(NodeSkin_TableItem? row)
    {
        if (row is null)
        {
            return;
        }

        if (NodeUI.IsUnlocked(row))
        {
            Player.AddNodeSkin(row.ID);
            Player.SetUseNodeSkin(row.ID);
            unlockImg?.SetActive(false);
            UIMgr.singleton.BoradCast(UIEventType.LEVELUP, LvUpType.FlagHit);
        }
        else
        {
            unlockImg?.SetActive(true);
            unlockTxt?.Value = LanguageMgr.GetText("lvupui_lock", row.UNLOCK);
        }

        UpdateStates();
    }

    public IEnumerator<Wait> UpdateNodeScroll()
    {
        yield return Wait.EndOfFrame;
        int index = nodeDic.Keys.ToList().IndexOf(Player.DB.useNodeSkinId);
        if (index >= 0 && nodeScroll is not null && nodeDic.Count > 0)
        {
            nodeScroll.NormalizedPosition = nodeScroll.NormalizedPosition with { X = (index - LeadingIcons) / (float)nodeDic.Count };
        }
    }

    private void UpdateStates()
    {
        foreach (NodeUI node in nodeDic.Values)
        {
            node.UpdateState();
        }
    }
}
