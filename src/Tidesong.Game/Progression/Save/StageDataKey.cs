/*
 * Names the JSON members that StageData reads and writes, so both directions share one
 * case-sensitive spelling.
 */
namespace Tidesong.Game.Progression.Save;

public static class StageDataKey
{
    public const string STAGE_ID = "stageID";
    public const string FINISH = "finish";
    public const string MAX_SCORE = "maxScore";
    public const string FINISH_TIMES = "finishTimes";
    public const string ENTER_TIMES = "enterTimes";
}
