/*
 * Turns finger events into judged hits and misses on the chart's nodes. TouchCalc sends a finger
 * already in touchNodeDic to the node it holds, and a new press through a search from the head
 * node onwards; both can end in Outcome, which queues a command and, on a right touch, checks
 * whether the node is complete. Completion frees the node's fingers and advances the head
 * bookkeeping that the next search starts from. A hold lifted early can live on as a remedy
 * record, which RemedyClick keeps pressing. Node ids are compared with indexes, so an id must
 * equal the node's place in nodeList.
 */
using System.Numerics;
using Tidesong.Engine.Platform;
using Tidesong.Game.Battle.Run.Commands;
using Tidesong.Game.Battle.Run.Nodes;

namespace Tidesong.Game.Battle.Run;

// Touch routing: which node a finger belongs to, and whether it is right for it.
public sealed partial class BattleRunController
{
    // A finger this far below a node's start is early for it: tried against it, never wrong for it.
    private const float EarlyRows = 0.5f;

    public readonly Dictionary<int, TouchRecordData> touchNodeDic = [];
    public readonly List<TouchRecordData> remedyNodeList = [];
    /// <summary>
    /// Remedies whose node is done wait here until the next RemedyClick, since a node can complete
    /// while that method is walking remedyNodeList, and removing at once would shift the entries
    /// and skip one.
    /// </summary>
    public readonly List<TouchRecordData> removeRemedyList = [];

    /// <summary>False after a node beyond the head completed first; the offset counts such nodes.</summary>
    public bool lastCompleteIsHead = true;

    public int lastCompleteOffset;

    private enum Zone
    {
        None,
        Below,
        Late,
    }

    /// <param name="x">Across the screen, 0 to 1.</param>
    /// <param name="y">Up the screen, 0 to 1.</param>
    public void TouchCalc(TouchType touchType, float x, float y, int touchId)
    {
        if (!IsHeadNodeValid())
        {
            return;
        }

        if (touchNodeDic.TryGetValue(touchId, out TouchRecordData record))
        {
            // y is not passed on: a held finger keeps the height of its first press, and only x
            // follows the pointer.
            HeldFinger(touchType, x, touchId, record);
        }
        else if (touchType == TouchType.Down)
        {
            NewFinger(x, y, touchId);
        }
    }

    private void HeldFinger(TouchType touchType, float x, int touchId, TouchRecordData record)
    {
        // The finger rides with the chart, so a hold advances without the pointer moving.
        float p = headLineBeatDiv + record.touchPos.Y * displayLength;
        BattleNodeBase node = record.touchNode;
        BattleTouchResult? result;
        switch (touchType)
        {
            case TouchType.Up:
                result = node.OnPressUp(new BattleTouchData(x, p, touchId));
                node.ForcePressUp(touchId);
                touchNodeDic.Remove(touchId);
                // An id of 1 or more asks for the hold to go on. The lifted finger has left the
                // dictionary by now, so the record can enter under the new id, and no outcome is
                // reported for the lift.
                if (result is { isRight: true, autoTouchId: >= 1 })
                {
                    AddRemedyNode(record with { touchId = result.autoTouchId });
                    return;
                }

                break;
            case TouchType.Stay:
                result = node.OnPress(new BattleTouchData(x, p, touchId));
                break;
            default:
                return;
        }

        if (result is not null)
        {
            Outcome(touchType, node, result, node.Id, x, p, new Vector2(x, record.touchPos.Y));
        }
    }

