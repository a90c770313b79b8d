namespace Tidesong.Game.Progression;

/// <summary>The ids of completed tasks and achievements, shown task tips and taken task rewards.</summary>
public sealed partial class PlayerDataMgr
{
    public bool HasCompleteTask(int id) => DB.completeTasks.Contains(id);

    public void CompleteTask(int id) => AddOnce(DB.completeTasks, id);

    public bool HasCompleteAchievement(int id) => DB.completeAchievements.Contains(id);

    public void CompleteAchievement(int id) => AddOnce(DB.completeAchievements, id);

    public bool HasTaskTips(int id) => DB.taskTips.Contains(id);

    public void CompleteTaskTips(int id) => AddOnce(DB.taskTips, id);

    public bool HasTaskRewards(int id) => DB.taskRewards.Contains(id);

    public void CompleteTaskRewards(int id) => AddOnce(DB.taskRewards, id);

    /// <summary>Room 1 is always open; each further room opens with the achievement of the one before.</summary>
    public bool IsAchievementOpen(int id) => id <= 1 || HasCompleteAchievement(id - 1);

    private void AddOnce(List<int> ids, int id)
    {
        if (!ids.Contains(id))
        {
            ids.Add(id);
            NotifySaveData();
        }
    }
}
