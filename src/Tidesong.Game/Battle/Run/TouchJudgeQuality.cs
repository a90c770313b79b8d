namespace Tidesong.Game.Battle.Run;

/// <summary>Timing grades, best first; the numbers are the ids of the "ScoreJudge" rows.</summary>
public enum TouchJudgeQuality
{
    Undefine = 0,
    Perfect = 1,
    Great = 2,
    Good = 3,
    NotBad = 4,
}
