/*
 * Checks the reader of the chart format that writes a tile as
 * [start.length]<(notes)offset.duration>, with times in ticks and one text per lane. The reader
 * turns ticks into rows and groups tiles that overlap across lanes into nodes such as singles,
 * doubles, long and accompanied tiles. Nearly all tests pass text through Read, which returns null
 * for a rejected chart and leaves the reason in the world's log. Describe flattens the nodes into
 * text, so that two spellings of a chart can be compared.
 */
using Tidesong.Engine.Platform;
using Tidesong.Game.Battle.Chart;
using Tidesong.Game.Core.Resources;
using Tidesong.Harness;

namespace Tidesong.Tests.Game.Battle.Chart;

public sealed class BattleVQ3JsonConfigLoaderTests : IDisposable
{
    private readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void The_worked_example_reads_into_a_single_a_double_a_long_tile_and_a_chord()
    {
        // With 480 ticks to a row, lane 0 holds a tile at row 0 and a three-row tile at row 2 (960
        // and 1440 ticks). Lanes 2 and 3 both sound at row 1 and form the double. The second list
        // is accompaniment that is not tapped.
        string chart = ChartText.Chart(ChartText.Phase(
            ["[0.480]<(c4)0.480>;[960.1440]<(e4.g4|90)0.480,(c5~d5)480.960>", "", "[480.480]<(d4)0.240,(e4)240.240>", "[480.480]<(f4)0.480>"],
            ["[Strings]<(c3.e3.g3)0.1920>"]));

        VQBattleData battle = Read(chart)!;

        VQScorePhaseData phase = Assert.Single(battle.phases);
        Assert.Equal(0, phase.start);
        // Nodes follow time, not lanes: the double from lanes 2 and 3 comes between the two tiles
        // of lane 0.
        Assert.Equal([PlayNodeType.Single, PlayNodeType.Double, PlayNodeType.Long], phase.nodes.Select(node => node.type));
        Assert.Equal([0, 1, 2], phase.nodes.Select(node => node.indexInPhase));
        Assert.All(phase.nodes, node => Assert.Same(phase, node.phaseData));

        VQMscPlayData single = Assert.Single(phase.nodes[0].blocks[0].mscs);
        // A note without a strength gets 127, and a tile without an instrument gets Piano.
        Assert.Equal(("c4", 127, 0f, 1f, VQMscNotePlayType.Default, "Piano"), (single.notes[0][0].clip, single.notes[0][0].intensity, single.offset, single.duration, single.playType, single.instrument));

        VQPlayNodeData pair = phase.nodes[1];
        Assert.Equal([(2, 1f, 1f), (3, 1f, 1f)], pair.blocks.Select(tile => (tile.trackId, tile.start, tile.length)));
        Assert.Equal([0f, 0.5f], pair.blocks[0].mscs.Select(sound => sound.offset));
        // Sounds of a double's second tile are measured from half a row after its start, so f4,
        // written at 0, becomes 0 - 0.5 = -0.5.
        Assert.Equal(-0.5f, pair.blocks[1].mscs[0].offset);

        VQBlockData held = Assert.Single(phase.nodes[2].blocks);
        Assert.Equal((0, 2f, 3f), (held.trackId, held.start, held.length));
        // A dot joins notes into one chord, and the strength after the bar belongs to g4 alone.
        Assert.Equal([("e4", 127), ("g4", 90)], held.mscs[0].notes[0].Select(note => (note.clip, note.intensity)));
        Assert.Equal((VQMscNotePlayType.Legato, 1f, 2f), (held.mscs[1].playType, held.mscs[1].offset, held.mscs[1].duration));
        // The tilde splits the text into successive chords, here two of one note each, whereas the
        // dotted notes above share one chord.
        Assert.Equal(["c5", "d5"], held.mscs[1].notes.Select(chord => Assert.Single(chord).clip));

        VQMscPlayData chord = Assert.Single(Assert.Single(phase.accompanys).mscs);
        Assert.Equal((0f, 4f, "Strings"), (chord.offset, chord.duration, chord.instrument));
        Assert.Equal(["c3", "e3", "g3"], chord.notes[0].Select(note => note.clip));
        // An instrument is listed once however many sounds use it, with the one from the lanes
        // ahead of the one from the accompaniment.
        Assert.Equal(["Piano", "Strings"], battle.useInstrument);
    }

