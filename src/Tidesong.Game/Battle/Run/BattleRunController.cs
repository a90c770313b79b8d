using Tidesong.Game.Audio.Battle;
using Tidesong.Game.Battle.Chart;
using Tidesong.Game.Battle.Run.Commands;
using Tidesong.Game.Battle.Run.Nodes;

namespace Tidesong.Game.Battle.Run;

/// <summary>
/// Moves the chart past the player: it keeps the head line (the chart row at the bottom edge of the playfield), loads
/// nodes as they enter at the top and destroys them once they have left at the bottom, tells the views where every
/// visible node is, finds missed and finished nodes, follows the phases and their tempo, and routes every finger to a
/// node. Everything it decides goes out as commands.
/// </summary>
public sealed partial class BattleRunController(float displayLength)
{
    public readonly List<BattleNodeBase> nodeList = [];
    public readonly List<BaseBeatStruct> baseBeatChangeList = [];
    public readonly List<BPSStruct> bpsChangeList = [];

    public BattleFifthTrackPlayer? fifthTrackPlayer;
    public int displayHeadIndex;
    public int headIndex;
    public int tailIndex = -1;
    public float headLineBeatDiv;
    public float baseBeatFactor = 1;
    public float totalBeatDiv;
    public int baseBeatIndex;
    public int bpsIndex;
    public BattleTouchQualityJudge? touchQualityJudge;

    // The views read the moves at once, so one command and its array serve every frame with as many nodes on screen.
    private BattleMoveCmd? moveCmd;

    /// <summary>Visible rows of the playfield.</summary>
    public float displayLength = displayLength;

    /// <summary>The head line over the end of the last node: it reaches 1 as the last node passes, and may pass it.</summary>
    public float Progress => totalBeatDiv == 0 ? 0 : Math.Max(0, headLineBeatDiv / totalBeatDiv);

    public float CurrentBaseBeat => baseBeatChangeList.Count > 0 ? baseBeatChangeList[baseBeatIndex].baseBeat : 0;

    /// <summary>Beats per second.</summary>
    public float CurrentBPS => bpsChangeList.Count > 0 ? bpsChangeList[bpsIndex].bps : 0;

    private float JudgeLineOffset => touchQualityJudge?.JudgeLineOffset ?? 0;

    private static BattleCmdManager Commands => BattleMainController.Instance.CMDManager;

    public void Init(VQBattleData battleData, BattleTouchQualityJudge judge, float[]? customBps)
    {
        touchQualityJudge = judge;
        InitNodeData(battleData, customBps);
        InitNodeListState();
        fifthTrackPlayer = new BattleFifthTrackPlayer();
        fifthTrackPlayer.Init(battleData);
    }

    /// <summary>A new pass of the chart: fresh nodes, the head line back before the top.</summary>
    public void Reset(VQBattleData battleData, float[]? customBps)
    {
        ClearTouchNode(true);
        // A hold let go by force leaves its rows behind; under the next pass's ids they would belong to another tile.
        touchQualityJudge?.Clear();
        InitNodeData(battleData, customBps);
        InitNodeListState();
        fifthTrackPlayer?.Reset();
    }

    public void Update(float deltaBeatDiv)
    {
        headLineBeatDiv += baseBeatFactor * deltaBeatDiv;
        SettleHeadNode();
        LoadNodesAhead();
        DestroyNodeBehind();
        PostMoves();
        FollowPhases();
        fifthTrackPlayer?.Play(headLineBeatDiv + JudgeLineOffset);
    }

    public bool IsHeadNodeValid() => headIndex >= 0 && headIndex < nodeList.Count;

    public int GetHeadNodeIndex() => headIndex;

    /// <summary>Rows from the head line up to where the head node resumes; 0 without a head node.</summary>
    public float GetHeadNodeOffset() => IsHeadNodeValid() ? nodeList[headIndex].GetShowStart() - headLineBeatDiv : 0;

