/*
 * Plays the achievement window through its buttons in a full game, from tapping cups and
 * collecting awards to turning pages and announcing a finished room. Most tests prepare the save
 * first, open the window with Open, click by widget name, let frames run, and then compare the
 * player's data with what the window shows. The order matters because the window picks its page
 * and its cups' tasks from the save as it opens. A cup passes from reached to completed to
 * rewarded, and then stands for the next task of its chain.
 */
using System.Numerics;
using Tidesong.Engine.Scenes;
using Tidesong.Game.Core.UI;
using Tidesong.Game.Core.Util;
using Tidesong.Game.Progression;
using Tidesong.Game.Progression.Economy;
using Tidesong.Game.Progression.Tasks;
using Tidesong.Game.Screens.Achievements;
using Tidesong.Game.Screens.Rewards;
using Tidesong.Harness;
using Tidesong.Tests.Game.Progression;
using Tidesong.Tests.Game.Progression.Home;

namespace Tidesong.Tests.Game.Screens.Achievements;

/// <summary>
/// The shipped rooms at level 12. In room 1, cup 1 is the chain of "open level 3" (20 diamonds) and "open level 5"
/// (800 gold); cup 5 is "watch a video" (30 diamonds); the room's boat is boat 2.
/// </summary>
public sealed class AchievementWindowTests : IDisposable
{
    private readonly TestGame game = HomeGame.AtLevel(12);

    public void Dispose() => game.Dispose();

    private PlayerDataMgr Player => game.Player;

    /// <summary>
    /// The window counts as open before it is at rest, so a further 1.5 seconds pass before the
    /// caller gets it.
    /// </summary>
    private AchievementUI Open()
    {
        game.Click("AchievementBtn");
        var window = (AchievementUI)game.RunUntilOpen(AchievementUI.Name);
        game.Run(1.5f);
        return window;
    }

    /// <summary>
    /// Expects the pop-up one frame after the click and lets it close by itself within 10 seconds.
    /// The last step gives the room a frame to refresh, so that a following tap on the same cup
    /// meets its new state.
    /// </summary>
    private void Tap(string cup, string opens)
    {
        game.Click(cup);
        game.Step();
        Assert.True(game.IsOpen(opens), $"{cup} opened no {opens}");
        game.RunUntil(() => !game.IsOpen(opens), 10, $"{opens} to close");
        game.Step();
    }

    /// <summary>
    /// Marks a task both completed and rewarded, because a cup moves on to the next task of its
    /// chain only after both. With task 1 done, for example, cup 1 stands for task 2.
    /// </summary>
    private void Done(params int[] tasks)
    {
        foreach (int task in tasks)
        {
            Player.CompleteTask(task);
            Player.CompleteTaskRewards(task);
        }
    }

    [Fact]
    public void A_reached_task_takes_two_taps_the_first_flies_its_cup_home_and_the_second_grants_its_award_gold_included()
    {
        AchievementUI window = Open();
        int diamonds = Player.Diamond;

        Tap("Room1Cup1", "RewardCupUI");
        Assert.True(TaskMgr.singleton.isOver(1));
        // The first tap only completes the task; the balance must not move until the second tap
        // collects the award.
        Assert.Equal(diamonds, Player.Diamond);

        Tap("Room1Cup1", "RewardCurrencyUI");
        Assert.Equal(diamonds + 20, Player.Diamond);
        Assert.True(Player.HasTaskRewards(1));

        // Level 12 is past both goals of the chain, so the same cup can go straight on with task 2
        // and its 800 gold.
        Tap("Room1Cup1", "RewardCupUI");
        BigInteger gold = Player.Gold;
        Tap("Room1Cup1", "RewardCurrencyUI");
        Assert.Equal(gold + 800, Player.Gold);

        // The chain is used up after four taps. A fifth opens nothing and pays nothing, and the
        // cup shows its closing text instead.
        game.Click("Room1Cup1");
        game.Step(2);
        Assert.False(game.IsOpen("RewardCupUI") || game.IsOpen("RewardCurrencyUI"));
        Assert.Equal(gold + 800, Player.Gold);
        Assert.Equal(LanguageMgr.GetText("achievement_31"), window.taskShowList[0].taskProgress!.taskTxt!.Value);
    }

