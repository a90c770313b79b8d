using Tidesong.Engine.Animation;
using Tidesong.Engine.Scenes;
using Tidesong.Engine.UI;
using Tidesong.Game.Core.Resources;
using Tidesong.Game.Core.Tables;
using Tidesong.Game.Progression;
using Tidesong.Game.Progression.Tasks;

namespace Tidesong.Game.Screens.Achievements;

/// <summary>
/// One cup slot of a room: the chain of tasks of one kind. It shows the cup of the last completed task, and stands
/// for the first task whose award is not yet taken or that is not yet completed.
/// </summary>
public sealed class TaskUI : Component
{
    public const string EmptyState = "empty";
    public const string ShakeState = "task_shake";
    public const string ReachedState = "task_shake_02";

    public Image? cupImg;
    public SceneObject? cupObj, noCupObj, noFinishCupObj, chooseCupObj, chooseNoCupObj, cupEffect;
    public Animator? animShake;
    public List<int> taskList = [];

    private int curTask;

    public event Action<int>? OnClickEvent;

    public int CurTask => curTask;

    private static PlayerDataMgr Player => PlayerDataMgr.singleton;

    public void AddTask(int id) => taskList.Add(id);

    public void Clear()
    {
        taskList.Clear();
        curTask = 0;
    }

    public void UpdateData()
    {
        foreach (SceneObject? part in new[] { chooseCupObj, chooseNoCupObj, cupObj, cupEffect })
        {
            part?.SetActive(false);
        }

        noFinishCupObj?.SetActive(true);
        noCupObj?.SetActive(true);
        Play(EmptyState);
        curTask = 0;
        foreach (int task in taskList)
        {
            if (TaskMgr.singleton.isOver(task) ? ShowCup(task) : ShowNext(task))
            {
                return;
            }
        }
    }

    public void OnCupClick()
    {
        OnClickEvent?.Invoke(curTask);
        chooseCupObj?.SetActive(true);
        chooseNoCupObj?.SetActive(true);
    }

    /// <summary>The award has been taken; nothing shows for it beyond the refreshed slot.</summary>
    public void PlayAnim() => _ = TableMgr.singleton.TaskTable.GetItemByID(curTask);

    // A completed task's cup; the slot stops at it while its award waits.
    private bool ShowCup(int task)
    {
        if (TableMgr.singleton.TaskTable.GetItemByID(task) is { } row)
        {
            cupImg?.Sprite = ResourceMgr.singleton.AddSprite(row.CUPPICTURE) ?? cupImg?.Sprite;
            cupObj?.SetActive(true);
            noCupObj?.SetActive(false);
            noFinishCupObj?.SetActive(false);
        }

        if (Player.HasTaskRewards(task))
        {
            return false;
        }

        curTask = task;
        Play(ShakeState);
        return true;
    }

    // The first task not completed; when it is reached the slot asks to be tapped.
    private bool ShowNext(int task)
    {
        curTask = task;
        if (!TaskMgr.singleton.isReach(task))
        {
            return true;
        }

        if (noFinishCupObj is { IsActive: false })
        {
            cupEffect?.SetActive(true);
        }
        else
        {
            noFinishCupObj?.SetActive(false);
            noCupObj?.SetActive(true);
            Play(ReachedState);
        }

        return true;
    }

    private void Play(string state)
    {
        if (animShake?.HasState(state) == true)
        {
            animShake.Play(state);
        }
    }
}
