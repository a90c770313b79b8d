/*
 * Checks how the task manager judges progress, reach and completion against a small economy world.
 * A test sets the player's state, by raw save entries or Player calls, and then asks game.Tasks:
 * GetData gives the progress number, isReach weighs it together with the task before and the room,
 * and FinishTask records a completion. xUnit builds a new instance for each test case, so no state
 * passes between tests.
 */
using Tidesong.Game.Progression.Economy;

namespace Tidesong.Tests.Game.Progression.Tasks;

/// <summary>Room 1 holds tasks 1 (reach stage 5), 2 (boat level 2, after task 1) and 3 (hit level 2 on skin 1002).</summary>
public sealed class TaskMgrTests : IDisposable
{
    private readonly EconomyWorld game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Reaching_a_stage_counts_when_it_opens_not_when_it_is_cleared()
    {
        game.Data.gameDatas[GameDatas.MaxStage] = 4;
        Assert.False(game.Tasks.isReach(1));

        game.Data.gameDatas[GameDatas.MaxStage] = 5;
        Assert.True(game.Tasks.isReach(1));
        Assert.Equal(1, game.Tasks.GetTaskReach());
        Assert.True(game.Tasks.FinishTask(1, 1));
        Assert.False(game.Tasks.FinishTask(1, 1));
        Assert.True(game.Player.needSaveData);
    }

    [Fact]
    public void A_task_waits_for_the_task_before_it_and_for_its_room_to_open()
    {
        // One added level brings the reading to the 2 that task 2 asks for, so the refusal that
        // follows comes from task 1 being unfinished.
        game.Player.AddLvUpData(LvUpType.Boat);
        Assert.Equal(2, game.Tasks.GetData(2));
        Assert.False(game.Tasks.isReach(2));

        game.Data.gameDatas[GameDatas.MaxStage] = 5;
        Assert.False(game.Tasks.isReach(4));
        game.Tasks.FinishTask(1, 1);
        Assert.True(game.Tasks.isReach(2));

        game.Player.CompleteAchievement(1);
        Assert.True(game.Tasks.isReach(4));
    }

    [Fact]
    public void A_level_of_a_skin_the_player_lacks_reads_nothing()
    {
        Assert.Equal(0, game.Tasks.GetData(3));

        game.Player.AddNodeSkin(1002);
        game.Player.SetUseNodeSkin(1002);
        game.Player.AddLvUpData(LvUpType.FlagHit);

        Assert.Equal(2, game.Tasks.GetData(3));
        Assert.True(game.Tasks.isReach(3));
    }

    [Fact]
    public void The_reachable_task_skips_finished_rooms_and_a_room_must_list_the_task_it_finishes()
    {
        game.Data.gameDatas[GameDatas.MaxStage] = 5;
        // Stage 5 alone would offer task 1; with room 1 marked complete the search moves on to
        // task 4 of room 2, and once that is finished it returns 0 for none.
        game.Player.CompleteAchievement(1);

        Assert.Equal(4, game.Tasks.GetTaskReach());
        Assert.False(game.Tasks.FinishTask(1, 4));
        Assert.True(game.Tasks.FinishTask(2, 4));
        Assert.True(game.Tasks.IsAchievementReach(2));
        Assert.False(game.Tasks.IsAchievementReach(1));
        Assert.Equal(0, game.Tasks.GetTaskReach());
    }
}
