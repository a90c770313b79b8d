using Tidesong.Game.Battle.Chart;

namespace Tidesong.Game.Audio.Battle;

/// <summary>
/// A hold sounds the tile's events as the finger reaches them, all shifted by how late the hold began. In the last
/// half row every event left is queued at its own moment, so they sound even if the finger lifts.
/// </summary>
public sealed class BattleLongPlayer(int id, VQPlayNodeData node) : BattleAudioPlayerBase(id, node)
{
    private const float LastRows = 0.5f;

    /// <summary>The last event started; -1 before the first press.</summary>
    public int progress = -1;

    /// <summary>Rows by which the hold began late.</summary>
    public float overallDelay;

    public override void Reset()
    {
        base.Reset();
        progress = -1;
    }

    public override void SetPressDownEffect(BattleAudioInputData data)
    {
        if (NodeData.blocks.Count == 0 || NodeData.blocks[0].mscs.Count == 0)
        {
            return;
        }

        if (progress == -1)
        {
            overallDelay = data.beatDiv - NodeData.blocks[0].start;
        }

        PlayTo(data.beatDiv);
    }

    public override void SetPressEffect(BattleAudioInputData data)
    {
        if (NodeData.blocks.Count > 0)
        {
            PlayTo(data.beatDiv);
        }
    }

    public override void SetPressUpEffect(BattleAudioInputData data) { }

    private void PlayTo(float p)
    {
        VQBlockData tile = NodeData.blocks[0];
        List<VQMscPlayData> sounds = tile.mscs;
        if (NodeData.End <= p + LastRows)
        {
            for (int i = progress + 1; i < sounds.Count; i++)
            {
                JoinPlayQueue(this[0, i], sounds[i].duration, tile.start + overallDelay - p + sounds[i].offset);
            }

            progress = sounds.Count;
            return;
        }

        for (int i = progress + 1; i < sounds.Count && p >= tile.start + sounds[i].offset + overallDelay; i++)
        {
            JoinPlayQueue(this[0, i], sounds[i].duration, 0);
            progress = i;
        }
    }
}
