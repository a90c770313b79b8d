/*
 * Builds one sound player per chart node and addresses it by its position in the list. Init fills
 * the list in phase order, and SetNodeDisplay and SetNodeDisappear decide which players Update
 * advances. Presses go straight to the list, whether or not the node is on screen.
 */
using Tidesong.Game.Battle.Chart;

namespace Tidesong.Game.Audio.Battle;

/// <summary>One sound player a chart node, by node id, and the players of the nodes on screen, whose clocks run.</summary>
public sealed class BattleAudioPlayerManager
{
    public readonly List<BattleAudioPlayerBase> nodeAudioPlayerList = [];
    public readonly Dictionary<int, BattleAudioPlayerBase> updateDic = [];

    public void Init(VQBattleData data)
    {
        nodeAudioPlayerList.Clear();
        updateDic.Clear();
        foreach (VQPlayNodeData node in data.phases.SelectMany(phase => phase.nodes))
        {
            // The id is the count before adding, so the first node gets 0 and ids run on across
            // phases. Every node type must add a player, or later ids would point at the wrong
            // node.
            int id = nodeAudioPlayerList.Count;
            nodeAudioPlayerList.Add(node.type switch
            {
                PlayNodeType.Single => new BattleSinglePlayer(id, node),
                PlayNodeType.Double => new BattleDoublePlayer(id, node),
                PlayNodeType.Long => new BattleLongPlayer(id, node),
                PlayNodeType.Accompany => new BattleAccompanyPlayer(id, node),
                _ => new BattleEmptyPlayer(id, node),
            });
        }
    }

    /// <param name="removeFirst">The start tile left the chart, so its player goes and ids stay list indexes.</param>
    public void Reset(bool removeFirst)
    {
        // No clock runs after this until nodes are displayed again. With removeFirst, positions
        // shift down by one: the player built as 1 now answers to id 0.
        updateDic.Clear();
        if (removeFirst && nodeAudioPlayerList.Count > 0)
        {
            nodeAudioPlayerList.RemoveAt(0);
        }

        foreach (BattleAudioPlayerBase player in nodeAudioPlayerList)
        {
            player.Reset();
        }
    }

    public void Update(float deltaBeatDiv)
    {
        foreach (BattleAudioPlayerBase player in updateDic.Values)
        {
            player.Update(deltaBeatDiv);
        }
    }

    public void SetNodeDisplay(int id)
    {
        if (id >= 0 && id < nodeAudioPlayerList.Count)
        {
            // Showing a node that is already shown changes nothing, and its clock keeps its value.
            updateDic.TryAdd(id, nodeAudioPlayerList[id]);
        }
    }

    /// <summary>Queued sounds of the node are dropped; sounding ones ring on.</summary>
    public void SetNodeDisappear(int id)
    {
        // Only a node that was on screen is stopped, so a repeated call or an unknown id does
        // nothing.
        if (updateDic.Remove(id, out BattleAudioPlayerBase? player))
        {
            player.Stop(false);
        }
    }

    public void SetPressDownEffect(int id, BattleAudioInputData data) => Player(id)?.SetPressDownEffect(data);

    public void SetPressEffect(int id, BattleAudioInputData data) => Player(id)?.SetPressEffect(data);

    public void SetPressUpEffect(int id, BattleAudioInputData data) => Player(id)?.SetPressUpEffect(data);

    /// <summary>
    /// Empties the queues but leaves updateDic alone, so displayed players' clocks keep running.
    /// </summary>
    public void StopAll()
    {
        foreach (BattleAudioPlayerBase player in nodeAudioPlayerList)
        {
            player.Stop(false);
        }
    }

    public void StopAllImmediate()
    {
        foreach (BattleAudioPlayerBase player in nodeAudioPlayerList)
        {
            player.Stop(true);
        }
    }

    private BattleAudioPlayerBase? Player(int id) => id >= 0 && id < nodeAudioPlayerList.Count ? nodeAudioPlayerList[id] : null;
}
