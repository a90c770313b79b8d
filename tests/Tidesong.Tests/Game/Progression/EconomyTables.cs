/*
 * Supplies the table contents that the progression tests calculate with. Fill loads a full set of
 * small tables and sets the single values, and EconomyWorld calls it before a test's own table
 * changes. Read turns one block of text into the form that TableLoader takes, and tests also call
 * it directly to load rows of their own.
 */
using Tidesong.Game.Core.Tables;

namespace Tidesong.Tests.Game.Progression;

/// <summary>Small tables whose numbers make the rules easy to follow. Cells are separated by "|".</summary>
public static class EconomyTables
{
    /// <summary>
    /// This and PowerSeconds repeat the max and reg_time cells of the power row below, so the
    /// constants and that row must change together.
    /// </summary>
    public const int PowerCap = 5;
    public const int PowerSeconds = 300;
    /// <summary>
    /// Sets how many rows the level table gets; the opening levels at the end of Fill must stay
    /// within it.
    /// </summary>
    public const int Levels = 10;

    public static void Fill(TableMgr tables)
    {
        // Every table starts with three heading lines: column names, column types and a line of
        // empty cells. Each line needs the same number of separators, also where cells are empty.
        Read(tables.CurrencyTable, """
            id|name|max|reg_time|icon
            int|string|string|int|string
            ||||
            1|diamond|0|0|
            2|gold|0|0|
            3|power|5|300|
            4|money box|0|0|
            5|free box|1|3600|
            6|lives|0|0|
            7|free lives|1|0|
            8|free diamond|1|3600|
            """);
        // Built in code so that the numbers follow the ID: row 3 reads 3|3|1|30|300, which is 30
        // coins and 300 box money.
        Read(tables.LevelTable, "ID|SHEET_ID|COMPLETE_GOAL|PASS_COIN|BOX_MONEY\nint|int|string|string|string\n||||\n"
            + string.Concat(Enumerable.Range(1, Levels).Select(id => $"{id}|{id}|1|{id * 10}|{id * 100}\n")));
        Read(tables.NodeSkinTable, """
            ID|ICON|BG|EFFECT|TRACK_EFFECT|DOUBLE_LINK|UNLOCK|LVUP
            int|string|string|string|string|string|int|int
            |||||||
            1001||||||0|0
            1002||||||5|1
            """);
        Read(tables.BgSkinTable, """
            ID|IMAGE|ADD_SCORE|FOLDER
            int|string|float|string
            |||
            2001||0|
            2002||0.1|
            2003||0.25|
            """);
        Read(tables.LvUpBoatTable, """
            ID|NUMBER|COST
            int|string|string
            ||
            1|10|100
            2|20|200
            3|30|300
            4|40|400
            5|50|500
            """);
        Read(tables.LvUpBoatScoreTable, """
            ID|NUMBER|COST
            int|float|string
            ||
            1|0.1|110
            2|0.2|220
            3|0.3|330
            """);
        Read(tables.LvUpHitTable, """
            ID|NUMBER_1|COST_1|NUMBER_2|COST_2
            int|string|string|string|string
            ||||
            1|1|120|2|1200
            2|3|240|4|2400
            3|5|360|6|3600
            """);
        Read(tables.LvUpCritTable, """
            ID|NUMBER_1|COST_1|NUMBER_2|COST_2
            int|string|string|string|string
            ||||
            1|7|130|8|1300
            2|9|260|10|2600
            """);
        Read(tables.LvUpGoldValueTable, """
            ID|NUMBER|COST|BOXUPPERLIMIT
            int|string|string|string
            |||
            1|5|140|50
            2|10|280|100
            """);
        Read(tables.LvUpGoldTimeTable, """
            ID|NUMBER|COST
            int|float|string
            ||
            1|60|150
            2|30|300
            """);
        Read(tables.AchievementRoomTable, """
            ID|BACKGROUNDPICTURE|BOAT
            int|string|int
            ||
            1||2
            2||3
            3||4
            """);
        // Tasks 1 to 3 share BELONG 1, while tasks 4 and 5 have 2 and 3, matching the three
        // achievement room rows above. Task 2 names task 1 as its PRETASK.
        Read(tables.TaskTable, """
            ID|BELONG|PRETASK|CUPPICTURE|TASKLIMIT|LIMITNUMBER1|LIMITNUMBER2|TASKTEXT|AWARD|NUMBER
            int|int|int|string|int|int|int|string|int|int
            |||||||||
            1|1|0||1|5|0||1|10
            2|1|1||4|2|0||1|10
            3|1|0||2|1002|2||1|10
            4|2|0||1|2|0||1|10
            5|3|0||1|1|0||1|10
            """);
        // The UNLOCKSKINID cells refer to rows 2002 and 2003 of the background skin table, so
        // those IDs must change together.
        Read(tables.StoreTable, """
            ID|NAME|STYLE|PICTURE|PUTAWAY|COSTSTYLE|COSTNUMBER|UNLOCKSKINID
            int|string|int|string|int|int|int|int
            |||||||
            1||0||1|1|100|2002
            2||0||0|1|10|2003
            """);
        // Row 1 leads on to row 2 through NEXT, and a NEXT of 0 ends the chain. The guide tests
        // count frames against the delay of 0.5.
        Read(tables.GuidesTable, """
            ID|DELAY|FRAME|UI|TEXT|EFFECT|DOTIMES|SAVE|NEXT
            int|float|string|string|string|string|int|int|int
            ||||||||
            1|0.5||MainUI||||0|2
            2|0.5||MainUI||||1|0
            """);
        // These values are set on the object directly, not read from text. The default skins must
        // exist as rows above, and the five opening levels all differ, so that one cleared level
        // opens one function at a time.
        Value_Table values = tables.ValueTable;
        (values.player_init_diamond, values.player_init_gold, values.player_init_power) = (50, 100, 3);
        (values.default_node_skin_id, values.default_bg_skin_id) = (1001, 2001);
        (values.open_lvup_level, values.open_skin_level, values.open_box_level) = (2, 4, 6);
        (values.open_free_diamond_level, values.open_achievement_level) = (8, 9);
        values.relive_base_cost = 90;
    }

    /// <summary>
    /// Loads text into a table and throws if the loader refuses it, so a bad table stops the test
    /// at once instead of showing up later as wrong numbers.
    /// </summary>
    public static void Read(TableLoader table, string text)
    {
        // Carriage returns are dropped so that the line endings of the source do not matter. Every
        // "|" becomes a tab, so no cell can hold that character. The added line break ends the
        // last row, which a raw string leaves open.
        string cells = text.Replace("\r", "").Replace('|', '\t') + "\n";
        // All tables load under the same name, so the text in the exception is what tells which
        // one failed.
        if (!table.ReadFromString("Table/Test", cells, needReplaceEnter: false))
        {
            throw new InvalidOperationException("A test table did not load:\n" + text);
        }
    }
}
