/*
 * Checks the game's own tables against its windows and resources, so that a bad row fails here and
 * not on a player's screen. The tests gather names from the tables, the opened windows and a few
 * fixed lists, then look each one up and name the one that is missing. The constructor steps the
 * game once before the tests use its singletons.
 */
using Tidesong.Content.Achievements;
using Tidesong.Game.Core.Resources;
using Tidesong.Game.Core.UI;
using Tidesong.Game.Progression.Economy;
using Tidesong.Game.Progression.Tasks;
using Tidesong.Game.Screens.Achievements;
using Tidesong.Game.Screens.Boxes;
using Tidesong.Harness;

namespace Tidesong.Tests.Game.Screens.Achievements;

/// <summary>The shipped rooms fit their window, use every kind of task, and every picture and text of the box and achievement windows exists.</summary>
public sealed class ShippedRoomsTests : IDisposable
{
    private readonly TestGame game = new();

    public ShippedRoomsTests() => game.Step();

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_four_rooms_use_all_eleven_kinds_of_task_and_each_has_a_cup_for_each_of_its_kinds()
    {
        var rooms = game.Tables.TaskTable.Items.GroupBy(task => task.BELONG).ToList();

        Assert.Equal(AchievementTemplate.Pages, game.Tables.AchievementRoomTable.ItemCount);
        // Comparing the sorted distinct kinds with the enum catches both a kind that no task uses
        // and a number that is no kind.
        Assert.Equal(Enum.GetValues<TaskType>().Select(kind => (int)kind).Order(), game.Tables.TaskTable.Items.Select(task => task.TASKLIMIT).Distinct().Order());
        // Tasks of one kind share a cup, so the limit applies to distinct kinds and not to tasks;
        // a room may hold more tasks than it has cups.
        Assert.All(rooms, room => Assert.InRange(room.Select(task => task.TASKLIMIT).Distinct().Count(), 1, AchievementTemplate.CupSlots));
        // Distinct keeps the order and drops repeats, so the lists are equal only if no two rooms
        // give the same boat.
        Assert.Equal(game.Tables.AchievementRoomTable.Items.Select(room => room.BOAT), game.Tables.AchievementRoomTable.Items.Select(room => room.BOAT).Distinct());
    }

    [Fact]
    public void Every_picture_that_the_rooms_and_the_cards_name_loads()
    {
        var tables = game.Tables;
        // Some paths are built the way names are formed from numbers: frames 9 to 12 become the
        // endings 009 to 012, and three languages with three grades give nine pictures.
        string[] paths =
        [
            .. tables.TaskTable.Items.Select(task => task.CUPPICTURE),
            .. tables.AchievementRoomTable.Items.Select(room => room.BACKGROUNDPICTURE),
            .. tables.BoatTable.Items.Select(boat => boat.BOATICON),
            .. Enumerable.Range(9, 4).Select(frame => $"{BoxCardUI.FrameFolder}tex_baoxiang_img_{frame:D3}"),
            .. from code in (string[])["CN", "TW", "EN"] from grade in (int[])[2, 3, 4] select $"Language/{code}/{LanguageMgr.GetText("img_x" + grade)}",
            .. from box in tables.BoxSetupTable.Items from rank in box.RANKS select GameGoodsMgr.singleton.GetGameGoodsIcon((GoodsType)rank.AWARD),
        ];

        Assert.All(paths, path => Assert.True(ResourceMgr.singleton.AddResource(path) is not null, $"\"{path}\" does not load"));
    }

    [Fact]
    public void Every_text_of_the_box_and_achievement_windows_exists_and_the_guide_finds_its_button()
    {
        string[] windows = [BoxUI.Name, BoxOpenUI.Name, AchievementUI.Name, NewBoatUI.Name, TaskTipUI.Name];
        // Reads the keys from the opened windows, hidden parts included, and skips marks without a
        // key. The keys listed by name are added to those found.
        string[] keys =
        [
            .. windows.SelectMany(name => game.UI.Open(name)!.Owner.GetAllInChildren<TextAppend>(includeInactive: true))
                .Select(mark => mark.keyString).Where(key => key != ""),
            "achievement_31", "achievement_32", "tips_5", "img_x2", "img_x3", "img_x4",
        ];

        Assert.All(keys, key => Assert.True(game.Tables.LanguageTable.GetItemByID(key) is not null, $"\"{key}\" has no text"));
        // A guide row names the widget it points at, which can be found only because the box
        // window was opened above.
        Assert.All(game.Tables.GuidesTable.Items.Where(row => row.UI == BoxUI.Name), row => Assert.NotNull(game.FindWidget(row.EFFECT)));
    }
}
