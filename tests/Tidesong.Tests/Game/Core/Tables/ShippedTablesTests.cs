/*
 * Loads the table files from the assets folder through TableMgr and checks the rows and the log
 * messages this leaves behind. The TestWorld points resource loading at the real assets and
 * collects the log, so a complaint by the loader shows up in world.Logs. Another test hands
 * LoadTables entries that are missing or cannot be bound, to show how a batch copes with them.
 */
using System.Text;
using Tidesong.Game.Core.Resources;
using Tidesong.Game.Core.Tables;
using Tidesong.Game.Core.Tables.Rows;
using Tidesong.Harness;

namespace Tidesong.Tests.Game.Core.Tables;

public sealed class ShippedTablesTests : IDisposable
{
    private readonly TestWorld world = new(setup => setup with { AssetsFolder = Repository.Assets });
    private readonly ResLoadMgr loader = new();
    private readonly TableMgr tables = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void Every_table_loads_all_its_lines_without_a_complaint_in_every_culture() => Cultures.InEach(() =>
    {
        bool loaded = tables.LoadTables(tables.CollectTables());

        Assert.Equal("", string.Join('\n', world.Logs.Select(log => log.Message)));
        Assert.True(loaded);
        Assert.All(tables.CollectTables(), entry =>
        {
            // The loader drops a last line without a line break in silence.
            string[] lines = File.ReadAllLines(Path.Combine(Repository.Assets, "resources", entry.mFileName + ".txt"));
            // Blank lines hold no row and the first Data_Begin_Line lines are headers, so both are
            // taken off; a dropped row then shows as a count that is one too low.
            Assert.Equal(lines.Count(line => line != "") - TableLoader.Data_Begin_Line, entry.mTable.getEnumerator()!.Count());
            Assert.Null(loader.FindLoadInfo(entry.mFileName));
        });
        Assert.Equal(1f, tables.ScoreJudgeTable[1]!.scorePercent);
    });

    [Fact]
    public void Every_text_has_its_own_key_and_all_three_languages_with_the_same_arguments()
    {
        tables.LoadTables(tables.CollectTables().Where(entry => entry.mFileName.StartsWith("Table/Language")));

        Assert.DoesNotContain(world.Logs, log => log.Message.Contains("load id"));
        Assert.NotEmpty(tables.LanguageTable.Items);
        Assert.All(tables.LanguageTable.Items.Concat<TranslatedItem>(tables.LanguageMusicTable.Items), row =>
        {
            Assert.True(row is { TID: not "", EN: not "", CN: not "", TW: not "" }, $"{row.TID} has an empty cell");
            Assert.True(new[] { row.EN, row.CN, row.TW }.DistinctBy(ArgumentCount).Count() == 1, $"{row.TID} differs in arguments");
        });
    }

    [Fact]
    public void A_missing_table_is_empty_and_a_failing_one_does_not_stop_the_rest()
    {
        Assert.True(tables.LoadTables([new("Table/Missing", tables.LevelTable)]));
        Assert.Empty(tables.LevelTable.Items);

        // The failing entry comes first, so rows in ScoreJudgeTable prove that loading went on,
        // while the false result covers the whole batch.
        Assert.False(tables.LoadTables([new("Table/Tiger", new Table<Unbindable>()), new("Table/ScoreJudge", tables.ScoreJudgeTable)]));
        Assert.NotEmpty(tables.ScoreJudgeTable.Items);
    }

    /// <summary>
    /// Gives the highest placeholder index plus one: a repeated "{0}" counts 1 and "{1}" alone
    /// counts 2. Malformed text throws, which fails the test too.
    /// </summary>
    private static int ArgumentCount(string text) => CompositeFormat.Parse(text).MinimumArgumentCount;

    private sealed class Unbindable : TableItem
    {
        public override void CollectFields(FieldPairTable fields) => fields.addFields(this, "NoSuchField");
    }
}
