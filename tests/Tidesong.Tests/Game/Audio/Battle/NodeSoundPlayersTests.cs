using Tidesong.Game.Audio.Battle;
using Tidesong.Game.Battle.Chart;
using Tidesong.Harness;
using static Tidesong.Tests.Game.Battle.Run.TestChart;

namespace Tidesong.Tests.Game.Audio.Battle;

/// <summary>When the sounds of a node reach the mixer, counted on the node's own clock in rows.</summary>
public sealed class NodeSoundPlayersTests : IDisposable
{
    private readonly BattleGame game = new(level: 2);
    private readonly Listener ear;

    public NodeSoundPlayersTests() => ear = new Listener(game.World);

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(1f, "Piano/c4 Piano/e4")]
    [InlineData(0.4f, "Piano/c4")]
    public void A_tap_sounds_its_later_events_only_while_the_node_is_on_screen(float rowsOnScreen, string heard)
    {
        var manager = Manager(Node(PlayNodeType.Single, Tile(0, 10, 1, Sound("c4"), Sound("e4", offset: 0.5f))));
        manager.SetNodeDisplay(0);
        manager.SetNodeDisplay(0);

        manager.SetPressDownEffect(0, new BattleAudioInputData(10, 0));
        Advance(manager, rowsOnScreen);
        manager.SetNodeDisappear(0);
        Advance(manager, 1);

        Assert.Equal(heard, string.Join(" ", ear.Names));
    }

    [Fact]
    public void A_pair_sounds_its_second_tile_no_sooner_than_the_first_tiles_share_of_the_span()
    {
        var pair = new BattleDoublePlayer(0, Node(PlayNodeType.Double, Tile(0, 10, 1, Sound("c4")), Tile(2, 10, 1, Sound("g4"))));

        pair.SetPressDownEffect(new BattleAudioInputData(10, 1));
        pair.SetPressDownEffect(new BattleAudioInputData(10, 0));
        pair.SetPressDownEffect(new BattleAudioInputData(10, 0));
        pair.Update(0.49f);
        Assert.Equal(["Piano/c4"], ear.Names);
        pair.Update(0.02f);

        Assert.Equal(["Piano/c4", "Piano/g4"], ear.Names);
    }

    // Events in the tile out of time order; the hold begins 0.2 rows late, so the last is due at row 13.
    [Theory]
    [InlineData(10.8f, "c4", "c4")]
    [InlineData(11.6f, "c4 e4", "c4 e4")]
    [InlineData(12.6f, "c4 e4", "c4 e4 g4")]
    public void A_late_hold_sounds_each_event_as_late_and_from_the_last_half_row_on_the_rest_even_after_release(
        float heldTo, string whileHeld, string afterRelease)
    {
        var hold = new BattleLongPlayer(0, Node(PlayNodeType.Long, Tile(0, 10, 3, Sound("c4"), Sound("g4", offset: 2.8f), Sound("e4", offset: 1))));

        hold.SetPressDownEffect(new BattleAudioInputData(10.2f, 0));
        for (float row = 10.3f; row <= heldTo + 0.01f; row += 0.1f)
        {
            hold.Update(0.1f);
            hold.SetPressEffect(new BattleAudioInputData(row, 0));
        }

        Assert.Equal(whileHeld, Heard());
        hold.Update(1);
        Assert.Equal(afterRelease, Heard());
    }

    [Theory]
    [InlineData(0, "Piano/c4")]
    [InlineData(1, "Piano/g4")]
    [InlineData(5, "")]
    public void An_accompanied_hold_sounds_the_tile_that_was_hit(int tile, string heard)
    {
        var player = new BattleAccompanyPlayer(0, Node(PlayNodeType.Accompany, Tile(0, 10, 3, Sound("c4")), Tile(2, 11, 1, Sound("g4"))));

        player.SetPressDownEffect(new BattleAudioInputData(11, tile));

        Assert.Equal(heard, string.Join(" ", ear.Names));
    }

    [Fact]
    public void A_player_rewound_for_the_next_pass_sounds_again()
    {
        var manager = Manager(Node(PlayNodeType.Start, Tile(1, 5)), Node(PlayNodeType.Single, Tile(0, 10, 1, Sound("c4"))));
        manager.SetPressDownEffect(1, new BattleAudioInputData(10, 0));

        manager.Reset(removeFirst: true);
        manager.SetPressDownEffect(0, new BattleAudioInputData(10, 0));

        Assert.Equal(["Piano/c4", "Piano/c4"], ear.Names);
        Assert.IsType<BattleSinglePlayer>(Assert.Single(manager.nodeAudioPlayerList));
    }

    [Fact]
    public void The_accompaniment_sounds_by_chart_position_and_again_in_the_next_pass()
    {
        var line = new VQAccompanyData { mscs = [Sound("c3"), Sound("g3", offset: 2)] };
        var phase = new VQScorePhaseData { bpm = 120, baseBeat = 1, start = 4, nodes = [Node(PlayNodeType.Single, Tile(0, 4))], accompanys = [line] };
        var track = new BattleFifthTrackPlayer();
        track.Init(new VQBattleData { phases = [phase] });

        track.Play(3.9f);
        Assert.Equal("", Heard());
        track.Play(5);
        Assert.Equal("c3", Heard());
        track.Play(6);
        track.Reset();
        track.Play(7);

        Assert.Equal("c3 g3 c3 g3", Heard());
    }

    private string Heard() => string.Join(" ", ear.Names.Select(name => name.Replace("Piano/", "")));

    private static BattleAudioPlayerManager Manager(params VQPlayNodeData[] nodes)
    {
        var manager = new BattleAudioPlayerManager();
        manager.Init(new VQBattleData { phases = [new VQScorePhaseData { bpm = 120, baseBeat = 1, nodes = [.. nodes] }] });
        return manager;
    }

    private static void Advance(BattleAudioPlayerManager manager, float rows)
    {
        for (int step = 0; step < 10; step++)
        {
            manager.Update(rows / 10);
        }
    }
}
