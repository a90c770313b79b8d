using Tidesong.Game.Battle.Chart;

namespace Tidesong.Game.Audio.Battle;

/// <summary>
/// Each tap sounds the next tile in order, whichever was hit, and never before the tile before it has had its share
/// of the node's span.
/// </summary>
public sealed class BattleDoublePlayer(int id, VQPlayNodeData node) : BattleAudioPlayerBase(id, node)
{
    /// <summary>The next tile to sound.</summary>
    public int progress;

    public override void Reset()
    {
        base.Reset();
        progress = 0;
    }

    public override void SetPressDownEffect(BattleAudioInputData data)
    {
        List<VQBlockData> blocks = NodeData.blocks;
        if (progress < 0 || progress >= blocks.Count)
        {
            return;
        }

        float share = (NodeData.End - NodeData.Start) / blocks.Count;
        List<VQMscPlayData> sounds = blocks[progress].mscs;
        var items = new AppendStruct[sounds.Count];
        for (int i = 0; i < sounds.Count; i++)
        {
            items[i] = new AppendStruct(this[progress, i], share, sounds[i].offset);
        }

        AppendToPlayQueue(items);
        progress++;
    }

    public override void SetPressEffect(BattleAudioInputData data) { }

    public override void SetPressUpEffect(BattleAudioInputData data) { }
}
