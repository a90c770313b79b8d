/*
 * Carries out a right touch once a node has accepted it. The touch type picks the branch: each one
 * scores the row, then hands the node id and hit block to the audio and effect managers, and a
 * Down also handles the judge image and the start tile. The background beat and the score display
 * come last because they use the combo and points that scoring leaves behind.
 */
using Tidesong.Game.Audio.Battle;
using Tidesong.Game.Battle.Chart;
using static Tidesong.Game.Battle.Run.BattleScoreCollector;

namespace Tidesong.Game.Battle.Run.Commands;

/// <param name="beatDiv">The finger's chart position in rows.</param>
/// <param name="startFlag">The node was the start tile.</param>
/// <param name="trackId">The finger's lane.</param>
public readonly record struct BattleTouchRightArgs(
    int nodeId, TouchType touchType, int hitBlockIndex, float beatDiv, bool startFlag, int trackId, TouchJudgeResult qualityJudge);

/// <summary>
/// A right touch: it scores, sounds the node and plays its effect. Every hit counts as perfect, whatever its timing,
/// so the points of a row never depend on how early or late the finger came.
/// </summary>
public sealed class BattleTouchRightCmd(BattleTouchRightArgs args, float delay = 0, BattleCmdLevel level = BattleCmdLevel.Normal)
    : BattleCmdBase<BattleTouchRightArgs>(args, delay, level)
{
    public override void Excute()
    {
        BattleMainController battle = Battle;
        BattleScoreCollector score = BattlePreloader.Instance.ScoreCollector!;
        // Works on a copy with the grade replaced; judge type, judge length and block length stay
        // as the node's touch gave them.
        TouchJudgeResult judge = args.qualityJudge with { qualityId = TouchJudgeQuality.Perfect };
        // The short circuit means that a guide level never asks for a critical, so its flag is
        // false there.
        bool critical = !battle.IsGuideLevel() && score.IsCriticalCalc();
        var data = new ScoreCalcData(judge.type, judge.qualityId, args.nodeId, critical);
        var sound = new BattleAudioInputData(args.beatDiv, args.hitBlockIndex);
        var effect = new BattleEffectInputData(args.beatDiv, args.hitBlockIndex, judge);
        ScoreData points = default;
        switch (args.touchType)
        {
            case TouchType.Down:
                points = score.TouchScoreCalc(data, boundaryBreak: true);
                if (judge.type == TouchJudgeType.Right)
                {
                    battle.BattleUI?.SetTouchJudgeImage(judge.qualityId);
                }

                // The start tile also starts the run: the start command is queued, not run here,
                // and the start effect on this node is closed.
                if (args.startFlag)
                {
                    battle.CMDManager.AddCmd(new BattleStartCmd(new BattleStartArgs(false)));
                    battle.EffectManager.CloseStartEffect(args.nodeId);
                }

                battle.AudioManager.SetPressDownEffect(args.nodeId, sound);
                battle.EffectManager.SetPressDownEffect(args.nodeId, effect);
                break;
            case TouchType.Stay:
                points = score.TouchScoreCalc(data, boundaryBreak: false);
                battle.AudioManager.SetPressEffect(args.nodeId, sound);
                battle.EffectManager.SetPressEffect(args.nodeId, effect);
                break;
            case TouchType.Up:
                points = score.TouchScoreCalc(data, boundaryBreak: false);
                battle.AudioManager.SetPressUpEffect(args.nodeId, sound);
                battle.EffectManager.SetPressUpEffect(args.nodeId, effect);
                break;
        }

        // A Break touch has been scored, sounded and shown above, but gets no background beat and
        // no score display. A Right touch worth 0 points still gets the beat.
        if (judge.type == TouchJudgeType.Right)
        {
            battle.BgManager?.SetBeatEffect(args.nodeId, judge.judgeLength, score.Combo);
            if (points.score > 0)
            {
                battle.ScoreUI?.SetTouchScore(points.score, points.criticalScore);
            }
        }
    }
}