    public float HeadNodePos() => IsHeadNodeValid() ? (nodeList[headIndex].Start + 0.5f - headLineBeatDiv) / displayLength : -1;

    /// <summary>Passes over the head node without completing it.</summary>
    public void HeadNodeMoveNext() => headIndex++;

    public bool NodeIsTouch(int nodeId) => GetNodeOccupyTouchCount(nodeId) > 0;

    public void SetQualityJudge(BattleTouchQualityJudge judge) => touchQualityJudge = judge;

    public void ResetFifthTrackPlayer() => fifthTrackPlayer?.Reset();

    public void SetNodeToStart(int id) => nodeList[id].StartFlag = true;

    public void CheckHeadNodeComplete()
    {
        if (IsHeadNodeValid())
        {
            CheckNodeComplete(nodeList[headIndex]);
        }
    }

    public void FixHeadNodeMiss(List<int>? missBlockIndexList)
    {
        if (IsHeadNodeValid())
        {
            BattleNodeBase head = nodeList[headIndex];
            head.FixMissToComplete(missBlockIndexList);
            CheckNodeComplete(head);
        }
    }

    public float ConvertToNormalizeY(float beatDiv) => (beatDiv - headLineBeatDiv) / displayLength;

    public float ConvertToNormalizeHeight(float rows) => rows / displayLength;

    public float ConvertToBeatDivY(float y) => headLineBeatDiv + y * displayLength;

    /// <summary>The row size of the last phase that starts at or before the chart position.</summary>
    public float GetBaseBeat(float beatDiv) => LastAt(baseBeatChangeList, beatDiv, static entry => entry.start) is { } i ? baseBeatChangeList[i].baseBeat : 0;

    public float GetBPS(float beatDiv) => LastAt(bpsChangeList, beatDiv, static entry => entry.start) is { } i ? bpsChangeList[i].bps : 0;

    public float GetBaseBeatInPhase(int phase) => phase >= 0 && phase < baseBeatChangeList.Count ? baseBeatChangeList[phase].baseBeat : 0;

    public float GetBPSInPhase(int phase) => phase >= 0 && phase < bpsChangeList.Count ? bpsChangeList[phase].bps : 0;

    /// <summary>With a valid head node, lets it post the touches that play it.</summary>
    public void AutoClick(bool touchPerfect)
    {
        if (IsHeadNodeValid())
        {
            nodeList[headIndex].AutoTouch(headLineBeatDiv + (touchPerfect ? JudgeLineOffset : 0));
        }
    }

    private void InitNodeData(VQBattleData battleData, float[]? customBps)
    {
        nodeList.Clear();
        baseBeatChangeList.Clear();
        bpsChangeList.Clear();
        totalBeatDiv = 0;
        for (int i = 0; i < battleData.phases.Length; i++)
        {
            VQScorePhaseData phase = battleData.phases[i];
            if (phase.nodes.Count == 0)
            {
                throw new InvalidOperationException("阶段节点为空:" + i);
            }

            baseBeatChangeList.Add(new BaseBeatStruct(phase.start, phase.baseBeat));
            float bps = customBps is { } custom && custom.Length > i ? custom[i] : phase.bpm / 60f;
            bpsChangeList.Add(new BPSStruct(phase.start, bps));
            foreach (VQPlayNodeData data in phase.nodes)
            {
                nodeList.Add(MakeNode(nodeList.Count, data));
            }

            totalBeatDiv = nodeList[^1].End;
        }

        baseBeatIndex = 0;
        bpsIndex = 0;
        baseBeatFactor = 1;
        headLineBeatDiv = battleData.phases[0].start - displayLength;
    }

    private static BattleNodeBase MakeNode(int id, VQPlayNodeData data) => data.type switch
    {
        PlayNodeType.Start => new BattleSingleNode(id, data) { StartFlag = true },
        PlayNodeType.Double => new BattleDoubleNode(id, data),
        PlayNodeType.Long => new BattleLongNode(id, data),
        PlayNodeType.Accompany => new BattleAccompanyNode(id, data),
        _ => new BattleSingleNode(id, data),
    };

