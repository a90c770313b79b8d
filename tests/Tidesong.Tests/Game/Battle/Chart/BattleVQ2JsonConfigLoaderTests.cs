/*
 * Checks the reader of the chart format that writes a line as comma-separated items, such as
 * c5[K], where the letter in brackets gives the length and a form such as 5<...> marks a special
 * tile. The first line of a phase is tapped and makes the tiles; an added line only lends its
 * sounds to them. One test loads a shipped chart from the assets folder, while the others pass
 * short lines through Read. A rejected chart comes back as null, with its reason in the world's
 * log.
 */
using Tidesong.Engine.Platform;
using Tidesong.Game.Battle.Chart;
using Tidesong.Game.Core.Resources;
using Tidesong.Harness;

namespace Tidesong.Tests.Game.Battle.Chart;

public sealed class BattleVQ2JsonConfigLoaderTests : IDisposable
{
    /// <summary>
    /// The real assets folder is needed by the test that loads the shipped phrase.
    /// </summary>
    private readonly TestWorld world = new(setup => setup with { AssetsFolder = Repository.Assets });

    public BattleVQ2JsonConfigLoaderTests() => Log.Enabled = true;

    public void Dispose() => world.Dispose();

    [Fact]
    public void The_shipped_phrase_reads_into_its_written_kinds_with_sounds_taken_from_the_added_lines()
    {
        // The managers are created for their effect alone, before Load is called; tests that set
        // the content directly do without them.
        _ = new ResLoadMgr();
        _ = new ResourceMgr();
        var reader = new BattleVQ2JsonConfigLoader("twinkle_phrase");
        reader.Load();

        VQBattleData battle = reader.GetBattleData()!;

        List<VQPlayNodeData> nodes = battle.phases[0].nodes;
        // Fourteen nodes in all, so indexes 11 and 12 below are the doubles and 13 is the
        // accompanied tile.
        Assert.Equal([.. Enumerable.Repeat(PlayNodeType.Single, 6), PlayNodeType.Long, .. Enumerable.Repeat(PlayNodeType.Single, 4), PlayNodeType.Double, PlayNodeType.Double, PlayNodeType.Accompany],
            nodes.Select(node => node.type));
        // The c5 comes from the tapped line and the c3 from an added one, in that order.
        Assert.Equal(["c5", "c3"], nodes[0].blocks[0].mscs.Select(sound => sound.notes[0][0].clip));
        Assert.Equal([0f, 1f, 2f, 12f, 13f, 14f], nodes.Where((_, i) => i is 0 or 1 or 2 or 11 or 12 or 13).Select(node => node.Start));

        VQPlayNodeData pair = nodes[11];
        Assert.Equal([(12f, 1f), (12f, 1f)], pair.blocks.Select(tile => (tile.start, tile.length)));
        Assert.Equal(["d5", "g3"], pair.blocks[0].mscs.Select(sound => sound.notes[0][0].clip));
        // Only the difference between the lanes is checked, not which two they are.
        Assert.NotEqual(pair.blocks[0].trackId, pair.blocks[1].trackId);

        VQPlayNodeData held = nodes[13];
        // The held tile covers rows 14 to 16, and the second tile is tapped inside it at row 15.
        Assert.Equal([(14f, 2f), (15f, 1f)], held.blocks.Select(tile => (tile.start, tile.length)));
        Assert.Equal(["c5", "c4"], held.blocks[0].mscs.Select(sound => sound.notes[0][0].clip));
        Assert.Equal(["e3", "g4"], held.blocks[1].mscs.Select(sound => sound.notes[0][0].clip));
        // The held tile must lie in an outer lane; either side is accepted.
        Assert.Contains(held.blocks[0].trackId, new[] { 0, 3 });
        Assert.Equal(["Piano"], battle.useInstrument);
    }

    [Theory]
    [InlineData("c5[K],7<c5[K]>", "未知特殊块类型:7")]
    [InlineData("c5[K],5<d5[L]>", "双黑解析错误：d5[L]")]
    [InlineData("c5[Z]", "未知长度:Z")]
    public void A_line_it_cannot_read_rejects_the_chart(string line, string reason)
    {
        Assert.Null(Read(line));
        Assert.Contains(world.Logs, log => log.Message == "Json文件格式错误:" + reason);
    }

    [Fact]
    public void A_special_item_on_an_added_line_or_a_base_beat_of_zero_rejects_the_chart()
    {
        // The special item itself is well formed, so its place on the added line is what rejects
        // the chart.
        Assert.Null(Read("c5[K]", "5<d5[L],d5[L]>"));
        Assert.Contains(world.Logs, log => log.Message == "Json文件格式错误:伴奏行不应出现特殊块");
        Assert.Null(Read("c5[K]", baseBeats: "0"));
    }

    [Fact]
    public void A_double_of_the_wrong_length_is_logged_and_still_spans_one_row_and_a_rest_makes_no_tile()
    {
        VQBattleData battle = Read("K,5<d5[K],e5[L]>,c5[K]")!;

        // The leading K is a rest: it takes row 0 without a tile, so the double starts at 1. The
        // double counts as one row whatever its inner lengths say, which puts c5 at 2.
        Assert.Equal([(PlayNodeType.Double, 1f), (PlayNodeType.Single, 2f)], battle.phases[0].nodes.Select(node => (node.type, node.Start)));
        Assert.Equal(1f, battle.phases[0].nodes[0].blocks[1].length);
        Assert.Contains(world.Logs, log => log.Message.StartsWith("双黑长度错误[1]:"));
    }

    [Fact]
    public void An_added_sound_that_falls_in_a_rest_holds_back_its_line_and_a_letter_clip_is_silent()
    {
        // The added c3 sounds during the rest, so neither it nor the e3 behind it reaches a tile.
        VQBattleData battle = Read("K[K],K,d5[K],e5[K]", "g3[K],c3[K],e3[K]")!;

        List<VQPlayNodeData> nodes = battle.phases[0].nodes;
        Assert.Equal([0f, 2f, 3f], nodes.Select(node => node.Start));
        Assert.Equal(["", "g3"], nodes[0].blocks[0].mscs.Select(sound => sound.notes[0][0].clip));
        Assert.All(nodes.Skip(1), node => Assert.Single(node.blocks[0].mscs));
    }

    /// <summary>
    /// Builds one phase from a tapped and an added line. The doubled dollar sign lets the JSON's
    /// single braces stand as text, so only double braces insert a value.
    /// </summary>
    private VQBattleData? Read(string tapped, string added = "", string baseBeats = "1") =>
        new BattleVQ2JsonConfigLoader("test")
        {
            content = $$"""{"musics":[{"bpm":100,"baseBeats":"{{baseBeats}}","scores":["{{tapped}}","{{added}}"]}]}""",
        }.GetBattleData();
}
