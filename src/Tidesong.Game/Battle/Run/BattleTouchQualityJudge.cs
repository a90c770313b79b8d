/*
 * Turns finger events into judgements using two tables that share a tile key and are filled and
 * emptied together. Pressing a tile longer than one row stores its grade and counts row one. Later
 * stay events reuse that grade and advance the count, and letting go early reports a break.
 */
using Tidesong.Engine.Platform;
using Tidesong.Game.Core.Tables;
using Tidesong.Game.Core.Tables.Rows;

namespace Tidesong.Game.Battle.Run;

/// <summary>
/// Grades the press of a tile by its distance from the judge line, and counts the rows of a held tile: the press, then
/// one row each time the finger passes 1.5, 2.5, ... rows into the tile, up to the tile's whole rows.
/// </summary>
public sealed class BattleTouchQualityJudge(float judgeLineOffset)
{
    private const float RowMargin = 0.5f;

    public readonly ScoreJudge_TableItem[] judgeData = [.. TableMgr.singleton.ScoreJudgeTable.Items];
    public readonly Dictionary<int, TouchJudgeResult> resultRecord = [];
    public readonly Dictionary<int, int> pressRecord = [];

    /// <summary>In rows above the head line.</summary>
    public float JudgeLineOffset { get; } = judgeLineOffset;

    public TouchJudgeResult TouchQualityJudge(BattleTouchJudgeInput input)
    {
        // Node 12, block 3 gives 12003; keys stay distinct while block indexes run from 0 to 999.
        int key = input.nodeId * 1000 + input.blockIndex;
        return input.touchType switch
        {
            TouchType.Down => PressDown(input, key),
            TouchType.Stay => Hold(input, key),
            _ => Release(key),
        };
    }

    /// <summary>Forgets every held tile's rows; a new pass numbers its nodes afresh.</summary>
    public void Clear()
    {
        resultRecord.Clear();
        pressRecord.Clear();
    }

    private TouchJudgeResult PressDown(BattleTouchJudgeInput input, int key)
    {
        // A press outside each threshold keeps the last row's grade, or 0 with an empty table.
        var quality = (TouchJudgeQuality)(judgeData.Length > 0 ? judgeData[^1].id : 0);
        float distance = Math.Abs(input.blockOffset - JudgeLineOffset);
        // The first matching row wins, so narrower thresholds must come before wider ones.
        foreach (ScoreJudge_TableItem row in judgeData)
        {
            if (distance <= BattleMainController.Instance.SecondToBeatDiv(row.threshold))
            {
                quality = (TouchJudgeQuality)row.id;
                break;
            }
        }

        // A remaining conversion moves the grade one id lower and uses up one charge.
        if (BattleMainController.Instance.PlayerAttribute.GetJudgeConvert(quality) is { Value: > 0 } convert)
        {
            Log.Info("判定转换：" + quality);
            quality--;
            convert.Cut(1);
        }

        var result = new TouchJudgeResult(TouchJudgeType.Right, quality, 0, input.blockLength);
        // A tile of one row or less is finished by its press, so later events find no record.
        if (input.blockLength > 1)
        {
            resultRecord[key] = result;
            pressRecord[key] = 1;
        }

        return result;
    }

    private TouchJudgeResult Hold(BattleTouchJudgeInput input, int key)
    {
        if (!resultRecord.TryGetValue(key, out TouchJudgeResult stored) || !pressRecord.TryGetValue(key, out int rows))
        {
            return default;
        }

        // With one row counted, the finger must reach 1.5; until then the result is Undefine,
        // which scores nothing.
        if (input.pressDistance + RowMargin < rows + 1)
        {
            return stored with { type = TouchJudgeType.Undefine };
        }

        // Each call adds at most one row. Length 3 pays at 1.5 and 2.5; at 3.5 the records go.
        if (rows + 1 <= MathF.Floor(stored.blockLength))
        {
            pressRecord[key] = rows + 1;
            return stored with { type = TouchJudgeType.Right, judgeLength = rows };
        }

        Forget(key);
        return default;
    }

    private TouchJudgeResult Release(int key)
    {
        // Length 3 let go with two rows counted breaks; length 1.5 needs only its press.
        bool broken = pressRecord.TryGetValue(key, out int rows) && resultRecord.TryGetValue(key, out TouchJudgeResult stored)
            && rows < MathF.Floor(stored.blockLength);
        Forget(key);
        return broken ? new TouchJudgeResult(TouchJudgeType.Break, TouchJudgeQuality.Undefine, 0, 0) : default;
    }

    private void Forget(int key)
    {
        resultRecord.Remove(key);
        pressRecord.Remove(key);
    }
}
