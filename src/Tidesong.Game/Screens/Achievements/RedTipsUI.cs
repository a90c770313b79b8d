using Tidesong.Engine.Scenes;
using Tidesong.Game.Core.UI;
using Tidesong.Game.Progression;
using Tidesong.Game.Progression.Tasks;

namespace Tidesong.Game.Screens.Achievements;

/// <summary>
/// The red dot of a button, for one kind of news: it registers with the badge manager when it starts, and is shown or
/// hidden whenever the manager looks again.
/// </summary>
public class RedTipsUI : Component
{
    public SceneObject? redPoint;
    public RedTipsType type;

    // A dot whose kind was never set follows no news; the badge manager may still register it by hand.
    protected override void OnFirstFrame()
    {
        if (Enum.IsDefined(type))
        {
            ShowRed(TipsMgr.singleton.AddRedTips(type, this));
        }
    }

    /// <summary>A shown task dot also announces the task it stands for, once a task.</summary>
    public virtual void ShowRed(bool show)
    {
        redPoint?.SetActive(show);
        if (show && type == RedTipsType.TaskFinish)
        {
            int id = TaskMgr.singleton.GetTaskReach();
            if (!PlayerDataMgr.singleton.HasTaskTips(id))
            {
                UIMgr.singleton.Open(TaskTipUI.Name, id);
            }
        }
    }
}