    [Fact]
    public void Two_cups_tapped_in_a_row_both_fly_home_and_both_awards_reach_the_bar_as_their_coins_land()
    {
        // Cup 1 now stands for "open level 5" (800 gold) and cup 5 for the video watched (30 diamonds).
        Done(1);
        Player.AddGameData(GameDatas.WatchAD, 1);
        Open();
        var bar = game.UI.FindUIObject<ResourceUI>()!;
        (int diamonds, BigInteger gold) = (Player.Diamond, Player.Gold);
        // Collects the names of the sounds played, so the test can tell that each cup and each
        // award made its own: two gold_add after the flights, four after the awards.
        var ear = new Listener(game.World);

        TapTwoInARow("RewardCupUI");
        Assert.True(TaskMgr.singleton.isOver(2) && TaskMgr.singleton.isOver(6));
        Assert.Equal(2, ear.Names.Count(name => name == "gold_add"));

        TapTwoInARow("RewardCurrencyUI");
        Assert.Equal((diamonds + 30, gold + 800), (Player.Diamond, Player.Gold));
        // The bar is compared as text with the player's totals, which catches a landing that pays
        // the player but leaves the bar behind.
        Assert.Equal(Player.Diamond.ToString(), bar.m_DiamondTxt!.Value);
        Assert.Equal(Player.Gold.ToSymbolString(2, 10000), bar.m_GoldTxt!.Value);
        Assert.Equal(4, ear.Names.Count(name => name == "gold_add"));
    }

    // The second cup is tapped while the first one's pop-up is still up.
    private void TapTwoInARow(string popUp)
    {
        game.Click("Room1Cup1");
        game.Step(2);
        Assert.True(game.IsOpen(popUp));
        game.Click("Room1Cup5");
        game.Step(2);
        // Both taps open a pop-up of the same name, so the wait ends only when none of that name
        // is left.
        game.RunUntil(() => !game.IsOpen(popUp), 10, $"every {popUp} to close");
        game.Step();
    }

    [Fact]
    public void Quitting_while_a_cup_flies_home_ends_cleanly_and_the_next_start_has_the_cup()
    {
        Open();
        game.Click("Room1Cup1");
        game.Step();
        Assert.True(game.IsOpen("RewardCupUI"));

        // The flight's end refreshes the room, which must not reach for the managers once they are gone.
        game.Restart();
        game.Step();

        // The restarted game knows task 1 as complete although its flight was cut short after a
        // single frame.
        Assert.True(game.Player.HasCompleteTask(1));
    }

    [Fact]
    public void A_task_not_reached_only_shows_its_progress()
    {
        AchievementUI window = Open();

        game.Click("Room1Cup2");
        game.Step(2);

        Assert.False(game.IsOpen("RewardCupUI"));
        Assert.False(TaskMgr.singleton.isOver(3));
        // Cup 2 stands for task 3, at 1 of the 2 it needs, so the click must neither open a pop-up
        // nor complete the task.
        Assert.Equal("1/2", window.taskShowList[0].taskProgress!.countTxt!.Value);
    }

    [Fact]
    public void Completing_a_room_announces_its_boat_once_puts_it_on_the_sea_and_opens_the_next_room()
    {
        // Leaves task 6 as the room's last open task, and the watched video makes it reached. A
        // single click on cup 5 then completes the whole room.
        Done(1, 2, 3, 4, 5);
        Player.AddGameData(GameDatas.WatchAD, 1);
        AchievementUI window = Open();
        Assert.Equal(1, Player.GetBoat());

        game.Click("Room1Cup5");
        game.RunUntilOpen(NewBoatUI.Name);

        Assert.True(Player.HasCompleteAchievement(1));
        Assert.Equal(2, Player.GetBoat());
        Assert.Equal(2, game.Wheel().boatObj!.boatID);
        game.Click("OkBtn");
        game.Step(2);
        Assert.False(game.IsOpen(NewBoatUI.Name));

        // Turning the page must not announce the boat again. Room 2 is now unlocked because room 1
        // is complete, while room 3 still waits for room 2.
        window.ChangeTasks(1);
        game.Step();
        Assert.False(game.IsOpen(NewBoatUI.Name));
        Assert.False(window.taskShowList[1].lockFrame!.IsActive);
        Assert.True(window.taskShowList[2].lockFrame!.IsActive);
    }