    private void InitNodeListState()
    {
        displayHeadIndex = 0;
        headIndex = 0;
        tailIndex = -1;
        lastCompleteIsHead = true;
        lastCompleteOffset = 0;
        float top = headLineBeatDiv + displayLength;
        foreach (BattleNodeBase node in nodeList)
        {
            if (node.Start >= top)
            {
                break;
            }

            Commands.AddCmd(new BattleLoadNodeCmd(new BattleLoadNodeArgs(node.Id)));
            Commands.AddCmd(new BattleMoveCmd(new BattleMoveArgs([new BattleNodeMoveData(node.Id, (node.Start - headLineBeatDiv) / displayLength)])));
            tailIndex = node.Id;
            if (node.End >= top)
            {
                break;
            }
        }
    }

    private void SettleHeadNode()
    {
        if (!IsHeadNodeValid())
        {
            return;
        }

        BattleNodeBase head = nodeList[headIndex];
        BattleMissResult miss = head.CheckMiss(headLineBeatDiv + JudgeLineOffset);
        if (miss.isMiss)
        {
            Commands.AddCmd(new BattleMissCmd(new BattleMissArgs(headIndex, miss.missBlockIndexList ?? [])));
            baseBeatFactor = 1;
        }
        else if (head.End < headLineBeatDiv)
        {
            SetNodeComplete(head, true);
        }
    }

    private void LoadNodesAhead()
    {
        while (tailIndex + 1 < nodeList.Count && nodeList[tailIndex + 1].Start <= headLineBeatDiv + displayLength)
        {
            tailIndex++;
            Commands.AddCmd(new BattleLoadNodeCmd(new BattleLoadNodeArgs(tailIndex)));
        }
    }

    private void DestroyNodeBehind()
    {
        if (displayHeadIndex >= headIndex || displayHeadIndex >= nodeList.Count || nodeList[displayHeadIndex].End > headLineBeatDiv)
        {
            return;
        }

        Commands.AddCmd(new BattleDestroyNodeCmd(new BattleDestroyNodeArgs(displayHeadIndex)));
        displayHeadIndex++;
        if (displayHeadIndex == nodeList.Count)
        {
            Commands.AddCmd(new BattleFinishCmd(default));
        }
    }

    private void PostMoves()
    {
        int first = Math.Max(displayHeadIndex, 0);
        int last = Math.Min(tailIndex, nodeList.Count - 1);
        int count = Math.Max(0, last - first + 1);
        if (moveCmd?.args.moveNodeDatas.Length != count)
        {
            moveCmd = new BattleMoveCmd(new BattleMoveArgs(new BattleNodeMoveData[count]));
        }

        BattleNodeMoveData[] moves = moveCmd.args.moveNodeDatas;
        for (int id = first; id <= last; id++)
        {
            moves[id - first] = new BattleNodeMoveData(id, (nodeList[id].Start - headLineBeatDiv) / displayLength);
        }

        Commands.AddCmd(moveCmd);
    }

    private void FollowPhases()
    {
        while (baseBeatIndex + 1 < baseBeatChangeList.Count && baseBeatChangeList[baseBeatIndex + 1].start <= headLineBeatDiv)
        {
            baseBeatIndex++;
            Commands.AddCmd(new BattlePhaseChangeCmd(new BattlePhasesChangeArgs(baseBeatIndex)));
        }

        while (bpsIndex + 1 < bpsChangeList.Count && bpsChangeList[bpsIndex + 1].start <= headLineBeatDiv)
        {
            bpsIndex++;
        }
    }

    private static int? LastAt<T>(List<T> entries, float beatDiv, Func<T, float> start)
    {
        int? found = null;
        for (int i = 0; i < entries.Count && start(entries[i]) <= beatDiv; i++)
        {
            found = i;
        }

        return found;
    }
}