    /// <summary>
    /// The pairs cover a trailing semicolon and comma, surplus numbers after the expected two, and
    /// a doubled dot. The last pair also shows that c#4 and c_4 name the same clip.
    /// </summary>
    [Theory]
    [InlineData("[0.480]<(c4)0.480>;", "[0.480]<(c4)0.480,>")]
    [InlineData("[0.480.7]<(c4)0.480>", "[0.480]<(c4)0.480>")]
    [InlineData("[0.480]<(c#4..e4)0.480.9>", "[0.480]<(c_4.e4)0.480>")]
    public void Doubled_or_trailing_separators_and_extra_pieces_read_as_if_absent(string written, string plain)
    {
        Assert.Equal(Describe(Read(ChartText.Chart(ChartText.Lanes(plain)))!), Describe(Read(ChartText.Chart(ChartText.Lanes(written)))!));
    }

    [Fact]
    public void A_notes_text_takes_the_play_type_of_its_first_separator_by_precedence_and_splits_on_that_one_only()
    {
        // The @ stands first in the text, yet the tilde wins, so precedence decides and not
        // position. The losing @ is not split on and remains part of the clip name "c4@e4".
        VQMscPlayData sound = Read(ChartText.Chart(ChartText.Lanes("[0.480]<(c4@e4~g4)0.480>")))!.phases[0].nodes[0].blocks[0].mscs[0];

        Assert.Equal(VQMscNotePlayType.Legato, sound.playType);
        Assert.Equal(["c4@e4", "g4"], sound.notes.Select(chord => Assert.Single(chord).clip));
    }

    [Theory]
    [InlineData("(c4)", VQMscNotePlayType.Default)]
    [InlineData("(c4@e4)", VQMscNotePlayType.Arpeggio)]
    [InlineData("(c4&e4)", VQMscNotePlayType.Wave)]
    [InlineData("(c4^d4)", VQMscNotePlayType.Trill)]
    [InlineData("(b3$c4)", VQMscNotePlayType.Lappoggiatura)]
    [InlineData("(b3%c4)", VQMscNotePlayType.Lappoggiatura)]
    [InlineData("(b3!c4)", VQMscNotePlayType.Sappoggiatura)]
    public void Each_separator_sets_its_play_type(string notes, VQMscNotePlayType type)
    {
        Assert.Equal(type, Read(ChartText.Chart(ChartText.Lanes($"[0.480]<{notes}0.480>")))!.phases[0].nodes[0].blocks[0].mscs[0].playType);
    }

    /// <summary>
    /// In order: two equal tiles make a double; three at once reject the chart, marked by null; two
    /// short tiles of unequal length fit no kind; and a four-row tile with others tapped during it
    /// is an accompanied one.
    /// </summary>
    [Theory]
    [InlineData("[0.480]<(c4)0.480>", "[0.480]<(e4)0.480>", "", "", PlayNodeType.Double)]
    [InlineData("[0.480]<(c4)0.480>", "[0.480]<(e4)0.480>", "[0.480]<(g4)0.480>", "", null)]
    [InlineData("[0.240]<(c4)0.240>", "[0.120]<(e4)0.120>", "", "", PlayNodeType.UnDefine)]
    [InlineData("[0.1920]<(c4)0.480>", "[480.480]<(e4)0.480>", "", "[960.480]<(g4)0.480>", PlayNodeType.Accompany)]
    public void Tiles_that_overlap_make_one_node_of_their_kind_none_or_reject_the_chart(string lane0, string lane1, string lane2, string lane3, PlayNodeType? kind)
    {
        VQBattleData? battle = Read(ChartText.Chart(ChartText.Lanes(lane0, lane1, lane2, lane3)));

        switch (kind)
        {
            case null:
                Assert.Null(battle);
                Assert.Contains(world.Logs, log => log.Message == "Json文件格式错误:双黑解析错误");
                break;
            // An overlap of no known kind drops its node but keeps the chart, unlike three tiles
            // at once, which return null.
            case PlayNodeType.UnDefine:
                Assert.Empty(battle!.phases[0].nodes);
                break;
            default:
                Assert.Equal(kind, Assert.Single(battle!.phases[0].nodes).type);
                break;
        }
    }