    /// <summary>
    /// Pages count from 0, so with rooms 1 to 3 completed the window opens on page 3, shown as
    /// "4/4" and without a right arrow. When all four are completed there is no room left to
    /// prefer, and it opens on page 0.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    [InlineData(3, 3)]
    [InlineData(4, 0)]
    public void The_window_opens_on_the_first_room_not_completed(int completed, int page)
    {
        for (int room = 1; room <= completed; room++)
        {
            Player.CompleteAchievement(room);
        }

        AchievementUI window = Open();

        Assert.Equal(page, window.curPos);
        Assert.Equal(page > 0, game.IsShown("LeftBtn"));
        Assert.Equal(page < 3, game.IsShown("RightBtn"));
        Assert.Equal($"{page + 1}/4", window.pageTxt!.Value);
    }

    [Fact]
    public void The_arrows_and_a_swipe_turn_the_pages_within_their_ends()
    {
        AchievementUI window = Open();

        game.Click("RightBtn");
        game.Run(1.5f);
        Assert.Equal(1, window.curPos);
        // Four pages have three gaps between them, so the second page rests at one third of the
        // scroll range, about 0.333.
        Assert.InRange(window.taskScroll!.NormalizedPosition.X, 0.32f, 0.35f);

        // A drag to the left brings the next page, as the right arrow does.
        game.Drag(new Vector2(560, 760), new Vector2(160, 760));
        game.Run(1.5f);
        Assert.Equal(2, window.curPos);

        game.Drag(new Vector2(160, 760), new Vector2(560, 760));
        // The arrow is clicked without a wait after the drag back, so both turns must count: from
        // 2 to 1 by the drag, then to 0.
        game.Click("LeftBtn");
        game.Run(1.5f);
        Assert.Equal(0, window.curPos);
        Assert.False(game.IsShown("LeftBtn"));
    }

    [Fact]
    public void A_room_with_more_kinds_of_task_than_its_page_has_cups_shows_the_first_kinds_and_leaves_the_rest_out()
    {
        var page = new Widget("Page");
        // Two cups are fewer than the kinds of task in room 1. Tasks 1 and 2 are of one kind and
        // share the first cup, task 3 takes the second, and the remaining kinds get no entry in
        // taskDic.
        TaskUI[] cups = [new(), new()];
        foreach (TaskUI cup in cups)
        {
            var place = new Widget("Cup");
            place.SetParent(page);
            place.Add(cup);
        }

        var show = page.Add(new TaskShowUI { taskList = [.. cups] });
        game.Step();

        show.Init(1);

        Assert.Equal([1, 2], cups[0].taskList);
        Assert.Equal([3], cups[1].taskList);
        Assert.Equal(2, show.taskDic.Count);
    }

    [Fact]
    public void Rooms_beyond_the_window_s_pages_are_left_out()
    {
        // Replaces the room table with five rooms for a window of four pages. Completing the first
        // four makes room 5 the first open one, which has no page to open on.
        EconomyTables.Read(game.Tables.AchievementRoomTable, """
            ID|BACKGROUNDPICTURE|BOAT
            int|string|int
            ||
            1||2
            2||3
            3||4
            4||5
            5||5
            """);
        for (int room = 1; room <= 4; room++)
        {
            Player.CompleteAchievement(room);
        }

        AchievementUI window = Open();
        // Asks for far more pages than there are; the position must stop at the last index, 3.
        window.ChangeTasks(10);
        game.Run(1.5f);

        Assert.Equal(3, window.curPos);
        Assert.Equal("4/4", window.pageTxt!.Value);
        Assert.False(game.IsShown("RightBtn"));
    }

    [Fact]
    public void The_notice_of_a_reached_task_slides_in_and_out_once_however_often_its_dot_shows()
    {
        // A dot for finished tasks also brings up the notice when it shows. HasTaskTips then marks
        // the task as announced, which is why the later ShowRed and UpdateRedTips open nothing.
        var dot = new Widget("Dot").Add(new RedTipsUI { type = RedTipsType.TaskFinish });
        game.Step(2);
        var notice = (TaskTipUI)game.RunUntilOpen(TaskTipUI.Name);
        Assert.Equal(LanguageMgr.GetText("task_pass_stage", 3, 0), notice.taskTxt!.Value);
        Assert.True(Player.HasTaskTips(1));

        // The extra second covers the time the notice takes to slide out after its stay.
        game.Run(TaskTipUI.StaySeconds + 1);
        Assert.False(game.IsOpen(TaskTipUI.Name));

        dot.ShowRed(true);
        TipsMgr.singleton.UpdateRedTips();
        game.Step();
        Assert.False(game.IsOpen(TaskTipUI.Name));
    }
}
