/*
 * Routes a node's presses to one child player per tile, chosen by hitBlockIndex: tile 0 gets a
 * hold player, later tiles get tap players. The children own the play objects, queues and clocks,
 * so resets, clock steps and stops are passed down to them. This player's own queue and sources
 * stay empty.
 */
using Tidesong.Game.Battle.Chart;

namespace Tidesong.Game.Audio.Battle;

/// <summary>A held main tile that sounds as a hold, with added tiles that each sound as a tap, picked by the tile hit.</summary>
public sealed class BattleAccompanyPlayer(int id, VQPlayNodeData node) : BattleAudioPlayerBase(id, node)
{
    public BattleAudioPlayerBase[] blockPlayers = [];

    /// <summary>
    /// Runs inside the base constructor, after the field initializer, so this list is not
    /// overwritten. base.Init is not called, which keeps the tiles' play objects from being made
    /// twice.
    /// </summary>
    public override void Init() => blockPlayers =
    [
        .. NodeData.blocks.Select((block, i) => i == 0
            ? (BattleAudioPlayerBase)new BattleLongPlayer(0, Part(block, PlayNodeType.Long))
            : new BattleSinglePlayer(i, Part(block, PlayNodeType.Single))),
    ];

    public override void Reset()
    {
        base.Reset();
        foreach (BattleAudioPlayerBase player in blockPlayers)
        {
            player.Reset();
        }
    }

    public override void Update(float deltaBeatDiv)
    {
        foreach (BattleAudioPlayerBase player in blockPlayers)
        {
            player.Update(deltaBeatDiv);
        }
    }

    public override void Stop(bool immediate)
    {
        foreach (BattleAudioPlayerBase player in blockPlayers)
        {
            player.Stop(immediate);
        }
    }

    public override void SetPressDownEffect(BattleAudioInputData data) => Block(data)?.SetPressDownEffect(data);

    public override void SetPressEffect(BattleAudioInputData data) => Block(data)?.SetPressEffect(data);

    public override void SetPressUpEffect(BattleAudioInputData data) { }

    /// <summary>
    /// An index outside the tiles gives null, and the press is then ignored.
    /// </summary>
    private BattleAudioPlayerBase? Block(BattleAudioInputData data) =>
        data.hitBlockIndex >= 0 && data.hitBlockIndex < blockPlayers.Length ? blockPlayers[data.hitBlockIndex] : null;

    /// <summary>
    /// The child players read only blocks[0], so each tile is wrapped as the single block of its
    /// own node.
    /// </summary>
    private VQPlayNodeData Part(VQBlockData block, PlayNodeType type) => new()
    {
        phaseData = NodeData.phaseData,
        indexInPhase = NodeData.indexInPhase,
        type = type,
        blocks = [block],
    };
}
