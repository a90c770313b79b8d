/*
 * Checks the charts and tables in the repository's assets as a whole: that the VQ3 charts load and
 * can be played, that the levels get harder in a steady curve, and that level rows lead to titles,
 * composers and charts. The constructor loads the tables in a test world, and Load turns a chart
 * name into battle data or fails with the logged reasons. The remaining helpers flatten a battle
 * into nodes, sounds or seconds for the assertions.
 */
using Tidesong.Engine.Platform;
using Tidesong.Engine.Resources;
using Tidesong.Game.Battle.Chart;
using Tidesong.Game.Core.Resources;
using Tidesong.Game.Core.Tables;
using Tidesong.Game.Core.Tables.Rows;
using Tidesong.Harness;

namespace Tidesong.Tests.Game.Battle.Chart;

public sealed class ShippedChartsTests : IDisposable
{
    private const int LevelCount = 48;

    // What the instrument folders hold: the piano's 88 keys, and the range that the other instruments are made for.
    private static readonly Dictionary<string, (string Low, string High)> InstrumentRanges = new()
    {
        ["Piano"] = ("a0", "c8"),
        ["Harp"] = ("c3", "c6"),
        ["Marimba"] = ("c3", "c6"),
    };

    private readonly TestWorld world = new(setup => setup with { AssetsFolder = Repository.Assets });
    private readonly TableMgr tables = new();

    /// <summary>
    /// The fields are set first, so the world exists before the managers are created. Logging is
    /// turned on because Load reports from world.Logs and the chart test requires it to be empty.
    /// </summary>
    public ShippedChartsTests()
    {
        _ = new ResLoadMgr();
        _ = new ResourceMgr();
        Log.Enabled = true;
        tables.LoadTables(tables.CollectTables());
    }

    public static TheoryData<string> Charts => [.. Directory.EnumerateFiles(Path.Combine(Repository.Assets, "resources", "MusicConfig", "VQ3"), "*.json")
        .Select(file => Path.GetFileNameWithoutExtension(file)).Order()];

    public void Dispose() => world.Dispose();

    [Theory]
    [MemberData(nameof(Charts))]
    public void Every_chart_loads_with_lanes_as_written_or_randomised_and_with_robot_accompaniment(string chart)
    {
        foreach (bool randomTrack in new[] { false, true })
        {
            VQBattleData battle = Load(chart, randomTrack);

            Assert.InRange(battle.phases.Length, 2, 4);
            Assert.All(battle.phases, phase => Assert.NotEmpty(phase.nodes));
            Assert.All(Nodes(battle), node => Assert.All(node.blocks, tile => Assert.InRange(tile.trackId, 0, 3)));
            AssertNoTileOnTheLaneBefore(battle, lastTappedToo: !randomTrack);

            var robot = new BattleAccompanyJsonLoader(battle);
            robot.Load();
            Assert.True(robot.FillRobotAccompanyData());
            Assert.All(battle.phases, phase => Assert.NotEmpty(phase.robotAccompanys!.mscs));
            Assert.All(Sounds(battle), sound => AssertClipExists(sound.instrument, sound.notes));
        }

        Assert.Empty(world.Logs);
    }

    [Fact]
    public void The_levels_rise_from_a_plain_first_piece_to_the_fastest_with_doubles_and_accompaniment_arriving_on_the_way()
    {
        Assert.Equal(Enumerable.Range(1, LevelCount), tables.LevelTable.Items.Select(level => level.ID));
        List<VQBattleData> charts = [.. tables.LevelTable.Items.Select(level => Load(tables.SheetMusicTable[level.SHEET_ID]!.JSON, randomTrack: false))];
        float[] rates = [.. charts.Select(chart => Nodes(chart).Sum(node => node.blocks.Count) / Seconds(chart))];

        Assert.All(Nodes(charts[0]), node => Assert.Contains(node.type, new[] { PlayNodeType.Single, PlayNodeType.Long }));
        Assert.InRange(rates[0], 1.2f, 2.5f);
        Assert.InRange(rates[^1], 5f, 7f);
        for (int level = 1; level < LevelCount; level++)
        {
            // A level may dip below the busiest earlier one by less than 0.3: after a peak of 3.0
            // taps a second, 2.8 passes and 2.6 fails.
            Assert.True(rates[level] > rates[..level].Max() - 0.3f, $"level {level + 1} plays {rates[level]:0.00} taps a second, well below an earlier one");
        }

        Assert.InRange(FirstLevelWith(charts, PlayNodeType.Double), 3, 7);
        Assert.InRange(FirstLevelWith(charts, PlayNodeType.Accompany), 10, 14);
        Assert.All(charts, chart => Assert.InRange(Seconds(chart), 35, 90));
        // Both sides are in enum order, so this requires each play type but Echo to occur
        // somewhere, and Echo nowhere.
        Assert.Equal(Enum.GetValues<VQMscNotePlayType>().Except([VQMscNotePlayType.Echo]), charts.SelectMany(Sounds).Select(sound => sound.playType).Distinct().Order());
    }

