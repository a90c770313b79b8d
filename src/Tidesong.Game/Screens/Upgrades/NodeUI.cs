using Tidesong.Engine.Animation;
using Tidesong.Engine.Graphics;
using Tidesong.Engine.Platform;
using Tidesong.Engine.Scenes;
using Tidesong.Engine.Tasks;
using Tidesong.Engine.UI;
using Tidesong.Game.Core.Resources;
using Tidesong.Game.Core.Tables.Rows;
using Tidesong.Game.Progression;
using Tidesong.Game.Progression.Guide;

namespace Tidesong.Game.Screens.Upgrades;

/// <summary>
/// One tile skin on the skin page: in use, owned, ready to claim (its lock shakes and a hand points at it) or locked
/// until a later level.
/// </summary>
public sealed class NodeUI : Component, IPointerClickHandler
{
    public const string ShakeState = "lock_shake_ani";
    public const string OpenState = "lock_open_ani";

    public Image? iconImg;
    public SceneObject? chooseObj;
    public SceneObject? lockObj;
    public SceneObject? handObj;
    public Animator? lockAnim;
    public NodeSkin_TableItem? nodeRes;

    public event Action<NodeSkin_TableItem>? OnClickEvent;

    private static PlayerDataMgr Player => PlayerDataMgr.singleton;

    public bool IsClaimable => nodeRes is not null && IsUnlocked(nodeRes) && !Player.DB.nodeSkinDatas.ContainsKey(nodeRes.ID);

    public void Init(NodeSkin_TableItem row)
    {
        nodeRes = row;
        if (iconImg is not null && ResourceMgr.singleton.AddSprite(row.ICON) is { } icon)
        {
            iconImg.Sprite = icon;
        }
    }

    /// <summary>A skin unlocks once a level past its own is open.</summary>
    public static bool IsUnlocked(NodeSkin_TableItem row) => row.UNLOCK < Player.GetMaxStageID();

    public void UpdateState()
    {
        if (nodeRes is null)
        {
            return;
        }

        bool inUse = nodeRes.ID == Player.DB.useNodeSkinId;
        bool owned = Player.DB.nodeSkinDatas.ContainsKey(nodeRes.ID);
        bool claimable = !inUse && IsClaimable;
        chooseObj?.SetActive(inUse);
        lockObj?.SetActive(!inUse && !(IsUnlocked(nodeRes) && owned));
        // The hand points only at what can still be claimed, so it leaves a skin the moment it is.
        handObj?.SetActive(claimable && !GuideMgr.singleton.IsGuideStart());
        if (claimable)
        {
            lockAnim?.Play(ShakeState);
        }
    }

    void IPointerClickHandler.OnPointerClick(PointerEvent pointer)
    {
        if (nodeRes is null)
        {
            return;
        }

        if (IsClaimable)
        {
            StartTask(UnlockNode());
        }
        else
        {
            OnClickEvent?.Invoke(nodeRes);
        }
    }

    /// <summary>The lock opens, and the skin is claimed once its animation has played.</summary>
    public IEnumerator<Wait> UnlockNode()
    {
        float left = 0;
        if (lockAnim is not null)
        {
            lockAnim.Play(OpenState);
            left = lockAnim.CurrentState.Length;
        }

        while (left > 0)
        {
            left -= Clock.DeltaTime;
            yield return Wait.NextFrame;
        }

        OnClickEvent?.Invoke(nodeRes!);
    }
}
