/*
 * Renders the six tile skins for the picture gallery. Each picture method passes one skin id to
 * Draw, which starts a real battle, waits until it is ready and then freezes it. A second effect
 * manager then plays the small chart from Showcase on top. The frozen battle is still needed,
 * because its RunController turns chart times into tile heights. Draw then steps the world through
 * a fixed script of presses, hits and misses, so each skin is caught at the same moment.
 */
using System.Numerics;
using Tidesong.Content.Gallery;
using Tidesong.Content.Scenes;
using Tidesong.Engine;
using Tidesong.Engine.Platform;
using Tidesong.Game.Battle.Chart;
using Tidesong.Game.Battle.Run;
using Tidesong.Game.Battle.Views;
using Tidesong.Game.Core.App;
using Tidesong.Game.Progression;

namespace Tidesong.Content.Battle.Nodes;

/// <summary>
/// Each tile skin in a real battle frame: a single bursting as it is hit, a held tile filling and sparkling, a double
/// with its link, an accompaniment, a missed tile and the mark of a wrong tap.
/// </summary>
public static class NodePictures
{
    /// <summary>
    /// At 60 steps a second, 1200 frames let a battle take up to 20 simulated seconds to load.
    /// </summary>
    private const int MostFrames = 1200;
    private const float Step = 1f / 60;

    /// <summary>
    /// The ids 1001 to 1006 follow the order of NodeSkins.All, from Shell to Aurora.
    /// </summary>
    [Picture("battle-skin-shell")]
    public static void Shell(World world) => Draw(world, 1001);

    [Picture("battle-skin-coral")]
    public static void Coral(World world) => Draw(world, 1002);

    [Picture("battle-skin-pearl")]
    public static void Pearl(World world) => Draw(world, 1003);

    [Picture("battle-skin-lantern")]
    public static void Lantern(World world) => Draw(world, 1004);

    [Picture("battle-skin-kelp")]
    public static void Kelp(World world) => Draw(world, 1005);

    [Picture("battle-skin-aurora")]
    public static void Aurora(World world) => Draw(world, 1006);

    /// <summary>The scene of tiles that every skin is shown with, in rows above the head line.</summary>
    public static VQBattleData Showcase()
    {
        var phase = new VQScorePhaseData { bpm = 120, baseBeat = 1 };
        phase.nodes.AddRange(
        [
            Node(phase, PlayNodeType.Single, [], (0, -0.3f, 1)),
            Node(phase, PlayNodeType.Long, [0, 0.5f, 1, 1.5f, 2], (2, -0.3f, 2.6f)),
            Node(phase, PlayNodeType.Single, [], (3, 0, 1)),
            Node(phase, PlayNodeType.Accompany, [], (1, 0.9f, 1.6f), (3, 1.2f, 1)),
            Node(phase, PlayNodeType.Double, [], (0, 2.5f, 1), (3, 2.5f, 1)),
        ]);
        return new VQBattleData { phases = [phase] };
    }

    private static void Draw(World world, int skin)
    {
        world.Scene.Load(StartScene.Path);
        world.Step(Step);
        // The skin id and the preference are stored before CreateBattle, so they are already in
        // place while the battle is being built.
        PlayerDataMgr.singleton.DB.useNodeSkinId = skin;
        Prefs.SetInt("DBHelp", 1);
        SceneMgr.singleton.CreateBattle(2);
        // Existing may still be null while the battle loads; the null-conditional test then counts
        // as not ready and the loop goes on. The short sleep gives work outside the stepped world
        // some real time.
        for (int frame = 0; frame < MostFrames && BattleMainController.Existing?.state != BattleState.Prepare; frame++)
        {
            world.Step(Step);
            Thread.Sleep(1);
        }

        // The battle stands still while the showcase plays on its canvas.
        BattleMainController battle = BattleMainController.Instance;
        battle.state = BattleState.Default;
        battle.EffectManager.SetNodeDisappear(0);
        battle.EffectManager.SetMove([new BattleNodeMoveData(0, 2)]);
        VQBattleData showcase = Showcase();
        var views = new BattleEffectManager();
        views.Init(showcase);
        List<VQPlayNodeData> nodes = showcase.phases[0].nodes;
        // A move is paired with its node by list position, so moves[id] carries the height of
        // nodes[id]. The ids used below follow the same order: 0 is the single that is hit, 1 the
        // held tile, 2 the single that is missed.
        var moves = new BattleNodeMoveData[nodes.Count];
        for (int id = 0; id < nodes.Count; id++)
        {
            views.SetNodeDisplay(id);
            moves[id] = new BattleNodeMoveData(id, battle.RunController.ConvertToNormalizeHeight(nodes[id].Start));
        }

        views.SetMove(moves);
        var hit = new TouchJudgeResult(TouchJudgeType.Right, TouchJudgeQuality.Perfect, 1, 1);
        views.SetPressDownEffect(1, new BattleEffectInputData(-0.25f, 0, hit));
        for (int frame = 0; frame < 40; frame++)
        {
            // The hold is renewed on each of the 40 frames, while the short effects wait for frame
            // 31. Frames 31 to 39 give them nine steps, or 0.15 seconds, so they are caught midway
            // instead of finished.
            views.SetPressEffect(1, new BattleEffectInputData(0.95f, 0, hit));
            if (frame == 31)
            {
                views.SetPressDownEffect(0, new BattleEffectInputData(0.1f, 0, hit));
                views.SetMissEffect(2, [0]);
                views.OpenMissEffect(0.5f);
                views.SetErrorEffectTrans(0, new Vector2(0.375f, battle.RunController.ConvertToNormalizeHeight(0.45f)));
                views.OpenErrorEffect(0.125f);
            }

            world.Step(Step);
        }
    }

    /// <summary>
    /// Only the first tile receives the sounds; further tiles of a double or an accompaniment get
    /// an empty list.
    /// </summary>
    private static VQPlayNodeData Node(VQScorePhaseData phase, PlayNodeType type, float[] sounds, params (int Lane, float Start, float Length)[] tiles) => new()
    {
        phaseData = phase,
        indexInPhase = phase.nodes.Count,
        type = type,
        blocks = [.. tiles.Select((tile, i) => new VQBlockData
        {
            trackId = tile.Lane,
            start = tile.Start,
            length = tile.Length,
            mscs = i == 0 ? [.. sounds.Select(offset => new VQMscPlayData { offset = offset })] : [],
        })],
    };
}
