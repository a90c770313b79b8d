using Tidesong.Game.Battle.Chart;

namespace Tidesong.Game.Audio.Battle;

/// <summary>
/// A hold sounds the tile's events as the finger reaches them, all shifted by how late the hold began. In the last
/// half row every event left is queued at its own moment, so they sound even if the finger lifts.
/// </summary>
public sealed class BattleLongPlayer(int id, VQPlayNodeData node) : BattleAudioPlayerBase(id, node)
{
    private const float LastRows = 0.5f;

    /// <summary>The last event started, counted in order of offset; -1 before the first press.</summary>
    public int progress = -1;

    /// <summary>Rows by which the hold began late.</summary>
    public float overallDelay;

    // A tile's events need not come in time order, so they are reached in order of offset.
    private int[] byOffset = [];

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

    public override void Init()
    {
        base.Init();
        List<VQMscPlayData> sounds = NodeData.blocks.Count > 0 ? NodeData.blocks[0].mscs : [];
        byOffset = [.. Enumerable.Range(0, sounds.Count).OrderBy(i => sounds[i].offset)];
    }

    private void PlayTo(float p)
    {
        VQBlockData tile = NodeData.blocks[0];
        List<VQMscPlayData> sounds = tile.mscs;
        if (NodeData.End <= p + LastRows)
        {
            for (int k = progress + 1; k < byOffset.Length; k++)
            {
                int i = byOffset[k];
                JoinPlayQueue(this[0, i], sounds[i].duration, tile.start + overallDelay - p + sounds[i].offset);
            }

            progress = byOffset.Length;
            return;
        }

        for (int k = progress + 1; k < byOffset.Length && p >= tile.start + sounds[byOffset[k]].offset + overallDelay; k++)
        {
            JoinPlayQueue(this[0, byOffset[k]], sounds[byOffset[k]].duration, 0);
            progress = k;
        }
    }
}