    [Fact]
    public void A_double_whose_first_lane_sounds_late_is_tapped_second()
    {
        VQPlayNodeData pair = Read(ChartText.Chart(ChartText.Lanes("[0.480]<(c4)240.240>", "[0.480]<(e4)0.240>")))!.phases[0].nodes[0];

        // Lane 0 first sounds 240 ticks in, half a row late, so lane 1 leads. Measured from the
        // second tile's half-row mark, c4 gets 0.5 - 0.5 = 0.
        Assert.Equal([1, 0], pair.blocks.Select(tile => tile.trackId));
        Assert.Equal([0f, 0f], pair.blocks.Select(tile => tile.mscs[0].offset));
    }

    [Fact]
    public void The_earliest_tile_leads_and_later_phases_start_in_the_rows_of_the_one_before()
    {
        VQBattleData battle = Read(ChartText.Chart(
            ChartText.Lanes("[480.480]<(c4)0.480>", "[0.480]<(d4)0.480>"),
            ChartText.Phase(["[0.480]<(e4)0.480>", "", "", ""], baseBeats: "0.5", startTime: 960),
            ChartText.Phase(["[0.480]<(f4)0.480>", "", "", ""], baseBeats: "2", startTime: 1920)))!;

        // A phase start is counted in the rows of the phase before it. The second starts after 960
        // / 480 = 2 beats, or 2 rows; the third comes 2 beats later, which at half a beat per row
        // is 4 rows, giving 2 + 4 = 6.
        Assert.Equal([0f, 2f, 6f], battle.phases.Select(phase => phase.start));
        // Lane 0 is written first, but its tile starts at row 1, so the tile of lane 1 at row 0
        // leads.
        Assert.Equal([1, 0], battle.phases[0].nodes.Select(node => node.blocks[0].trackId));
        Assert.Equal((2f, 4f), (battle.phases[1].nodes[0].Start, battle.phases[1].nodes[0].End));
        // A tile's length uses the rows of its own phase: one beat is half a row at two beats per
        // row, hence 6 + 0.5.
        Assert.Equal(6.5f, battle.phases[2].nodes[0].End);
    }

    [Fact]
    public void A_phase_with_empty_lanes_has_no_nodes_and_a_bar_signature_and_first_bar_are_read()
    {
        VQBattleData battle = Read(ChartText.Chart("3/4", 2, ChartText.Lanes()))!;

        Assert.Empty(battle.phases[0].nodes);
        // The first bar is written from one and kept from zero, so 2 becomes 1.
        Assert.Equal((3, 4, 1), (battle.strichBeat, battle.beatUnit, battle.startStrich));
    }

    /// <summary>
    /// One fault per case: no musics, a number given as text, a signature without a slash, a first
    /// bar that is no number, zero ticks per beat, an array in place of the object, and empty text.
    /// </summary>
    [Theory]
    [InlineData("""{"ticksPerBeat":480,"barCount":"4/4","startBar":1}""")]
    [InlineData("""{"ticksPerBeat":"480","barCount":"4/4","startBar":1,"musics":[]}""")]
    [InlineData("""{"ticksPerBeat":480,"barCount":"4-4","startBar":1,"musics":[]}""")]
    [InlineData("""{"ticksPerBeat":480,"barCount":"4/4","startBar":"one","musics":[]}""")]
    [InlineData("""{"ticksPerBeat":0,"barCount":"4/4","startBar":1,"musics":[]}""")]
    [InlineData("""[1,2]""")]
    [InlineData("")]
    public void A_top_level_that_breaks_the_format_rejects_the_chart(string chart)
    {
        Assert.Null(Read(chart));
        Assert.Contains(world.Logs, log => log.Message.StartsWith("Json文件格式错误:"));
    }

