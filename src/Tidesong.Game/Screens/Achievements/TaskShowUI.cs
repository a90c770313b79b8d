using System.Numerics;
using Tidesong.Engine.Scenes;
using Tidesong.Engine.UI;
using Tidesong.Game.Core.Resources;
using Tidesong.Game.Core.Tables;
using Tidesong.Game.Core.Tables.Rows;
using Tidesong.Game.Core.UI;
using Tidesong.Game.Progression;
using Tidesong.Game.Progression.Economy;
using Tidesong.Game.Progression.Tasks;
using Tidesong.Game.Screens.Rewards;

namespace Tidesong.Game.Screens.Achievements;

/// <summary>
/// A room's page: its picture, a cup slot for each kind of task in it, the boat it gives and the progress line. A
/// reached task takes two taps: the first completes it and flies its cup home, the second takes its award.
/// </summary>
public sealed class TaskShowUI : Component
{
    public SceneObject? taskRoot, boatReward, boatChoose, boatLock, lockFrame;
    public Image? roomImg, boatImg;
    public TaskProgressUI? taskProgress;
    public List<TaskUI> taskList = [];
    public int curAchievementID;
    public Dictionary<int, TaskUI> taskDic = [];
    public bool isFinish;

    private static PlayerDataMgr Player => PlayerDataMgr.singleton;

    public void Init(int id)
    {
        curAchievementID = id;
        UpdateAchievement();
    }

    /// <summary>
    /// Gives each kind of task of the room the next slot, in table order. A room with more kinds than the page has
    /// slots shows the first ones; unused slots are hidden.
    /// </summary>
    public void UpdateAchievement()
    {
        foreach (TaskUI slot in taskDic.Values)
        {
            slot.OnClickEvent -= TaskClick;
            slot.Clear();
        }

        taskDic.Clear();
        foreach (Task_TableItem row in TableMgr.singleton.TaskTable.Items.Where(row => row.BELONG == curAchievementID))
        {
            if (!taskDic.TryGetValue(row.TASKLIMIT, out TaskUI? slot))
            {
                if (taskDic.Count >= taskList.Count)
                {
                    continue;
                }

                slot = taskList[taskDic.Count];
                slot.OnClickEvent += TaskClick;
                taskDic[row.TASKLIMIT] = slot;
            }

            slot.AddTask(row.ID);
        }

        foreach (TaskUI slot in taskList)
        {
            slot.Owner.SetActive(taskDic.ContainsValue(slot));
        }

        ShowRoomArt();
        UpdateTasks();
    }

    public void UpdateTasks()
    {
        // A cup's flight can end as the game quits, when the managers have been let go: there is nothing to show.
        if (TaskMgr.singleton is null)
        {
            return;
        }

        foreach (TaskUI slot in taskDic.Values)
        {
            slot.UpdateData();
        }

        boatChoose?.SetActive(false);
        if (TaskMgr.singleton.IsAchievementReach(curAchievementID) && !Player.HasCompleteAchievement(curAchievementID))
        {
            UIMgr.singleton.Open(NewBoatUI.Name, curAchievementID);
        }

        isFinish = Player.HasCompleteAchievement(curAchievementID);
        boatLock?.SetActive(!isFinish);
        lockFrame?.SetActive(!Player.IsAchievementOpen(curAchievementID));
    }

    public void TaskClick(int taskId)
    {
        UpdateTasks();
        taskProgress?.SetTask(taskId);
        if (TableMgr.singleton.TaskTable.GetItemByID(taskId) is not { } row)
        {
            return;
        }

        if (Player.HasTaskRewards(taskId) || !TaskMgr.singleton.isOver(taskId))
        {
            if (TaskMgr.singleton.FinishTask(curAchievementID, taskId))
            {
                RewardPopUp.Show(RewardCupUI.Name, new RewardCupUI.RewardUIInputData(row.CUPPICTURE, taskDic.GetValueOrDefault(row.TASKLIMIT)?.Owner, UpdateTasks));
            }

            return;
        }

        TakeAward(row);
    }

    public void OnBoatClick()
    {
        UpdateTasks();
        boatChoose?.SetActive(true);
        taskProgress?.SetTalk(LanguageMgr.GetText("achievement_32"));
    }

    // Gold is an arbitrary-precision amount, so every award goes through that grant, which takes the other kinds too.
    private void TakeAward(Task_TableItem row)
    {
        var award = (GoodsType)row.AWARD;
        GameGoodsMgr.singleton.AddGameGoods(award, new BigInteger(row.NUMBER), broadcast: false);
        Player.CompleteTaskRewards(row.ID);
        TaskUI? slot = taskDic.GetValueOrDefault(row.TASKLIMIT);
        RewardPopUp.Show(RewardCurrencyUI.Name, new RewardCurrencyUI.RewardUIInputData(award, row.NUMBER, 0, () =>
        {
            slot?.PlayAnim();
            GameGoodsMgr.singleton.BoardcastGoodsChange(award);
            UpdateTasks();
        }));
    }

    private void ShowRoomArt()
    {
        if (TableMgr.singleton.AchievementRoomTable.GetItemByID(curAchievementID) is not { } room)
        {
            return;
        }

        roomImg?.Sprite = ResourceMgr.singleton.AddSprite(room.BACKGROUNDPICTURE) ?? roomImg?.Sprite;
        if (TableMgr.singleton.BoatTable.GetItemByID(room.BOAT) is { } boat)
        {
            boatImg?.Sprite = ResourceMgr.singleton.AddSprite(boat.BOATICON) ?? boatImg?.Sprite;
        }
    }
}
