/*
 * Checks the compiler that turns written scores into the game's chart JSON. Short scores, made of
 * Header and a body, test refusals and the placing of tiles, while the committed scores are
 * compiled again to compare them with the chart files and to check rules that must hold for all of
 * them. Compile returns a list of charts in which the tests take index 0 as the plain one and
 * index 1 as the fuller one. Each chart carries its JSON and the plan behind it, and Verify checks
 * the one against the other.
 */
using Tidesong.Game.Battle.Chart;
using Tidesong.Tools.Charts;

namespace Tidesong.Tests.Tools.Charts;

public sealed class ChartCompilerTests
{
    private const string Header = "meter 4/4\ntempo 120 120\nrow 1 1\ndoubles 0 1\naccompany 0 1\nstyle pulse\n";

    [Fact]
    public void Every_committed_chart_is_what_its_score_compiles_to()
    {
        var compiled = ChartCompiler.CompileFolder(ChartsCommand.ScoresFolder).ToDictionary(chart => chart.FileName, chart => chart.Json);

        string[] committed = [.. Directory.EnumerateFiles(ChartsCommand.ChartsFolder, "*.json").Select(file => Path.GetFileNameWithoutExtension(file))];
        // Comparing the names first shows a chart without a score or a score without a chart, and
        // makes the lookup by name below sure to succeed. The texts are then compared exactly.
        Assert.Equal(compiled.Keys.Order(), committed.Order());
        Assert.All(committed, name => Assert.True(
            compiled[name] == File.ReadAllText(Path.Combine(ChartsCommand.ChartsFolder, name + ".json")),
            $"{name}.json is stale: run the tools' charts command"));
    }

    [Theory]
    [InlineData("section a\nmelody c5 d5 e5 f5 | g5\nchords C:4 | C:4", 8, "bar 2 of the line adds up to 1 beats, not 4")]
    [InlineData("section a\nmelody c5 d5 e5 h5\nchords C:4", 8, "\"h5\" is not a note of the piano")]
    [InlineData("section a\nmelody c5:2~ d5:2\nchords C:4", 8, "\"d5\" is tied to a different note")]
    [InlineData("section a\nmelody r:1/2 c5:1/2 d5:3\nchords C:4", 8, "the first note of \"a\" starts between rows")]
    [InlineData("section a\nmelody c5:4\nchords Cx:4", 9, "\"Cx\" is not a chord")]
    [InlineData("section a\nmelody c5:4\nchords C:4 | C:4", 7, "as long as its melody")]
    [InlineData("section a\nmelody c5:4\nchords C:4\nsection b like z", 10, "no section \"z\" to copy")]
    [InlineData("section a\nrhythm c5:4", 8, "\"rhythm\" is not a keyword here")]
    public void A_score_that_cannot_become_a_chart_is_refused_with_its_line(string body, int line, string reason)
    {
        var failure = Assert.Throws<ScoreException>(() => ChartCompiler.Compile("test", Header + body));

        Assert.Equal(line, failure.Line);
        Assert.Contains(reason, failure.Reason);
    }

    [Theory]
    [InlineData("[480.480]", "[480.1440]")]
    [InlineData("[0.480]<(c5)0.480>", "[0.240]<(c5)0.240>")]
    [InlineData("[960.480]<(e5)0.480>", "[960.480]<(e5)0.480>;[960.480]<(e5)0.480>")]
    public void A_chart_that_the_reader_would_merge_drop_or_reject_is_refused_at_the_line_of_the_tile(string written, string damaged)
    {
        CompiledChart chart = ChartCompiler.Compile("test", Header + "section a\nmelody c5 d5 e5 f5 |\nchords N:4\nmelody g5:4\nchords N:4")[0];
        // Without this check, a change in the JSON format would leave Replace with nothing to
        // replace, and the test would fail without showing why.
        Assert.Contains(written, chart.Json);

        var failure = Assert.Throws<ScoreException>(() => ChartCompiler.Verify(chart.Plan, chart.Json.Replace(written, damaged)));

        Assert.Equal(8, failure.Line);
    }

    [Fact]
    public void Two_half_row_notes_are_a_double_in_the_fuller_chart_and_one_tile_of_two_sounds_in_the_plain_one()
    {
        // d5 has no length and takes the half beat of the note before it: 1/2 + 1/2 + 3 fills the
        // bar of 4.
        IReadOnlyList<CompiledChart> charts = ChartCompiler.Compile("test", Header + "section a\nmelody c5:1/2 d5 e5:3\nchords N:4");

        PlannedNode plain = charts[0].Plan.Nodes.First();
        Assert.Equal((PlayNodeType.Single, 2), (plain.Kind, plain.Tiles[0].Sounds.Count));
        PlannedNode pair = charts[1].Plan.Nodes.First();
        Assert.Equal(PlayNodeType.Double, pair.Kind);
        Assert.Equal([0f, 0.5f], pair.Tiles.Select(tile => tile.Sounds[0].Start));
        Assert.NotEqual(pair.Tiles[0].Lane, pair.Tiles[1].Lane);
    }

