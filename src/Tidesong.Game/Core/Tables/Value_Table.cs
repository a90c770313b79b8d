using System.Globalization;
using Tidesong.Engine.Platform;
using Tidesong.Game.Core.Tables.Rows;

namespace Tidesong.Game.Core.Tables;

/// <summary>
/// The named tuning constants. A field keeps its initial value when the table cannot be read at all, and takes the
/// fallback in <see cref="FillData"/> when only its row is missing or malformed.
/// </summary>
public sealed class Value_Table : Table<Value_TableItem>
{
    public int buy_power_cost = 300;
    public int relive_base_cost = 90;
    public int battle_spirit_max_count = 3;
    public int combo_get_play_anim = 50;
    public int rotary_spirit_weight_use = 150;
    public int rotary_spirit_weight_idle = 100;
    public int fail_count_for_free = 3;
    public int player_init_diamond = 3;
    public int player_init_gold = 3;
    public int player_init_power = 3;
    public int player_init_rotary = 3;
    public int box_reward_max_count = 5;
    public int default_node_skin_id = 1;
    public int default_bg_skin_id = 1;
    public int open_lvup_level = 1;
    public int open_skin_level = 1;
    public int open_box_level = 1;
    public int guide_test_skin = 1;
    public int add_no_miss_count = 3;
    public int open_free_diamond_level = 1;
    public int open_achievement_level = 1;
    public int stage_diamond_open_level = 1;
    public int stage_diamond_count = 1;
    public int stage_diamond_ad_bet = 1;
    public int stage_1_unlock_stage = 1;

    public override bool FillData()
    {
        base.FillData();
        buy_power_cost = ParseInt(1, fallback: 10);
        relive_base_cost = ParseInt(2, fallback: 10);
        battle_spirit_max_count = ParseInt(3, fallback: 10);
        combo_get_play_anim = ParseInt(4, fallback: 10);
        rotary_spirit_weight_use = ParseInt(5, fallback: 150);
        rotary_spirit_weight_idle = ParseInt(6, fallback: 100);
        fail_count_for_free = ParseInt(7, fallback: 3);
        player_init_diamond = ParseInt(8, fallback: 100);
        player_init_gold = ParseInt(9, fallback: 100);
        player_init_power = ParseInt(10, fallback: 100);
        player_init_rotary = ParseInt(11, fallback: 2);
        box_reward_max_count = ParseInt(12, fallback: 5);
        default_node_skin_id = ParseInt(13, fallback: 1001);
        default_bg_skin_id = ParseInt(14, fallback: 2001);
        open_lvup_level = ParseInt(15, fallback: 3);
        open_skin_level = ParseInt(16, fallback: 5);
        open_box_level = ParseInt(17, fallback: 10);
        guide_test_skin = ParseInt(18, fallback: 10);
        add_no_miss_count = ParseInt(19, fallback: 3);
        open_free_diamond_level = ParseInt(20, fallback: 10);
        open_achievement_level = ParseInt(21, fallback: 10);
        stage_diamond_open_level = ParseInt(22, fallback: 10);
        stage_diamond_count = ParseInt(23, fallback: 10);
        stage_diamond_ad_bet = ParseInt(24, fallback: 10);
        stage_1_unlock_stage = ParseInt(25, fallback: 10);
        return true;
    }

    public int ParseInt(int id, int fallback) => Parse(id, fallback);

    public float ParseFloat(int id, float fallback) => Parse(id, fallback);

    public string ParseString(int id, string fallback) => Parse(id, fallback);

    private TValue Parse<TValue>(int id, TValue fallback) where TValue : IParsable<TValue>
    {
        string? text = this[id]?.value;
        if (TValue.TryParse(text, CultureInfo.InvariantCulture, out TValue? parsed))
        {
            return parsed;
        }

        Log.Error($"Value Table Pirse  error. id:{id}.value:{text}");
        return fallback;
    }
}
