/*
 * Checks the integer constants of Value_Table in three states: read from the shipped file, left
 * alone by a read that failed, and replaced by fallbacks when the read worked but the row is
 * missing or unusable. Loaded fills a new table from a text and Constant fetches a field by name
 * through reflection. ShippedValue parses the file on its own, so the expected number does not
 * come from the code under test.
 */
using System.Globalization;
using System.Reflection;
using Tidesong.Game.Core.Tables;
using Tidesong.Harness;

namespace Tidesong.Tests.Game.Core.Tables;

public sealed class Value_TableTests : IDisposable
{
    /// <summary>
    /// The second line has one cell where two columns need a type, so the read fails before it
    /// reaches any constant.
    /// </summary>
    private const string Unreadable = "id\tvalue\nbroken\n";

    private readonly TestWorld world = new();

    /// <summary>Row id, field, value before any read, value when the row is unusable.</summary>
    public static TheoryData<int, string, int, int> Constants => new()
    {
        { 1, "buy_power_cost", 300, 10 },
        { 2, "relive_base_cost", 90, 10 },
        { 3, "battle_spirit_max_count", 3, 10 },
        { 4, "combo_get_play_anim", 50, 10 },
        { 5, "rotary_spirit_weight_use", 150, 150 },
        { 6, "rotary_spirit_weight_idle", 100, 100 },
        { 7, "fail_count_for_free", 3, 3 },
        { 8, "player_init_diamond", 3, 100 },
        { 9, "player_init_gold", 3, 100 },
        { 10, "player_init_power", 3, 100 },
        { 11, "player_init_rotary", 3, 2 },
        { 12, "box_reward_max_count", 5, 5 },
        { 13, "default_node_skin_id", 1, 1001 },
        { 14, "default_bg_skin_id", 1, 2001 },
        { 15, "open_lvup_level", 1, 3 },
        { 16, "open_skin_level", 1, 5 },
        { 17, "open_box_level", 1, 10 },
        { 18, "guide_test_skin", 1, 10 },
        { 19, "add_no_miss_count", 3, 3 },
        { 20, "open_free_diamond_level", 1, 10 },
        { 21, "open_achievement_level", 1, 10 },
        { 22, "stage_diamond_open_level", 1, 10 },
        { 23, "stage_diamond_count", 1, 10 },
        { 24, "stage_diamond_ad_bet", 1, 10 },
        { 25, "stage_1_unlock_stage", 1, 10 },
    };

    public void Dispose() => world.Dispose();

    [Theory]
    [MemberData(nameof(Constants))]
    public void A_constant_is_its_row_falls_back_without_it_and_keeps_its_first_value_when_nothing_was_read(
        int id, string name, int constructed, int fallback)
    {
        Assert.Equal(ShippedValue(id), Constant(Loaded(File.ReadAllText(ShippedPath)), name));

        // A failed read leaves the constructed value in place: buy_power_cost stays 300.
        Assert.Equal(constructed, Constant(Loaded(Unreadable), name));

        // An empty text counts as read but has no rows, so buy_power_cost drops from 300 to its
        // fallback of 10.
        Assert.Equal(fallback, Constant(Loaded(""), name));
        // For rows such as 5, where both values are 150, this message is the only sign that the
        // fallback was taken.
        Assert.Contains($"Value Table Pirse  error. id:{id}.value:", world.Logs.Select(log => log.Message));
    }

    [Theory]
    [InlineData("250", 250, 0)]
    [InlineData("2.5", 10, 1)]
    [InlineData("", 10, 1)]
    public void Only_a_whole_number_overrides_a_constant(string value, int expected, int errors)
    {
        Value_Table values = Loaded($"id\tvalue\nint\tstring\n\t\n1\t{value}\n");

        Assert.Equal(expected, values.buy_power_cost);
        // The dot after the 1 matters: ids 10 to 19 have no row here and log errors too, and
        // without it they would be counted.
        Assert.Equal(errors, world.Logs.Count(log => log.Message.StartsWith("Value Table Pirse  error. id:1.", StringComparison.Ordinal)));
    }

    private static string ShippedPath => Path.Combine(Repository.Assets, "resources", "Table", "ConstValues.txt");

    /// <summary>
    /// Single throws when the id is missing or appears twice, so a damaged file fails the test
    /// instead of yielding some number.
    /// </summary>
    private static int ShippedValue(int id) => File.ReadLines(ShippedPath)
        .Skip(TableLoader.Data_Begin_Line)
        .Select(line => line.Split('\t'))
        .Where(cells => cells[0] == id.ToString(CultureInfo.InvariantCulture))
        .Select(cells => int.Parse(cells[1], CultureInfo.InvariantCulture))
        .Single();

    private static Value_Table Loaded(string text)
    {
        var values = new Value_Table();
        // The result is ignored because one of the texts is meant to fail, and the constants are
        // inspected either way.
        values.ReadFromString("Table/ConstValues", text, needReplaceEnter: false);
        return values;
    }

    /// <summary>Readers name the constants as fields, so a constant must stay a public integer field.</summary>
    private static int Constant(Value_Table values, string name)
    {
        // GetField does not find properties, so a constant turned into one gives null here and the
        // next line throws.
        FieldInfo field = typeof(Value_Table).GetField(name, BindingFlags.Public | BindingFlags.Instance)!;
        Assert.Equal(typeof(int), field.FieldType);
        return (int)field.GetValue(values)!;
    }
}
