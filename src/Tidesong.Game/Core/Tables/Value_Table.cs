/*
 * Exposes numbered table rows as plain int fields, driven by one static list that ties each row id
 * to a field and two defaults. The constructor writes the first default into each listed field,
 * and FillData later overwrites them all with the parsed row or the second default. The typed
 * Parse methods share one generic parser, which logs each row it cannot use.
 */
using System.Globalization;
using Tidesong.Engine.Platform;
using Tidesong.Game.Core.Tables.Rows;

namespace Tidesong.Game.Core.Tables;

/// <summary>
/// The named tuning constants. A field keeps its construction value when the table cannot be read at all, and takes
/// its fallback in <see cref="FillData"/> when only its row is missing or malformed.
/// </summary>
public sealed class Value_Table : Table<Value_TableItem>
{
    /// <summary>
    /// These fields are written only through the Constants list in this class. A field added
    /// without an entry there stays 0 and ignores its row.
    /// </summary>
    public int buy_power_cost;
    public int relive_base_cost;
    public int battle_spirit_max_count;
    public int combo_get_play_anim;
    public int rotary_spirit_weight_use;
    public int rotary_spirit_weight_idle;
    public int fail_count_for_free;
    public int player_init_diamond;
    public int player_init_gold;
    public int player_init_power;
    public int player_init_rotary;
    public int box_reward_max_count;
    public int default_node_skin_id;
    public int default_bg_skin_id;
    public int open_lvup_level;
    public int open_skin_level;
    public int open_box_level;
    public int guide_test_skin;
    public int add_no_miss_count;
    public int open_free_diamond_level;
    public int open_achievement_level;
    public int stage_diamond_open_level;
    public int stage_diamond_count;
    public int stage_diamond_ad_bet;
    public int stage_1_unlock_stage;

    /// <summary>Each constant's row id, its field, its value until the table is read, its value when its row is unusable.</summary>
    private static readonly Constant[] Constants =
    [
        new(1, table => ref table.buy_power_cost, 300, 10),
        new(2, table => ref table.relive_base_cost, 90, 10),
        new(3, table => ref table.battle_spirit_max_count, 3, 10),
        new(4, table => ref table.combo_get_play_anim, 50, 10),
        new(5, table => ref table.rotary_spirit_weight_use, 150, 150),
        new(6, table => ref table.rotary_spirit_weight_idle, 100, 100),
        new(7, table => ref table.fail_count_for_free, 3, 3),
        new(8, table => ref table.player_init_diamond, 3, 100),
        new(9, table => ref table.player_init_gold, 3, 100),
        new(10, table => ref table.player_init_power, 3, 100),
        new(11, table => ref table.player_init_rotary, 3, 2),
        new(12, table => ref table.box_reward_max_count, 5, 5),
        new(13, table => ref table.default_node_skin_id, 1, 1001),
        new(14, table => ref table.default_bg_skin_id, 1, 2001),
        new(15, table => ref table.open_lvup_level, 1, 3),
        new(16, table => ref table.open_skin_level, 1, 5),
        new(17, table => ref table.open_box_level, 1, 10),
        new(18, table => ref table.guide_test_skin, 1, 10),
        new(19, table => ref table.add_no_miss_count, 3, 3),
        new(20, table => ref table.open_free_diamond_level, 1, 10),
        new(21, table => ref table.open_achievement_level, 1, 10),
        new(22, table => ref table.stage_diamond_open_level, 1, 10),
        new(23, table => ref table.stage_diamond_count, 1, 10),
        new(24, table => ref table.stage_diamond_ad_bet, 1, 10),
        new(25, table => ref table.stage_1_unlock_stage, 1, 10),
    ];

    /// <summary>
    /// Runs through the same list as FillData, so buy_power_cost is 300 from construction until the
    /// table is filled.
    /// </summary>
    public Value_Table()
        : base([])
    {
        foreach (Constant constant in Constants)
        {
            constant.field(this) = constant.constructed;
        }
    }

    /// <summary>Sets the constants in id order, once the rows are built.</summary>
    public override bool FillData()
    {
        // Has to come first, since the loop below looks rows up by id.
        base.FillData();
        foreach (Constant constant in Constants)
        {
            // The delegate returns a reference, so the assignment lands in this table's own field.
            // If row 13 is missing, default_node_skin_id goes from 1 to 1001; if it holds "7", it
            // becomes 7.
            constant.field(this) = ParseInt(constant.id, constant.fallback);
        }

        return true;
    }

    /// <summary>
    /// Text that is no whole number, such as "1.5", or lies outside the int range, such as
    /// "3000000000", gives the fallback.
    /// </summary>
    public int ParseInt(int id, int fallback) => Parse(id, fallback);

    /// <summary>
    /// The point is the decimal mark on every system, so "1.5" reads as one and a half whatever the
    /// player's locale.
    /// </summary>
    public float ParseFloat(int id, float fallback) => Parse(id, fallback);

    /// <summary>
    /// Parsing a string fails only on null, so an empty text is returned as it is and does not
    /// bring in the fallback.
    /// </summary>
    public string ParseString(int id, string fallback) => Parse(id, fallback);

    private TValue Parse<TValue>(int id, TValue fallback) where TValue : IParsable<TValue>
    {
        // Null when the row is absent. TryParse answers false for null, so missing and malformed
        // rows take the same path below.
        string? text = this[id]?.value;
        if (TValue.TryParse(text, CultureInfo.InvariantCulture, out TValue? parsed))
        {
            return parsed;
        }

        // Reached once per unusable row on each parse, with the id and raw text to find it by; an
        // absent row shows an empty value.
        Log.Error($"Value Table Pirse  error. id:{id}.value:{text}");
        return fallback;
    }

    /// <summary>
    /// A declared delegate is needed because Func cannot return by reference, and the reference
    /// lets one lambda name the field to write.
    /// </summary>
    private delegate ref int ConstantField(Value_Table table);

    /// <summary>
    /// The two defaults are independent: constructed applies before filling and fallback after a
    /// failed parse, as with 3 and 100 for player_init_gold.
    /// </summary>
    private sealed record Constant(int id, ConstantField field, int constructed, int fallback);
}
