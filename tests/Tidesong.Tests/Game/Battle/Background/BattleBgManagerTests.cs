/*
 * Drives a BattleBgManager over a small probe background and checks event delivery, the end of the
 * finish, the table columns for each metre and the beat pulses. The constructor registers the
 * template first, so each manager made with the probe's name finds it. Root and child each carry a
 * Recorder that writes into the one shared heard list, which therefore shows the order across
 * parts as well as the events. The beat tests start from WithBeats, whose chart and levels are
 * small enough to work out by hand.
 */
using Tidesong.Engine.Scenes;
using Tidesong.Game.Battle.Background;
using Tidesong.Game.Battle.Chart;
using Tidesong.Game.Core.Tables.Rows;
using Tidesong.Harness;

namespace Tidesong.Tests.Game.Battle.Background;

/// <summary>The background manager: what it hears from the battle, whom it tells, and when the beat pulses.</summary>
public sealed class BattleBgManagerTests : IDisposable
{
    private const string Probe = "Probe";

    private readonly TestGame game = new();
    private readonly List<string> heard = [];

    public BattleBgManagerTests() =>
        game.World.Resources.AddTemplate(BattleBgManager.TemplatePath(Probe), () =>
        {
            var child = new SceneObject("Child");
            child.Add<Recorder>(r => (r.name, r.heard) = ("child", heard));
            var root = new SceneObject("BG_Probe", child);
            root.Add<Recorder>(r => (r.name, r.heard) = ("root", heard));
            return root;
        });

    public void Dispose() => game.Dispose();

    [Fact]
    public void Every_event_reaches_every_part_that_hears_it_children_included_in_order()
    {
        var manager = new BattleBgManager(Probe);
        // Holds with no frame run in between, so the instance is there as soon as the constructor
        // returns.
        Assert.True(manager.IsLoaded());

        manager.OnBattleStart();
        manager.ChangePhase(2);
        manager.OnBattleEndToStart();
        manager.OnBattleFinish();
        manager.OnBattleEnd();

        Assert.Equal(
            ["root start", "child start", "root phase 2", "child phase 2", "root end-to-start", "child end-to-start",
             "root finish", "child finish", "root end", "child end"],
            heard);
    }

    [Fact]
    public void The_finish_is_over_only_when_every_finishing_and_ending_part_says_so()
    {
        var manager = new BattleBgManager(Probe);
        Recorder[] parts = [.. manager.Instance!.GetAllInChildren<Recorder>()];
        // Both flags of a Recorder start out true, so the finish counts as over until a part
        // objects.
        Assert.True(manager.IsFinishEnd());

        parts[1].finishEnd = false;
        Assert.False(manager.IsFinishEnd());

        (parts[1].finishEnd, parts[0].end) = (true, false);
        // The first objector agrees again and only the other part's IsEnd says no, so either
        // answer alone is enough to hold the finish open.
        Assert.False(manager.IsFinishEnd());
    }

    [Fact]
    public void The_beats_of_a_bar_come_from_the_column_of_the_charts_metre_and_others_read_four()
    {
        var manager = new BattleBgManager(Probe);
        IReadOnlyList<BattleBg_TableItem> rows = game.Tables.BattleBgTable.Items;
        // Guards the test itself: if the two columns were equal in all rows, reading the wrong one
        // for three or four beats would go unnoticed.
        Assert.Contains(rows, row => row.config3 != row.config4);

        foreach ((int beats, Func<BattleBg_TableItem, string> column) in new (int, Func<BattleBg_TableItem, string>)[]
        {
            (2, row => row.config2), (3, row => row.config3), (4, row => row.config4), (5, row => row.config4), (6, row => row.config6),
        })
        {
            // The same manager is initialised for each metre, so the checks below also show that
            // Init replaces the earlier levels and beats and does not add to them. Five beats have
            // no column of their own and read config4.
            manager.Init(new VQBattleData { strichBeat = beats });
            Assert.Equal(rows, manager.levelDatas);
            Assert.All(rows, row => Assert.Equal(BattleBgManager.ParseInteractiveConfig(column(row)), manager.interactiveDatas[row.id]));
        }
    }

    /// <summary>
    /// Empty entries and words are dropped without shifting the rest, spaces around a number do no
    /// harm, and empty text gives an empty array, not null.
    /// </summary>
    [Theory]
    [InlineData("1,,2.5,up", new[] { 1f, 2.5f })]
    [InlineData(" 3 ,4", new[] { 3f, 4f })]
    [InlineData("", new float[0])]
    public void A_config_keeps_its_numbers_in_order_and_skips_the_rest(string text, float[] beats) =>
        Assert.Equal(beats, BattleBgManager.ParseInteractiveConfig(text));

    [Fact]
    public void A_beat_fires_once_a_new_half_beat_on_a_beat_of_its_level_and_not_below_the_first_boundary()
    {
        BattleBgManager manager = WithBeats();

        // The first argument counts nodes across the whole chart, the start tile being 0. A beat
        // is the node's distance from the phase's first playable node plus one, so node 3 at 2
        // falls on beat 3.
        manager.SetBeatEffect(1, 0, combo: 4);
        manager.SetBeatEffect(2, 0, combo: 5);
        manager.SetBeatEffect(3, 0, combo: 6);
        manager.SetBeatEffect(3, 0, combo: 7);
        manager.SetBeatEffect(4, 0, combo: 25);

        // Beat 1 at a combo under every boundary, beat 1.5 which level 2 does not pulse on, beat 3 at level 2 once
        // however often it is hit, and beat 4 at the level of a combo of 25.
        Assert.Equal(["root beat 2", "child beat 2", "root beat 3", "child beat 3"], heard);
    }