    [Fact]
    public void A_held_note_over_a_moving_accompaniment_becomes_an_accompaniment_node_in_the_fuller_chart()
    {
        IReadOnlyList<CompiledChart> charts = ChartCompiler.Compile("test", Header + "section a\nmelody g5:4 | c6:4\nchords C:4 | F:4");

        Assert.Equal([PlayNodeType.Long, PlayNodeType.Long], charts[0].Plan.Nodes.Select(node => node.Kind));
        PlannedNode held = charts[1].Plan.Nodes.First();
        Assert.Equal(PlayNodeType.Accompany, held.Kind);
        // The held g5 starts at row 0 and the chord's pulse adds a tile at rows 1, 2 and 3. The
        // held tile keeps an outer lane, 0 or 3, to itself, and the other three share two of the
        // remaining lanes.
        Assert.Equal([0f, 1f, 2f, 3f], held.Tiles.Select(tile => tile.Start));
        Assert.Contains(held.Tiles[0].Lane, new[] { 0, 3 });
        Assert.Equal(2, held.Tiles.Skip(1).Select(tile => tile.Lane).Distinct().Count());
        Assert.DoesNotContain(held.Tiles[0].Lane, held.Tiles.Skip(1).Select(tile => tile.Lane));
    }

    [Fact]
    public void Lanes_climb_and_fall_with_the_tune_across_the_playfield()
    {
        var plan = ChartCompiler.Compile("test", Header + "section a\nmelody c5 d5 e5 f5 | g5 f5 e5 d5 | c5:4\nchords N:4 | N:4 | N:4")[0].Plan;

        // The tune rises from c5 to g5 and falls back. f5 reaches lane 3, so g5 has no lane
        // further up and goes to 2; e5 later reaches lane 0, so d5 has none further down and goes
        // to 2 as well.
        Assert.Equal([0, 1, 2, 3, 2, 1, 0, 2, 0], plan.Nodes.Select(node => node.Tiles[0].Lane));
    }

    [Fact]
    public void In_every_committed_chart_a_tile_moves_the_way_its_tune_moves_whenever_a_lane_is_free_that_way()
    {
        foreach (CompiledChart chart in ChartCompiler.CompileFolder(ChartsCommand.ScoresFolder))
        {
            foreach ((PlannedNode before, PlannedNode node) in chart.Plan.Nodes.Zip(chart.Plan.Nodes.Skip(1)))
            {
                // Only neighbours that are both single or long tiles are compared, as these have
                // one lane to judge by. A repeated key has no direction and is passed over.
                if (before.Kind is PlayNodeType.Single or PlayNodeType.Long && node.Kind is PlayNodeType.Single or PlayNodeType.Long && node.Key != before.Key)
                {
                    int direction = Math.Sign(node.Key - before.Key);
                    int from = before.Tiles[0].Lane;
                    // Lanes run from 0 to 3. From lane 3 with a rising tune the next would be 4,
                    // so there is no room and any lane is accepted.
                    bool room = from + direction is >= 0 and <= 3;
                    Assert.True(!room || Math.Sign(node.Tiles[0].Lane - from) == direction, $"{chart.FileName}, line {node.Line}: lane {from} to {node.Tiles[0].Lane} against the tune");
                }
            }
        }
    }

    [Fact]
    public void In_every_committed_chart_the_tune_is_the_top_of_what_a_tile_plays_and_the_accompaniment_lies_beneath()
    {
        foreach (CompiledChart chart in ChartCompiler.CompileFolder(ChartsCommand.ScoresFolder))
        {
            foreach (PlannedNode node in chart.Plan.Nodes)
            {
                PlannedSound first = node.Tiles[0].Sounds[0];
                // Only the first sound of the first tile is taken, as this is where the node's own
                // tune note is heard.
                int top = first.Chords.SelectMany(chord => chord).Max(note => note.Key);
                Assert.True(top >= node.Key, $"{chart.FileName}, line {node.Line}: the head tile sounds {top} under its tune's {node.Key}");
                // A note below full intensity counts as accompaniment and must lie under the
                // tune's key. Doubles are exempt, because their two tiles carry two tune notes
                // while the node has a single Key.
                Assert.All(node.Tiles.SelectMany(tile => tile.Sounds).SelectMany(sound => sound.Chords).SelectMany(chord => chord),
                    note => Assert.True(note.Intensity == VQMscNoteData.FullIntensity || note.Key < node.Key || node.Kind == PlayNodeType.Double,
                        $"{chart.FileName}, line {node.Line}: accompaniment {note.Key} over the tune's {node.Key}"));
            }
        }
    }
}