    /// <summary>
    /// The tile is put beside a sound one in another lane, to show that a single fault discards the
    /// whole chart. A null reason means that only the common prefix of the message is checked.
    /// </summary>
    [Theory]
    [InlineData("[0.480]<>", "括号数据提取失败:[0.480]<>,<,>")]
    [InlineData("[0]<(c4)0.480>", "块数据不全:0")]
    [InlineData("[0.480]<c4)0.480>", "声音数据提取失败:c4)0.480")]
    [InlineData("[0.480]<(c4)0>", "声音数据不全:0")]
    [InlineData("0.480]<(c4)0.480>", "括号数据提取失败:0.480]<(c4)0.480>,[,]")]
    [InlineData("[0.480]<(c4|loud)0.480>", null)]
    [InlineData("[0.x]<(c4)0.480>", null)]
    public void A_faulty_tile_rejects_the_whole_chart_with_its_reason(string tile, string? reason)
    {
        Assert.Null(Read(ChartText.Chart(ChartText.Lanes("[0.480]<(c4)0.480>", tile))));
        Assert.Contains(world.Logs, log => reason is null ? log.Message.StartsWith("Json文件格式错误:") : log.Message == "Json文件格式错误:" + reason);
    }

    /// <summary>
    /// The last two cases are not zero or less in the plain sense: NaN fails every ordering
    /// comparison, and 1e-44 is positive but so small that dividing one beat by it overflows a
    /// float.
    /// </summary>
    [Theory]
    [InlineData(0, "1")]
    [InlineData(-120, "1")]
    [InlineData(120, "0")]
    [InlineData(120, "-0.5")]
    [InlineData(120, "NaN")]
    [InlineData(120, "1e-44")]
    public void A_tempo_or_base_beat_of_zero_or_less_is_a_format_error(int bpm, string baseBeats)
    {
        Assert.Null(Read(ChartText.Chart(ChartText.Phase(["[0.480]<(c4)0.480>", "", "", ""], bpm: bpm, baseBeats: baseBeats))));
    }

    [Fact]
    public void Fewer_than_four_lanes_reject_the_chart_and_more_are_ignored()
    {
        // Unused lanes must still be written as empty texts: three entries are rejected even
        // though only the first holds a tile.
        Assert.Null(Read(ChartText.Chart(ChartText.Phase(["[0.480]<(c4)0.480>", "", ""]))));
        Assert.Single(Read(ChartText.Chart(ChartText.Phase(["[0.480]<(c4)0.480>", "", "", "", "[0.480]<(c4)0.480>"])))!.phases[0].nodes);
    }

    [Fact]
    public void A_missing_chart_is_logged_and_reads_as_nothing()
    {
        // Load goes through the resource managers, so they are created first; tests that set the
        // content directly skip this.
        _ = new ResLoadMgr();
        _ = new ResourceMgr();
        var reader = new BattleVQ3JsonConfigLoader("no_such_chart", randomTrack: false);

        reader.Load();

        // With no text loaded, reading gives null instead of throwing.
        Assert.Null(reader.GetBattleData());
        Assert.Contains(world.Logs, log => log.Message == "Json文件不存在:MusicConfig/VQ3/no_such_chart");
    }

    private VQBattleData? Read(string chart, bool randomTrack = false)
    {
        // Logging is on before parsing begins, so that the reason for a rejection can be looked up
        // afterwards.
        Log.Enabled = true;
        return new BattleVQ3JsonConfigLoader("test", randomTrack) { content = chart }.GetBattleData();
    }

    /// <summary>
    /// A plain tile of c4 gives "Single:0@0+1:Default0+1[c4127]": kind, lane, start and length,
    /// then play type, offset, duration and the clip followed directly by its strength.
    /// Instruments, accompaniment and phase starts are left out, so a difference in those would not
    /// show.
    /// </summary>
    private static string Describe(VQBattleData battle) => string.Join(';', battle.phases.SelectMany(phase => phase.nodes).Select(node =>
        $"{node.type}:" + string.Join(',', node.blocks.Select(tile => $"{tile.trackId}@{tile.start}+{tile.length}:" +
            string.Join('/', tile.mscs.Select(sound => $"{sound.playType}{sound.offset}+{sound.duration}[" +
                string.Join('|', sound.notes.Select(chord => string.Join('.', chord.Select(note => $"{note.clip}{note.intensity}")))) + "]"))))));
}
