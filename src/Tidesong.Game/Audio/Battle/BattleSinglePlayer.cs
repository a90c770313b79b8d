/*
 * Starts or queues the events of the node's first tile at press down; holding and lifting change
 * nothing. With the clock at 3, offsets 0 and 0.5 give one sound now and one due at 3.5.
 */
using Tidesong.Game.Battle.Chart;

namespace Tidesong.Game.Audio.Battle;

/// <summary>A tap sounds the tile's events, each at its offset after the tap.</summary>
public sealed class BattleSinglePlayer(int id, VQPlayNodeData node) : BattleAudioPlayerBase(id, node)
{
    public override void SetPressDownEffect(BattleAudioInputData data)
    {
        if (NodeData.blocks.Count == 0)
        {
            return;
        }

        List<VQMscPlayData> sounds = NodeData.blocks[0].mscs;
        for (int i = 0; i < sounds.Count; i++)
        {
            // The sources were made from this same list in the same order, so i names the matching
            // play object.
            JoinPlayQueue(this[0, i], sounds[i].duration, sounds[i].offset);
        }
    }

    public override void SetPressEffect(BattleAudioInputData data) { }

    public override void SetPressUpEffect(BattleAudioInputData data) { }
}
