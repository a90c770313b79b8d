/*
 * Checks the shipped tables themselves, without playing: the costs of upgrades, the levels at
 * which functions open, and the goals and rewards of the levels. The tables are loaded through an
 * EconomyWorld that is pointed at the repository's assets, so an edit to the shipped data can fail
 * these tests. Growth is tested by pairing each row with the next one and comparing the two.
 */
using System.Globalization;
using System.Numerics;
using Tidesong.Game.Core.Tables;
using Tidesong.Harness;

namespace Tidesong.Tests.Game.Progression;

/// <summary>
/// The shape of the shipped balance that the tables alone decide. How many passes a level takes is measured by the
/// tools' campaign, which plays them.
/// </summary>
public sealed class BalanceTests : IDisposable
{
    private readonly EconomyWorld game = new(setup => setup with { AssetsFolder = Repository.Assets });

    public void Dispose() => game.Dispose();

    private TableMgr Tables => game.Tables;

    [Fact]
    public void Only_the_boat_caps_the_upgrades_so_every_upgrade_table_is_as_long_as_the_boat_and_dearer_each_row()
    {
        // The boat's row count is the yardstick for the other upgrade tables, so adding a boat row
        // means adding a row to each of them.
        int boat = Tables.LvUpBoatTable.ItemCount;
        (string Name, int Rows, BigInteger[] Costs)[] tables =
        [
            ("LvUpBoat", boat, [.. Tables.LvUpBoatTable.Items.Select(row => row.costValue)]),
            ("LvUpBoatScore", Tables.LvUpBoatScoreTable.ItemCount, [.. Tables.LvUpBoatScoreTable.Items.Select(row => row.costValue)]),
            ("LvUpHit", Tables.LvUpHitTable.ItemCount, [.. Tables.LvUpHitTable.Items.Select(row => row.LVUPDATAS[0].costValue)]),
            ("LvUpCrit", Tables.LvUpCritTable.ItemCount, [.. Tables.LvUpCritTable.Items.Select(row => row.LVUPDATAS[0].costValue)]),
            ("LvUpGoldValue", Tables.LvUpGoldValueTable.ItemCount, [.. Tables.LvUpGoldValueTable.Items.Select(row => row.costValue)]),
            ("LvUpGoldTime", Tables.LvUpGoldTimeTable.ItemCount, [.. Tables.LvUpGoldTimeTable.Items.Select(row => row.costValue)]),
        ];

        Assert.All(tables, table =>
        {
            Assert.True(table.Rows == boat, $"{table.Name} has {table.Rows} rows, the boat {boat}");
            // Zipping a list with itself less its first item pairs neighbours: costs 10, 20, 20
            // give (10, 20) and (20, 20), and the second pair fails because equal costs are not
            // dearer. For hits and crits only the first entry of LVUPDATAS supplies the cost.
            Assert.True(table.Costs.Zip(table.Costs.Skip(1)).All(pair => pair.Second > pair.First), $"{table.Name} does not grow dearer row by row");
        });
        Assert.True(Tables.LvUpBoatTable.Items[^1].costValue >= 1_000_000_000, "the last boat costs less than a B of gold");
    }

    [Fact]
    public void The_functions_open_one_at_a_time_over_the_first_ten_levels()
    {
        Value_Table values = Tables.ValueTable;
        // The array lists the functions in the order in which they must open, so its order is part
        // of the check.
        int[] opens = [values.open_lvup_level, values.open_skin_level, values.open_box_level, values.open_free_diamond_level, values.open_achievement_level];

        Assert.Equal(opens.Order(), opens);
        // Sorted and without duplicates means strictly rising, so the limit of 10 on the last
        // entry below also holds for the earlier ones.
        Assert.Equal(opens.Length, opens.Distinct().Count());
        Assert.InRange(opens[^1], 1, 10);
    }

    [Fact]
    public void Each_level_asks_more_and_pays_more_than_the_one_before_up_to_a_B_of_gold()
    {
        var levels = Tables.LevelTable.Items;
        // The goals are stored as text and parsed with the invariant culture, so the machine's
        // decimal separator cannot change them.
        decimal[] goals = [.. levels.Select(row => decimal.Parse(row.COMPLETE_GOAL, CultureInfo.InvariantCulture))];

        Assert.True(goals.Zip(goals.Skip(1)).All(pair => pair.Second > pair.First), "a level's goal is not above the last one's");
        Assert.True(levels.Zip(levels.Skip(1)).All(pair => pair.Second.passCoinValue > pair.First.passCoinValue), "a level pays no more than the last one");
        Assert.True(levels[^1].passCoinValue >= 1_000_000_000, "the last level pays less than a B of gold");
    }
}
