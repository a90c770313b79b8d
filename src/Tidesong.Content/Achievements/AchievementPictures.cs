/*
 * Stages the achievement windows for named pictures. Each tagged method sets up the home scene
 * with a passed count, records progress in the PlayerDataMgr singleton where the scene needs it,
 * opens a window through UIMgr and runs the world for a moment. Progress goes in before the window
 * opens, and the length of the last run decides which moment of the animations is caught.
 */
using Tidesong.Content.Gallery;
using Tidesong.Content.Home;
using Tidesong.Engine;
using Tidesong.Game.Core.UI;
using Tidesong.Game.Progression;
using Tidesong.Game.Screens.Achievements;

namespace Tidesong.Content.Achievements;

/// <summary>The achievement rooms at three points of a player's way, the notice of a reached task and a new boat.</summary>
public static class AchievementPictures
{
    [Picture("achievements-first-room")]
    public static void FirstRoom(World world)
    {
        HomePictures.Home(world, passed: 5);
        Complete(1, 3);
        UIMgr.singleton.Open(AchievementUI.Name, 1);
        HomePictures.Run(world, 0.8f);
        // The template fills both lists in building order, so the two zeros mean the first cup of
        // the first room; the window must already be open for the lookup to find it.
        UIMgr.singleton.FindUIObject<AchievementUI>()!.taskShowList[0].taskList[0].OnCupClick();
        HomePictures.Run(world, 0.3f);
    }

    [Picture("achievements-second-room")]
    public static void SecondRoom(World world)
    {
        HomePictures.Home(world, passed: 9);
        Complete(1, 6);
        PlayerDataMgr.singleton.CompleteAchievement(1);
        Complete(7, 7);
        UIMgr.singleton.Open(AchievementUI.Name, 1);
        HomePictures.Run(world, 1.5f);
    }

    [Picture("achievements-locked-room")]
    public static void LockedRoom(World world)
    {
        HomePictures.Home(world, passed: 5);
        var window = (AchievementUI)UIMgr.singleton.Open(AchievementUI.Name, 1)!;
        // Unlike SecondRoom, nothing here completes achievement 1, so the room turned to is still
        // closed.
        window.ChangeTasks(1);
        HomePictures.Run(world, 1.5f);
    }

    [Picture("task-tip")]
    public static void TaskTip(World world)
    {
        HomePictures.Home(world, passed: 5);
        UIMgr.singleton.Open(TaskTipUI.Name, 1);
        HomePictures.Run(world, 0.9f);
    }

    [Picture("new-boat")]
    public static void NewBoat(World world)
    {
        HomePictures.Home(world, passed: 9);
        UIMgr.singleton.Open(NewBoatUI.Name, 1);
        HomePictures.Run(world, 0.6f);
    }

    // Completes the tasks and takes their awards, as if the player had tapped each cup twice.
    private static void Complete(int first, int last)
    {
        // Both ends count: Complete(1, 3) covers tasks 1, 2 and 3, and Complete(7, 7) only task 7.
        for (int id = first; id <= last; id++)
        {
            PlayerDataMgr.singleton.CompleteTask(id);
            PlayerDataMgr.singleton.CompleteTaskRewards(id);
        }

    }
}