    [Fact]
    public void Every_level_names_its_piece_and_composer_in_every_language()
    {
        Assert.All(tables.LevelTable.Items, level =>
        {
            SheetMusic_TableItem sheet = tables.SheetMusicTable[level.SHEET_ID]!;
            Assert.NotNull(tables.LanguageMusicTable.GetItemByID(sheet.NAME));
            Assert.NotNull(tables.LanguageMusicTable.GetItemByID(sheet.MUSICIAN));
            Assert.True(level.passCoinValue > 0 && level.boxMoneyValue > 0 && decimal.Parse(level.COMPLETE_GOAL, System.Globalization.CultureInfo.InvariantCulture) > 0);
        });
        Assert.Equal(LevelCount, tables.SheetMusicTable.Items.Select(sheet => sheet.JSON).Distinct().Count());
    }

    private VQBattleData Load(string chart, bool randomTrack)
    {
        var reader = new BattleVQ3JsonConfigLoader(chart, randomTrack);
        reader.Load();
        return reader.GetBattleData() ?? throw new Xunit.Sdk.XunitException(string.Join('\n', world.Logs.Select(log => log.Message)));
    }

    // As written, a node's first tile avoids every lane of the node before it that is still held or was tapped last.
    // The randomizer promises less after an accompaniment node: only its held main tile's lane stays taken.
    private static void AssertNoTileOnTheLaneBefore(VQBattleData battle, bool lastTappedToo)
    {
        VQPlayNodeData? before = null;
        foreach (VQPlayNodeData node in Nodes(battle))
        {
            if (before is not null)
            {
                // Tiles of an accompaniment node can start at different times, so its last tap is
                // the one with the greatest start. With lanes 3, 0, 1, 0 in time order, 3 and 0
                // are taken as written, but 3 alone when randomised.
                IEnumerable<VQBlockData> taken = before.type == PlayNodeType.Accompany
                    ? lastTappedToo ? [before.blocks[0], before.blocks.MaxBy(tile => tile.start)!] : [before.blocks[0]]
                    : before.blocks;
                Assert.False(taken.Any(tile => tile.trackId == node.blocks[0].trackId), $"the {node.type} at row {node.Start} sits on lane {node.blocks[0].trackId}, as the {before.type} before it does");
            }

            before = node;
        }
    }

    /// <summary>
    /// An instrument that InstrumentRanges doesn't list throws here, so a new one needs its range
    /// added. Where the instrument's folder doesn't exist, the range alone is checked.
    /// </summary>
    private static void AssertClipExists(string instrument, VQMscNoteData[][] chords)
    {
        (string low, string high) = InstrumentRanges[instrument];
        string folder = Path.Combine(Repository.Assets, "instruments", instrument);
        foreach (VQMscNoteData note in chords.SelectMany(chord => chord))
        {
            Assert.InRange(Key(note.clip), Key(low), Key(high));
            Assert.True(!Directory.Exists(folder) || File.Exists(Path.Combine(folder, note.clip + ".mp3")), $"{instrument} has no {note.clip}");
        }
    }

    /// <summary>
    /// Numbers a clip by semitones, twelve to the octave: the blanks in the string hold the places
    /// of the black keys, reached by an underscore after the letter. So "a0" is 9, "c_4" is 4 * 12
    /// + 1 = 49 and "c8" is 96, which makes 88 keys from a0 to c8.
    /// </summary>
    private static int Key(string clip)
    {
        int step = "c d ef g a b".IndexOf(clip[0]) + (clip[1] == '_' ? 1 : 0);
        return int.Parse(clip[(clip[1] == '_' ? 2 : 1)..]) * 12 + step;
    }

    /// <summary>
    /// FindIndex gives -1 when no level has the type, so the result is 0 and falls outside the
    /// ranges asked for.
    /// </summary>
    private static int FirstLevelWith(List<VQBattleData> charts, PlayNodeType type) => charts.FindIndex(chart => Nodes(chart).Any(node => node.type == type)) + 1;

    /// <summary>
    /// A phase lasts until the next one starts, the last until its final node ends. Rows become
    /// beats through baseBeat and seconds through bpm: 8 rows at 0.5 and 120 last 8 * 0.5 * 60 /
    /// 120 = 2 seconds.
    /// </summary>
    private static float Seconds(VQBattleData battle) => battle.phases.Select((phase, i) =>
        ((i + 1 < battle.phases.Length ? battle.phases[i + 1].start : phase.nodes[^1].End) - phase.start) * phase.baseBeat * 60 / phase.bpm).Sum();

    private static IEnumerable<VQPlayNodeData> Nodes(VQBattleData battle) => battle.phases.SelectMany(phase => phase.nodes);

    private static IEnumerable<VQMscPlayData> Sounds(VQBattleData battle) =>
        Nodes(battle).SelectMany(node => node.blocks).SelectMany(tile => tile.mscs)
            .Concat(battle.phases.SelectMany(phase => phase.accompanys.Append(phase.robotAccompanys ?? new())).SelectMany(line => line.mscs));
}