    private void NewFinger(float x, float y, int touchId)
    {
        // Height to chart row: with the head line at 10 and 4 visible rows, y 0.5 gives row 12.
        float p = headLineBeatDiv + y * displayLength;
        BattleNodeBase head = nodeList[headIndex];
        if (head.StartFlag && (p < head.Start || p > head.End))
        {
            return;
        }

        float tolerance = BattleNodeBase.LateTolerance;
        int last = Math.Min(tailIndex, nodeList.Count - 1);
        // The one index at which a right press counts. It moves past nodes already complete or
        // full, so with head 5 full a press on 6 is accepted, but with a place still free on 5 the
        // same press is dropped without an error.
        int expected = headIndex;
        Zone zone = Zone.None;
        BattleNodeBase? probed = null;
        BattleNodeBase? next = null;
        BattleTouchResult? result = null;
        for (int g = headIndex; g <= last; g++)
        {
            BattleNodeBase node = nodeList[g];
            // These nodes completed before the head did; with head 5 and an offset of 1, node 6 is
            // passed over.
            if (g > headIndex && g - headIndex <= lastCompleteOffset)
            {
                expected++;
                continue;
            }

            bool inside = node.Start <= p && p <= node.End;
            if (!inside && node.Start - EarlyRows <= p && p < node.Start)
            {
                zone = Zone.Below;
                next = g + 1 <= last ? nodeList[g + 1] : null;
            }
            else if (!inside && node.End < p && p <= node.End + tolerance)
            {
                zone = Zone.Late;
                next = g + 1 <= last ? nodeList[g + 1] : null;
            }
            else if (!inside)
            {
                if (IsFull(node))
                {
                    expected++;
                }

                continue;
            }

            // A trial press first, as the order check below may still turn the finger down; the
            // real press follows only when it passes.
            result = node.OnPressDown(new BattleTouchData(x, p, touchId, onlyCheck: true));
            probed = node;
            if (result is null)
            {
                if (IsFull(node))
                {
                    expected++;
                }

                continue;
            }

            if (result.isRight)
            {
                if (g != expected)
                {
                    return;
                }

                result = node.OnPressDown(new BattleTouchData(x, p, touchId));
                // Recorded before Outcome, because that may complete the node, and completion
                // releases only the fingers found in touchNodeDic.
                AddTouchNode(touchId, node, new Vector2(x, y));
                if (result is not null)
                {
                    Outcome(TouchType.Down, node, result, expected, x, p, new Vector2(x, y));
                }

                return;
            }

            switch (zone)
            {
                // The finger is past this node but on a block of the next. With places still free
                // here it is dropped without an error; otherwise the next node gets its turn.
                case Zone.Late when next is not null && next.CheckInBlock(x, p):
                    if (!IsFull(node))
                    {
                        return;
                    }

                    expected++;
                    continue;
                case Zone.Below:
                    return;
                case Zone.None when IsFull(node):
                    expected++;
                    continue;
            }

            Outcome(TouchType.Down, node, result, expected, x, p, new Vector2(x, y));
            return;
        }

        // Reached with a wrong result only when full nodes passed the finger on and no later node
        // settled it; the last probed node then takes the error.
        if (probed is not null && result is not null)
        {
            Outcome(TouchType.Down, probed, result, expected, x, p, new Vector2(x, y));
        }
    }

    /// <summary>
    /// A negative limit means no limit, so such a node is never full; a limit of 2 is reached with
    /// two fingers held, remedies included.
    /// </summary>
    private bool IsFull(BattleNodeBase node) =>
        node.GetAllowSameTouchCount() is var limit and >= 0 && GetNodeOccupyTouchCount(node.Id) >= limit;

    private void Outcome(TouchType touchType, BattleNodeBase node, BattleTouchResult result, int expected, float x, float p, Vector2 position)
    {
        if (result.isRight)
        {
            if (node.Id != expected)
            {
                return;
            }

            TouchJudgeResult judge = TouchQualityJudge(touchType, node, result.hitBlockIndex, p);
            Commands.AddCmd(new BattleTouchRightCmd(new BattleTouchRightArgs(
                node.Id, touchType, result.hitBlockIndex, p, node.StartFlag, BattleNodeBase.GetTrackId(x), judge)));
            node.StartFlag = false;
            // Set before the completion check, since completing resets the factor to 1; the other
            // way round the finished node's factor would stay on.
            baseBeatFactor = node.GetBaseBeatFactor();
            CheckNodeComplete(node);
            return;
        }

        if (node.StartFlag)
        {
            return;
        }

        if (node.Id != headIndex)
        {
            CheckHeadNodeComplete();
        }

        Commands.AddCmd(new BattleTouchErrorCmd(new BattleTouchErrorArgs(node.Id, BattleNodeBase.GetTrackId(x), p, position)));
    }

    private TouchJudgeResult TouchQualityJudge(TouchType touchType, BattleNodeBase node, int tileIndex, float p)
    {
        if (node.Type == Chart.PlayNodeType.Start || node[tileIndex] is not { } tile || touchQualityJudge is null)
        {
            return default;
        }

        // Distances are in rows: with the head line at 10, a tile from 11 and the finger at 11.25,
        // the tile is 1 away and the finger 0.25 into it.
        return touchQualityJudge.TouchQualityJudge(new BattleTouchJudgeInput(
            touchType, node.Id, tileIndex, tile.start - headLineBeatDiv, tile.length, p - tile.start));
    }