    [Fact]
    public void A_hold_fires_for_each_new_half_beat_it_reaches_and_a_new_phase_counts_from_its_first_node()
    {
        BattleBgManager manager = WithBeats();

        // The repeated 0.5 must stay silent, so five calls give four pulses. The jump from 1 to 2
        // also gives just one: the half beat passed over at 1.5 is not made up.
        foreach (float held in new[] { 0f, 0.5f, 0.5f, 1, 2 })
        {
            manager.SetBeatEffect(1, held, combo: 20);
        }

        Assert.Equal(4, heard.Count(line => line == "root beat 3"));
        // The record is the offset from the start of the phase, counted from zero, not the beat
        // number within the bar.
        Assert.Equal(2f, manager.beatRecord);

        // Phase 0 holds five nodes, so index 5 is the first of phase 1. Its start at 10 becomes
        // the new origin and the record drops back to 0, which lets it pulse although the hold had
        // reached 2.
        manager.SetBeatEffect(5, 0, combo: 20);
        Assert.Equal((1, 10f, 0f), (manager.lastPhase, manager.phaseStart, manager.beatRecord));
        Assert.Equal(5, heard.Count(line => line == "root beat 3"));
    }

    [Fact]
    public void Each_pass_of_the_chart_pulses_on_its_beats_afresh()
    {
        BattleBgManager manager = WithBeats();
        manager.SetBeatEffect(1, 0, combo: 20);

        // Without the reset made here, the second call would reach no new half beat and stay
        // silent.
        manager.OnBattleStart();
        // The start event itself was heard by both recorders, so it is removed before the pulse is
        // checked.
        heard.Clear();
        manager.SetBeatEffect(1, 0, combo: 20);

        Assert.Equal(["root beat 3", "child beat 3"], heard);
    }

    [Fact]
    public void A_node_outside_the_chart_or_a_phase_without_a_beat_fires_nothing()
    {
        BattleBgManager manager = WithBeats();
        // Node 5 is in the chart and would pulse at this combo, so the zero beat length is what
        // keeps it silent; 99 lies past the last node.
        manager.battleData!.phases[1].baseBeat = 0;

        manager.SetBeatEffect(99, 0, combo: 20);
        manager.SetBeatEffect(5, 0, combo: 20);

        Assert.Empty(heard);
    }

    // Phase 0: the start tile, then nodes at 0, 0.5, 2 and 3 (one beat a division); phase 1 from 10.
    private BattleBgManager WithBeats()
    {
        var manager = new BattleBgManager(Probe);
        manager.Init(new VQBattleData
        {
            strichBeat = 4,
            phases =
            [
                Phase(Node(-3, PlayNodeType.Start), Node(0), Node(0.5f), Node(2), Node(3)),
                Phase(Node(10), Node(11)),
            ],
        });
        // Init fills the levels and beats from the game's table, so the test's own values have to
        // go in after it. With these boundaries a combo of 4 has no level, 6 gives level 2 and 20
        // gives level 3.
        manager.levelDatas.Clear();
        manager.levelDatas.AddRange([new BattleBg_TableItem { id = 2, boundary = 5 }, new BattleBg_TableItem { id = 3, boundary = 20 }]);
        manager.interactiveDatas[2] = [1, 3];
        // All eight half beats of a bar of four, so at level 3 only the rule about new half beats
        // can hold a pulse back.
        manager.interactiveDatas[3] = [1, 1.5f, 2, 2.5f, 3, 3.5f, 4, 4.5f];
        return manager;
    }

    /// <summary>
    /// A base beat of 1 makes one unit of a node's start equal to one beat, which keeps the
    /// expected beats readable.
    /// </summary>
    private static VQScorePhaseData Phase(params VQPlayNodeData[] nodes) => new() { baseBeat = 1, nodes = [.. nodes] };

    private static VQPlayNodeData Node(float start, PlayNodeType type = PlayNodeType.Single) =>
        new() { type = type, blocks = [new VQBlockData { trackId = 1, start = start, length = 1 }] };

    /// <summary>
    /// Implements all five battle interfaces, so one component sees each kind of event. The name
    /// and heard list set here are replaced when it is added, and without the shared list the order
    /// between root and child would be lost.
    /// </summary>
    private sealed class Recorder : Component, IBattleStartInit, IBattleFinishDeal, IBattleEndDeal, IPhaseChange, IBeatEffect
    {
        public string name = "";
        public List<string> heard = [];
        public bool finishEnd = true;
        public bool end = true;

        public void OnBattleStart() => heard.Add(name + " start");

        public void OnBattleEndToStart() => heard.Add(name + " end-to-start");

        public void OnBattleFinish() => heard.Add(name + " finish");

        public bool IsFinishEnd() => finishEnd;

        public void OnBattleEnd() => heard.Add(name + " end");

        public bool IsEnd() => end;

        public void ChangePhase(int phase) => heard.Add($"{name} phase {phase}");

        public void BeatStep(int level) => heard.Add($"{name} beat {level}");
    }
}
