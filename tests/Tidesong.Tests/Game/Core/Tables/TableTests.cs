/*
 * Feeds short texts to Table<T> through Read and compares the rows, the lookups and the logged
 * problems with what the text should give. A text starts with three header lines, of which the
 * first names the columns and the second gives their types; the rows follow. Columns are bound to
 * fields by the names that a row class registers in CollectFields. The TestWorld collects the log
 * that Problems filters, and xUnit builds a new instance for each test case, so the table and the
 * log start empty.
 */
using Tidesong.Engine.Platform;
using Tidesong.Game.Core.Tables;
using Tidesong.Game.Core.Tables.Rows;
using Tidesong.Harness;

namespace Tidesong.Tests.Game.Core.Tables;

public sealed class TableTests : IDisposable
{
    /// <summary>
    /// The third header line has empty cells but still needs its three separators, and each row
    /// below must have four cells as well.
    /// </summary>
    private const string Header = "id|text|threshold|scorePercent\nint|string|float|float\n|||\n";

    private readonly TestWorld world = new();
    private readonly Table<ScoreJudge_TableItem> table = new();

    /// <summary>
    /// Filters the log anew on each access, so it must be read after the step under test.
    /// </summary>
    private string[] Problems => [.. world.Logs.Where(log => log.Level != LogLevel.Info).Select(log => log.Message)];

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData("\n")]
    [InlineData("\r")]
    [InlineData("\r\n")]
    [InlineData("\n\n")]
    public void Rows_load_in_file_order_with_any_line_end_in_every_culture(string lineEnd) => Cultures.InEach(() =>
    {
        // One rule per cell: text up to a null character is dropped, "12.5%" becomes 0.125,
        // whatever follows a percent sign is ignored, and an empty cell gives "" or 0. The last
        // row has no line end and therefore does not load.
        string text = Header + "9|lost\0kept|0.5|12.5%\n-2|||35%x\n007|padded||\n4|unfinished|1|1";

        Assert.True(Read(table, text.Replace("\n", lineEnd)));

        Assert.Equal(
            [(9, "kept", 0.5f, 0.125f), (-2, "", 0f, 0.35f), (7, "padded", 0f, 0f)],
            table.Items.Select(row => (row.id, row.text, row.threshold, row.scorePercent)));
        Assert.Same(table.Items[1], table.GetItemByID(-2));
        // Lookup goes by the first cell as written. This row has the id 7 after parsing, but its
        // cell reads "007", so asking for 7 finds nothing.
        Assert.Null(table.GetItemByID(7));
        Assert.Empty(Problems);
    });

    /// <summary>
    /// The cases are a row with too few cells, one with too many, a stray blank line, an unknown
    /// type and a missing type. Two line-break characters in a row pass as one line end, so of the
    /// three in the blank-line case one is left over and makes a row of a single cell, hence "data
    /// column:1".
    /// </summary>
    [Theory]
    [InlineData(Header + "1|a|0|0\n2|b|last\n", "data column:3 , title colume4,lase element:last")]
    [InlineData(Header + "1|a|0|0\n2|b|0|0|0\n", "load [T]error!")]
    [InlineData(Header + "1|a|0|0\n\n\n2|b|0|0\n", "data column:1 ,")]
    [InlineData("id|text\nint|double\n|\n1|a\n", "not convert type:double")]
    [InlineData("id|text\nint\n|\n1|a\n", "[T] ReadType error!")]
    public void A_malformed_table_fails_and_has_no_rows(string text, string message)
    {
        Assert.False(Read(table, text));

        Assert.Contains(message, Problems[0]);
        // In the first three cases row 1 is well formed and comes before the bad line, yet it is
        // gone too: a failed read keeps no partial result.
        Assert.Empty(table.Items);
        Assert.Null(table.GetItemByID(1));
    }

    [Theory]
    [InlineData("%5")]
    [InlineData("0,5")]
    public void A_bad_cell_leaves_the_default_and_not_the_value_of_the_row_before(string cell)
    {
        // Row 1 holds 0.25 in the same column, so a value carried over would show as 0.25 instead
        // of 0. The bad cell costs only itself: the read succeeds and the 0.5 beside it still
        // loads.
        Assert.True(Read(table, Header + $"1|a|0.25|1\n2|b|{cell}|0.5\n"));

        Assert.Equal((0f, 0.5f), (table[2]!.threshold, table[2]!.scorePercent));
        Assert.StartsWith("table[T]load error:id[2]colume[threshold]", Assert.Single(Problems));
    }

    [Fact]
    public void The_first_of_two_rows_with_one_id_stays()
    {
        Assert.True(Read(table, Header + "1|first||\n1|second||\n2|next||\n"));

        Assert.Equal(["first", "next"], table.Items.Select(row => row.text));
        Assert.StartsWith("table[T]load id 1 error !", Assert.Single(Problems));
    }

    [Fact]
    public void Columns_bind_by_name_and_every_mismatch_is_reported()
    {
        // The int field id meets a float column and is refused, so it stays 0, while a stringlist
        // column is accepted for the string field text. The key is still the first cell, "key",
        // whatever field that column belongs to.
        Assert.True(Read(table, "text|extra|threshold|id\nstringlist|uint|float|float\n|||\nkey|1|0.5|3\n"));

        ScoreJudge_TableItem row = table.GetItemByID("key")!;
        Assert.Equal((0, "key", 0.5f, 0f), (row.id, row.text, row.threshold, row.scorePercent));
        // Assert.Collection fixes both number and order: the field without a column, then the
        // column without a field, then the type conflict.
        Assert.Collection(Problems,
            line => Assert.Equal("table[T]load error:not find [scorePercent]", line),
            line => Assert.Equal("table[T] column:[extra] Has not been used!", line),
            line => Assert.StartsWith("table[T]load error:[id]msg:", line));
    }

    [Fact]
    public void Numbered_columns_fill_sub_records_that_a_lookup_by_name_leaves_alone()
    {
        var hits = new Table<LvUpHit_TableItem>();
        const string huge = "123456789012345678901234567890";

        Read(hits, $"ID|COST_3|NUMBER_10\nint|string|string\n||\n1|free|{huge}\n2|5|6\n");

        // The lookups by name run before the sub-records are checked, so a lookup that wrote into
        // them would be caught below.
        Assert.Equal(huge, hits.GetItemValueByName(1, "NUMBER_10"));
        Assert.Null(hits.GetItemValueByName(1, "NUMBER_11"));
        // Column numbers start at 1 and the array at 0, so NUMBER_10 lands in element 9 and COST_3
        // in element 2. The thirty digits are more than a long can hold and must survive
        // unrounded.
        Assert.Equal(huge, hits[1]!.LVUPDATAS[9].numberValue.ToString());
        Assert.Equal([0, 5], hits.Items.Select(row => (int)row.LVUPDATAS[2].costValue));
        Assert.Contains("COST_3格式错误:free", Problems);
    }

    [Fact]
    public void An_array_takes_only_cells_of_its_own_type()
    {
        var picks = new Table<BoxChooseSetup_TableItem>();

        // ODDS_ADD_2 is a float column and sets element 1 to 0.5; ODDS_ADD_5 is an int column, so
        // the float array refuses it and element 4 stays 0.
        Read(picks, "ID|ODDS_ADD_2|ODDS_ADD_5\nint|float|int\n||\n1|50%|7\n");

        Assert.Equal([0, 0.5f, 0, 0, 0], picks[1]!.ODDS_ADD);
        Assert.StartsWith("table[T]load error:[ODDS_ADD_5]msg:", Problems[^1]);
    }

    [Fact]
    public void A_row_read_but_not_built_is_built_when_asked_for_and_keeps_its_place_in_file_order()
    {
        var onDemand = new OnDemandTable();
        Assert.True(Read(onDemand, Header + "1|a|0.5|1\n2|b|0.25|50%\n3|c||\n"));

        // Nothing has been built at this point, so this call must build row 2 from the stored
        // cells. Reading Items later builds rows 1 and 3 around it and must reuse this same object
        // at index 1.
        ScoreJudge_TableItem second = onDemand.GetItemByID(2)!;

        Assert.Equal((2, "b", 0.25f, 0.5f), (second.id, second.text, second.threshold, second.scorePercent));
        Assert.Equal(3, onDemand.ItemCount);
        Assert.Equal(["a", "b", "c"], onDemand.Items.Select(row => row.text));
        Assert.Same(second, onDemand.Items[1]);
        Assert.Null(onDemand.GetItemByID(4));
        Assert.Empty(Problems);
    }

    /// <summary>
    /// A uint array and a field that is no array both report eInt32, so that value alone does not
    /// prove that int cells fit.
    /// </summary>
    [Theory]
    [InlineData(nameof(ArrayFields.ints), ArrayType.eInt32)]
    [InlineData(nameof(ArrayFields.floats), ArrayType.eSingle)]
    [InlineData(nameof(ArrayFields.texts), ArrayType.eString)]
    [InlineData(nameof(ArrayFields.unsigned), ArrayType.eInt32)]
    [InlineData(nameof(ArrayFields.name), ArrayType.eInt32)]
    public void A_binding_takes_its_element_type_from_the_declared_array(string field, ArrayType expected) =>
        Assert.Equal(expected, FieldPair.Find(new ArrayFields(), field, field, fieldIndex: 0).type);

    [Fact]
    public void A_text_array_takes_texts_and_an_array_of_another_kind_takes_no_cell()
    {
        var arrays = new Table<ArrayFields>();

        Read(arrays, "name|ints|floats|texts|unsigned\nstring|int|float|string|uint\n||||\nr|1|0.5|x|2\n");

        ArrayFields row = arrays.GetItemByID("r")!;
        Assert.Equal([1], row.ints);
        Assert.Equal([0.5f], row.floats);
        Assert.Equal(["x"], row.texts);
        Assert.Equal([0u], row.unsigned);
        Assert.StartsWith("table[T]load error:[unsigned]msg:", Assert.Single(Problems));
    }

    /// <summary>
    /// Tabs separate the cells, and '|' is written for them to keep the texts readable, so a test
    /// cell cannot contain a real '|'. The name "T" is what appears as [T] in the messages.
    /// </summary>
    private static bool Read(TableLoader target, string text) =>
        target.ReadFromString("T", text.Replace('|', '\t'), needReplaceEnter: false);

    /// <summary>A table whose loading step leaves every row to be built on demand.</summary>
    private sealed class OnDemandTable : Table<ScoreJudge_TableItem>
    {
        public override bool FillData() => true;
    }

    private sealed class ArrayFields : TableItem
    {
        public string name = "";
        /// <summary>
        /// The arrays exist before binding, so an element that receives no cell can be seen to keep
        /// its default.
        /// </summary>
        public int[] ints = new int[1];
        public float[] floats = new float[1];
        public string[] texts = [""];
        public uint[] unsigned = new uint[1];

        public override void CollectFields(FieldPairTable fields)
        {
            fields.addField(this, nameof(name), nameof(name));
            fields.addArrayFileds(this, nameof(ints), nameof(ints));
            fields.addArrayFileds(this, nameof(floats), nameof(floats));
            fields.addArrayFileds(this, nameof(texts), nameof(texts));
            fields.addArrayFileds(this, nameof(unsigned), nameof(unsigned));
        }
    }
}
