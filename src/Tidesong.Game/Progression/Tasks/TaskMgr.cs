/*
 * Decides which achievement tasks can be completed and records their completion. Init must run
 * first to sort the open tasks into rooms from the tables; after that the lists are not trimmed,
 * and completion is asked of PlayerDataMgr on each read. isReach combines the room, the preceding
 * task and the progress from GetData, and both GetTaskReach and FinishTask rest on it. Completing
 * a task here grants no reward.
 */
using Tidesong.Game.Core.App;
using Tidesong.Game.Core.Tables;
using Tidesong.Game.Core.Tables.Rows;
using Tidesong.Game.Progression.Economy;

namespace Tidesong.Game.Progression.Tasks;

/// <summary>
/// The tasks of each achievement room and the progress they read from the player record. Rooms open one after the
/// other; a task's reward is granted by the window that completes it.
/// </summary>
public sealed class TaskMgr : Singleton<TaskMgr>
{
    /// <summary>
    /// Room ID to the IDs of its tasks, in table order. A room whose tasks were all complete at
    /// Init keeps an empty list.
    /// </summary>
    public Dictionary<int, List<int>> curTaskDic = [];

    /// <summary>
    /// The task last completed through FinishTask, or -1 before the first.
    /// </summary>
    private int m_FinishTaskID = -1;

    public int FinishTaskID => m_FinishTaskID;

    private static PlayerDataMgr Player => PlayerDataMgr.singleton;

    /// <summary>Lists, room by room, the tasks not complete at start-up; completed ones are filtered when read.</summary>
    public void Init()
    {
        TableMgr tables = TableMgr.singleton;
        curTaskDic = tables.AchievementRoomTable.Items.ToDictionary(room => room.ID, _ => new List<int>());
        foreach (Task_TableItem task in tables.TaskTable.Items)
        {
            // A task whose BELONG matches no room is left out, so FinishTask will refuse it.
            if (!isOver(task.ID) && curTaskDic.TryGetValue(task.BELONG, out List<int>? room))
            {
                room.Add(task.ID);
            }
        }
    }

    public bool isOver(int id) => Player.HasCompleteTask(id);

    /// <summary>
    /// False for a task already complete or not in the table. A PRETASK of 0 or less means that no
    /// other task has to come first.
    /// </summary>
    public bool isReach(int id) =>
        !isOver(id)
        && TableMgr.singleton.TaskTable.GetItemByID(id) is { } task
        && Player.IsAchievementOpen(task.BELONG)
        && (task.PRETASK <= 0 || isOver(task.PRETASK))
        && GetData(id) >= Target(task);

    /// <summary>
    /// Progress is computed from the player record on each call, not stored per task. An unknown
    /// task or an unlisted kind gives 0.
    /// </summary>
    public int GetData(int id)
    {
        if (TableMgr.singleton.TaskTable.GetItemByID(id) is not { } task)
        {
            return 0;
        }

        return (TaskType)task.TASKLIMIT switch
        {
            TaskType.PassStage => Player.GetGameData(GameDatas.MaxStage),
            TaskType.UpLvFlagHit => SkinLevel(task.LIMITNUMBER1, LvUpType.FlagHit),
            TaskType.UpLvFlagCrit => SkinLevel(task.LIMITNUMBER1, LvUpType.FlagCrit),
            TaskType.UpLvBoat => Player.GetLvUpData(LvUpType.Boat),
            TaskType.UpLvBoatScore => Player.GetLvUpData(LvUpType.BoatScore),
            TaskType.WatchADCount => Player.GetGameData(GameDatas.WatchAD),
            TaskType.UpLvGoldValue => Player.GetLvUpData(LvUpType.GoldValue),
            TaskType.CostDiamond => Player.GetGameData(GameDatas.CostDiamond),
            TaskType.OpenBox => Player.GetGameData(GameDatas.OpenBox),
            TaskType.BuySkinCount => Player.GetGameData(GameDatas.BuySkin),
            TaskType.UpLvGoldTime => Player.GetLvUpData(LvUpType.GoldTime),
            _ => 0,
        };
    }

    /// <summary>
    /// The task must be listed under the given room and be reached. A second call for the same task
    /// returns false, because isReach rejects completed ones.
    /// </summary>
    public bool FinishTask(int group, int id)
    {
        if (!curTaskDic.TryGetValue(group, out List<int>? room) || !room.Contains(id) || !isReach(id))
        {
            return false;
        }

        Player.CompleteTask(id);
        m_FinishTaskID = id;
        return true;
    }

    /// <summary>The first task that can be completed now, in room and table order; 0 when none.</summary>
    public int GetTaskReach() => curTaskDic
        .Where(room => !Player.HasCompleteAchievement(room.Key) && Player.IsAchievementOpen(room.Key))
        .SelectMany(room => room.Value)
        .FirstOrDefault(isReach);

    /// <summary>
    /// All is true for an empty list, so a room finished before start-up still counts as reached;
    /// an unknown room does not.
    /// </summary>
    public bool IsAchievementReach(int id) => curTaskDic.TryGetValue(id, out List<int>? room) && room.All(isOver);

    /// <summary>
    /// Flag tasks use LIMITNUMBER1 for the skin, so their goal moves to LIMITNUMBER2: with 3 and
    /// 10, skin 3 must reach level 10. Other kinds have their goal in LIMITNUMBER1.
    /// </summary>
    private static int Target(Task_TableItem task) =>
        (TaskType)task.TASKLIMIT is TaskType.UpLvFlagHit or TaskType.UpLvFlagCrit ? task.LIMITNUMBER2 : task.LIMITNUMBER1;

    /// <summary>
    /// A skin the player has no entry for, or one without this upgrade, counts as level 0.
    /// </summary>
    private static int SkinLevel(int skinId, LvUpType type) =>
        Player.DB.nodeSkinDatas.TryGetValue(skinId, out var skin) ? skin.lvUpDatas.GetValueOrDefault(type) : 0;
}
