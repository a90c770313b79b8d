/*
 * Checks how accompaniment patterns are laid bar by bar over a chart that has already been read.
 * Chart turns chart text into battle data through the VQ3 loader, and Fill hands the pattern JSON
 * to a new accompaniment loader. FillRobotAccompanyData then writes the sounds into
 * robotAccompanys of the phases, adds their instruments to the battle's list and answers whether
 * it succeeded. Pattern times are in ticks, while the resulting offsets and durations are in rows
 * of the phase that holds them.
 */
using Tidesong.Engine.Platform;
using Tidesong.Game.Battle.Chart;
using Tidesong.Harness;

namespace Tidesong.Tests.Game.Battle.Chart;

public sealed class BattleAccompanyJsonLoaderTests : IDisposable
{
    /// <summary>
    /// The pattern lasts 1920 / 480 = 4 beats, one bar of 4/4, and holds a single sound of half a
    /// beat at strength 100.
    /// </summary>
    private const string OneBeatPerBar = """{"ticksPerBeat":480,"length":1920,"scores":["[Marimba]<(a3|100)0.240>"]}""";

    private readonly TestWorld world = new();

    public BattleAccompanyJsonLoaderTests() => Log.Enabled = true;

    public void Dispose() => world.Dispose();

    [Fact]
    public void The_pattern_file_is_chosen_by_the_bar_signature()
    {
        VQBattleData battle = Chart("3/4", 1, ChartText.Lanes("[0.480]<(c4)0.480>"));

        // The slash of the signature becomes an underscore, so "3/4" ends the path as 3_4.
        Assert.Equal("MusicConfig/Accompany/Accompany_3_4", new BattleAccompanyJsonLoader(battle).path);
    }

    [Fact]
    public void A_pattern_sounds_once_a_bar_from_the_first_bar_at_a_third_of_its_strength()
    {
        // Second bar first: the pattern starts at beat 4. Sixteen rows of one beat hold three bars from there.
        VQBattleData battle = Chart("4/4", 2, ChartText.Lanes("[0.7680]<(c4)0.480>"));

        Assert.True(Fill(battle, OneBeatPerBar));

        List<VQMscPlayData> sounds = battle.phases[0].robotAccompanys!.mscs;
        // The tile ends at 7680 / 480 = 16 rows, so a further bar at 16 would begin outside the
        // chart and is left out.
        Assert.Equal([4f, 8f, 12f], sounds.Select(sound => sound.offset));
        // Strength 100 becomes 35, a factor of about 0.35 and not an exact third, which would give
        // 33. The duration is 240 / 480 = 0.5 rows.
        Assert.All(sounds, sound => Assert.Equal(("a3", 35, 0.5f, "Marimba"), (sound.notes[0][0].clip, sound.notes[0][0].intensity, sound.duration, sound.instrument)));
        Assert.Equal(["Piano", "Marimba"], battle.useInstrument);
    }

    [Fact]
    public void Each_pattern_plays_twice_before_another_is_drawn_and_full_strength_becomes_forty_four()
    {
        const string two = """{"ticksPerBeat":480,"length":1920,"scores":["[Marimba]<(a3)0.240>","[Harp]<(e4)0.240>"]}""";
        // 30720 / 480 = 64 beats, or 16 bars, which leaves room for eight draws of two bars.
        VQBattleData battle = Chart("4/4", 1, ChartText.Lanes("[0.30720]<(c4)0.480>"));

        Assert.True(Fill(battle, two));

        List<string> bars = [.. battle.phases[0].robotAccompanys!.mscs.Select(sound => sound.instrument)];
        Assert.Equal(16, bars.Count);
        // Only bars within a pair are compared, since a new draw may pick the same pattern again.
        // A note written without a strength counts as 127, which comes out as 44.
        Assert.All(bars.Chunk(2), pair => Assert.Equal(pair[0], pair[1]));
        Assert.All(battle.phases[0].robotAccompanys!.mscs, sound => Assert.Equal(44, sound.notes[0][0].intensity));
    }

    [Fact]
    public void Events_past_a_phase_boundary_go_to_the_next_phase_in_its_own_rows()
    {
        // Phase 0 holds 6 beats in rows of a beat; phase 1 counts rows of half a beat.
        VQBattleData battle = Chart("4/4", 1,
            ChartText.Phase(["[0.2880]<(c4)0.480>", "", "", ""]),
            ChartText.Phase(["[0.2880]<(c4)0.480>", "", "", ""], baseBeats: "0.5", startTime: 2880));
        const string twoEvents = """{"ticksPerBeat":480,"length":1920,"scores":["[Marimba]<(a3)0.240,(e4)1440.240>"]}""";

        Assert.True(Fill(battle, twoEvents));

        // The two events fall on beats 0, 3, 4, 7, 8 and 11. Those below 6 stay in phase 0, where
        // a row is a beat.
        Assert.Equal([0f, 3f, 4f], battle.phases[0].robotAccompanys!.mscs.Select(sound => sound.offset));
        // Beats 7, 8 and 11 lie 1, 2 and 5 beats into phase 1, and at half a beat per row that
        // makes rows 2, 4 and 10. The half-beat sound likewise lasts one whole row.
        Assert.Equal([2f, 4f, 10f], battle.phases[1].robotAccompanys!.mscs.Select(sound => sound.offset));
        Assert.Equal(1f, battle.phases[1].robotAccompanys!.mscs[0].duration);
    }

    [Theory]
    [InlineData("")]
    [InlineData("""{"ticksPerBeat":480,"length":0,"scores":["[Marimba]<(a3)0.240>"]}""")]
    [InlineData("""{"ticksPerBeat":0,"length":1920,"scores":["[Marimba]<(a3)0.240>"]}""")]
    [InlineData("""{"ticksPerBeat":480,"length":-1920,"scores":["[Marimba]<(a3)0.240>"]}""")]
    [InlineData("""{"ticksPerBeat":480,"length":1920,"scores":[]}""")]
    [InlineData("""{"ticksPerBeat":480,"length":1920,"scores":["[Marimba]<,>"]}""")]
    [InlineData("""{"ticksPerBeat":480,"length":1920,"scores":[""]}""")]
    [InlineData("""{"ticksPerBeat":480,"length":1,"scores":["[Marimba]<(a3)0.240>"]}""")]
    [InlineData("""{"ticksPerBeat":480,"scores":["[Marimba]<(a3)0.240>"]}""")]
    public void A_pattern_file_that_cannot_fill_the_chart_answers_false_without_hanging(string patterns)
    {
        // Long enough that a pattern of one tick would ask for millions of events.
        VQBattleData battle = Chart("4/4", 1, ChartText.Lanes("[0.4800000]<(c4)0.480>"));

        Assert.False(Fill(battle, patterns));
        // Empty text answers false without a format error being required; the other cases must log
        // one.
        Assert.True(patterns == "" || world.Logs.Any(log => log.Message.StartsWith("伴奏Json文件格式错误")));
    }

    /// <summary>
    /// Lanes are kept as written, since randomTrack is off.
    /// </summary>
    private VQBattleData Chart(string barCount, int startBar, params string[] phases) =>
        new BattleVQ3JsonConfigLoader("test", randomTrack: false).ReadChart(ChartText.Chart(barCount, startBar, phases));

    private static bool Fill(VQBattleData battle, string patterns) =>
        new BattleAccompanyJsonLoader(battle) { content = patterns }.FillRobotAccompanyData();
}