    private void SetNodeComplete(BattleNodeBase node, bool isForce)
    {
        ReleaseFingersOf(node);
        if (isForce)
        {
            Commands.AddCmd(new BattleForceTouchUpCmd(new BattleForceTouchUpArgs(node.Id)));
        }

        RemoveRemedyNode(node);
        if (node.Id == headIndex)
        {
            // Steps over nodes that completed before the head: with head 5 and node 6 done first,
            // the offset is 1 and the head moves to 7. Only a count is kept, so it relies on those
            // nodes being the ones directly after the head.
            headIndex += lastCompleteIsHead ? 1 : lastCompleteOffset + 1;
            lastCompleteIsHead = true;
            lastCompleteOffset = 0;
        }
        else
        {
            lastCompleteIsHead = false;
            lastCompleteOffset++;
        }

        baseBeatFactor = 1;
        Commands.AddCmd(new BattleTouchCompleteCmd(new BattleTouchCompleteArgs(node.Type, node.End - node.Start, node.GetDegreeOfComplete())));
    }

    private bool CheckNodeComplete(BattleNodeBase node)
    {
        if (!node.CheckComplete())
        {
            return false;
        }

        SetNodeComplete(node, false);
        return true;
    }

    private void ReleaseFingersOf(BattleNodeBase node)
    {
        List<int>? held = null;
        foreach ((int id, TouchRecordData record) in touchNodeDic)
        {
            if (record.touchNode == node)
            {
                (held ??= []).Add(id);
            }
        }

        foreach (int id in held ?? [])
        {
            node.ForcePressUp(id);
            touchNodeDic.Remove(id);
        }
    }

    /// <summary>
    /// An id already present keeps its record, so a held finger cannot change node this way.
    /// </summary>
    public void AddTouchNode(int touchId, BattleNodeBase node, Vector2 pos) =>
        touchNodeDic.TryAdd(touchId, new TouchRecordData(touchId, node, pos));

    public void RemoveTouchNode(int touchId, bool sendCmd)
    {
        if (touchNodeDic.Remove(touchId, out TouchRecordData record))
        {
            record.touchNode.ForcePressUp(touchId);
            if (sendCmd)
            {
                Commands.AddCmd(new BattleForceTouchUpCmd(new BattleForceTouchUpArgs(record.touchNode.Id)));
            }
        }
    }

    /// <summary>Lets go of every finger, telling the views when <paramref name="sendCmd"/> is set.</summary>
    public void ClearTouchNode(bool sendCmd)
    {
        foreach ((int id, TouchRecordData record) in touchNodeDic)
        {
            record.touchNode.ForcePressUp(id);
            if (sendCmd)
            {
                Commands.AddCmd(new BattleForceTouchUpCmd(new BattleForceTouchUpArgs(record.touchNode.Id)));
            }
        }

        touchNodeDic.Clear();
    }

    public int GetNodeOccupyTouchCount(int id)
    {
        int count = 0;
        foreach (TouchRecordData record in touchNodeDic.Values)
        {
            count += record.touchNode.Id == id ? 1 : 0;
        }

        return count;
    }

    /// <summary>Goes on holding a node for a finger that was lifted too early.</summary>
    public void AddRemedyNode(TouchRecordData record)
    {
        if (remedyNodeList.Contains(record))
        {
            return;
        }

        if (touchNodeDic.ContainsKey(record.touchId))
        {
            Log.Warning("补全id冲突:" + record.touchId);
        }

        // On an id clash the remedy takes over the entry after the warning.
        touchNodeDic[record.touchId] = record;
        remedyNodeList.Add(record);
    }

    public void RemoveRemedyNode(BattleNodeBase node)
    {
        int index = remedyNodeList.FindIndex(record => record.touchNode == node);
        if (index >= 0)
        {
            node.ForcePressUp(remedyNodeList[index].touchId);
            removeRemedyList.Add(remedyNodeList[index]);
        }
    }

    /// <summary>First thing of every frame of play: the remedy holds press on.</summary>
    public void RemedyClick()
    {
        foreach (TouchRecordData record in removeRemedyList)
        {
            remedyNodeList.Remove(record);
        }

        removeRemedyList.Clear();
        for (int i = 0; i < remedyNodeList.Count; i++)
        {
            TouchRecordData record = remedyNodeList[i];
            // Does nothing if the id has left touchNodeDic, as happens when an earlier remedy in
            // this loop completed the same node.
            TouchCalc(TouchType.Stay, record.touchPos.X, record.touchPos.Y, record.touchId);
        }
    }
}
